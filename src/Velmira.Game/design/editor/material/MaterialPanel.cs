/*
 * Turns a chosen category into a list of parts or the colour panel. OnStart names the category
 * items and listens to them; a selection reaches InnerSelect, which rebuilds the ornament tabs,
 * settles m_TopType, refills the recycled cards and asks the screen to open the matching strip.
 * Picking a tab or changing the search filter refetches the rows without rebuilding the tabs.
 * m_CurrentMenu and m_TopType together decide what is fetched, so both must be set before
 * InnerRefreshItems runs.
 */
namespace Velmira.Game.Design;

/// <summary>
/// Where design parts are taken from: a row of categories, the parts of the chosen one above it, with tabs for the
/// kinds of ornament, and the colour panel in place of the parts when dyeing.
/// </summary>
public sealed partial class MaterialPanel : UiComponent
{
    public static readonly string[] Steps =
    [
        Const.LouKong,
        Const.ShiPin,
        Const.HuaWen,
        Const.LeiSi,
        Const.TieZhi,
        Const.RanSe,
    ];

    /// <summary>May edit every list of parts after it is fetched.</summary>
    public static Action<List<AssetConfigModel>>? changeDiyShowResources;

    /// <summary>May take categories away before they are shown.</summary>
    public Action<List<string>>? changeDiyShowSteps;

    /// <summary>
    /// The ornament kind used as a filter; null for categories without tabs.
    /// </summary>
    public string? m_TopType;

    /// <summary>Keeps the ornament kind across a rebuild of the tabs, after a jump to it.</summary>
    public bool m_DirectStep2;

    public List<AssetConfigModel> m_Datas = [];

    private readonly List<TopItem> m_TopItems = [];
    private RecyclingList<MatPanelItem, AssetConfigModel> m_Level2Items = null!;
    private ItemCounter m_Counter = null!;
    private MatPanelItem? m_First;
    private MatLevel1Item? m_CurrentMenu;
    private AssetConfigModel? m_SplitData;

    /// <summary>The first card shown since the category changed.</summary>
    public MatPanelItem? First => m_First;

    /// <summary>
    /// Looked up on each use, and null-checked by callers because the screen may not be there.
    /// </summary>
    private static DiyStepSelectUI2? Screen => UIMgr.Ins.GetUI<DiyStepSelectUI2>();

    public MatLevel1Item? GetLevel1(string stepName) => Level1Items.Find(item => item.StepName == stepName);

    public MatLevel1Item? GetMenu(string stepName) => GetLevel1(stepName);

    public void ClearAllSelect()
    {
        foreach (var item in Level1Items)
            item.SetSelect(false);
        // SetSelect(false) leaves Current in place, and OnTap ignores the current item, so without
        // this the last category could not be chosen again.
        MatLevel1Item.Current = null;
    }

    /// <summary>Folds the parts list away, back to the row of categories.</summary>
    public void CollapseBtnHandler(bool openTip, bool closeTip, bool resetCurrent)
    {
        Screen?.CloseMat2Panel(closeExtra: false);
        Screen?.RestorePosToMat(openTip, closeTip);
        // Without the reset the category stays selected although its list is folded away.
        if (!resetCurrent)
            return;
        MatLevel1Item.Current?.SetSelect(false);
        MatLevel1Item.Current = null;
        m_CurrentMenu = null;
    }

    protected override void OnStart()
    {
        m_Counter = ItemCountModule.GetOrNew(ItemCountModule.ITEM);
        // A copy, so that the hook can remove names without changing the shared Steps array.
        var shown = new List<string>(Steps);
        changeDiyShowSteps?.Invoke(shown);
        foreach (var (i, item) in Level1Items.Index())
        {
            item.Object.IsActive = shown.Contains(Steps[i]);
            // A hidden category is never initialised here, so its StepName stays empty and
            // GetLevel1 does not find it by name.
            if (!item.Object.IsActive)
                continue;
            item.Init(Steps[i]);
            item.OnSelect(InnerSelect);
        }

        m_Level2Items = new(Level2Scroll, MatPanelItem.Create)
        {
            Padding = new Insets(23, 20, 23, 20),
            Spacing = new Vector2(26),
            Render = InnerRenderItem,
            BeforeReuse = card => card.OnReuse(),
        };
        Level2Scroll.Scrolled += InnerOnScroll;
        this.RegHandler(E.OnChangeSelectedStyleOrTag, InnerOnSearchChanged);
        CollapseBtn.BindEvent(() => CollapseBtnHandler(true, false, true));
        ColorPanel.Init();
    }

