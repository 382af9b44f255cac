namespace Velmira.Content.Sound;

/// <summary>Notes as text: "Bb4:1.5" is B flat above middle C for a beat and a half, "-:1" a rest, "F3+A3:2" a chord.</summary>
public static class Notation
{
    public static double Pitch(string note)
    {
        int semitone =
            "C D EF G A B".IndexOf(note[0])
            + note[1] switch
            {
                '#' => 1,
                'b' => -1,
                _ => 0,
            };
        return 440 * Math.Pow(2, note[^1] - '4' + (semitone - 9) / 12.0);
    }

    /// <summary>Plays a phrase from a moment, in seconds. Bar lines are only for the reader; a bare note lasts a beat.</summary>
    public static Tape Play(
        this Tape tape,
        Instrument instrument,
        string phrase,
        double beat,
        double at = 0,
        double gain = 1,
        double pan = 0,
        int octave = 0
    )
    {
        foreach (
            string[] word in phrase
                .Split([' ', '|', '\n'], StringSplitOptions.RemoveEmptyEntries)
                .Select(word => word.Split(':'))
        )
        {
            double length = beat * (word.Length > 1 ? double.Parse(word[1]) : 1);
            foreach (string note in word[0].Split('+').Where(note => note != "-"))
                tape.Add(at, instrument(Pitch(note) * Math.Pow(2, octave), length * 0.92), gain, pan);
            at += length;
        }

        return tape;
    }
}

/// <summary>The harmony of one bar: a bass note, the one that answers it, and four notes above.</summary>
public sealed record Chord(string Root, string Answer, string Voicing)
{
    public string[] Notes => Voicing.Split('+');
}
