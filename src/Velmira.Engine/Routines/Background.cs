namespace Velmira.Engine;

/// <summary>Work done off the main thread. It is seen to end at the start of a later frame, never in the middle of one.</summary>
public sealed class Job<T> : IWait
{
    public bool IsDone { get; internal set; }
    public T? Result { get; internal set; }

    /// <summary>What the work threw, if anything. It is not logged.</summary>
    public Exception? Error { get; internal set; }
}

/// <summary>The one way to leave the main thread, so that a host knows what is still under way.</summary>
public static class Background
{
    private static readonly List<Pending> Jobs = [];

    // Work off the main thread that nobody is told of when it ends, such as strokes blended into a page.
    private static readonly List<Task> Unannounced = [];

    /// <summary>The least number of frames that a job takes; a host raises it to play a slow machine.</summary>
    public static Func<int> Latency { get; set; } = () => 1;

    /// <param name="work">Runs on another thread and must not touch the scene or the log.</param>
    /// <param name="done">Runs on the main thread.</param>
    public static Job<T> Run<T>(Func<T> work, Action<Job<T>>? done = null) => Track(Task.Run(work), done);

    /// <inheritdoc cref="Run"/>
    public static Job<T> RunAsync<T>(Func<Task<T>> work, Action<Job<T>>? done = null) => Track(Task.Run(work), done);

    /// <summary>
    /// Has <see cref="Drain"/> wait for work that its starter looks in on itself, with no job to be told when it ends.
    /// Call it on the main thread.
    /// </summary>
    internal static void Include(Task work)
    {
        Unannounced.RemoveAll(task => task.IsCompleted);
        Unannounced.Add(work);
    }

    /// <summary>Blocks until the work that is under way has ended, though nobody is told before the next frame.</summary>
    internal static void Drain()
    {
        foreach (var job in Jobs)
            ((IAsyncResult)job.Task).AsyncWaitHandle.WaitOne();
        foreach (var work in Unannounced)
            ((IAsyncResult)work).AsyncWaitHandle.WaitOne();
        Unannounced.Clear();
    }

    internal static void Deliver()
    {
        for (int i = 0; i < Jobs.Count; i++)
        {
            var job = Jobs[i];
            if (job.DueFrame > Clock.Frame || !job.Task.IsCompleted)
                continue;

            Jobs.RemoveAt(i--);
            Log.Guard(job.Finish);
        }
    }

    internal static void Reset()
    {
        Jobs.Clear();
        Unannounced.Clear();
    }

    private static Job<T> Track<T>(Task<T> task, Action<Job<T>>? done)
    {
        var job = new Job<T>();
        Jobs.Add(new Pending(task, Clock.Frame + Math.Max(1, Latency()), Finish));
        return job;

        void Finish()
        {
            if (task.IsCompletedSuccessfully)
                job.Result = task.Result;
            else
                job.Error = task.Exception?.InnerException ?? new OperationCanceledException();
            job.IsDone = true;
            done?.Invoke(job);
        }
    }

    private sealed record Pending(Task Task, int DueFrame, Action Finish);
}
