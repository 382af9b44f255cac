namespace Velmira.Game.Platform;

/// <summary>Keeps the banner advertisement up for a screen by showing it again every 20 seconds.</summary>
public sealed class BannerRefresh
{
    private const float IntervalSeconds = 20;

    private int _timerId;

    /// <param name="show">How to show it; the default form unless given.</param>
    public void Start(Action? show = null)
    {
        show ??= AdMgr.Ins.ShowBanner;
        show();
        TimerMgr.EndTimer(_timerId);
        _timerId = TimerMgr.StartTimer(show, IntervalSeconds, TimerMgr.Forever, IntervalSeconds);
    }

    public void Stop()
    {
        AdMgr.Ins.HideBanner();
        TimerMgr.EndTimer(_timerId);
    }
}
