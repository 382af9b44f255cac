/*
 * Carries a cancellation request to the task that later checks for it. Cancel only sets the flag;
 * the handler runs when Invoke or InvokeWithoutException finds the flag set. Tokens come from
 * Require and go back through Release.
 */
using System.Collections.Concurrent;

namespace Velmira.Game.Framework;

public sealed class XTaskCanceledException() : Exception("OperationCanceled");

/// <summary>A pooled cancellation flag.</summary>
public sealed class XTaskCancelToken
{
    internal const int PoolLimit = 1024;
    private static readonly ConcurrentQueue<XTaskCancelToken> s_CacheQueue = new();

    public bool Canceled { get; private set; }
    public bool Disposed { get; private set; }

    /// <summary>Runs when a task notices the cancellation.</summary>
    public Action? Handler { get; set; }

    public static XTaskCancelToken Require()
    {
        var token = s_CacheQueue.TryDequeue(out var free) ? free : new();
        // Reset on the way out, so that a pooled token still reads as disposed until it is reused.
        token.Canceled = token.Disposed = false;
        return token;
    }

    /// <summary>
    /// Releasing a token twice would queue it twice and give it to two tasks, which is why
    /// XTaskBase checks Disposed first.
    /// </summary>
    public static void Release(XTaskCancelToken? token)
    {
        if (token is null || s_CacheQueue.Count > PoolLimit)
            return;
        token.Dispose();
        s_CacheQueue.Enqueue(token);
    }

    public void Cancel() => Canceled = true;

    public void Invoke()
    {
        InvokeWithoutException();
        if (Canceled)
            throw new XTaskCanceledException();
    }

    public void InvokeWithoutException()
    {
        if (Canceled)
            Handler?.Invoke();
    }

    public void Clear() => Handler = null;

    public void Dispose()
    {
        Clear();
        Disposed = true;
    }
}
