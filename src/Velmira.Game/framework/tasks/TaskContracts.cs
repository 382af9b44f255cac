namespace Velmira.Game.Framework;

public enum XTaskState
{
    None,
    Normal,
    Cancel,
    BinderDispose,
    ChildCancel,
}

/// <summary>What an async method does when a task that it awaits ends abnormally.</summary>
public enum XTaskAction
{
    CompleteWhenSubTaskFailure,
    ContinueWhenSubTaskFailure,
}

public interface ITask
{
    XTaskAction TaskAction { get; }

    ITask OnCompleted(Action<XTaskState> handler);
}

public interface ICancelTask
{
    XTaskCancelToken Token { get; }
    ITaskBinder? Binder { get; }

    void SetState(XTaskState state);
}

/// <summary>An owner whose disposal cancels the tasks bound to it.</summary>
public interface ITaskBinder
{
    bool IsDisposed { get; }
}

/// <summary>The work behind an <see cref="XProTask"/>, asked once a frame.</summary>
public interface IProTaskHandler
{
    object? Data { get; }
    bool IsDone { get; }

    /// <summary>Progress from 0 to 1.</summary>
    float Pro { get; }
}

public interface IUpdater
{
    void OnUpdate(float escapeTime);
}

/// <summary>The frame runner as the tasks see it.</summary>
public interface IXTaskHelper
{
    long Frame { get; }

    void Register(IUpdater task);
    void UnRegister(IUpdater task);
    void LogException(Exception e);
}
