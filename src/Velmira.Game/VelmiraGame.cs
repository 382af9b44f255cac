namespace Velmira.Game;

/// <summary>The game's one entry point. A host starts the engine, calls <see cref="Launch"/> and steps frames.</summary>
public static class VelmiraGame
{
    /// <summary>
    /// Starts, off the main thread, what the first frames will need and what needs nothing of the engine. A host calls
    /// it before it opens its window; <see cref="Launch"/> starts whatever it has not.
    /// </summary>
    public static void Prepare(BuildSettings settings, string shippedFolder, string dataFolder)
    {
        FirstPictures.StartDecoding();
        ConfigMgr.ReadAhead(settings.PackPassword, dataFolder, shippedFolder);
        AssetCatalogExt.ReadAhead(shippedFolder, dataFolder);
        JsonWarmUp.Start();
        CultureWarmUp.Start();
    }

    /// <summary>Builds the start scene; <see cref="GameRoot"/> takes it from there in the first frame.</summary>
    /// <param name="settings">
    /// Asked for once the scene is built, as nothing before needs an address.
    /// </param>
    public static void Launch(Func<BuildSettings> settings)
    {
        FirstPictures.StartDecoding();
        Screens.RegisterAll();
        AssetSystem.Register(MainModule.EmptyScene, () => new SceneObject(MainModule.EmptyScene));

        var services = new SceneObject("Services") { IsPersistent = true };
        services.Add<TaskInitializer>();
        services.Add<InputMgr>();
        services.Add<Debuger>();
        services.Add<LocalizedMgr>();
        PlatformServices.Create();
        Devtools.Console.Create();
        RoleScene.Create();
        SceneObject.Ui("UIRoot").Add<UIMgr>();
        SceneObject.Ui(nameof(StartPage)).Add<StartPage>();
        Devtools.TestScenes.Register();
        Platform.Samples.SampleScenes.Register();

        AppConst.Settings = settings();
        // The first label is drawn some frames on.
        _ = TextWarmUp.Start();
        // A developer's build may start in one of the test scenes in place of the game.
        if (AppConst.Settings.StartScene != "")
            AssetSystem.LoadScene(AppConst.Settings.StartScene);
        else
            new SceneObject(nameof(GameRoot)) { IsPersistent = true }.Add<GameRoot>();
    }
}
