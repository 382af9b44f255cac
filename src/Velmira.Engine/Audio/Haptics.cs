namespace Velmira.Engine.Audio;

public enum HapticPreset
{
    Light,
    Medium,
    Heavy,
}

/// <summary>A vibration of a strength and a sharpness from 0 to 1.</summary>
public readonly record struct Vibration(float Amplitude, float Frequency, float Seconds);

/// <summary>Vibration, for a host that has the hardware and listens. No desktop does.</summary>
public static class Haptics
{
    private const float TickSeconds = 0.04f;

    /// <summary>Each vibration replaces the last; one of no length is a stop.</summary>
    public static event Action<Vibration>? Played;

    public static void Constant(float amplitude, float frequency, float seconds) =>
        Played?.Invoke(new Vibration(amplitude, frequency, seconds));

    public static void Emphasis(float amplitude, float frequency) => Constant(amplitude, frequency, TickSeconds);

    public static void Preset(HapticPreset preset) => Emphasis(((int)preset + 1) / 3f, 1);

    public static void Stop() => Constant(0, 0, 0);
}
