/*
 * Awaiting calls GetAwaiter, which registers the task with the frame runner. OnUpdate then checks
 * it until it finds an end state, unregisters it and completes it, which resumes the waiting
 * method within the same call.
 */
namespace Velmira.Game.Framework;

/// <summary>A task whose completion is polled once a frame, from the moment it is awaited.</summary>
public class XProTask(IProTaskHandler handler, XTaskCancelToken? cancelToken = null) : XTaskBase(cancelToken), IUpdater
{
    private bool _isRegistered;

    public virtual float Progress => handler.Pro;

    public XProTask GetAwaiter()
    {
        InnerStart();
        return this;
    }

    public object? GetResult() => handler.Data;

    public void OnUpdate(float escapeTime)
    {
        if (IsCompleted)
            return;
        // The order settles ties: work that finishes in the frame of a cancellation still ends as
        // Cancel.
        if (Binder?.IsDisposed == true)
            InnerExecComplete(XTaskState.BinderDispose);
        else if (IsCancelRequested)
            InnerExecComplete(XTaskState.Cancel);
        else if (handler.IsDone)
            InnerExecComplete(XTaskState.Normal);
    }

    protected virtual void InnerStart()
    {
        // A second await must not put the task in the runner's list twice.
        if (_isRegistered)
            return;
        _isRegistered = true;
        XTaskHelper.Register(this);
    }

    protected virtual void InnerExecComplete(XTaskState state)
    {
        XTaskHelper.UnRegister(this);
        Complete(state);
    }
}
