namespace Velmira.Game.Framework;

/// <summary>Delayed and repeating callbacks in game time.</summary>
public static class TimerMgr
{
    /// <summary>The <c>doTimes</c> of a timer that runs until it is ended.</summary>
    public const int Forever = -1;

    private static readonly Dictionary<int, Routine> _running = [];
    private static int _timerId;

    /// <summary>The first call comes as soon as the delay is over, in a later frame.</summary>
    /// <returns>An id from 1 that is never reused.</returns>
    public static int StartTimer(Action? callBack, float delay = 0, int doTimes = 1, float repeatInterval = 1)
    {
        int id = ++_timerId;
        _running[id] = Run(id, callBack, delay, doTimes, repeatInterval).Start();
        return id;
    }

    public static void EndTimer(int timerId)
    {
        if (_running.Remove(timerId, out var routine))
            routine.Stop();
    }

    private static IEnumerator Run(int id, Action? callBack, float delay, int doTimes, float interval)
    {
        yield return Wait.Seconds(delay);
        float elapsed = interval;
        int calls = 0;
        while (doTimes == Forever || calls < doTimes)
        {
            if (elapsed >= interval)
            {
                callBack?.Invoke();
                elapsed = 0;
                calls++;
            }
            elapsed += Clock.Delta;
            yield return null;
        }
        EndTimer(id);
    }
}