    private void InnerSelect(MatLevel1Item item)
    {
        // Clears the old cards even when dyeing is chosen, where no new rows are fetched.
        m_Level2Items.Clear();
        m_First = null;
        m_CurrentMenu = item;
        if (item.IsColor)
        {
            Screen?.CloseMat2Panel(closeExtra: false);
            Screen?.OpenColorPanel();
        }
        else
        {
            // The tabs come first, because the default kind below is taken from the first of them.
            InnerRefreshLevel2Top(item.TopTabs);
            if (string.IsNullOrEmpty(m_TopType) && m_TopItems.Count > 0)
                m_TopType = m_TopItems[0].Type;
            // A kind left over from a jump must not filter a category that has no kinds.
            if (item.StepName != Const.ShiPin)
                m_TopType = null;
            InnerRefreshItems();
            Screen?.CloseColorPanel();
            if (item.StepName == Const.ShiPin)
                Screen?.OpenMat2WithoutTopPanel();
            else
                Screen?.OpenMat2Panel();
        }
        Level2Scroll.HorizontalPosition = 0;
    }

    private void InnerRefreshLevel2Top(IReadOnlyList<string> tabs)
    {
        foreach (var tab in m_TopItems)
        {
            // The marker may be a child of this tab and would be destroyed with it.
            Selector.Restore(tab);
            tab.Object.Destroy();
        }
        m_TopItems.Clear();
        if (!m_DirectStep2)
            m_TopType = null;

        TopItem.Current = null;
        foreach (string type in tabs)
        {
            var tab = TopItem.Create();
            Level2TopContent.With(tab);
            tab.Init(type);
            // Selected before the handler is attached, so that restoring a kind does not fetch the
            // rows here; InnerSelect does that once afterwards.
            if (m_TopType == tab.Type && !tab.Select)
                tab.SetSelect(true);
            tab.OnSelect(InnerSelectTopItemHandler);
            m_TopItems.Add(tab);
        }
        if (TopItem.Current is { } current)
            current.SetSelector(Selector, animate: false);
    }

    private List<AssetConfigModel> InnerRefreshItems()
    {
        m_Level2Items.Clear();
        m_Datas = m_CurrentMenu?.GetData(m_TopType) ?? [];
        // Set before the rows are added, since InnerRenderItem compares each row with it to place
        // the split line.
        m_SplitData = FirstToWin(m_Datas);
        m_Level2Items.AddRange(m_Datas);
        EmptyTip.IsActive = m_Datas.Count == 0;
        return m_Datas;
    }

    /// <summary>The first row that must still be won, after at least one that is free or owned.</summary>
    internal static AssetConfigModel? FirstToWin(IReadOnlyList<AssetConfigModel> rows)
    {
        // For rows locked, open, locked, the third is returned. Rows that are all locked or all
        // open give null, so no split line is drawn.
        bool afterOpen = false;
        foreach (var row in rows)
        {
            bool isOpen =
                row.unlockCondition == EUnlockCondition.Normal
                || AssetData.GetIconState(row.iconName) == AssetState.Have;
            if (!isOpen && afterOpen)
                return row;
            afterOpen |= isOpen;
        }
        return null;
    }

    private void InnerRenderItem(MatPanelItem card, AssetConfigModel row, bool _)
    {
        card.Init(row, m_Counter.Get(row.iconName), showStoreCount: false);
        if (row == m_SplitData)
            card.ShowSplitLine();
        // Later cards do not replace it; InnerSelect resets it, while a change of tab does not.
        m_First ??= card;
    }

    private void InnerOnSearchChanged()
    {
        // When the list is closed nothing is fetched; choosing a category fetches the rows anew.
        if (Screen?.Mat2Open == true)
            InnerRefreshItems();
    }

    private void InnerSelectTopItemHandler(TopItem tab)
    {
        // Choosing the kind already shown keeps the list and its scroll position.
        if (m_TopType == tab.Type)
            return;
        m_TopType = tab.Type;
        InnerRefreshItems();
        tab.SetSelector(Selector, animate: true);
        Level2Scroll.HorizontalPosition = 0;
    }
}
