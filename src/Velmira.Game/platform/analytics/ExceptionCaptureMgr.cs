/*
 * Watches the log for exception entries and sends each as an analytics event until a count kept in
 * Prefs reaches the limit.
 */
namespace Velmira.Game.Platform;

/// <summary>Reports the first few uncaught exceptions of an installation to analytics.</summary>
public static class ExceptionCaptureMgr
{
    public const int MaxExceptionCount = 10;

    private static int UploadExceptionCount
    {
        get => Prefs.GetInt(nameof(UploadExceptionCount));
        set => Prefs.SetInt(nameof(UploadExceptionCount), value);
    }

    /// <summary>
    /// Call it once: a second handler would report each exception twice and use up two places.
    /// </summary>
    public static void OnInit() =>
        Log.Written += entry => OnLogMessageReceived(entry.Message, entry.StackTrace, entry.Level);

    public static void OnLogMessageReceived(string condition, string stacktrace, LogLevel type)
    {
        if (type != LogLevel.Exception || UploadExceptionCount >= MaxExceptionCount)
            return;

        // Counting comes before reporting, so if the report logs an exception in turn, the
        // repetition ends at the limit.
        UploadExceptionCount++;
        DaDianMgr.Show(
            "exceptionhostreport",
            "type",
            type.ToString(),
            "condition",
            condition,
            "stacktraceFirstLine",
            stacktrace.Split('\n')[0],
            "stacktrace",
            stacktrace
        );
    }
}
