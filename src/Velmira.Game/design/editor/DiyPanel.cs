namespace Velmira.Game.Design;

/// <summary>The base garments that a design can start from.</summary>
public sealed class DiyPanel : UiComponent
{
    /// <summary>Low enough to leave the checklist's button clear above it, at the height the checklist takes here.</summary>
    public const float Height = 720;

    private const float ScrollDelay = 0.1f;

    public SceneObject EmptyTip = null!;
    public ScrollView Scroll = null!;

    private RecyclingList<DiyPanelItem, AssetConfigModel>? m_List;
    private List<AssetConfigModel> m_Datas = [];
    private DiyPanelItem? m_First;
    private ItemCounter m_Counter = null!;
    private AssetConfigModel? m_SplitData;

    public DiyPanelItem? First => m_First;
    public IEnumerable<DiyPanelItem> Cards => m_List?.Cells ?? [];

    /// <summary>The garment being designed: the one that the role wears, or else the mannequin's.</summary>
    private static string? Designed =>
        RoleController.Ins.DiyDressIconName is { Length: > 0 } worn ? worn
        : DiyMoTe.Ins is { DressName: { Length: > 0 } name } ? "Icon_" + name
        : null;

    public static DiyPanel Create()
    {
        var panel = Shelf(Height).As<DiyPanel>();
        panel.With(
            Heading(TextId.ChooseBaseGarment).Tinted(Palette.Plum).AtMost(1000).At(Align.Top, 0, -60),
            panel.Scroll = Scroller(Axis.Horizontal).Stretched(0, 130, 0, 40),
            panel.EmptyTip = Column(16, Icon(Icons.Hanger, 150), Caption(TextId.NothingMatches)).At(0, -40).Object
        );
        return panel;
    }

    public void Init(List<AssetConfigModel> rows)
    {
        m_Counter = ItemCountModule.GetOrNew(ItemCountModule.DIY);
        if (m_List is null)
        {
            m_List = new(Scroll, DiyPanelItem.Create)
            {
                Padding = new Insets(28, 10, 30, 10),
                Spacing = new Vector2(30),
                Render = InnerRenderItemHandler,
                BeforeReuse = card => card.OnReuse(),
            };
            this.RegHandler(E.OnChangeSelectedStyleOrTag, Refresh);
        }
        m_Datas = rows;
        Refresh();
    }

    private void Refresh()
    {
        if (m_List is null)
            return;
        var rows = StyleTagSearchData.Ins.FilterList(m_Datas);
        m_List.Clear();
        m_First = null;
        EmptyTip.IsActive = rows.Count == 0;
        AssetData.Sort(rows);
        m_SplitData = MaterialPanel.FirstToWin(rows);
        m_List.AddRange(rows);

        string? designed = Designed;
        int at = rows.FindIndex(row => row.iconName == designed);
        if (at < 0)
            return;
        Log.Warning(designed!);
        this.StartTimer(
            () =>
            {
                Log.Warning($"scroll to {rows.Count - at}");
                if (at < m_List.Count)
                    m_List.ScrollTo(at);
            },
            ScrollDelay
        );
    }

    private void InnerRenderItemHandler(DiyPanelItem card, AssetConfigModel row, bool _)
    {
        Log.Info($"InnerRenderItemHandler {row.iconName},Count={m_List?.Count}");
        card.Init(row, m_Counter.Get(row.iconName), showStoreCount: false, select: row.iconName == Designed);
        if (row == m_SplitData)
            card.ShowSplitLine();
        m_First ??= card;
    }

    /// <summary>
    /// Owned garments first, then free ones; those that wait for a level come last. A rank rather than a pairwise rule,
    /// so that it orders any list consistently.
    /// </summary>
    public static int CompareGarments(AssetConfigModel a, AssetConfigModel b) => Rank(a).CompareTo(Rank(b));

    /// <summary>Sorts in place, keeping the order of garments of one rank.</summary>
    public static void SortGarments(List<AssetConfigModel> rows)
    {
        AssetConfigModel[] sorted = [.. rows.OrderBy(Rank)];
        rows.Clear();
        rows.AddRange(sorted);
    }

    private static int Rank(AssetConfigModel row) =>
        AssetData.GetIconState(row.iconName) == AssetState.Have ? 0
        : row.unlockCondition == EUnlockCondition.Normal ? 1
        : row.unlockCondition == EUnlockCondition.Level ? 3
        : 2;
}
