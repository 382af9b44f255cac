namespace Velmira.Game.Framework;

/// <summary>The one door to haptics. It obeys the player's vibration switch.</summary>
public static class VibrateTool
{
    /// <summary>The tick of a click.</summary>
    public static void PlayShortPreset() => PlayConstant(amplitude: 1, frequency: 1, duration: 0.05f);

    public static void PlayConstant(float amplitude, float frequency, float duration)
    {
        if (SetData.VibrateOn)
            Haptics.Constant(amplitude, frequency, duration);
    }

    public static void PlayEmphasis(float amplitude, float frequency)
    {
        if (SetData.VibrateOn)
            Haptics.Emphasis(amplitude, frequency);
    }

    public static void PlayPreset(HapticPreset preset)
    {
        if (SetData.VibrateOn)
            Haptics.Preset(preset);
    }

    public static void Stop() => Haptics.Stop();
}
