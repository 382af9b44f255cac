/*
 * Offers rewarded videos and pays for them, tracking which offers are in view. An offer is
 * registered on entering, taken off when its video is requested, and registered again if the video
 * is not ready or breaks off. ShowRewardVideo stores two closures, one to pay and one to recover,
 * and the ad handlers run them later. While a video plays, the music is paused and the ray mask
 * blocks input, so every way out has to undo both.
 */
namespace Velmira.Game.Platform;

public sealed partial class AdMgr
{
    private const string FirstPayoutKey = "AFDaDian_";

    /// <summary>
    /// Positions now in view; membership keeps each from being reported twice.
    /// </summary>
    private readonly List<string> _curRewardLocation = [];
    private DateTime lastRewardAdEndTime;
    private Action? _onGetReward;
    private Action? _onRewardAdInterrupt;
    private bool _isHaveUnFinishRewardAd;

    /// <summary>An offer of a rewarded video came into view.</summary>
    public void OnEnterRewardLocation(string position)
    {
        if (_curRewardLocation.Contains(position))
            return;

        Report("reward_location", position);
        _curRewardLocation.Add(position);
    }

    /// <summary>
    /// Reports only a position still registered, so leaving after the video has started sends no
    /// error.
    /// </summary>
    public void OnExitRewardLocation(string position, int errorCode = LeftTheScreen)
    {
        if (_curRewardLocation.Remove(position))
            Report("reward_error", position, errorCode);
    }

    /// <summary>Pays once the video has been watched to its end, or at once while videos are switched off.</summary>
    public void ShowRewardVideo(Action? onGetReward, string position, bool isAutoOpenLoadUI = true)
    {
        if (!IsShowReward)
        {
            onGetReward?.Invoke();
            return;
        }

        _onGetReward = () =>
        {
            Log.Guard(onGetReward);
            FinishVideo(position);
        };
        // The flag is still set when a video breaks off, which puts the offer back; after a payout
        // it is clear and the offer stays off.
        _onRewardAdInterrupt = () =>
        {
            AudioMgr.Ins.ResumeMusic();
            if (_isHaveUnFinishRewardAd)
                OnEnterRewardLocation(position);
        };
        if (!_curRewardLocation.Remove(position))
            Log.Error("错误！当前激励位没有进行Location登记！！！");

        if (AdsManager.IsAvailableRewardVideo())
        {
            AdsManager.ShowRewardVideo(position);
            AudioMgr.Ins.PauseMusic();
            _isHaveUnFinishRewardAd = true;
            Util.OpenRayMask();
            return;
        }

        Report("reward_error", position, NotReady);
        Util.CloseRayMask();
        OnEnterRewardLocation(position);
        // The retry passes false, so a second miss does not open the loading window again.
        if (isAutoOpenLoadUI)
            UIMgr.Ins.OnOpen(
                new RewardAdLoadUI.Args(() => ShowRewardVideo(onGetReward, position, isAutoOpenLoadUI: false))
            );
    }

    private void FinishVideo(string position)
    {
        AudioMgr.Ins.ResumeMusic();
        _isHaveUnFinishRewardAd = false;
        // The stored key limits this event to the first payout at each position, across restarts.
        if (!Prefs.HasKey(FirstPayoutKey + position))
        {
            Prefs.SetInt(FirstPayoutKey + position, 1);
            DaDianMgr.LogAppFlyerEvent(position);
        }

        Report("reward_over", position);
    }

    private void OnUserRewarded()
    {
        Util.CloseRayMask();
        Log.Info("onRewardComplete!!!");
        // Interstitials read this time for their cooldown, so a finished video holds them back as
        // well.
        lastRewardAdEndTime = Clock.Now;
        Util.ClearMemory();
        UserData.FinishRewardAdCount++;
        _onGetReward?.Invoke();
        _onGetReward = null;
    }

    private void OnRewardInterrupt()
    {
        Util.CloseRayMask();
        Log.Info("onRewardInterrupt!!!");
        // Must run before the flag is cleared, because the closure reads it to decide whether to
        // restore the offer.
        _onRewardAdInterrupt?.Invoke();
        _isHaveUnFinishRewardAd = false;
    }

    private void OnRewardPlayError()
    {
        // Dropping the payout first means that a later reward event cannot pay for a video that
        // failed to play.
        _onGetReward = null;
        OnRewardInterrupt();
    }
}
