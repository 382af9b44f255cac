using static Velmira.Game.Data.Const;

namespace Velmira.Game.Design;

/// <summary>The object templates of the five kinds of part, delivered under "DIYTool/" + kind + "Tool".</summary>
public static class ToolTemplates
{
    public const string Folder = "DIYTool/";

    private static readonly Color BackingShade = new(0.3f, 0.1f, 0.35f, 0.06f);

    public static string KeyOf(string kind) => Folder + kind + "Tool";

    public static void RegisterAll()
    {
        AssetSystem.Register(KeyOf(LouKong), () => Build<LouKongTool>(LouKong, BuildLouKong));
        AssetSystem.Register(KeyOf(HuaWen), () => Build<HuaWenTool>(HuaWen, BuildHuaWen));
        AssetSystem.Register(KeyOf(ShiPin), () => Build<ShiPinTool>(ShiPin, BuildShiPin));
        AssetSystem.Register(KeyOf(LeiSi), () => Build<LeiSiTool>(LeiSi, BuildLeiSi));
        AssetSystem.Register(KeyOf(TieZhi), () => Build<TieZhiTool>(TieZhi, BuildTieZhi));
    }

    // The root carries the position, the flip root the mirror, and the body the renderers; a handle's gesture
    // previews its turn or stretch by moving the body under the scale-rotate root for a while.
    private static SceneObject Build<T>(string kind, Action<T> renderers)
        where T : BaseTool, new()
    {
        var root = new SceneObject(kind + "Tool", active: false);
        var tool = root.Add<T>();
        tool.flipRoot = new SceneObject("flipRoot", root.Transform).Transform;
        tool.scaleRotateRoot = new SceneObject("scaleRotateRoot", tool.flipRoot).Transform;
        tool.transBody = new SceneObject("body", tool.flipRoot).Transform;
        renderers(tool);
        ToolCanvas.Build(tool);
        return root;
    }

    private static void BuildLouKong(LouKongTool tool)
    {
        tool.srBg = Backing(tool, "srBg");
        tool.srLouKong = Renderer(tool, "srLouKong", InSheet(ToolLayers.Hole, CutOut.Hole()));
        tool.srLouKongOutline = Renderer(tool, "srLouKongOutline", InSheet(ToolLayers.HoleEdge, CutOut.Edge()));
    }

    private static void BuildHuaWen(HuaWenTool tool)
    {
        tool.srPatternBg = Backing(tool, "srPatternBg");
        tool.srPattern = Renderer(
            tool,
            "srPattern",
            InSheet(ToolLayers.Pattern, new Material { Blend = Blend.Inside })
        );
    }

    private static void BuildShiPin(ShiPinTool tool) =>
        tool.srDecoration = Renderer(tool, "srDecoration", (ToolLayers.Ornament, null, new Material()));

    private static void BuildLeiSi(LeiSiTool tool)
    {
        tool.srLaceBg = Renderer(tool, "srLaceBg", (ToolLayers.Backing, null, new Material()));
        tool.srLaceBg.Object.Layer = ToolLayers.AidLayer;
        tool.objBlackBg = tool.srLaceBg.Object;
        tool.srLace = Renderer(tool, "srLace", (ToolLayers.Lace, null, new Material()));
    }

    private static void BuildTieZhi(TieZhiTool tool)
    {
        tool.srDecalBg = Backing(tool, "srDecalBg");
        tool.srDecal = Renderer(tool, "srDecal", InSheet(ToolLayers.Sticker, new Material { Blend = Blend.Inside }));
    }

    /// <summary>A member of the garment's sheet, which lets a print or a cut act on the cloth alone.</summary>
    private static (int, SortingGroup?, Material) InSheet(int order, Material material) =>
        (order, DiyMoTe.Exists ? DiyMoTe.Ins.garmentSheet : null, material);

    private static SpriteRenderer Renderer(
        BaseTool tool,
        string name,
        (int Order, SortingGroup? Group, Material Material) look
    ) =>
        new SceneObject(name, tool.transBody).Add(
            new SpriteRenderer
            {
                SortingOrder = look.Order,
                Group = look.Group,
                Material = look.Material,
            }
        );

    /// <summary>A faint shadow of the whole part, shown while designing only and never photographed.</summary>
    private static SpriteRenderer Backing(BaseTool tool, string name)
    {
        var backing = Renderer(tool, name, (ToolLayers.Backing, null, ChannelMaterial.Silhouette()));
        backing.Color = BackingShade;
        backing.Object.Layer = ToolLayers.AidLayer;
        tool.objBlackBg = backing.Object;
        return backing;
    }
}
