namespace Velmira.Game.Shell;

/// <summary>The boot object: it brings the services up, then hosts the routines that belong to no screen.</summary>
public sealed class GameRoot : SceneSingleton<GameRoot>
{
    protected override void OnStart() => StartRoutine(StartUp());

    private static IEnumerator StartUp()
    {
        DaDianMgr.Launch();
        AdsManager.instance.onAttributionDataCallback += data =>
            AttributionChannelMgr.AttributionChannel = data.att_network;
        ExceptionCaptureMgr.OnInit();
        yield return CheckNativeSecretKey();

        ThemeActivityOnOffData.Ins.OnInit();
        yield return AssetCatalogExt.InitializeAssetSystem();

        AssetCatalogExt.Ins.OnInit();
        StartPage.Ins.Open(targetValue: 10, duration: 6, isAutoRefreshTextHint: false);
        UserData.CheckUserId();
        UserData.GetServerTime().Start();
        DaDianMgr.Launch();
        yield return LocalizedMgr.Ins.OnInit();

        DaDianMgr.Launch();
        ConfigMgr.Ins.MainTextsAdded += StartPage.Ins.loadProgressBar.AutoRefreshTextHint;
        yield return ConfigMgr.Ins.OnInit();

        DaDianMgr.Launch();
        ConfigCheck.Ins.OnInit();
        DaDianMgr.Launch();
        yield return Until(() => ThemeActivityOnOffData.Ins.activityOnOffConfigs is not null);

        DaDianMgr.Launch();
        AdMgr.Ins.OnInit();
        yield return Until(() => AdMgr.Ins.IsEndSplashAd);

        AntiAddictionMgr.Ins.CheckCertification(() =>
        {
            AdMgr.Ins.IsShowSplashAd = true;
            ModuleMgr.Ins.LoadModule<MainModule>();
        });
    }

    /// <summary>Run in place, it waits only while the condition does not hold: a wait would take a frame regardless.</summary>
    private static IEnumerator Until(Func<bool> condition)
    {
        if (!condition())
            yield return Wait.Until(condition);
    }

    /// <summary>A marker among the shipped files turns a production build into a test build.</summary>
    private static IEnumerator CheckNativeSecretKey()
    {
        if (AppConst.Environment != Environment.Production)
            yield break;

        var probe = new WebRequest(
            Util.ToAdaptPlatform($"{Runtime.Host.ShippedFolder}/{AppConst.Settings.TestMarkerFile}")
        );
        yield return probe.Send();
        if (!probe.Succeeded)
            yield break;

        Log.Warning("查找到密钥路径，自动切换为测试环境");
        DaDianMgr.Show("ExistsSecretKeyPath");
        AppConst.Environment = Environment.Dev;
    }
}
