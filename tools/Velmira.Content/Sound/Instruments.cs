/*
 * Synthesises notes and noises as arrays of samples at Tape.Rate. The pitched methods match the
 * Instrument delegate, so Notation's Play can take them as arguments, while Blip and Hiss are
 * added to a tape directly. Each method describes its wave as a function of time in seconds and
 * hands it to Voice, which samples it and fades both ends. The results outlast the held time by a
 * tail, so neighbouring notes overlap.
 */
namespace Velmira.Content.Sound;

/// <summary>Plays one note: a pitch in hertz, held for some seconds.</summary>
public delegate float[] Instrument(double pitch, double held);

public static class Instruments
{
    /// <summary>
    /// The higher partials die sooner, so the note starts bright and ends as a nearly pure tone.
    /// </summary>
    public static float[] MusicBox(double pitch, double held) =>
        Voice(
            held + 0.9,
            0.002,
            0.6,
            t =>
                Sine(pitch * t) * Fall(t, 0.55)
                + 0.22 * Sine(2 * pitch * t) * Fall(t, 0.25)
                + 0.12 * Sine(4 * pitch * t) * Fall(t, 0.07)
        );

    public static float[] Marimba(double pitch, double held) =>
        Voice(
            held + 0.25,
            0.002,
            0.2,
            t => Sine(pitch * t) * Fall(t, 0.16) + 0.25 * Sine(4 * pitch * t) * Fall(t, 0.025)
        );

    /// <summary>
    /// The second partial, at 2.76 times the pitch, is no whole multiple of it, which gives a
    /// metallic ring.
    /// </summary>
    public static float[] Coin(double pitch, double held) =>
        Voice(
            held + 0.25,
            0.001,
            0.2,
            t => Sine(pitch * t) * Fall(t, 0.11) + 0.3 * Sine(2.76 * pitch * t) * Fall(t, 0.04)
        );

    /// <summary>
    /// One sine shifts the phase of another by up to 0.2 turns, and the shift fades, so the tone
    /// mellows as it rings.
    /// </summary>
    public static float[] ElectricPiano(double pitch, double held) =>
        Voice(held + 0.18, 0.005, 0.18, t => Sine(pitch * t + 0.2 * Fall(t, 0.3) * Sine(pitch * t)) * Fall(t, 0.9));

    public static float[] Flute(double pitch, double held) =>
        Voice(
            held + 0.08,
            0.05,
            0.14,
            t =>
            {
                // Vibrato at 5.2 hertz, made by shifting time. It grows over the first half second
                // to about 0.4 percent of the pitch, whatever the note.
                double turns = pitch * (t + 0.00013 * Math.Min(1, t / 0.5) * Sine(5.2 * t));
                return Sine(turns) + 0.2 * Sine(2 * turns) + 0.06 * Sine(3 * turns);
            }
        );

    public static float[] Harp(double pitch, double held) =>
        Voice(
            held + 0.6,
            0.003,
            0.4,
            t => Harmonics(6, n => Sine(n * pitch * t) * Fall(t, 0.5 / n) / (n * Math.Sqrt(n)))
        );

    /// <summary>
    /// Two copies slightly out of tune beat against each other: at 440 hertz they sound at 439.12
    /// and 440.88.
    /// </summary>
    public static float[] Strings(double pitch, double held) =>
        Voice(
            held + 0.5,
            0.45,
            0.7,
            t => Harmonics(4, n => (Sine(n * pitch * 0.998 * t) + Sine(n * pitch * 1.002 * t + 0.3 * n)) / (2 * n * n))
        );

    public static float[] Synth(double pitch, double held) =>
        Voice(
            held + 0.1,
            0.006,
            0.1,
            t =>
                Harmonics(
                    7,
                    n => (Sine(n * pitch * 0.997 * t) + Sine(n * pitch * 1.003 * t)) * Fall(t, 0.9 / n) / (2 * n)
                )
        );

    public static float[] Bass(double pitch, double held) =>
        Voice(
            held + 0.04,
            0.008,
            0.08,
            t => Harmonics(4, n => Sine(n * pitch * t) * Fall(t, 0.9 / n) / (n * Math.Sqrt(n)))
        );

    /// <summary>A tone that slides quickly from one pitch to another and dies: a bubble, a knock, a kick drum.</summary>
    public static float[] Blip(double from, double to, double seconds)
    {
        // The phase is the integral of a pitch that falls exponentially from one value to the
        // other; multiplying the moving pitch by t would bend it wrongly. Blip(170, 48, 0.24) has
        // a slide of 0.048 seconds, by which time it has dropped to about 93 hertz.
        double slide = seconds / 5;
        return Voice(
            seconds,
            0.002,
            seconds / 3,
            t => Sine(to * t + (from - to) * slide * (1 - Fall(t, slide))) * Fall(t, seconds / 3)
        );
    }

    /// <summary>Noise in a band that sweeps between two pitches: a shaker, a clap, a swish of cloth.</summary>
    public static float[] Hiss(double from, double to, double seconds, double attack = 0.002)
    {
        // A seed taken from the pitch makes the same call give the same noise on each run.
        var random = new Random((int)from);
        // The filter's state passes from one sample to the next, so the wave has to be called once
        // per sample, in order of time, as Voice does.
        var (low, band) = (0d, 0d);
        return Voice(
            seconds,
            attack,
            seconds - attack,
            t =>
            {
                double tuning = 2 * Math.Sin(Math.PI * double.Lerp(from, to, t / seconds) / Tape.Rate);
                low += tuning * band;
                band += tuning * (random.NextDouble() * 2 - 1 - low - 0.7 * band);
                return band * Fall(Math.Max(0, t - attack), seconds / 2);
            }
        );
    }

    /// <summary>
    /// Multiplies the wave by a linear rise over the attack and a linear fall that reaches zero at
    /// the end, which avoids clicks. The attack must be above zero, or the first sample becomes 0 /
    /// 0.
    /// </summary>
    private static float[] Voice(double seconds, double attack, double release, Func<double, double> wave)
    {
        float[] samples = new float[(int)(seconds * Tape.Rate)];
        for (int i = 0; i < samples.Length; i++)
        {
            double t = (double)i / Tape.Rate;
            samples[i] = (float)(wave(t) * Math.Min(1, t / attack) * Math.Min(1, (seconds - t) / release));
        }

        return samples;
    }

    private static double Harmonics(int count, Func<int, double> harmonic) => Enumerable.Range(1, count).Sum(harmonic);

    /// <summary>
    /// Takes whole turns rather than radians, so pitch * t is the phase of a steady tone.
    /// </summary>
    private static double Sine(double turns) => Math.Sin(Math.Tau * turns);

    /// <summary>
    /// Starts at 1 and is down to about 0.37 when t equals life.
    /// </summary>
    private static double Fall(double t, double life) => Math.Exp(-t / life);
}
