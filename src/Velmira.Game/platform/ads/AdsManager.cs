/*
 * Sends the game's advertisement requests to a native object and keeps the readiness flags that
 * the native messages raise. Set must store that object first; while it is null, commands do
 * nothing and queries return a fallback. The single instance holds the flags and listeners, while
 * the methods are static and reach it through the instance property. A load leads to a LOADED
 * message that raises a flag, and the matching Show method lowers it.
 */
using Velmira.Engine.Native;

namespace Velmira.Game.Platform;

/// <summary>The game's face of the native advertisement manager. "scenes" is always a placement's name.</summary>
public sealed partial class AdsManager : Component
{
    /// <summary>
    /// Returned by ShowNative when no native object is bound or when its answer is not an int.
    /// </summary>
    private const int UnboundCode = 3498;

    private static INativeObject? AJO;

    /// <summary>
    /// Null until OnWake has run, despite its non-nullable type, so members that read the flags or
    /// listeners fail with a NullReferenceException before then.
    /// </summary>
    public static AdsManager instance { get; private set; } = null!;

    public bool isInitAdsSucceed { get; private set; }
    public bool isInterstitialSucceed { get; private set; }
    public bool isRewardVideoSucceed { get; private set; }
    public bool isNativeSucceed { get; private set; }

    public static void Set()
    {
        SDKFunc.Log("设置广告");
        AJO = SDKManager.SDK_Ads;
    }

    public static bool IsAdsInitSucceed() => instance.isInitAdsSucceed;

    /// <summary>
    /// When AJO is null, ?. skips the arguments as well, so HostActivity is not even read.
    /// </summary>
    public static void LoadAndShowSplash(string scenes) =>
        AJO?.Call("loadAndShowSplash", SDKManager.HostActivity, scenes);

    public static void ShowBanner(bool isTop) => AJO?.Call("showBanner", SDKManager.HostActivity, isTop);

    public static void HideBanner() => AJO?.Call("hideBanner");

    public static void LoadInterstitial() => AJO?.Call("loadInterstitial", SDKManager.HostActivity);

    /// <summary>
    /// The "is true" turns a missing native object, a null answer and a non-boolean answer into
    /// false. This asks the native side and does not read isInterstitialSucceed.
    /// </summary>
    public static bool IsAvailableInterstitial() => AJO?.Call("hasInterstitial", SDKManager.HostActivity) is true;

    public static void LoadRewardVideo() => AJO?.Call("loadRewardVideo", SDKManager.HostActivity);

    public static bool IsAvailableRewardVideo()
    {
        // Logged because a false result alone does not tell an unbound bridge from a video that is
        // not ready.
        SDKFunc.Log($"IsAvailableRewardVideo, bound: {AJO is not null}");
        return AJO?.Call("hasRewardVideo", SDKManager.HostActivity) is true;
    }

    public static void AgreeCOPPA(bool state) => AJO?.Call("agreeCOPPA", state);

    public static void LoadNative() => AJO?.Call("loadNative", SDKManager.HostActivity);

    public static void LoadAndShowNative(string scenes) =>
        AJO?.Call("loadAndShowNative", SDKManager.HostActivity, scenes);

    public static void HideNative() => AJO?.Call("hideNative");

    public static void SetWXOpenId(string wxid) => AJO?.Call("setWXOpenId", wxid);

    public static void RequestAdPermission() => AJO?.Call("requestAdPermission", SDKManager.HostActivity);

    public static string GetRvMaxEcpm() => AJO?.Call("getRvMaxEcpm") as string ?? "";

    public static string GetInMaxEcpm() => AJO?.Call("getInMaxEcpm") as string ?? "";

    public static void ResetInterAds() => AJO?.Call("resetInterAds");

    public static void SetRewardFilterNetwork(string code) => AJO?.Call("setRewardFilterNetwork", code);

    public static void SetInterFilterNetwork(string code) => AJO?.Call("setInterFilterNetwork", code);

    /// <summary>
    /// Unlike the interstitial and rewarded checks, this relies on the flag that NATIVE_LOADED
    /// raises and ShowNative lowers.
    /// </summary>
    public static bool IsAvailableNative() => instance.isNativeSucceed;

    public static void ShowInterstitial(string scenes)
    {
        // Lowered before the native call: if the next ad reports LOADED during that call, a reset
        // placed after it would wipe out the new state.
        instance.isInterstitialSucceed = false;
        AJO?.Call("showInterstitial", SDKManager.HostActivity, scenes);
    }

    public static void ShowRewardVideo(string scenes)
    {
        instance.isRewardVideoSucceed = false;
        AJO?.Call("showRewardVideo", SDKManager.HostActivity, scenes);
    }

    public static int ShowNative(string scenes, double x, double y, int width, int height)
    {
        instance.isNativeSucceed = false;
        // The four bounds are sent as texts, in the order x, y, width, height, and spread after
        // the activity and the placement, which makes six arguments. The Select is lazy, so
        // nothing is converted when no native object is bound.
        var bounds = new object[] { x, y, width, height }.Select(SDKFunc.ObjToStr);
        return AJO?.Call("showNative", [SDKManager.HostActivity, scenes, .. bounds]) as int? ?? UnboundCode;
    }

    /// <summary>
    /// The first component to wake stays the instance; a later one does not replace it, so its
    /// flags and listeners are not lost.
    /// </summary>
    protected override void OnWake() => instance ??= this;
}
