/*
 * Turns the event names sent by the native side into calls on C# listeners. Callback is the entry
 * point: it logs the name, updates the state flags on the instance, then asks ListenersOf for the
 * matching delegate and invokes it. The flags are raised here and, for the three ad formats,
 * lowered again by the Show methods in the other part of the class. The names are a contract with
 * the native side and have to match its text exactly, including case.
 */
namespace Velmira.Game.Platform;

// The events that the native side reports by name.
public sealed partial class AdsManager
{
    /// <summary>
    /// With nameof the constant's identifier is also the text compared with the native message, so
    /// renaming the constant changes the message it matches.
    /// </summary>
    public const string INIT_SUCCEED = nameof(INIT_SUCCEED);
    public const string INIT_FAIL = nameof(INIT_FAIL);
    public const string NEED_SHOW_GDPR = nameof(NEED_SHOW_GDPR);
    public const string SPLASH_LOADED = nameof(SPLASH_LOADED);
    public const string SPLASH_FAILED = nameof(SPLASH_FAILED);
    public const string SPLASH_IMPRESSION = nameof(SPLASH_IMPRESSION);
    public const string SPLASH_PLAY_FAILED = nameof(SPLASH_PLAY_FAILED);
    public const string SPLASH_CLICK = nameof(SPLASH_CLICK);
    public const string SPLASH_CLOSE = nameof(SPLASH_CLOSE);
    /// <summary>
    /// Spelled out because the identifier is shorter than the message; nameof would give
    /// "BANNER_IM" and miss the native event.
    /// </summary>
    public const string BANNER_IM = "BANNER_IMPRESSION";
    public const string BANNER_CLICK = nameof(BANNER_CLICK);
    public const string BANNER_FAILED = nameof(BANNER_FAILED);
    public const string INTERSTITIAL_LOADED = nameof(INTERSTITIAL_LOADED);
    public const string INTERSTITIAL_FAILED = nameof(INTERSTITIAL_FAILED);
    public const string INTERSTITIAL_OPEN = nameof(INTERSTITIAL_OPEN);
    public const string INTERSTITIAL_CLICK = nameof(INTERSTITIAL_CLICK);
    public const string INTERSTITIAL_CLOSE = nameof(INTERSTITIAL_CLOSE);
    public const string INTERSTITIAL_PLAY_ERROR = nameof(INTERSTITIAL_PLAY_ERROR);
    public const string REWARD_LOADED = nameof(REWARD_LOADED);
    public const string REWARD_FAILED = nameof(REWARD_FAILED);
    public const string REWARD_OPEN = nameof(REWARD_OPEN);
    public const string REWARD_CLOSE = nameof(REWARD_CLOSE);
    public const string REWARD_PLAY_ERROR = nameof(REWARD_PLAY_ERROR);
    public const string REWARD_CLICK = nameof(REWARD_CLICK);
    public const string USER_REWARD = nameof(USER_REWARD);
    public const string REWARD_COMPLETE = nameof(REWARD_COMPLETE);
    public const string NATIVE_LOADED = nameof(NATIVE_LOADED);
    public const string NATIVE_FAILED = nameof(NATIVE_FAILED);
    public const string NATIVE_CLICK = nameof(NATIVE_CLICK);
    public const string NATIVE_OPEN = nameof(NATIVE_OPEN);
    public const string NATIVE_CLOSE = nameof(NATIVE_CLOSE);
    public const string INTERSPAGE_LOADED = nameof(INTERSPAGE_LOADED);
    public const string INTERSPAGE_FAILED = nameof(INTERSPAGE_FAILED);
    public const string INTERSPAGE_OPEN = nameof(INTERSPAGE_OPEN);
    public const string INTERSPAGE_CLOSE = nameof(INTERSPAGE_CLOSE);
    public const string INTERSPAGE_CLICK = nameof(INTERSPAGE_CLICK);

    /// <summary>
    /// Subscribe with += and not =, which would discard the handlers that others such as
    /// AdMgr.OnInit have added. Handlers stay attached until removed with -=, so a short-lived
    /// subscriber has to remove its own.
    /// </summary>
    public Action? onInitAdsSucceed;
    public Action? onInitAdsFailed;
    public Action? onSplashLoaded;
    /// <summary>
    /// Raised by SPLASH_FAILED. A splash that loads but cannot play raises onSplashPlayFaild
    /// instead, so code waiting for the splash to end needs both of them and onSplashClose.
    /// </summary>
    public Action? onSplashLoadedFailed;
    public Action? onSplashImpression;
    public Action? onSplashPlayFaild;
    public Action? onSplashClick;
    public Action? onSplashClose;
    public Action? onBannerImpression;
    public Action? onBannerClick;
    public Action? onBannerLoadedFailed;
    public Action? onInterstitialLoaded;
    public Action? onInterstitialLoadedFailed;
    public Action? onInterstitialOpen;
    public Action? onInterstitialClick;
    public Action? onInterstitialClose;
    public Action? onInterstitialPlayError;
    public Action? onRewardLoaded;
    public Action? onRewardLoadFialed;
    public Action? onRewardOpen;
    /// <summary>
    /// Raised by REWARD_CLOSE. The message does not say whether a reward was earned before the
    /// close, so a handler has to know that from onUserRewarded.
    /// </summary>
    public Action? onRewardInterrupt;
    public Action? onRewardPlayError;
    public Action? onRewardClick;
    /// <summary>
    /// Raised by both USER_REWARD and REWARD_COMPLETE. If the native side sends both for one video,
    /// the listeners run twice, so the handler must not assume one call per video.
    /// </summary>
    public Action? onUserRewarded;
    public Action? onNativeLoaded;
    public Action? onNativeLoadedFailed;
    public Action? onNativeClick;
    public Action? onNativeOpen;
    public Action? onNativeClose;
    public Action? onIntersPageLoaded;
    public Action? onIntersPageLoadedFailed;
    public Action? onIntersPageOpen;
    public Action? onIntersPageClose;
    public Action? onIntersPageClick;

