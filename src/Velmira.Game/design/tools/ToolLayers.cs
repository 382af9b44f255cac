using static Velmira.Game.Data.Const;

namespace Velmira.Game.Design;

/// <summary>
/// The drawing order of a design. Lace lies behind the garment; patterns and stickers are printed on the cloth under its
/// shading, and hollow-outs cut through all three; ornaments sit on top. Inside the garment's sheet the orders are those
/// of <see cref="DiyMoTe.garmentSheet"/>'s members.
/// </summary>
public static class ToolLayers
{
    /// <summary>The faint copies that show a part's whole extent while it is edited. No capture sees this layer.</summary>
    public const int AidLayer = 8;

    public const int Figure = 0;
    public const int Backing = 150;
    public const int Lace = 200;
    public const int Garment = 300;
    public const int Ornament = 1000;

    // Members of the garment's sheet.
    public const int Cloth = 0;
    public const int Pattern = 100;
    public const int Sticker = 300;
    public const int Shading = 500;
    public const int HoleEdge = 600;
    public const int Hole = 700;

    // The parts' canvases lie below every screen.
    private const int UiBase = -4000;
    private const int UiKindStep = 400;

    /// <summary>Later kinds are picked first where parts overlap, as they are drawn in front.</summary>
    private static readonly string[] UiKinds = [LeiSi, HuaWen, TieZhi, LouKong, ShiPin];

    public static int UiOrder(string? kind, int layer) =>
        UiBase + UiKindStep * Math.Max(0, Array.IndexOf(UiKinds, kind)) + InKind(layer);

    /// <summary>The selected part's handles lie over the parts of every kind, so that none of them takes their press.</summary>
    public static int HandleOrder(int layer) => UiBase + UiKindStep * UiKinds.Length + InKind(layer);

    private static int InKind(int layer) => 2 * Math.Clamp(layer, 0, UiKindStep / 2 - 1);
}
