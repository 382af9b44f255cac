namespace Velmira.Game.Tasks;

/// <summary>The banner advertisement that a task screen keeps up while it is open.</summary>
internal static class TaskBanner
{
    private const float Every = 20;

    /// <summary>
    /// Shows the banner now and again every 20 s while <paramref name="wanted"/> holds; an earlier timer,
    /// <paramref name="timer"/>, is ended first.
    /// </summary>
    /// <returns>The id of the new timer, which ends with <paramref name="owner"/> at the latest.</returns>
    public static int Keep(Component owner, int timer, Func<bool> wanted, Action? show = null)
    {
        show ??= () => AdMgr.Ins.ShowBanner();
        show();
        TimerMgr.EndTimer(timer);
        return owner.StartTimer(
            () =>
            {
                if (wanted())
                    show();
            },
            Every,
            TimerMgr.Forever,
            Every
        );
    }
}
