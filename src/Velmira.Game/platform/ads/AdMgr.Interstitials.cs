/*
 * Loads interstitial ads ahead of time, shows them on request and stops game time while one is up.
 * ListenToInterstitials ties the handlers to the ad events, and the first load starts once the ads
 * are initialised. ShowInterstitial stores the caller's callbacks in fields, which the open, close
 * and error handlers later run and clear. A close schedules the next load after a delay, and a
 * failed show tries one at once. The cooldown also reads the end time of the last rewarded video.
 */
namespace Velmira.Game.Platform;

public sealed partial class AdMgr
{
    /// <summary>
    /// Starts at the earliest date, so the cooldown does not hold back the first interstitial.
    /// </summary>
    private DateTime lastInterAdEndTime;
    private Action? _openCb;
    private Action? _closeCb;
    private Action? _showFailCb;
    /// <summary>
    /// Goes up with each loaded ad and down with each one shown; above zero it stops further
    /// loading.
    /// </summary>
    private int _interstitialAdCacheCount;
    private bool _isLoadingInterstitialAd;

    /// <summary>
    /// Once a rewarded video has been finished, this setting turns off both loading and showing.
    /// </summary>
    private static bool IsSparedByVideo => UserData.FinishRewardAdCount > 0 && Config.isJumpInterAdOnRewardAdAfter;

    /// <summary>
    /// Either interval is enough to refuse: with 60 seconds set, a request 45 seconds after the
    /// last close fails.
    /// </summary>
    private bool IsCoolingDown =>
        (Clock.Now - lastInterAdEndTime).TotalSeconds < Config.interstitialAdInterval
        || (Clock.Now - lastRewardAdEndTime).TotalSeconds < Config.interstitialRewardAdInterval;

    public void TryLoadInterstitial()
    {
        Log.Warning("开始尝试加载插屏！！");
        // The first condition that holds supplies the reason to log; null means that the load goes
        // ahead.
        string? refusal =
            UserData.FinishMapTaskCount < Config.interstitialAdBeginTask
                ? $"完成关卡数过少，当前={UserData.FinishMapTaskCount}，跳过插屏加载"
            : IsSparedByVideo ? $"观看激励广告数:{UserData.FinishRewardAdCount}，跳过插屏加载"
            : !IsShowInter ? "未开启插屏，跳过本次加载！！"
            : _isLoadingInterstitialAd ? "插屏正在加载中，跳过本次加载！！"
            : _interstitialAdCacheCount > 0 ? $"跳过本次插屏加载，已缓存广告个数：{_interstitialAdCacheCount}"
            : null;
        Log.Warning(refusal ?? "开始加载插屏广告");
        if (refusal is not null)
            return;

        AdsManager.LoadInterstitial();
        _isLoadingInterstitialAd = true;
    }

    /// <summary>Game time stands still while the interstitial is on screen.</summary>
    public void ShowInterstitial(
        string position,
        Action? showFailCb = null,
        Action? openCb = null,
        Action? closeCb = null
    )
    {
        if (!IsShowInter)
        {
            showFailCb?.Invoke();
            return;
        }

        Report("interstitial_location", position);
        // When both reasons hold, the video one is reported. No callback has been stored yet, so
        // showFailCb is called directly.
        if (IsSparedByVideo || IsCoolingDown)
        {
            if (!IsSparedByVideo)
                Log.Info("插屏播放失败，未过CD时间");
            Report("interstitial_error", position, IsSparedByVideo ? SkippedAfterVideo : CoolingDown);
            showFailCb?.Invoke();
            return;
        }

        _showFailCb = showFailCb;
        _openCb = openCb;
        // The caller's callback runs first, while time still stands; FinishInterstitial then
        // restarts it. Adding to a null closeCb leaves just the second step.
        _closeCb = closeCb + (() => FinishInterstitial(position));
        if (AdsManager.IsAvailableInterstitial())
        {
            AdsManager.ShowInterstitial(position);
            Clock.Scale = 0;
            _interstitialAdCacheCount--;
            return;
        }

        FailInterstitial();
        Report("interstitial_error", position, NotReady);
    }

    private static void FinishInterstitial(string position)
    {
        Clock.Scale = 1;
        Report("interstitial_over", position);
        UserData.InterstitialAdCount++;
    }

    private void ListenToInterstitials(AdsManager ads)
    {
        ads.onInitAdsSucceed += Logs("onInitAdsSucceed!!!") + TryLoadInterstitial;
        ads.onInterstitialLoaded += OnInterstitialLoaded;
        ads.onInterstitialLoadedFailed += OnLoadFailed + Logs("Interstitial载入失败");
        ads.onInterstitialOpen += OnInterstitialOpen;
        ads.onInterstitialClose += OnInterstitialClose;
        ads.onInterstitialPlayError += FailInterstitial;
        ads.onIntersPageLoaded += (() => _isLoadingInterstitialAd = false) + Logs("插页式插屏广告加载成功");
        ads.onIntersPageLoadedFailed += OnLoadFailed + Logs("插页式插屏广告加载失败");
    }

    private void OnInterstitialLoaded()
    {
        _isLoadingInterstitialAd = false;
        Log.Warning($"插屏广告加载成功，当前缓存数量:{++_interstitialAdCacheCount}");
    }

    private void OnLoadFailed()
    {
        Clock.Scale = 1;
        _isLoadingInterstitialAd = false;
    }

    private void OnInterstitialOpen()
    {
        _openCb?.Invoke();
        // Dropped after use, so a repeated open event does not call it again.
        _openCb = null;
        Log.Info("Interstitial 打开");
    }

    private void OnInterstitialClose()
    {
        Log.Info("Interstitial 关闭");
        _isLoadingInterstitialAd = false;
        _closeCb?.Invoke();
        // The failure callback goes too, so a later play error cannot report this finished show as
        // failed.
        _closeCb = _showFailCb = null;
        // The cooldown counts from the close, so time spent watching is not part of it.
        lastInterAdEndTime = Clock.Now;
        TimerMgr.StartTimer(TryLoadInterstitial, Config.interstitialAdLoadInterval);
    }

    private void FailInterstitial()
    {
        // Kept aside and called last, when the fields are clear and time runs again, so the
        // callback may ask for another interstitial without having its new callbacks wiped.
        var failed = _showFailCb;
        _openCb = _closeCb = _showFailCb = null;
        Clock.Scale = 1;
        TryLoadInterstitial();
        failed?.Invoke();
    }
}
