namespace Velmira.Engine;

/// <summary>Frame time in seconds. Game time follows <see cref="Scale"/>; unscaled time does not.</summary>
public static class Clock
{
    public const float FixedStep = 0.02f;

    // After a stall the game slows down rather than jumps.
    private const float LongestFrame = 1 / 3f;

    private static double time;
    private static double unscaledTime;
    private static double fixedTime;

    public static float Scale { get; set; } = 1;
    public static int Frame { get; private set; }
    public static float Delta { get; private set; }
    public static float UnscaledDelta { get; private set; }
    public static float Time => (float)time;
    public static float UnscaledTime => (float)unscaledTime;

    /// <summary>The device's calendar clock. Use it in place of <see cref="DateTime.Now"/>, as a host may move it.</summary>
    public static DateTime Now => Runtime.Host.Calendar.GetLocalNow().LocalDateTime;

    internal static void Advance(float seconds)
    {
        Frame++;
        UnscaledDelta = Math.Min(seconds, LongestFrame);
        Delta = UnscaledDelta * Scale;
        time += Delta;
        unscaledTime += UnscaledDelta;
    }

    internal static bool TakeFixedStep()
    {
        if (fixedTime + FixedStep > time)
            return false;

        fixedTime += FixedStep;
        return true;
    }

    internal static void Reset()
    {
        time = unscaledTime = fixedTime = 0;
        Delta = UnscaledDelta = 0;
        Scale = 1;
    }
}
