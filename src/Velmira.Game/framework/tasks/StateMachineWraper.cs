/*
 * Carries an async method across one await. AsyncMethod.Await takes a wrapper from the pool and
 * hands Run or RunNoState to the awaiter; when that is called, it resumes the method or ends its
 * task, then puts the wrapper back.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Velmira.Game.Framework;

/// <summary>The pooled carrier of a suspended async method, from an await until the awaited work ends.</summary>
internal sealed class StateMachineWraper<TStateMachine>
    where TStateMachine : IAsyncStateMachine
{
    private static readonly ConcurrentQueue<StateMachineWraper<TStateMachine>> s_CacheQueue = new();

    private TStateMachine _stateMachine = default!;
    private XTaskBase _task = null!;

    public static StateMachineWraper<TStateMachine> Require(TStateMachine stateMachine, XTaskBase task)
    {
        var wrapper = s_CacheQueue.TryDequeue(out var free) ? free : new();
        (wrapper._stateMachine, wrapper._task) = (stateMachine, task);
        return wrapper;
    }

    public static void Release(StateMachineWraper<TStateMachine> wrapper)
    {
        if (s_CacheQueue.Count > XTaskCancelToken.PoolLimit)
            return;
        (wrapper._stateMachine, wrapper._task) = (default!, null!);
        s_CacheQueue.Enqueue(wrapper);
    }

    public void RunNoState() => Run(XTaskState.Normal);

    public void Run(XTaskState awaiterState)
    {
        if (awaiterState != XTaskState.Normal)
        {
            // Without the continue action the task ends and MoveNext is not called, so nothing
            // after the await runs, finally blocks included.
            if (_task.TaskAction == XTaskAction.ContinueWhenSubTaskFailure)
                Resume();
            else
                _task.Complete(XTaskState.ChildCancel);
        }
        else if (_task.IsCancelRequested)
            Cancel(XTaskState.Cancel);
        else if (_task.Binder?.IsDisposed == true)
            Cancel(XTaskState.BinderDispose);
        else
            Resume();
        // Comes last, because the resumed method may await again at once and could otherwise
        // dequeue this wrapper while it is still running.
        Release(this);
    }

    private void Resume()
    {
        _task.SetState(XTaskState.Normal);
        _stateMachine.MoveNext();
    }

    private void Cancel(XTaskState state)
    {
        // The handler must run before Complete, which releases the token and so clears the
        // handler.
        _task.Token.Cancel();
        _task.Token.InvokeWithoutException();
        _task.Complete(state);
    }
}
