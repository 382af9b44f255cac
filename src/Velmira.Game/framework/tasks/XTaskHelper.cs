namespace Velmira.Game.Framework;

/// <summary>Links the tasks to the frame runner.</summary>
public static class XTaskHelper
{
    private static IXTaskHelper? _helper;

    /// <summary>When set, every task uses this token in place of its own.</summary>
    public static XTaskCancelToken? UseToken { get; set; }

    /// <summary>The action given to the task of every async method.</summary>
    public static XTaskAction UseAction { get; set; }

    public static long Frame => Helper.Frame;

    private static IXTaskHelper Helper => _helper ?? throw new InvalidOperationException("No task runner has started.");

    public static void SetHelper(IXTaskHelper helper)
    {
        _helper = helper;
        XTask.ExceptionHandler = helper.LogException;
    }

    public static void Register(IUpdater task) => Helper.Register(task);

    public static void UnRegister(IUpdater task) => Helper.UnRegister(task);
}
