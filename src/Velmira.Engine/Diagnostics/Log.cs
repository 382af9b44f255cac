namespace Velmira.Engine;

public enum LogLevel
{
    Info,
    Warning,
    Error,
    Exception,
}

public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace = "");

/// <summary>The log. It belongs to the main thread; hosts and the game listen through <see cref="Written"/>.</summary>
public static class Log
{
    private static bool isWriting;

    /// <summary>Entries below this level are dropped.</summary>
    public static LogLevel Filter { get; set; }

    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    public static void Exception(Exception error) =>
        Write(new LogEntry(LogLevel.Exception, $"{error.GetType().Name}: {error.Message}", error.ToString()));

    /// <summary>Runs a callback so that its exception is logged and the caller goes on.</summary>
    public static void Guard(Action? callback) => Guard(callback, static action => action?.Invoke());

    /// <inheritdoc cref="Guard(Action)"/>
    public static void Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }

    private static void Write(LogEntry entry)
    {
        // A listener that logs would otherwise call itself without end.
        if (entry.Level < Filter || isWriting)
            return;

        isWriting = true;
        try
        {
            Written?.Invoke(entry);
        }
        finally
        {
            isWriting = false;
        }
    }
}
