/*
 * Holds a sound as interleaved 16-bit samples, decoded whole before it can play. Decode picks the
 * wav or mp3 reader by the file's first bytes, and both end in the private constructor, which
 * refuses unusable results. AudioChannel then reads it through FrameAt, FrameCount and SampleRate.
 */
using System.Buffers.Binary;
using System.Runtime.InteropServices;
using NLayer;

namespace Velmira.Engine.Audio;

/// <summary>A decoded sound of one or two channels.</summary>
public sealed class AudioClip
{
    private readonly short[] samples;
    /// <summary>
    /// With one channel FrameAt reads the same sample for left and right; with two, frame 3 is
    /// samples 6 and 7.
    /// </summary>
    private readonly int channels;

    private AudioClip(string name, short[] samples, int channels, int sampleRate)
    {
        // At least one whole frame is required, since AudioChannel takes remainders by FrameCount.
        if (channels is not (1 or 2) || sampleRate <= 0 || samples.Length < channels)
            throw new InvalidDataException($"The sound \"{name}\" is empty or of an unknown form.");

        Name = name;
        SampleRate = sampleRate;
        this.samples = samples;
        this.channels = channels;
    }

    public string Name { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)FrameCount / SampleRate;

    internal int SampleRate { get; }
    internal int FrameCount => samples.Length / channels;

    /// <summary>Reads 16-bit wav or mp3, on any thread.</summary>
    public static AudioClip Decode(byte[] bytes, string name) =>
        bytes.AsSpan().StartsWith("RIFF"u8) ? DecodeWav(bytes, name) : DecodeMp3(bytes, name);

    /// <summary>Left and right, from -1 to 1.</summary>
    internal Vector2 FrameAt(int index) =>
        new Vector2(samples[index * channels], samples[index * channels + channels - 1]) / 32768;

    private static AudioClip DecodeWav(ReadOnlySpan<byte> bytes, string name)
    {
        // These stay 0 until a 16-bit "fmt " chunk is read, so data that comes before one is
        // refused by the constructor.
        var (channels, rate) = (0, 0);
        for (var rest = bytes[Math.Min(12, bytes.Length)..]; rest.Length >= 8; )
        {
            // A chunk that claims more bytes than remain is cut to what is there.
            int size = (int)Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(rest[4..]), rest.Length - 8);
            var chunk = rest.Slice(8, size);
            if (rest.StartsWith("fmt "u8) && size >= 16 && chunk[14] == 16)
                (channels, rate) = (chunk[2], BinaryPrimitives.ReadInt32LittleEndian(chunk[4..]));
            if (rest.StartsWith("data"u8))
                return new AudioClip(name, MemoryMarshal.Cast<byte, short>(chunk).ToArray(), channels, rate);
            // Chunks are padded to an even length: one of 5 bytes takes 8 + 5 + 1 = 14.
            rest = rest[Math.Min(8 + size + size % 2, rest.Length)..];
        }

        throw new InvalidDataException($"The sound \"{name}\" holds no samples.");
    }

    private static AudioClip DecodeMp3(byte[] bytes, string name)
    {
        using var mp3 = new MpegFile(new MemoryStream(bytes));

        // Straight into an array as long as the file says, since a piece of music is many megabytes and each copy of
        // it would stay among the large objects until the next full collection.
        var samples = new short[Math.Max(mp3.Length / sizeof(float), 0)];
        int decoded = 0;
        float[] block = new float[8192];
        while (mp3.ReadSamples(block, 0, block.Length) is > 0 and var count)
        {
            // The announced length may be too small or 0; doubling keeps the number of copies low.
            if (decoded + count > samples.Length)
                Array.Resize(ref samples, Math.Max(decoded + count, 2 * samples.Length));
            // Decoded samples can go beyond 1, which would not fit a short.
            foreach (float sample in block.AsSpan(0, count))
                samples[decoded++] = (short)(Math.Clamp(sample, -1, 1) * short.MaxValue);
        }
        // FrameCount comes from the array's length, so an unused tail would play as silence.
        if (decoded < samples.Length)
            Array.Resize(ref samples, decoded);

        return new AudioClip(name, samples, mp3.Channels, mp3.SampleRate);
    }
}
