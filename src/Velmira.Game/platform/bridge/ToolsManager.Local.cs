/*
 * Answers the device calls that can be settled without the native bridge. Mail goes through the
 * host's URL opener, permission and store calls end in NotOnThisPlatform, and the rest return
 * constants or do nothing.
 */
namespace Velmira.Game.Platform;

// What needs no native object; most of it has a meaning only on another mobile platform.
public static partial class ToolsManager
{
    /// <summary>
    /// Does not depend on the device; GetSystemCountry is the call that asks the native side.
    /// </summary>
    public static string GetLacation() => "CN";

    /// <summary>
    /// The two callback names are ignored, so nobody is told when the mail has been sent.
    /// </summary>
    public static void SendEmail(
        string gameObjectName,
        string gameFuncName,
        string recipients,
        string subjects,
        string productName
    ) => SendEmail(recipients, subjects, productName);

    /// <summary>
    /// Subject and body are escaped because a bare &amp; would end the field: A &amp; B becomes
    /// A%20%26%20B.
    /// </summary>
    public static void SendEmail(string recipients, string subjects, string productName) =>
        Runtime.Host.OpenUrl(
            $"mailto:{recipients}?subject={Uri.EscapeDataString(subjects)}&body={Uri.EscapeDataString(productName)}"
        );

    public static void RequestAppleCameraPermission() => NotOnThisPlatform();

    public static void RequestAppleCameraPermission(string gameObjectName, string gameFuncName) => NotOnThisPlatform();

    public static void RequestAppleAblumPermission() => NotOnThisPlatform();

    public static void RequestAppleAblumPermission(string gameObjectName, string gameFuncName) => NotOnThisPlatform();

    public static void RequestIDFAPermission() => NotOnThisPlatform();

    public static void RequestiOSIDFAPermission() => NotOnThisPlatform();

    public static void ShowAppleSystemCommentDialog() => NotOnThisPlatform();

    public static void CheckUpdate() => NotOnThisPlatform();

    /// <summary>
    /// The callers of this and the two permission checks below get false, and the log notes the
    /// call.
    /// </summary>
    public static bool IsIphoneXAboveDivice() => NotOnThisPlatform();

    public static bool CheckAppleCameraPermission() => NotOnThisPlatform();

    public static bool CheckAppleAlbumPermission() => NotOnThisPlatform();

    /// <summary>
    /// From here on the answers are given without a log line.
    /// </summary>
    public static string GetIOSIDFA() => "";

    public static void GetIOSUaMessage() { }

    public static void GetNetWorkPermission() { }

    public static void GetIOSAfIp() { }

    public static int getScreenHeight() => 0;

    public static bool IsPad() => false;

    /// <summary>
    /// Returning false lets one helper serve both kinds of method: the bool ones pass it on and the
    /// void ones discard it.
    /// </summary>
    private static bool NotOnThisPlatform()
    {
        SDKFunc.Log("当前平台调用无效");
        return false;
    }
}
