/*
 * Connects C# async methods to the task types. The compiler calls Create, then Start, which runs
 * the method on the caller's stack up to its first unfinished await. Such an await goes through
 * AsyncMethod.Await, which parks the state machine in a wrapper until the awaiter calls back.
 * SetResult or SetException ends the task.
 */
using System.Runtime.CompilerServices;

namespace Velmira.Game.Framework;

/// <summary>Drives the async methods that return <see cref="XTask"/>.</summary>
public readonly struct XTaskAsyncMethodBuilder(XTask task)
{
    public XTask Task => task;

    /// <summary>
    /// The task is made up front, because the builder is copied along with the state machine and
    /// the copies must point to the same task.
    /// </summary>
    public static XTaskAsyncMethodBuilder Create() => new(new XTask().SetAction(XTaskHelper.UseAction));

    public void Start<TMachine>(ref TMachine stateMachine)
        where TMachine : IAsyncStateMachine => AsyncMethod.Start(task, ref stateMachine);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine stateMachine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine => AsyncMethod.Await(task, ref awaiter, ref stateMachine);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine stateMachine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine => AwaitOnCompleted(ref awaiter, ref stateMachine);

    public void SetResult() => task.SetResult();

    public void SetException(Exception e) => AsyncMethod.Fail(task, e);

    /// <summary>
    /// Nothing to store here, since the wrapper holds the state machine.
    /// </summary>
    public void SetStateMachine(IAsyncStateMachine stateMachine) { }
}

/// <summary>Drives the async methods that return <see cref="XTask{T}"/>.</summary>
public readonly struct XTaskAsyncMethodBuilder<T>(XTask<T> task)
{
    public XTask<T> Task => task;

    public static XTaskAsyncMethodBuilder<T> Create() => new(new XTask<T>().SetAction(XTaskHelper.UseAction));

    public void Start<TMachine>(ref TMachine stateMachine)
        where TMachine : IAsyncStateMachine => AsyncMethod.Start(task, ref stateMachine);

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine stateMachine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine => AsyncMethod.Await(task, ref awaiter, ref stateMachine);

    public void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine stateMachine)
        where TAwaiter : ICriticalNotifyCompletion
        where TMachine : IAsyncStateMachine => AwaitOnCompleted(ref awaiter, ref stateMachine);

    public void SetResult(T result) => task.SetResult(result);

    public void SetException(Exception e) => AsyncMethod.Fail(task, e);

    public void SetStateMachine(IAsyncStateMachine stateMachine) { }
}

/// <summary>The steps that both builders share.</summary>
internal static class AsyncMethod
{
    public static void Start<TMachine>(XTaskBase task, ref TMachine stateMachine)
        where TMachine : IAsyncStateMachine
    {
        ThrowIfCanceled(task);
        stateMachine.MoveNext();
    }

    public static void Await<TAwaiter, TMachine>(XTaskBase task, ref TAwaiter awaiter, ref TMachine stateMachine)
        where TAwaiter : INotifyCompletion
        where TMachine : IAsyncStateMachine
    {
        // Checked before a wrapper is taken. The exception is thrown inside the method's own
        // MoveNext, so unless the method catches it, it arrives in Fail and the task ends as
        // Cancel.
        ThrowIfCanceled(task);
        var wrapper = StateMachineWraper<TMachine>.Require(stateMachine, task);
        // A child task passes its end state to Run, so its cancellation can end the parent; other
        // awaiters can only signal that they are done.
        if (awaiter is ITask child)
        {
            task.AddChild(child);
            child.OnCompleted(wrapper.Run);
        }
        else
            awaiter.OnCompleted(wrapper.RunNoState);
    }

    /// <summary>A method that throws counts as cancelled, so that whoever awaits it is not left waiting.</summary>
    public static void Fail(XTaskBase task, Exception e)
    {
        if (e is not XTaskCanceledException)
            XTask.ExceptionHandler?.Invoke(e);
        // Under CompleteWhenSubTaskFailure, a parent waiting for this task gets Cancel in Run and
        // ends as ChildCancel without resuming.
        task.Complete(XTaskState.Cancel);
    }

    private static void ThrowIfCanceled(XTaskBase task)
    {
        // A disposed binder is first turned into a cancelled token, so that the check below covers
        // both cases.
        if (task.Binder?.IsDisposed == true)
            task.Token.Cancel();
        if (task.IsCancelRequested)
            task.Token.Invoke();
    }
}
