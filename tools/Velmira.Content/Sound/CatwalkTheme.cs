/*
 * Builds an eight-bar loop in layers whose order matters. Chords and melody go on the tape first
 * and are reverberated, then bass and drums are added dry, and Level comes last to set the
 * loudness of everything together.
 */
using static Velmira.Content.Sound.Instruments;

namespace Velmira.Content.Sound;

/// <summary>The music of the catwalk: eight bars of disco.</summary>
public static class CatwalkTheme
{
    private const double Beat = 60 / 126.0;
    private const double Bar = 4 * Beat;

    private const string Hook = """
        A5:.75 G5:.75 E5:.5 -:.5 C5:.5 E5:.5 G5:.5 | G5:.75 D5:.75 B4 -:.5 D5:.5 E5:.5 |
        G5:.75 E5:.75 D5:.5 -:.5 B4:.5 D5:.5 G5:.5 | E5:1.5 C5:.5 A4 E5:.5 G5:.5 |
        A5:.75 G5:.75 E5:.5 -:.5 A5:.5 B5:.5 C6:.5 | B5:.75 G5:.75 D5 -:.5 G5:.5 A5:.5 |
        B5:.75 G5:.75 E5:.5 D5:.5 E5:.5 G5:.5 B5:.5 | A5:2.5 -:.5 E5:.5 G5:.5
        """;

    /// <summary>
    /// Four bars of chords, played twice to cover the eight bars of Hook.
    /// </summary>
    private static readonly Chord[] Harmony =
    [
        new("F2", "F3", "A3+C4+E4+F4"),
        new("G2", "G3", "B3+D4+E4+G4"),
        new("E2", "E3", "B3+D4+E4+G4"),
        new("A2", "A3", "C4+E4+G4+A4"),
    ];

    public static Tape Record()
    {
        var tape = new Tape(8 * Bar, isLoop: true);
        for (int bar = 0; bar < 8; bar++)
        {
            string chord = Harmony[bar % 4].Voicing;
            // The chord falls between the main beats, at 0.5, 1.75, 2.5 and 3.5 beats into the
            // bar.
            tape.Play(
                    Synth,
                    $"-:.5 {chord}:.5 -:.75 {chord}:.5 -:.25 {chord}:.5 -:.5 {chord}:.5",
                    Beat,
                    bar * Bar,
                    0.09,
                    -0.35
                )
                .Play(Strings, $"{chord}:4", Beat, bar * Bar, 0.04, 0.35, octave: 1);
        }

        tape.Play(Synth, Hook, Beat, gain: 0.24, pan: 0.1)
            .Play(MusicBox, Hook, Beat, gain: 0.13, pan: -0.1)
            .Reverberate(0.5f, 1.4);

        // The rhythm section stays out of the room, so that it keeps its punch.
        for (int beat = 0; beat < 32; beat++)
        {
            // Four beats share a chord: beat 17 is in bar 4, which wraps round to chord 0.
            var (root, answer, _) = Harmony[beat / 4 % 4];
            // Each beat gets two half-beat bass notes, a kick and an off-beat hiss. The last hiss
            // has gain 0 on even beats and 0.5 on odd ones, so it sounds on every second beat.
            tape.Play(Bass, $"{root} {answer}", Beat / 2, beat * Beat, 0.3)
                .Add(beat * Beat, Blip(170, 48, 0.24), 0.6)
                .Add((beat + 0.5) * Beat, Hiss(7000, 6500, 0.12), 0.11, 0.3)
                .Add(beat * Beat, Hiss(1700, 1200, 0.16), beat % 2 * 0.5, -0.1);
        }

        return tape.Level(-17);
    }
}
