namespace Velmira.Game.Platform.Samples;

/// <summary>The scenes that try out the SDK without native code, each under its name, with a menu of them.</summary>
public static class SampleScenes
{
    public const string MainSample = nameof(MainSample);
    public const string AdsScene = "AdsSample";
    public const string AnalyticsScene = "AnalyticsSample";
    public const string ThirdScene = "ThirdSample";

    public static void Register()
    {
        AssetSystem.Register(MainSample, () => Build(MainSample, root => root.Add<SampleMenu>()));
        AssetSystem.Register(AdsScene, () => Build(AdsScene, AdsSample.Build));
        AssetSystem.Register(AnalyticsScene, () => Build(AnalyticsScene, root => root.Add<AnalyticsSample>()));
        AssetSystem.Register(ThirdScene, () => Build(ThirdScene, root => root.Add<ThirdSample>()));
    }

    /// <summary>Puts a registered scene in place of the one shown.</summary>
    public static void Load(string scene) => AssetSystem.LoadScene(scene);

    private static SceneObject Build(string name, Action<SceneObject> fill)
    {
        var root = new SceneObject(name);
        fill(root);
        return root;
    }

    /// <summary>The first sample screen: a button for each of the others.</summary>
    private sealed class SampleMenu : SDKBaseSample
    {
        protected override string Title => "SDK samples";

        protected override IEnumerable<(string Caption, Action Press)> Buttons =>
            [
                ("Advertisements", () => Load(AdsScene)),
                ("Analytics", () => Load(AnalyticsScene)),
                ("Firebase", () => Load(ThirdScene)),
            ];
    }
}
