/*
 * Moves the menu between its three tabs. A click handler checks the unlock and the current tab,
 * SwitchTo adds the interstitial and the bar's picture, and Enter opens the new screen. Only when
 * that screen reports that it has opened does Enter set MenuState, whose setter moves the tab
 * labels and closes the other screens. The old screen thus stays up until the new one is there.
 */
namespace Velmira.Game.Shell;

public sealed partial class FirstLevelMenuUI
{
    /// <summary>The current tab. Setting it closes the screens of the other two.</summary>
    public EMenuState MenuState
    {
        get;
        set
        {
            // The old tab settles before the new one rises, so setting the same tab again still
            // leaves it risen.
            TabOf(field).Settle();
            TabOf(value).Rise();
            if (value != EMenuState.Activity)
                UIMgr.Ins.OnClose<ActivityEntranceUI>();
            if (value != EMenuState.Home)
                UIMgr.Ins.OnClose<HomeUI>();
            if (value != EMenuState.Map)
                UIMgr.Ins.OnClose<MapUI>();
            // Stored before the prizes are shown, because ShowWaitingPrizes reads MenuState to
            // decide on the gift button.
            field = value;
            ShowWaitingPrizes();
        }
    }

    private static void OpenScreenOf(EMenuState tab, Action opened)
    {
        if (tab == EMenuState.Home)
            UIMgr.Ins.OnOpen<HomeUI>(openedCb: _ => opened());
        else if (tab == EMenuState.Map)
            UIMgr.Ins.OnOpen<MapUI>(openedCb: _ => opened());
        else
            UIMgr.Ins.OnOpen<ActivityEntranceUI>(openedCb: _ => opened());
    }

    private static void ShowUnlockLevel(string feature)
    {
        // The tip names the level after the matching row: a feature listed in the row of level 4
        // is announced for level 5. First throws if no row carries the feature.
        var row = LevelData.Ins.AllLevelConfig.First(level => level.UnlockFunc == feature);
        Util.ShowTips(Util.Text(TextId.UnlocksAtLevel, row.Level + 1));
    }

    private static bool CheckContestsReady()
    {
        // Both click handlers that lead to the Activity tab ask this; until the data is ready the
        // tap only leaves a log entry.
        if (!ThemeMadeActivityData.Ins.Initialization)
            Log.Warning("活动数据未初始化完成！！");
        return ThemeMadeActivityData.Ins.Initialization;
    }

    private MenuTab TabOf(EMenuState tab) =>
        tab switch
        {
            EMenuState.Home => btnHome,
            EMenuState.Map => btnMap,
            _ => btnActivity,
        };

    private void OnClickBtnHome()
    {
        if (!UserData.IsUnlockDressMatch)
            ShowUnlockLevel(Const.DressMatch);
        else if (MenuState != EMenuState.Home)
        {
            btnHome.RedPot.IsActive = false;
            SwitchTo(EMenuState.Home);
        }
    }

    private void OnClickBtnMap()
    {
        if (MenuState == EMenuState.Map)
            return;
        // Read before SwitchTo, which will replace MenuState; only the way from Home to Map sets
        // this flag.
        if (MenuState == EMenuState.Home)
            DailyRewardModule.Ins.Unlock = true;
        SwitchTo(EMenuState.Map);
    }

    private void OnClickBtnActivity()
    {
        if (!UserData.IsUnlockActivity)
            ShowUnlockLevel(Const.Activity);
        else if (CheckContestsReady() && MenuState != EMenuState.Activity)
            SwitchTo(EMenuState.Activity);
    }

    private void OnClickBtnGetActivityReward()
    {
        // Goes straight to Enter, so no interstitial is shown on the way to a prize. The scroll
        // waits until the screen has opened, since its panel is looked up through GetUI.
        if (CheckContestsReady())
            Enter(
                EMenuState.Activity,
                () => UIMgr.Ins.GetUI<ActivityEntranceUI>()?.themeMakeActivityPanel.ScrollToBottom()
            );
    }

    private void SwitchTo(EMenuState tab)
    {
        AdMgr.Ins.ShowInterstitial(InterstitialPlacement.Switch);
        Enter(tab);
        BottomBg.Sprite = Sprites.Get(tab == EMenuState.Activity ? 1 : 0);
    }

    private void Enter(EMenuState tab, Action? entered = null)
    {
        // The mask stays on until the opened callback takes it off, which keeps a second tab from
        // being tapped while a screen loads.
        Util.OpenRayMask();
        OpenScreenOf(
            tab,
            () =>
            {
                Util.CloseRayMask();
                MenuState = tab;
                // Runs last, when the tab is current and the other two screens have been told to
                // close.
                entered?.Invoke();
            }
        );
    }
}
