/*
 * Holds the game's rules for advertisements and ties them to the listeners of AdsManager. OnInit
 * runs once the AdsManager component exists and subscribes this manager's handlers; native
 * messages then reach them through AdsManager. The banner methods go the other way, from the game
 * to the native side, and show a banner only while the configuration allows it. The splash state
 * is shared through IsEndSplashAd, which three different outcomes set to true.
 */
namespace Velmira.Game.Platform;

/// <summary>Decides when advertisements are shown and what happens around them.</summary>
public sealed partial class AdMgr : Singleton<AdMgr>
{
    public const int NotReady = 302;
    public const int CoolingDown = 503;
    public const int LeftTheScreen = 505;
    public const int SkippedAfterVideo = 601;

    /// <summary>
    /// Starts as true, so code that waits for the splash is not held up when none was begun.
    /// EndSplash only ever sets it to true, so whoever begins a splash has to set it to false
    /// first.
    /// </summary>
    public bool IsEndSplashAd { get; set; } = true;

    public bool IsShowSplashAd
    {
        get => Prefs.GetBool(nameof(IsShowSplashAd));
        set => Prefs.SetBool(nameof(IsShowSplashAd), value);
    }

    /// <summary>
    /// Only the value 1 switches a format on; 0 or 2 both mean off. The model is looked up on each
    /// read, so a replaced configuration takes effect at once.
    /// </summary>
    public bool IsShowInter => Config.showInter == 1;
    public bool IsShowReward => Config.showReward == 1;
    public bool IsShowBanner => Config.showBanner == 1;

    private static ConfigModel Config => ConfigMgr.Ins.ConfigModel;

    /// <summary>
    /// Call it once and after AdsManager has woken: the handlers are added with +=, so a second
    /// call would make each of them run twice per event.
    /// </summary>
    public void OnInit()
    {
        // Initialisation may have succeeded before these handlers exist, and that event is not
        // repeated for late subscribers, so the flag is checked here as well.
        var ads = AdsManager.instance;
        if (ads.isInitAdsSucceed)
            TryLoadInterstitial();

        ListenToInterstitials(ads);
        ads.onUserRewarded += OnUserRewarded;
        ads.onRewardInterrupt += OnRewardInterrupt;
        ads.onRewardPlayError += OnRewardPlayError;
        ads.onSplashLoadedFailed += EndSplash;
        ads.onSplashPlayFaild += EndSplash;
        ads.onSplashClose += EndSplash;
        ads.onImpressionDataCallback += DaDianLogic.OnImpressionDataCallback;
        ads.onNativeLoaded += Logs("Native加载成功");
        ads.onNativeLoadedFailed += Logs("Native加载失败");
        ads.onNativeOpen += Logs("Native打开");
        ads.onNativeClick += Logs("Native点击");
        ads.onNativeClose += Logs("Native关闭");
        ads.onBannerLoadedFailed += Logs("Banner加载失败");
        ads.onBannerImpression += Logs("banner展示成功");
        ads.onBannerClick += Logs("Banner点击");
        ads.onRewardOpen += Logs("onRewardOpen");
        ads.onRewardLoaded += Logs("onRewardLoaded");
        ads.onRewardLoadFialed += Logs("onRewardLoadFailed!!!");

        // The engine draws no compressed textures, whatever the device could do.
        DaDianMgr.SetUserProperty("astc", -1);
        DaDianMgr.SetUserProperty("GraphicsDeviceType", Runtime.GraphicsName);
    }

    public void ShowBanner(int pos) => ShowPlacedBanner("ShowBanner", pos);

    public void ShowGameBanner(int pos) => ShowPlacedBanner("ShowGameBanner", pos);

    public void ShowBanner()
    {
        Log.Info("*** 加载Banner");
        if (IsShowBanner)
            AdsManager.ShowBanner(isTop: false);
    }

    /// <summary>
    /// Not gated by IsShowBanner, so a banner already on screen can still be taken down after the
    /// configuration turns banners off.
    /// </summary>
    public void HideBanner()
    {
        Log.Info("*** 关闭Banner");
        AdsManager.HideBanner();
    }

    /// <summary>
    /// Returns a handler and logs nothing itself; the line is written each time the event is
    /// raised.
    /// </summary>
    private static Action Logs(string line) => () => Log.Info(line);

    private static void Report(string action, string position, int? errorCode = null) =>
        DaDianMgr.Task(action, "position", position, "error_code", errorCode);

    private void EndSplash() => IsEndSplashAd = true;

    private void ShowPlacedBanner(string method, int pos)
    {
        Log.Info("*** 加载位置banner");
        if (IsShowBanner)
            ExternalMethodManager.GetInstance().InvokeAndroidMethod(method, [pos]);
    }
}
