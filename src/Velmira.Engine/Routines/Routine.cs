namespace Velmira.Engine;

/// <summary>
/// Steps that are resumed across frames. A step may yield null (the next frame), an <see cref="IWait"/> (one of
/// <see cref="Wait"/>, another routine, a tween, a request, a load) or an <see cref="IEnumerator"/> to run in place.
/// A wait always lasts at least until the next frame.
/// </summary>
public sealed class Routine : IWait
{
    private static readonly List<Routine> All = [];

    private readonly Component owner;
    private readonly Stack<IEnumerator> calls = [];
    private IWait? wait;
    private int yieldedInFrame;

    private Routine(Component owner) => this.owner = owner;

    /// <summary>Ended, stopped or failed.</summary>
    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal static Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner);
        if (owner.IsDestroyed || !owner.Object.IsActiveInScene)
        {
            Log.Warning($"A routine cannot start on {owner.Object}, which is not active.");
            routine.Stop();
            return routine;
        }

        routine.calls.Push(steps);
        All.Add(routine);
        routine.Resume();
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        foreach (var routine in All)
        {
            if (routine.owner == owner)
                routine.Stop();
        }
    }

    internal static void ResumeAll(bool atEndOfFrame)
    {
        for (int i = 0, count = All.Count; i < count; i++)
        {
            var routine = All[i];
            bool isTurn =
                routine.wait == Wait.EndOfFrame ? atEndOfFrame : !atEndOfFrame && routine.yieldedInFrame < Clock.Frame;
            if (isTurn)
                routine.Resume();
        }

        All.RemoveAll(static routine => routine.IsDone);
    }

    private void Resume()
    {
        try
        {
            if (!IsDone && (wait?.IsDone ?? true))
                RunToNextWait();
        }
        catch (Exception error)
        {
            Stop();
            Log.Exception(error);
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone && calls.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                calls.Pop();
                continue;
            }

            switch (steps.Current)
            {
                case null or IWait:
                    wait = (IWait?)steps.Current;
                    yieldedInFrame = Clock.Frame;
                    return;
                case IEnumerator inner:
                    calls.Push(inner);
                    break;
                default:
                    throw new InvalidOperationException($"A routine cannot wait for a {steps.Current.GetType().Name}.");
            }
        }

        Stop();
    }
}
