/*
 * Shows the clothing of one category as a recycling list, filtered by the style search and
 * scrolled to the piece being worn. OnOpen builds the list and a tab for each member type, then
 * triggers the first load. Tab changes, search changes and purchases all lead to InnerRefreshData,
 * which refills the list from the catalogue. A null m_VertialList marks the screen as closing and
 * turns refreshes and the way back into no-ops.
 */
namespace Velmira.Game.Role;

/// <summary>The clothing of one category.</summary>
[UI("DressClothSelectUI", ESortingLayer.BaseCanvas)]
public sealed partial class DressClothSelectUI : BaseUI
{
    private const float ScrollDelay = 0.1f;
    private const float ScrollSeconds = 0.5f;

    public readonly List<Tab> m_Tabs = [];

    /// <summary>
    /// The type's pieces before the search filter, so a deleted design is found even while the
    /// filter hides it.
    /// </summary>
    private List<AssetConfigModel> m_Datas = [];
    private string m_DressType = "";
    private int m_ScrollTimer = -1;

    public sealed record Args(string DressType, bool ShowStoreCount = false, bool RequireBuy = false)
        : ScreenArgs<DressClothSelectUI>;

    public bool ShowStoreCount { get; private set; }
    public bool RequireBuy { get; private set; }

    /// <summary>Null once the screen is closing.</summary>
    public RecyclingList<DressClothSelectItem, AssetConfigModel>? m_VertialList { get; private set; }

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        (m_DressType, ShowStoreCount, RequireBuy) = args.As<Args>();
        // Current is static and may outlive a screen; without tabs it must be null for the
        // category's own type to be used.
        Tab.Current = null;
        var counter = ItemCountModule.GetOrNew(ItemCountModule.DAPEI);
        m_VertialList = new(ScrollList, DressClothSelectItem.Create)
        {
            SizeOf = DressClothSelectItem.SizeFor,
            Padding = new Insets(33, 34, 0, 34),
            Spacing = new Vector2(32),
            Render = (card, row, _) => card.Init(row, counter.Get(row.iconName), ShowStoreCount, RequireBuy),
            BeforeReuse = card => card.OnReuse(),
        };

        // A category without member types yields an empty list, and so no tabs.
        foreach (string member in GameConstConfig.allFashionSecondType.GetValueOrDefault(m_DressType, []))
        {
            var tab = new Tab(member);
            tab.OnSelect(_ => InnerRefreshData());
            TabContent.With(tab.m_SelectBtn);
            m_Tabs.Add(tab);
        }
        // Selecting the first tab already loads the list through its handler, so only a category
        // without tabs loads it directly.
        if (m_Tabs.Count > 0)
            m_Tabs[0].SetSeletct(true, true);
        else
            InnerRefreshData();

        this.RegHandler(E.OnChangeSelectedStyleOrTag, InnerRefreshData);
        this.RegHandler(E.OnBuySuccess, InnerRefreshData);
        this.RegHandler<string>(E.OnDeleteDIYDress, OnDeleteDesign);
        TitleBtn.BindEvent(BackToCategories);
    }

    public override void OnClose()
    {
        base.OnClose();
        // A pending scroll would otherwise run on a list that is closing.
        TimerMgr.EndTimer(m_ScrollTimer);
        AssetAdLocationHandle.Clear();

        // The cards stay on the rail while it slides away, and go with it.
        m_VertialList = null;
        Tab.Current = null;
        EventMgr.Notify(E.OnCloseDresClothSelectUI);
    }

    public void BackToCategories()
    {
        // The title button and the tap area beside the rail both lead here, so a second tap during
        // closing must not open the categories again.
        if (m_VertialList is null)
            return;
        UIMgr.Ins.OnClose<DressClothSelectUI>();
        UIMgr.Ins.OnOpen(new DressTypeSelectUI.Args(ShowStoreCount, RequireBuy));
    }

    private void InnerRefreshData()
    {
        if (m_VertialList is not { } list)
            return;

        string type = Tab.Current?.DressType ?? m_DressType;
        // An unknown type is logged and keeps the former title, but its list is still loaded.
        if (GameConstConfig.dressNameLocalized.TryGetValue(type, out string? nameId))
            TitleBtn.Label.SetLocalizedText(nameId);
        else
            Log.Error("type error " + type);

        m_Datas = AssetData.GetListByDressType(type);
        var rows = StyleTagSearchData.Ins.FilterList(m_Datas);
        AssetData.Sort(rows, row => Util.IsUserDiyDress(row.iconName));
        // The pending scroll holds a row index of the old list, so it is ended before the rows
        // change.
        TimerMgr.EndTimer(m_ScrollTimer);
        ScrollList.KillTweens();
        list.Clear();
        // 1 is the top of the list and 0 the bottom.
        ScrollList.VerticalPosition = 1;
        list.AddRange(rows);
        EmptyTip.Shown(rows.Count == 0);

        // -1 when nothing listed is worn, in which case the list stays at the top.
        int worn = rows.FindIndex(row => RoleController.Ins.curDressList.Contains(row.iconName));
        if (worn >= 0)
            // Measured from the end of the top padding, so that the worn card's frame and marks stay inside the list.
            m_ScrollTimer = this.StartTimer(
                () => ScrollTo((list.OffsetOf(worn).Y - list.Padding.Top) / list.ContentSize.Y),
                ScrollDelay
            );
    }

    /// <summary>
    /// Turns a share counted from the top into a position counted from the bottom. With a padding
    /// of 30, an offset of 1030 and a content height of 4000 the share is 0.25, and the list
    /// scrolls to 0.75.
    /// </summary>
    private void ScrollTo(float shareFromTop) =>
        ScrollList.TweenVertical(1 - shareFromTop, ScrollSeconds).Eased(Ease.OutCirc);

    // The catalogue forgets the design only after this event.
    private void OnDeleteDesign(string iconName)
    {
        // Refreshes only if the design was in this list, and through a timer, because reading the
        // catalogue during the event would bring it back.
        if (m_Datas.RemoveAll(row => row.iconName == iconName) > 0)
            this.StartTimer(InnerRefreshData);
    }
}
