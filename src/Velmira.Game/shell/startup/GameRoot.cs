namespace Velmira.Game.Shell;

/// <summary>The boot object: it brings the services up, then hosts the routines that belong to no screen.</summary>
public sealed class GameRoot : SceneSingleton<GameRoot>
{
    protected override void OnStart() => StartRoutine(StartUp());

    private IEnumerator StartUp()
    {
        yield return AssetCatalogExt.InitializeAssetSystem();
        AssetCatalogExt.Ins.OnInit();
        UserData.CheckUserId();
        StartRoutine(UserData.GetServerTime());
        yield return LocalizedMgr.Ins.OnInit();
        yield return ConfigMgr.Ins.OnInit();
        ConfigCheck.Ins.OnInit();
    }
}
