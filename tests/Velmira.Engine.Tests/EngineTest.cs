[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Velmira.Engine.Tests;

/// <summary>A started engine with an empty scene. An error left in the log fails the test.</summary>
public abstract class EngineTest : IDisposable
{
    protected HeadlessHost Host { get; } = new();

    public void Dispose()
    {
        Host.Dispose();
        Assert.Empty(TakeErrors());
    }

    /// <summary>The errors logged so far, which then no longer fail the test.</summary>
    protected List<string> TakeErrors()
    {
        var errors = Host.Entries.FindAll(entry => entry.Level >= LogLevel.Error);
        Host.Entries.RemoveAll(errors.Contains);
        return errors.ConvertAll(entry => $"{entry.Message} {entry.StackTrace}".Trim());
    }
}
