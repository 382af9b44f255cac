using System.Runtime.CompilerServices;

namespace Velmira.Game.Framework;

/// <summary>An awaitable task without a result, completed explicitly or by the async method that returns it.</summary>
[AsyncMethodBuilder(typeof(XTaskAsyncMethodBuilder))]
public class XTask(XTaskCancelToken? cancelToken = null) : XTaskBase(cancelToken)
{
    /// <summary>Receives the exceptions that end async methods.</summary>
    public static Action<Exception>? ExceptionHandler { get; set; }

    /// <summary>A task that, once awaited, asks <paramref name="fun"/> every frame until it is true.</summary>
    public static XProTask Condition(Func<bool> fun, bool nextFrameExec = true) =>
        new(new ConditionHandler(fun, nextFrameExec ? XTaskHelper.Frame + 1 : 0));

    public XTask GetAwaiter() => this;

    public void GetResult() { }

    public void SetResult() => Complete();

    public XTask SetAction(XTaskAction action)
    {
        TaskAction = action;
        return this;
    }

    /// <summary>Hands the task over, for a caller that does not await it.</summary>
    public virtual async void Detach() => await this;

    private sealed class ConditionHandler(Func<bool> fun, long startFrame) : IProTaskHandler
    {
        public object? Data => null;
        public float Pro { get; private set; }

        public bool IsDone
        {
            get
            {
                if (XTaskHelper.Frame >= startFrame && fun())
                    Pro = 1;
                return Pro >= 1;
            }
        }
    }
}

/// <summary>An awaitable task that carries a result.</summary>
[AsyncMethodBuilder(typeof(XTaskAsyncMethodBuilder<>))]
public class XTask<T>(XTaskCancelToken? cancelToken = null) : XTaskBase(cancelToken)
{
    private T _result = default!;

    public XTask<T> GetAwaiter() => this;

    public T GetResult() => _result;

    public void SetResult(T result)
    {
        _result = result;
        Complete();
    }

    public XTask<T> SetAction(XTaskAction action)
    {
        TaskAction = action;
        return this;
    }
}
