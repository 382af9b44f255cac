/*
 * Runs the life of the bottom menu: it binds the buttons, mirrors unlocks, level and prizes into
 * the views, and opens the first tab. OnInit reads each value once and also subscribes to its
 * changes. OnOpen shows the tab in NormalShowState, and OnClose stores the current tab there, so
 * the menu comes back where it was left.
 */
namespace Velmira.Game.Shell;

/// <summary>
/// Home is the zero value, so MenuState reads Home until OnOpen sets it.
/// </summary>
public enum EMenuState
{
    Home,
    Map,
    Activity,
}

/// <summary>The bottom menu, with the level and settings buttons in the top corners.</summary>
[UI("FirstLevelMenuUI", ESortingLayer.MiddleCanvas)]
public sealed partial class FirstLevelMenuUI : BaseUI
{
    /// <summary>Runs when the screen of the first tab has opened.</summary>
    public Action? onReadyCb;

    /// <summary>The tab that the menu opens on.</summary>
    public static EMenuState NormalShowState { get; set; } = EMenuState.Map;

    public static bool IsShowHomeRedPot
    {
        // The stored flag alone is not enough: once nothing is unread the dot stays off, even if
        // the flag is still true.
        get => Prefs.GetBool(nameof(IsShowHomeRedPot)) && AssetData.HasUnRead();
        set
        {
            Prefs.SetBool(nameof(IsShowHomeRedPot), value);
            // Only switching on is announced; OnClickBtnHome takes the dot away itself.
            if (value)
                EventMgr.Notify(E.ShowHomeRedPot);
        }
    }

    public bool IsUnlockDressMatch
    {
        // The tab's padlock holds this state. It is a display copy of the UserData value, and the
        // click handlers ask UserData.
        get => btnHome.IsUnlocked;
        set => btnHome.IsUnlocked = value;
    }

    public bool IsUnlockActivity
    {
        get => btnActivity.IsUnlocked;
        set => btnActivity.IsUnlocked = value;
    }

    private static ObservablePrefsInt WaitingPrizes => ThemeMadeActivityData.Ins.getRewardActivityCount;

    public override void OnInit()
    {
        IsUnlockDressMatch = UserData.IsUnlockDressMatch;
        IsUnlockActivity = UserData.IsUnlockActivity;
        this.RegHandler(E.OnUnlockDressMatch, () => IsUnlockDressMatch = true);
        this.RegHandler(E.OnUnlockActivity, () => IsUnlockActivity = true);

        btnHome.BindEvent(OnClickBtnHome);
        btnMap.BindEvent(OnClickBtnMap);
        btnActivity.BindEvent(OnClickBtnActivity);
        btnSet.BindEvent(() => UIMgr.Ins.OnOpen<SetUI>());
        btnLevel.BindEvent(OnClickBtnLevel);
        btnGetActivityReward.BindEvent(OnClickBtnGetActivityReward);

        // Experience and level feed the same rosette, and either can change without the other, so
        // both lead to ShowLevel.
        UserData.exp.AddListener(_ => ShowLevel(), Object);
        UserData.level.AddListener(_ => ShowLevel(), Object);
        ShowLevel();
        WaitingPrizes.AddListener(_ => ShowWaitingPrizes(), Object);
        ShowWaitingPrizes();

        // Covers a flag stored before this menu existed; the handler below covers one raised
        // later.
        btnHome.RedPot.IsActive = IsShowHomeRedPot;
        this.RegHandler(E.ShowHomeRedPot, () => btnHome.RedPot.IsActive = true);
    }

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        TopTitleUI.isShowThemeActivityTicket.Value = true;
        // onReadyCb is looked up when the screen has opened, so it can still be assigned while the
        // screen loads.
        OpenScreenOf(NormalShowState, () => onReadyCb?.Invoke());
        // The setter closes the screens of the other tabs only, so the one being opened is left
        // alone.
        MenuState = NormalShowState;
        ThemeActivityGuide.Ins.TryStartGuide();
    }

    public override void OnClose()
    {
        base.OnClose();
        btnSet.Hidden();
        NormalShowState = MenuState;
    }

    private static void OnClickBtnLevel()
    {
        if (LevelData.Ins.FullLevel)
            Util.ShowTipsByLocalizeId(TextId.TopLevelReached);
        else
            UIMgr.Ins.OnOpen<LevelRewardUI>();
    }

    private void ShowLevel()
    {
        rosette.Show(UserData.level);
        imgExp.Fill = LevelData.Ins.Progress;
    }

    private void ShowWaitingPrizes()
    {
        int count = WaitingPrizes.Value;
        btnActivity.RedPot.IsActive = count > 0;
        // With 3 prizes waiting, the Home and Map tabs show the gift button and the dot; on the
        // Activity tab, where the button leads, only the dot remains.
        btnGetActivityReward.Shown(count > 0 && MenuState != EMenuState.Activity);
        txtGetActivityRewardCount.Text = count.ToString();
    }
}
