/*
 * Starts timers through TimerMgr and ties their ids to an owner: a component's destruction or the
 * OnEndAllTimer of an ITimerLife.
 */
namespace Velmira.Game.Framework;

/// <summary>An owner whose timers are ended together when it ends.</summary>
public interface ITimerLife
{
    Action? OnEndAllTimer { get; set; }
}

/// <summary>Timers that end with their owner.</summary>
public static class TimerExtension
{
    public static int StartTimer(
        this Component? bindObj,
        Action? callBack,
        float delay = 0,
        int doTimes = 1,
        float repeatInterval = 1
    )
    {
        int id = TimerMgr.StartTimer(callBack, delay, doTimes, repeatInterval);
        // Without an owner the timer is tied to nothing; with one already destroyed, the hook ends
        // it at once. Ending a finished timer does nothing, as its id is gone.
        bindObj?.DestroyHook(() => TimerMgr.EndTimer(id));
        return id;
    }

    public static int StartTimer(
        this ITimerLife bindLife,
        Action? callBack,
        float delay = 0,
        int doTimes = 1,
        float repeatInterval = 1
    )
    {
        int id = TimerMgr.StartTimer(callBack, delay, doTimes, repeatInterval);
        // The owner has to invoke OnEndAllTimer when it ends; nothing here calls it.
        bindLife.OnEndAllTimer += () => TimerMgr.EndTimer(id);
        return id;
    }
}
