/*
 * Gives the tasks their completion, cancellation token and awaiter methods. Waiting code registers
 * through OnCompleted; Complete stores the end state, gives the token back and then runs the
 * waiters synchronously.
 */
using System.Runtime.CompilerServices;

namespace Velmira.Game.Framework;

/// <summary>What the three kinds of task share. Each is its own awaiter and lives on the main thread.</summary>
public abstract class XTaskBase(XTaskCancelToken? cancelToken) : ITask, ICancelTask, ICriticalNotifyCompletion
{
    private XComplete<XTaskState> _completion = new(XTaskState.Normal);
    private XTaskCancelToken? _token = cancelToken;
    private List<ITask>? _children;

    public virtual bool IsCompleted => _completion.IsComplete;
    public XTaskAction TaskAction { get; protected set; }
    public ITaskBinder? Binder { get; init; }
    /// <summary>
    /// Reading this may take a token from the pool; it is stored so that Complete can release it.
    /// </summary>
    public XTaskCancelToken Token => _token = XTaskHelper.UseToken ?? _token ?? XTaskCancelToken.Require();

    /// <summary>Asks without taking a token from the pool.</summary>
    internal bool IsCancelRequested => (XTaskHelper.UseToken ?? _token)?.Canceled == true;

    public void SetState(XTaskState state) => _completion.Value = state;

    public void AddChild(ITask task) => (_children ??= []).Add(task);

    /// <summary>
    /// A plain continuation receives no state, so it runs the same way after success and after
    /// cancellation.
    /// </summary>
    public void OnCompleted(Action continuation) => _completion.On(continuation);

    public void UnsafeOnCompleted(Action continuation) => _completion.On(continuation);

    public ITask OnCompleted(Action<XTaskState> handler)
    {
        _completion.On(handler);
        return this;
    }

    internal void Complete(XTaskState state)
    {
        SetState(state);
        Complete();
    }

    protected void Complete()
    {
        if (_token is { Disposed: false })
            XTaskCancelToken.Release(_token);
        // Dropped before the waiters run, since the pool may hand the released token to another
        // task, whose cancellation would then show here.
        _token = null;
        _completion.IsComplete = true;
    }
}
