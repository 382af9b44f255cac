namespace Velmira.Game.Platform;

/// <summary>The rules that decide when advertisements are loaded and shown.</summary>
public sealed partial class AdMgr : Singleton<AdMgr>
{
    public void TryLoadInterstitial() => Log.Warning("开始尝试加载插屏！！");

    public void HideBanner() => Log.Info("*** 关闭Banner");
}
