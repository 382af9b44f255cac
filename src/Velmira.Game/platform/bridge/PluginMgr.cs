/*
 * Opens the store review and the network settings by calling the host activity, which is looked up
 * on first use.
 */
using Velmira.Engine.Native;

namespace Velmira.Game.Platform;

/// <summary>The host's store review and network settings.</summary>
public sealed class PluginMgr : SceneSingleton<PluginMgr>
{
    private const string ReviewAskedKey = "IsPopupAppReview";

    private INativeObject? androidJavaObject;

    private INativeObject? Activity => androidJavaObject ??= NativeBridge.Activity;

    /// <summary>At most once in an installation.</summary>
    public void StartAppReview()
    {
        if (!ConfigMgr.Ins.ConfigModel.popupAppReview || Prefs.HasKey(ReviewAskedKey))
            return;

        // The marker is written before the call, so a review that fails to open is not tried
        // again. While the setting is off no marker is written, and a later run can still ask.
        Prefs.SetInt(ReviewAskedKey, 1);
        Activity?.Call("startAppReview");
        Log.Info("The store review was started.");
    }

    public void OpenWifiSetting()
    {
        Activity?.Call("OpenWIFISetting");
        Log.Info("The network settings were opened.");
    }
}
