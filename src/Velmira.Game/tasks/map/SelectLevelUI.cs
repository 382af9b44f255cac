/*
 * Lists the tasks that have stars and lets the player begin one again. OnInit creates the tab
 * switch and builds the rows; OnOpen selects tab 0, whose handler, Refresh, decides which rows
 * show and which one goes without a split line. Tapping a row begins its task and closes the
 * dialog through the OnClose handed to the row.
 */
namespace Velmira.Game.Tasks;

/// <summary>Every task already played, with its best stars and its rewards. Tapping one plays it again.</summary>
[UI("SelectLevelUI", ESortingLayer.MiddleCanvas)]
public sealed partial class SelectLevelUI : BaseUI
{
    private const int MinStars = 1;
    private const int MaxStars = 3;

    private readonly List<SelectLevelItem> m_LevelItems = [];
    private SelectLevelItem? m_FirstItem;
    private Switch m_TabSwitch = null!;

    public override void OnInit()
    {
        // The handler ignores the index, so either tab shows the same rows.
        m_TabSwitch = new Switch(m_TabsRoot) { m_OnSelect = _ => Refresh() };
        BuildList();
        btnClose.BindEvent(OnClose);
    }

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        m_TabSwitch.Select(0);
    }

    /// <summary>
    /// Old rows are destroyed before the list forgets them, so a repeated call leaves no duplicates
    /// in the column.
    /// </summary>
    private void BuildList()
    {
        foreach (var item in m_LevelItems)
            item.Object.Destroy();
        m_LevelItems.Clear();
        var played = TaskData.Ins.AllTaskInfo.Where(info => TaskData.Ins.GetTaskStarLevel(info.taskId) != 0);
        foreach (var (index, info) in played.Index())
        {
            var row = SelectLevelItem.Create(m_LevelContent);
            row.Init(index, info, OnClose);
            m_LevelItems.Add(row);
        }
    }

    /// <summary>Shows the rows with one to three stars; the first one shown has no line above it.</summary>
    private void Refresh()
    {
        // The former first row gets its line back before the search, or it would lack one whenever
        // another row came to stand above it.
        m_FirstItem?.RefreshSplitLine(true);
        m_FirstItem = null;
        foreach (var row in m_LevelItems)
        {
            // ShowWithStar sets the row's visibility as well as reporting it, so the loop must
            // visit every row and not stop at the first match.
            if (row.ShowWithStar(MinStars, MaxStars))
                m_FirstItem ??= row;
        }
        m_FirstItem?.RefreshSplitLine(false);
    }

    /// <summary>Tabs over the list; each tap calls the handlers with the tab's index.</summary>
    public sealed class Switch
    {
        public Action<int>? m_OnSelect;
        public Action<int>? m_OnUnselect;
        private readonly List<SwitchTab> m_Tabs;
        /// <summary>
        /// Stays -1 until the first Select, which therefore calls no unselect handler.
        /// </summary>
        private int m_Current = -1;

        /// <summary>
        /// Hides the row of tabs once they are wired; selecting from code still works, as OnOpen
        /// does.
        /// </summary>
        public Switch(UiRect root)
        {
            m_Tabs = [.. root.Children.Select((tab, index) => new SwitchTab(index, tab, this))];
            root.Object.IsActive = false;
        }

        /// <summary>
        /// Fires even if the index is already current: a second Select(0) calls m_OnUnselect with
        /// 0, then m_OnSelect with 0. OnOpen relies on this to refresh the rows at each opening.
        /// </summary>
        public void Select(int index)
        {
            if (m_Current >= 0)
                m_OnUnselect?.Invoke(m_Current);
            m_Current = index;
            foreach (var tab in m_Tabs)
                tab.Show(tab.m_Index == index);
            m_OnSelect?.Invoke(index);
        }
    }

    public sealed class SwitchTab
    {
        private static readonly Color UnselectedTitle = Color.Hex(0x8E38AA);

        public readonly int m_Index;
        private readonly Transform m_SelctImg;
        private readonly Label m_Title;

        /// <summary>
        /// Needs a tab whose first child is the selected look and which holds a label and a button.
        /// </summary>
        public SwitchTab(int index, Transform tab, Switch owner)
        {
            m_Index = index;
            m_SelctImg = tab.Children[0];
            m_Title = tab.Object.GetInChildren<Label>()!;
            tab.Object.Get<Button>()!.BindEvent(() => owner.Select(index));
        }

        public void Show(bool isSelected)
        {
            m_SelctImg.Object.IsActive = isSelected;
            m_Title.Color = isSelected ? Color.White : UnselectedTitle;
        }
    }
}
