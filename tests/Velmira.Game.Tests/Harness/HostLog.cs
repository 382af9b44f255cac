/*
 * Searches a host's log for tests and fails them on errors. TakeError must come before
 * AssertNoErrors, which sees only the entries still in the list.
 */
namespace Velmira.Game.Tests;

public static class HostLog
{
    /// <summary>Asserts that an error holding the text was logged; such errors then no longer fail the test.</summary>
    public static void TakeError(this HeadlessHost host, string text) =>
        Assert.True(
            host.Entries.RemoveAll(entry => IsError(entry) && entry.Message.Contains(text)) > 0,
            $"No error \"{text}\" was logged."
        );

    /// <summary>
    /// Looks at entries of every level and leaves them in the log.
    /// </summary>
    public static bool HasLogged(this HeadlessHost host, string text) =>
        host.Entries.Exists(entry => entry.Message.Contains(text));

    public static void AssertNoErrors(this HeadlessHost host)
    {
        if (host.DescribeErrors() is { Length: > 0 } errors)
            Assert.Fail($"Unexpected errors in the log:\n{errors}");
    }

    /// <summary>
    /// Repeats are listed once, eight at most, and an entry without a stack trace gives its
    /// message.
    /// </summary>
    public static string DescribeErrors(this HeadlessHost host) =>
        string.Join(
            '\n',
            host.Entries.Where(IsError)
                .Select(entry => entry.StackTrace is "" ? entry.Message : entry.StackTrace)
                .Distinct()
                .Take(8)
        );

    private static bool IsError(LogEntry entry) => entry.Level >= LogLevel.Error;
}
