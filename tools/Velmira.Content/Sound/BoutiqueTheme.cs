/*
 * Composes a looped piece from note text and a table of chords. Record sizes the tape by Harmony,
 * has Accompany add the backing bar by bar, plays the melodies over it, and applies reverb and
 * level last so that they act on the whole mix. Melodies and chords meet only by their position in
 * time, so each section's text has to fill exactly eight bars of four beats.
 */
using static Velmira.Content.Sound.Instruments;

namespace Velmira.Content.Sound;

/// <summary>The music of the whole game: a light bossa nova in F, thirty-two bars in the form A A B A.</summary>
public static class BoutiqueTheme
{
    /// <summary>
    /// A beat lasts 60 / 105 = 0.571 seconds, so a bar lasts 2.29 and the whole piece about 73. The
    /// decimal point matters, as whole numbers would divide to 0.
    /// </summary>
    private const double Beat = 60 / 105.0;
    private const double Bar = 4 * Beat;

    /// <summary>
    /// Six bars, which Question and Answer each complete with two more. The closing bar line also
    /// keeps the last note apart from the text that is appended.
    /// </summary>
    private const string Verse = """
        C5 A4:.5 C5:.5 E5:1.5 D5:.5 | C5:1.5 A4:.5 F4 -:.5 A4:.5 | Bb4 D5:.5 F5:.5 A5:1.5 G5:.5 | E5:1.5 D5:.5 C5 - |
        E5 C5:.5 E5:.5 G5:1.5 E5:.5 | F5 E5:.5 D5:.5 A4:1.5 C5:.5 |
        """;
    private const string Question = Verse + "D5 Bb4:.5 G4:.5 A4:.5 Bb4 D5:.5 | C5:2.5 -:.5 G4:.5 Bb4:.5";
    private const string Answer = Verse + "D5 Bb4:.5 D5:.5 E5 G5 | F5:3 -";
    private const string Bridge = """
        D5:1.5 F5:.5 A5:2 | G5:1.5 F5:.5 Db5:2 | C5:1.5 E5:.5 G5:1.5 E5:.5 | F#5:1.5 E5:.5 D5 C5 |
        Bb4 D5 F5:1.5 D5:.5 | C5 E5 G5:1.5 E5:.5 | D5 F5 A5 Bb5:.5 A5:.5 | G5:2.5 -:.5 E5:.5 D5:.5
        """;
    private const string Countermelody =
        "A4:4 | F4:2 A4:2 | D4:2 F4:2 | G4:2 Bb4:2 | A4:2 G4:2 | F4:4 | G4:2 Bb4:2 | A4:3 -";

    /// <summary>
    /// Accompany picks voicing notes by index, up to the fourth, and its harp run needs exactly
    /// four to fill a bar.
    /// </summary>
    private static readonly Chord F = new("F2", "C3", "A3+C4+E4+G4");
    private static readonly Chord Dm = new("D2", "A2", "A3+C4+D4+F4");
    private static readonly Chord Gm = new("G2", "D3", "G3+Bb3+D4+F4");
    private static readonly Chord C7 = new("C3", "G2", "G3+Bb3+D4+E4");
    private static readonly Chord Am = new("A2", "E2", "G3+A3+C4+E4");
    private static readonly Chord Bb = new("Bb2", "F2", "A3+Bb3+D4+F4");
    private static readonly Chord Bbm = new("Bb2", "F2", "G3+Bb3+Db4+F4");
    private static readonly Chord D7 = new("D3", "A2", "F#3+A3+C4+E4");

    private static readonly Chord[] Harmony =
    [
        .. new[] { F, Dm, Gm, C7, Am, Dm, Gm, C7 },
        .. new[] { F, Dm, Gm, C7, Am, Dm, C7, F },
        .. new[] { Bb, Bbm, Am, D7, Gm, Am, Bb, C7 },
        .. new[] { F, Dm, Gm, C7, Am, Dm, C7, F },
    ];

    public static Tape Record()
    {
        var tape = new Tape(Harmony.Length * Bar, isLoop: true);
        for (int bar = 0; bar < Harmony.Length; bar++)
            Accompany(tape, bar);

        // The start times follow the rows of Harmony: sections begin at bars 0, 8, 16 and 24.
        return tape.Play(MusicBox, Question, Beat, gain: 0.42, pan: 0.1)
            .Play(MusicBox, Answer, Beat, 8 * Bar, gain: 0.42, pan: 0.1)
            .Play(Flute, Bridge, Beat, 16 * Bar, gain: 0.2, pan: -0.1)
            .Play(MusicBox, Answer, Beat, 24 * Bar, gain: 0.42, pan: 0.1)
            .Play(Flute, Countermelody, Beat, 24 * Bar, gain: 0.1, pan: -0.35)
            .Reverberate(0.55f, 1.7)
            .Level(-21);
    }

    private static void Accompany(Tape tape, int bar)
    {
        var (root, answer, chord) = Harmony[bar];
        string[] notes = Harmony[bar].Notes;
        double at = bar * Bar;
        // Even bars strike the chord on beats 0, 1.5 and 3, odd bars on 0.5, 2 and 3, counted from
        // zero.
        string comping =
            bar % 2 == 0 ? $"{chord} -:.5 {chord} -:.5 {chord}:.75" : $"-:.5 {chord} -:.5 {chord}:.5 -:.5 {chord}";
        tape.Play(Bass, $"{root}:1.5 {root}:.5 {answer}:1.5 {answer}:.5", Beat, at, gain: 0.3)
            .Play(ElectricPiano, comping, Beat, at, gain: 0.075, pan: -0.3);

        if (bar >= 8)
            tape.Play(Strings, $"{notes[1]}+{notes[3]}:4", Beat, at, gain: 0.05, pan: 0.3, octave: 1);
        // Four notes up and the same four down make eight half beats, one full bar. Reverse is
        // called by its class because newer C# can bind notes.Reverse() to the span method, which
        // reverses in place and returns nothing.
        if (bar is >= 16 and < 24)
            tape.Play(
                Harp,
                string.Join(' ', notes.Concat(Enumerable.Reverse(notes))),
                Beat / 2,
                at,
                gain: 0.08,
                pan: 0.5,
                octave: 1
            );

        // Hiss seeds its noise from its first argument, so adding the index gives each of the
        // eight strokes different noise. The off-beats are louder.
        for (int eighth = 0; eighth < 8; eighth++)
            tape.Add(
                at + eighth * Beat / 2,
                Hiss(6500 + eighth, 6000, 0.07, 0.015),
                eighth % 2 == 1 ? 0.05 : 0.028,
                0.45
            );
        // A pattern two bars long: three knocks in even bars, two in odd ones.
        foreach (double beat in bar % 2 == 0 ? new[] { 0, 1.5, 3 } : [1, 2.5])
            tape.Add(at + beat * Beat, Blip(1500, 1050, 0.04), 0.06, -0.45);
    }
}
