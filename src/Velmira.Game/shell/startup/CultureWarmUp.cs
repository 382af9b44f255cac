using System.Globalization;

namespace Velmira.Game.Shell;

/// <summary>
/// Reads a date and a number in the game's one culture on a worker while the window opens, so that the system's data
/// for that culture are loaded before the main thread needs them: the first dates that it reads, those of the contest
/// schedule, would otherwise wait some tens of milliseconds for them.
/// </summary>
internal static class CultureWarmUp
{
    public static void Start() => Task.Run(ReadSamples);

    private static void ReadSamples()
    {
        var culture = AppConst.NormalCultureInfo;
        DateTime.TryParse(
            "2025-01-31 12:00:00",
            culture,
            DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal,
            out _
        );
        float.TryParse("0.5", culture, out _);
    }
}
