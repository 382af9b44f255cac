namespace Velmira.Engine.Audio;

/// <summary>Adds up the channels for the host, on the main thread.</summary>
public static class Mixer
{
    public const int SampleRate = 44100;

    internal static List<AudioChannel> Channels { get; } = [];

    /// <summary>Fills the next frames, each a left and a right sample.</summary>
    public static void Mix(Span<Vector2> frames)
    {
        frames.Clear();
        foreach (var channel in Channels)
            channel.MixInto(frames);
        foreach (ref var frame in frames)
            frame = Vector2.Clamp(frame, -Vector2.One, Vector2.One);
    }

    /// <summary>For a host with no device: sounds take their time and end, unheard.</summary>
    public static void Skip(float seconds)
    {
        foreach (var channel in Channels)
            channel.Skip(seconds);
    }
}
