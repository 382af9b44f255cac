/*
 * Wraps the native tools object in typed calls. Set copies the object from SDKManager, and each
 * wrapper calls through it with a null check and turns a missing or wrongly typed answer into a
 * default. SetLogLevel works without the object, since it only changes the filter of the game's
 * own log.
 */
using Velmira.Engine.Native;

namespace Velmira.Game.Platform;

/// <summary>The bridge to the native device tools. Nothing binds it in this game, so each call answers its default.</summary>
public static partial class ToolsManager
{
    private static INativeObject? AJO;

    /// <summary>
    /// The reference is copied, so an SDK_Tools assigned later has no effect here until Set runs
    /// again.
    /// </summary>
    public static void Set() => AJO = SDKManager.SDK_Tools;

    /// <summary>
    /// The native side calls this through SDKManager.CommCallback with a number as text. 3 keeps
    /// errors, 2 keeps warnings, and another positive number such as 1 is announced but leaves the
    /// filter alone. Text that is not a number converts to 0 and is ignored.
    /// </summary>
    public static void SetLogLevel(string loglevel)
    {
        SDKFunc.Log("SetLogLevel" + loglevel);
        int level = SDKFunc.ObjToInt32(loglevel);
        if (level <= 0)
            return;

        // Logged before the filter changes, so that the new level does not apply to this line.
        Log.Warning($"The log level is now {level}.");
        Log.Filter = level switch
        {
            3 => LogLevel.Error,
            2 => LogLevel.Warning,
            _ => Log.Filter,
        };
    }

    public static bool CheckClass(string className)
    {
        SDKFunc.Log("CheckClass");
        // Only a boxed true counts; null, as from an unbound bridge, gives false. The other yes or
        // no calls work alike, except IsDebugOrRelease.
        return AJO?.Call("checkClass", className) is true;
    }

    public static string GetVerName() => AJO?.Call("getVersionName") as string ?? "";

    /// <summary>
    /// The answer must be a boxed int; a long would give 0.
    /// </summary>
    public static int GetVerCode() => AJO?.Call("getVersionCode") as int? ?? 0;

    /// <summary>
    /// HostActivity is read at each call and is null until SDKManager has woken.
    /// </summary>
    public static void ShowToast(string msg) => AJO?.Call("showToast", SDKManager.HostActivity, msg);

    public static void ShareInstagram(string gameObjectName, string gameFuncName, string path) =>
        AJO?.Call("shareInstagram", gameObjectName, gameFuncName, path);

    public static void ShareNative(string gameObjectName, string gameFuncName, string path, string title) =>
        AJO?.Call("shareNative", gameObjectName, gameFuncName, path, title);

    public static void CopyTextToClipboard(string text) => AJO?.Call("copyStringToClipboard", text);

    public static bool CheckAndroidPermission(string permission) => AJO?.Call("checkPermission", permission) is true;

    public static void RequestAndroidPermission(string permission) =>
        AJO?.Call("requestPermission", SDKManager.HostActivity, permission);

    /// <summary>
    /// The native method takes the media type as a number, 1 for true and 0 for false.
    /// </summary>
    public static void SaveMedia(string gameObjectName, string gameFuncName, string filePath, bool mediaType) =>
        AJO?.Call("saveToAlbum", gameObjectName, gameFuncName, filePath, mediaType ? 1 : 0);

    public static bool IsAppInstall(string packageNameOrUrlSchemes) =>
        AJO?.Call("isAppInstall", packageNameOrUrlSchemes) is true;

    public static string ReadValueFromManifest(string Manifestkey) =>
        AJO?.Call("readValueFromManifestToString", Manifestkey) as string ?? "";

    public static void ShowGDPR(string PrivacyUrl)
    {
        SDKFunc.Log("ShowGDPR");
        AJO?.Call("showGDPR", SDKManager.HostActivity, PrivacyUrl);
    }

    public static void CopyFile(string fromFile, string toFile) => AJO?.Call("copyFile", fromFile, toFile);

    public static void OpenAndroidAppStore(string targetAppBundleID, string downloadUrl) =>
        AJO?.Call("openChinaShop", targetAppBundleID, downloadUrl);

    public static string GetDeviceId() => AJO?.Call("getDeviceId") as string ?? "";

    public static string GetAndroidIMEI() => AJO?.Call("getIMEI") as string ?? "";

    public static string GetPackageName() => AJO?.Call("getPackageName") as string ?? "";

    public static string GetSystemCountry() => AJO?.Call("getSystemCountry") as string ?? "";

    public static string GetSystemLanguage() => AJO?.Call("getSystemLanguage") as string ?? "";

    public static string GetUserCity() => AJO?.Call("getUserCity") as string ?? "";

    /// <summary>
    /// The same value as GetDeviceId, not a separate identifier.
    /// </summary>
    public static string GetAndroidId() => GetDeviceId();

    /// <summary>
    /// Read from the manifest entry CHANNEL_NAME; empty if the bridge has no string for it.
    /// </summary>
    public static string GetChannelName() => ReadValueFromManifest("CHANNEL_NAME");

    /// <summary>A value of 999 or more is taken to be milliseconds already.</summary>
    public static void Vibrator(float second) => AJO?.Call("vibrator", (long)(second < 999 ? second * 1000 : second));

    public static bool IsDebugOrRelease()
    {
        SDKFunc.Log("IsDebugOrRelease");
        // Only an explicit false gives false, so without a bridge the answer is true, unlike the
        // other checks.
        return AJO?.Call("readValueFromManifestForDebugModel", "DEBUG_MODEL") is not false;
    }

    public static void DownLoadAndroidApk(string downloadUrl)
    {
        // The activity is registered before the download is requested; keep this order.
        AJO?.Call("registerDownloadApk", SDKManager.HostActivity);
        AJO?.Call("downloadApk", downloadUrl);
    }

    public static void JumpToComment(bool isCNShow)
    {
        SDKFunc.Log("JumpToComment");
        // The flag only picks the native method, and neither one takes arguments.
        AJO?.Call(isCNShow ? "jumpToCommentCN" : "jumpToCommentGP");
    }
}
