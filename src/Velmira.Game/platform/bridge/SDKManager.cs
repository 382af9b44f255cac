/*
 * Holds the native objects that the other bridge classes use and starts the parts of the SDK. When
 * the component wakes, it takes the host activity and the ads object, then sets up AdsManager and
 * FireBaseManager. The other objects are static properties that begin as null, and calls through a
 * null one do nothing. GetABTest keeps the answers it has received in memory for the rest of the
 * run.
 */
using Velmira.Engine.Native;

namespace Velmira.Game.Platform;

/// <summary>The root of the bridge to the native SDK. Only the host activity and the advertisement manager are bound.</summary>
public sealed partial class SDKManager : Component
{
    /// <summary>The scene object to which the native side addresses its messages.</summary>
    public const string ObjectName = "ZoSDK";

    public const string PACKAGE_NAME_Control = "com.zo.control.ZoSDKInit";
    public const string PACKAGE_NAME_Ads = "com.merlow.ads.AdsManager";
    public const string PACKAGE_NAME_Attribution = "com.zo.control.ZoSDKAttribution";
    public const string PACKAGE_NAME_Analytics = "com.zo.control.ZoSDKAnalytics";
    public const string PACKAGE_NAME_Tools = "com.zo.tools.ToolsUtil";

    private static readonly Dictionary<string, string> ABCacheData = [];
    private static INativeObject? G_GetContext;

    /// <summary>
    /// The first component to wake stays the instance; a later one does not replace it, though its
    /// OnWake still renews the handles below.
    /// </summary>
    public static SDKManager? instance { get; private set; }
    public static INativeObject? HostActivity { get; private set; }
    public static INativeObject? SDK_Ads { get; private set; }
    /// <summary>
    /// While this is null the Init and Start methods return without effect, so it has to be
    /// assigned before they are called.
    /// </summary>
    public static INativeObject? SDK_Control { get; set; }
    public static INativeObject? SDK_Attribution { get; set; }
    public static INativeObject? SDK_Analytics { get; set; }
    public static INativeObject? SDK_Tools { get; set; }

    public static INativeObject? GetCurrentlyActivity() => HostActivity;

    /// <summary>
    /// Only a result other than null is kept, so a call made before HostActivity is set does no
    /// lasting harm and the next one asks again.
    /// </summary>
    public static INativeObject? GetContext() =>
        G_GetContext ??= HostActivity?.Call("getApplicationContext") as INativeObject;

    public static void InitAnalytics() => SDK_Control?.Call("initAnalytics");

    public static void initAds() => SDK_Control?.Call("initAds", HostActivity);

    public static void InitAds(bool isAutoLoaded) => SDK_Control?.Call("initAds", HostActivity, isAutoLoaded);

    public static void InitAttribution() => SDK_Control?.Call("initAttribution", GetContext());

    public static void StartAttribution() => SDK_Control?.Call("startAttribution", HostActivity);

    public static void ChangeAbResultNoSet(string eXName) => SDK_Control?.Call("changeAbResultNoset", eXName);

    /// <summary>The remote value of an experiment. Until the native side knows it, it is asked again each time.</summary>
    public static string GetABTest(string eXName)
    {
        if (ABCacheData.TryGetValue(eXName, out string? cached))
            return cached;

        string value = SDK_Control?.Call("getAB", eXName) as string ?? "";
        // An answer of noinit is returned but not stored. Once the native side says B, that is
        // stored, and B is returned from then on without another native call.
        if (value is not ("" or "noinit"))
            ABCacheData[eXName] = value;
        return value;
    }

    protected override void OnWake()
    {
        // The native side addresses this object by name, so it has to outlive scene changes.
        Object.IsPersistent = true;
        instance ??= this;
        // The handles are filled before the managers are set up, so that code run from there finds
        // them in place.
        HostActivity = NativeBridge.Activity;
        SDK_Ads = NativeBridge.FindClass(PACKAGE_NAME_Ads)?.Call("instance") as INativeObject;
        AdsManager.Set();
        FireBaseManager.Set();
    }
}
