/*
 * Polls the connection and acts only when it changes. Going offline opens the loading cover and
 * starts a timer for the settings dialog; coming back closes both and ends the timer. The timer id
 * doubles as the offline flag, so it stays set after the dialog has opened and repeated checks
 * open nothing twice.
 */
namespace Velmira.Game.Shell;

/// <summary>Covers the screen while the device is offline, and after a while offers its network settings.</summary>
public sealed class NetCheckMgr : Singleton<NetCheckMgr>
{
    private const float DialogDelay = 3;

    // Set for as long as an offline episode lasts.
    private int? _timerIdDelayOpenNetwork;

    /// <summary>
    /// Checks at once and then every second, without end.
    /// </summary>
    public void OnInit() => TimerMgr.StartTimer(CheckNet, 0, TimerMgr.Forever, 1);

    public void CheckNet()
    {
        if (Util.NetAvailable && _timerIdDelayOpenNetwork is { } timer)
        {
            UIMgr.Ins.OnClose<BlackLoadUI>();
            UIMgr.Ins.OnClose<SingleBtnHintUI>();
            // An outage of 2 seconds ends before the delay of 3, so its dialog never appears.
            TimerMgr.EndTimer(timer);
            _timerIdDelayOpenNetwork = null;
        }
        else if (!Util.NetAvailable && _timerIdDelayOpenNetwork is null)
        {
            UIMgr.Ins.OnOpen<BlackLoadUI>();
            _timerIdDelayOpenNetwork = TimerMgr.StartTimer(OpenDialog, DialogDelay);
        }
    }

    private static void OpenDialog() =>
        UIMgr.Ins.OnOpen(
            new SingleBtnHintUI.Args(
                Util.Text(TextId.Notice),
                Util.Text(TextId.ConnectionLost).Replace("#", ""),
                Util.Text(TextId.NetworkSettings),
                OnClickBtnGoSet
            ),
            openedCb: dialog => dialog.objBlackBg.IsActive = false
        );

    private static void OnClickBtnGoSet() => PluginMgr.Ins.OpenWifiSetting();
}
