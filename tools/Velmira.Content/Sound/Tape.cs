using System.Numerics;

namespace Velmira.Content.Sound;

/// <summary>A stereo recording. On a loop, what rings past the end is heard at the start, so there is no seam.</summary>
public sealed class Tape(double seconds, bool isLoop = false)
{
    public const int Rate = 44100;

    // Milliseconds; no two share a factor, so their echoes never pile up.
    private static readonly double[] EchoDelays = [29.7, 37.1, 41.1, 43.7, 53.3, 61.9];
    private static readonly double[] DiffusionDelays = [5.0, 1.7, 12.3];

    private readonly Vector2[] frames = new Vector2[(int)Math.Round(seconds * Rate)];

    /// <param name="at">Seconds from the start.</param>
    /// <param name="voice">One note or hit.</param>
    /// <param name="gain">Its volume.</param>
    /// <param name="pan">From -1 (left) to 1 (right).</param>
    public Tape Add(double at, float[] voice, double gain = 1, double pan = 0)
    {
        var (sin, cos) = Math.SinCos((pan + 1) * Math.PI / 4);
        var sides = new Vector2((float)cos, (float)sin) * (float)gain;
        int start = (int)(at * Rate);
        for (int i = 0; i < voice.Length && (isLoop || start + i < frames.Length); i++)
            frames[(start + i) % frames.Length] += voice[i] * sides;
        return this;
    }

    /// <summary>Puts the sound in a room that takes <paramref name="decay"/> seconds to fall silent.</summary>
    public Tape Reverberate(float wet, double decay)
    {
        float[] left = Room(wet, decay, stretch: 1);
        float[] right = Room(wet, decay, stretch: 1.07);
        for (int i = 0; i < frames.Length; i++)
            frames[i] += new Vector2(left[i], right[i]);
        return this;
    }

    /// <summary>Brings the loudest tenth of a second to the level, in decibels below full scale.</summary>
    public Tape Level(double decibels)
    {
        double loudest = frames
            .Chunk(Rate / 10)
            .Max(part => Math.Sqrt(part.Sum(frame => frame.LengthSquared() / 2) / (Rate / 10)));
        float peak = frames.Max(frame => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y)));
        float gain = (float)Math.Min(Math.Pow(10, decibels / 20) / loudest, 0.7 / peak);
        for (int i = 0; i < frames.Length; i++)
            frames[i] *= gain * (isLoop ? 1 : Math.Min(1, (frames.Length - i) / (frames.Length * 0.15f)));
        return this;
    }

    public byte[] ToWav()
    {
        const int frameBytes = 4;
        using var stream = new MemoryStream();
        using var wav = new BinaryWriter(stream);
        wav.Write("RIFF"u8);
        wav.Write(36 + frames.Length * frameBytes);
        wav.Write("WAVEfmt "u8);
        foreach (int word in new[] { 16, 1 | 2 << 16, Rate, Rate * frameBytes, frameBytes | 16 << 16 })
            wav.Write(word);
        wav.Write("data"u8);
        wav.Write(frames.Length * frameBytes);
        foreach (var frame in frames)
        {
            wav.Write((short)(frame.X * short.MaxValue));
            wav.Write((short)(frame.Y * short.MaxValue));
        }

        return stream.ToArray();
    }

    private float[] Room(float wet, double decay, double stretch)
    {
        // A loop goes round twice and the second round is kept, with the first one's tail in it.
        float[] sound = new float[frames.Length * (isLoop ? 2 : 1)];
        foreach (double delay in EchoDelays)
        {
            float[] line = new float[(int)(delay * stretch * Rate / 1000)];
            float feedback = (float)Math.Pow(0.001, delay / 1000 / decay);
            float damped = 0;
            for (int i = 0; i < sound.Length; i++)
            {
                ref float cell = ref line[i % line.Length];
                sound[i] += cell * wet / EchoDelays.Length;
                damped += (cell - damped) * 0.55f;
                cell = Vector2.Dot(frames[i % frames.Length], new Vector2(0.5f)) + damped * feedback;
            }
        }

        foreach (double delay in DiffusionDelays)
        {
            float[] line = new float[(int)(delay * stretch * Rate / 1000)];
            for (int i = 0; i < sound.Length; i++)
            {
                ref float cell = ref line[i % line.Length];
                float fed = sound[i] + cell * 0.6f;
                (sound[i], cell) = (cell - fed * 0.6f, fed);
            }
        }

        return sound[^frames.Length..];
    }
}