    /// <summary>
    /// Invokes the listeners without touching isInitAdsSucceed; that flag changes only when
    /// Callback handles INIT_SUCCEED or INIT_FAIL.
    /// </summary>
    public static void doOnInitAdsSucceed() => instance.onInitAdsSucceed?.Invoke();

    /// <summary>
    /// Flags are updated before the listeners run, so a handler that asks for the state, for
    /// example through IsAvailableNative after NATIVE_LOADED, already sees the new value. An
    /// exception in one listener keeps the later ones from running and leaves through this method.
    /// </summary>
    public static void Callback(string message)
    {
        SDKFunc.Log("Callback:" + message);
        // The guard keeps other messages from resetting the flag: without it, a BANNER_CLICK would
        // compare unequal to INIT_SUCCEED and mark the ads as not initialised.
        if (message is INIT_SUCCEED or INIT_FAIL)
            instance.isInitAdsSucceed = message == INIT_SUCCEED;
        // The |= can only raise a flag. INTERSTITIAL_LOADED sets it to true, and any later
        // message, INTERSTITIAL_FAILED included, leaves it so; ShowInterstitial is what lowers it.
        instance.isInterstitialSucceed |= message == INTERSTITIAL_LOADED;
        instance.isRewardVideoSucceed |= message == REWARD_LOADED;
        instance.isNativeSucceed |= message == NATIVE_LOADED;
        // A name with no case in the switch, or a field with no listeners, gives null, and the
        // message ends with its log line.
        instance.ListenersOf(message)?.Invoke();
    }

    /// <summary>
    /// Reads the field at the moment of the message, so handlers added since the last one are
    /// included. Delegates are immutable, so a handler that subscribes or unsubscribes while it
    /// runs affects the next message and not the current one. A new native event needs a constant,
    /// a field and a case here.
    /// </summary>
    private Action? ListenersOf(string message) =>
        message switch
        {
            INIT_SUCCEED => onInitAdsSucceed,
            INIT_FAIL => onInitAdsFailed,
            SPLASH_LOADED => onSplashLoaded,
            SPLASH_FAILED => onSplashLoadedFailed,
            SPLASH_IMPRESSION => onSplashImpression,
            SPLASH_PLAY_FAILED => onSplashPlayFaild,
            SPLASH_CLICK => onSplashClick,
            SPLASH_CLOSE => onSplashClose,
            BANNER_IM => onBannerImpression,
            BANNER_CLICK => onBannerClick,
            BANNER_FAILED => onBannerLoadedFailed,
            INTERSTITIAL_LOADED => onInterstitialLoaded,
            INTERSTITIAL_FAILED => onInterstitialLoadedFailed,
            INTERSTITIAL_OPEN => onInterstitialOpen,
            INTERSTITIAL_CLICK => onInterstitialClick,
            INTERSTITIAL_CLOSE => onInterstitialClose,
            INTERSTITIAL_PLAY_ERROR => onInterstitialPlayError,
            REWARD_LOADED => onRewardLoaded,
            REWARD_FAILED => onRewardLoadFialed,
            REWARD_OPEN => onRewardOpen,
            REWARD_CLOSE => onRewardInterrupt,
            REWARD_PLAY_ERROR => onRewardPlayError,
            REWARD_CLICK => onRewardClick,
            USER_REWARD => onUserRewarded,
            REWARD_COMPLETE => onUserRewarded,
            NATIVE_LOADED => onNativeLoaded,
            NATIVE_FAILED => onNativeLoadedFailed,
            NATIVE_CLICK => onNativeClick,
            NATIVE_OPEN => onNativeOpen,
            NATIVE_CLOSE => onNativeClose,
            INTERSPAGE_LOADED => onIntersPageLoaded,
            INTERSPAGE_FAILED => onIntersPageLoadedFailed,
            INTERSPAGE_OPEN => onIntersPageOpen,
            INTERSPAGE_CLOSE => onIntersPageClose,
            INTERSPAGE_CLICK => onIntersPageClick,
            _ => null,
        };
}
