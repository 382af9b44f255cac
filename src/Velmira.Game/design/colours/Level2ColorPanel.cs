namespace Velmira.Game.Design;

/// <summary>
/// The colour panel: a strip of the things that can be dyed over a grid of the palette's swatches. It dyes nothing
/// itself; the chosen swatch is announced, and the thing whose tab is selected takes the colour.
/// </summary>
public sealed partial class Level2ColorPanel : UiComponent
{
    private const int Rows = 4;
    private const float MinSpacing = 4;

    /// <summary>How much of a column shows at the right edge of a grid that goes on past it.</summary>
    private const float PeekingColumn = 0.5f;
    private static readonly Insets GridPadding = new(30, 6, 30, 6);
    private const float StripSeconds = 0.2f;

    /// <summary>The garment's key in <see cref="m_ToolIndex"/>.</summary>
    private static readonly object GarmentKey = new();

    private readonly List<ColorCardModel> m_Colors = [];
    private readonly List<ColorPanelTypeItem> m_TopList = [];
    private readonly Dictionary<object, ColorPanelTypeItem.Data> m_ToolIndex = [];
    private RecyclingList<ColorPanelItem, ColorCardModel> m_List = null!;

    public IReadOnlyList<ColorPanelTypeItem> Targets => m_TopList;
    public IEnumerable<ColorPanelItem> Swatches => m_List.Cells;

    public void Init()
    {
        ColorPanelItem.Current = null;
        foreach (var (index, hex) in ColorConfigData.Ins.allColor.Index())
            m_Colors.Add(new ColorCardModel(Util.ToColorRGB(hex), index));

        int columns = Math.Max(1, m_Colors.Count / Rows);
        m_List = new(Scroll, ColorPanelItem.Create)
        {
            Columns = columns,
            Padding = GridPadding,
            Spacing = new Vector2(ColumnSpacing(columns), MinSpacing),
            Render = InnerRenderSwatch,
        };
        m_List.AddRange(m_Colors);
        CollapseBtn.BindEvent(() => CollpaseHandler(true, false));
        Refresh();
    }

    /// <summary>Lists again what can be dyed; the panel does this each time it opens.</summary>
    public void Refresh()
    {
        m_ToolIndex.Clear();
        ColorPanelTypeItem.Current = null;
        foreach (var tab in m_TopList)
            tab.Object.Destroy();
        m_TopList.Clear();

        var current = DiyToolMgr.Ins.CurControlTool;
        if (DiyMoTe.Ins is { isNeedRanSe: true } mannequin)
        {
            var garment = m_ToolIndex[GarmentKey] = new(-1, mannequin.CurDressColor, mannequin.CurColorIndex != -1);
            AddTab(null, garment, select: current is null || current.ToolType is Const.TieZhi or Const.LouKong);
        }

        var counts = new Dictionary<string, int>();
        foreach (var tool in DiyToolMgr.Ins.AllDiyTool)
        {
            if (tool.ToolType is Const.TieZhi or Const.LouKong || tool.IsLockControl || tool.IsCancelBuy)
                continue;
            string kind = tool.ToolType ?? "";
            int number = counts[kind] = counts.GetValueOrDefault(kind) + 1;
            var data = m_ToolIndex[tool] = new(number, tool.CurColor, tool.CurColorIndex != -1);
            AddTab(tool, data, select: tool == current);
        }
    }

    public ColorPanelTypeItem? GetTypeItem(int index) =>
        index >= 0 && index < m_TopList.Count ? m_TopList[index] : null;

    /// <summary>Closes the panel, back to the row of categories.</summary>
    public void CollpaseHandler(bool openTip, bool closeTip)
    {
        var screen = UIMgr.Ins.GetUI<DiyStepSelectUI2>();
        screen?.CloseColorPanel();
        screen?.RestorePosToMat(openTip, closeTip);
        MatLevel1Item.Current?.SetSelect(false);
        MatLevel1Item.Current = null;
    }

    /// <summary>Shows and chooses, without telling anyone, the first swatch of the colour.</summary>
    public void DirectToColor(Color color)
    {
        if (m_List.Columns == 0)
            return;
        Log.Warning("DirectColor");
        int found = m_Colors.FindIndex(model => IsSame(model.color, color));
        if (found < 0)
            return;
        Log.Warning("DirectColor Find " + color.ToHex());
        m_List.ScrollTo(found);
        m_List.Cells.FirstOrDefault(swatch => IsSame(swatch.Color, color))?.SelectHandler(hasEvent: false);
    }

    internal static bool IsSame(Color a, Color b)
    {
        float r = a.R - b.R,
            g = a.G - b.G,
            bl = a.B - b.B,
            al = a.A - b.A;
        return r * r + g * g + bl * bl + al * al < 1e-10f;
    }

    /// <summary>
    /// A grid wider than the panel is spaced so that its right edge cuts a column through the middle, which shows that
    /// the grid goes on, rather than a sliver off what looks like the last column.
    /// </summary>
    private float ColumnSpacing(int columns)
    {
        const float pitch = ColorPanelItem.Size + MinSpacing;
        float room = Scroll.UiRect.Size.X - GridPadding.Left;
        if (columns * pitch - MinSpacing <= room - GridPadding.Right)
            return MinSpacing;
        float whole = MathF.Floor(room / pitch - PeekingColumn);
        return room / (whole + PeekingColumn) - ColorPanelItem.Size;
    }

    private void AddTab(BaseTool? tool, ColorPanelTypeItem.Data data, bool select)
    {
        var tab = ColorPanelTypeItem.Create();
        TopContent.With(tab);
        tab.Init(tool, data);
        if (select)
            tab.SetSelect(true);
        m_TopList.Add(tab);
        tab.OnSelect(ScrollStripTo);
    }

    private void InnerRenderSwatch(ColorPanelItem swatch, ColorCardModel model, bool _)
    {
        swatch.Init(model);
        if (ColorPanelTypeItem.Current is { ColorData: { SelectColor: true } data } && IsSame(data.Color, model.color))
            swatch.SelectHandler(hasEvent: false);
    }

    private void ScrollStripTo(ColorPanelTypeItem tab)
    {
        int i = m_TopList.IndexOf(tab);
        int n = m_TopList.Count;
        if (n < 2)
            return;
        float to = (float)i / (n - 1);
        Log.Warning($"index {i} {to}");
        TopScroll.TweenHorizontal(to, StripSeconds);
    }
}
