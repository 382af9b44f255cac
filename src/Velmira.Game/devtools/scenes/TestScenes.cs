/*
 * Registers a builder for each developer scene with the asset system under the scene's name.
 * Registering builds nothing: each builder makes a new root object when it is run, mostly through
 * Build, which creates the root and lets a delegate fill it. The atlas painting scene needs
 * content first, so its root gets a loader that waits for the textures and then creates Main.
 */
namespace Velmira.Game.Devtools;

/// <summary>The developer's test scenes, each under its name; <see cref="BuildSettings.StartScene"/> picks one.</summary>
public static class TestScenes
{
    public const string ScaleTestScene = "ScaleTest";
    public const string AtlasPaintScene = "AtlasPaintTest";
    public const string GuiEditorScene = "GUIEditor";
    public const string LayersScene = "LayersLoader";
    public const string GroupedLayersScene = "LayersLoaderWithGroup";
    public const string MaskPaintScene = "MaskPaintTest";

    /// <summary>
    /// The most textures loaded of each garment type; fewer are used when the catalogue has fewer.
    /// </summary>
    private const int TexturesOfEach = 6;

    public static void Register()
    {
        AssetSystem.Register(ScaleTestScene, BuildScaleTest);
        AssetSystem.Register(AtlasPaintScene, () => Build(AtlasPaintScene, root => root.Add<AtlasPaintLoader>()));
        AssetSystem.Register(
            GuiEditorScene,
            () => Build(GuiEditorScene, root => new SceneObject(nameof(GUIEditor), root.Transform).Add<GUIEditor>())
        );
        AssetSystem.Register(
            LayersScene,
            () => Build(LayersScene, root => root.Add(new LayoutReadout(grouped: false)))
        );
        AssetSystem.Register(MaskPaintScene, () => Build(MaskPaintScene, root => root.Add<MaskPaintTest>()));
        AssetSystem.Register(
            GroupedLayersScene,
            () => Build(GroupedLayersScene, root => root.Add(new LayoutReadout(grouped: true)))
        );
    }

    private static SceneObject Build(string name, Action<SceneObject> fill)
    {
        var root = new SceneObject(name);
        fill(root);
        return root;
    }

    /// <summary>
    /// The component goes on the figure's own object, not on the root, because ScaleTest moves the
    /// object that it sits on.
    /// </summary>
    private static SceneObject BuildScaleTest()
    {
        var root = new SceneObject(ScaleTestScene);
        var figure = RoleSkeletonExt.Create("Role", root.Transform);
        figure.Object.Add<ScaleTest>();
        return root;
    }

    /// <summary>Brings the content up and a few tops and coats into memory, then starts the painting test.</summary>
    private sealed class AtlasPaintLoader : Component
    {
        protected override void OnStart() => StartRoutine(Load());

        private IEnumerator Load()
        {
            yield return AssetCatalogExt.InitializeAssetSystem();
            // Read only after the asset system is up. The query is lazy and runs once for each of
            // the two lists below.
            var keys = AssetSystem.Catalogs[0].Keys.Where(key => key.StartsWith("Dress/", StringComparison.Ordinal));
            var tops = Load(keys, Const.YouXiuNeiDa);
            var coats = Load(keys, Const.DuanWaiTao);
            // Waits until each load is done, whether it succeeded or not, so a failed texture
            // cannot hold up the scene; Arrived drops the failures afterwards.
            yield return Wait.Until(() => tops.Concat(coats).All(handle => handle.IsDone));
            Main.Create(Transform, Arrived(tops), Arrived(coats));
        }

        /// <summary>
        /// The "_#" after the type keeps out types whose names merely begin the same way. The
        /// result is a list, not a lazy query, because the wait goes through it repeatedly and
        /// would otherwise start the loads again each time.
        /// </summary>
        private static List<AssetHandle<Texture>> Load(IEnumerable<string> keys, string dressType) =>
            [
                .. keys.Where(key => key.StartsWith($"Dress/{dressType}_#", StringComparison.Ordinal))
                    .Take(TexturesOfEach)
                    .Select(AssetSystem.Load<Texture>),
            ];

        private static IEnumerable<Texture> Arrived(List<AssetHandle<Texture>> handles) =>
            handles.Where(handle => handle.Succeeded).Select(handle => handle.Result);
    }
}
