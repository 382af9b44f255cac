/*
 * Runs a session of free dress-up from the main menu and back. Begin notes the time, sets the game
 * mode, opens the dressing screens and listens for the number of pieces still to buy and for the
 * next-step event. End either returns to the saved outfit or saves the current one, then closes
 * the screens and reopens the menu. An incomplete outfit is not saved, and the session goes on.
 */
namespace Velmira.Game.Role;

/// <summary>Free dress-up: the whole catalogue, and no brief.</summary>
public sealed class DressMatchProcessMgr : Singleton<DressMatchProcessMgr>, IEventLife
{
    private DateTime _beginTime;

    public Action? OnUnRegAllHandler { get; set; }

    private static RoleController Role => RoleController.Ins;

    public void Begin()
    {
        TaskTipUtility.ClearStyleTag();
        Role.ResetClothCounter();
        DaDianMgr.Click("edit_in", "test1", "test1");
        Role.SetAnimation(RoleAnim.Stand, isLoop: true);
        _beginTime = Clock.Now;
        // Set before the categories open, because their cards show the new-clothing mark only in
        // this mode.
        UserData.GameMode = EGameMode.DressMatch;
        UIMgr.Ins.OnClose<FirstLevelMenuUI>();
        UIMgr.Ins.OnOpen<DressMatchUI>(openedCb: _ =>
        {
            // Waits for the callback, so the categories open once the buttons screen is there.
            UIMgr.Ins.OnOpen(new DressTypeSelectUI.Args());
            TopTitleUI.isShowThemeActivityTicket.Value = false;
        });
        this.RegHandler<int>(E.OnUpdateNeedBuyCount, UpdateNeedBuyCount);
        this.RegHandler(E.OnClickBtnNextStep, OnClickBtnNextStep);
    }

    /// <param name="isQuitMidway">Goes back to the saved outfit instead of saving this one.</param>
    public void End(bool isQuitMidway = false)
    {
        Role.ResetClothCounter();
        double seconds = (Clock.Now - _beginTime).TotalSeconds;
        if (isQuitMidway)
        {
            Role.UpdateHistoryDress();
            DaDianMgr.Click("edit_out", "times", seconds, "shape", 1);
        }
        else if (Role.isCoverFullBody.Value)
            Save(seconds);
        else
        {
            Util.ShowTipsByLocalizeId(TextId.OutfitIncomplete);
            // Leaves before the teardown below, so the screens, handlers and game mode stay as
            // they are and the player can go on dressing.
            return;
        }

        TopTitleUI.isShowThemeActivityTicket.Value = true;
        StyleTagSearchData.Ins.ClearSearch();
        this.UnRegAllHandlers();
        UIMgr.Ins.OnClose<DressMatchUI>();
        UIMgr.Ins.OnClose<DressTypeSelectUI>();
        UIMgr.Ins.OnClose<DiyStepSelectUI2>();
        UIMgr.Ins.OnClose<TaskTipUI3>();
        UIMgr.Ins.OnClose<DressClothSelectUI>();
        // Set before the menu opens, so that it comes up on its home state.
        FirstLevelMenuUI.NormalShowState = EMenuState.Home;
        UIMgr.Ins.OnOpen<FirstLevelMenuUI>();
        UserData.GameMode = EGameMode.None;
        Util.ClearMemory();
    }

    private static void Save(double seconds)
    {
        // Compared with the history before the outfit is saved, so that it holds only what this
        // session added.
        var added = Role.curDressList.Except(RoleController.GetDressHistory()).ToList();
        Role.SaveCurDress();
        // Each entry ends with a bar, the last one too: icons a and b give "a|b|", and nothing
        // added gives an empty string. Both strings keep the same order.
        string types = string.Concat(added.Select(iconName => Util.GetTypeByIconName(iconName) + "|"));
        string icons = string.Concat(added.Select(iconName => iconName + "|"));
        DaDianMgr.Click("edit_out", "times", seconds, "shape", -1, "clothing", types, "clothing_diff", icons);
    }

    private static void UpdateNeedBuyCount(int count)
    {
        if (UIMgr.Ins.GetUI<DressMatchUI>() is not { } screen)
            return;
        // Both buttons lie in the same place: a count of 0 shows saving, a count of 3 shows
        // buying.
        screen.btnSave.Shown(count == 0);
        screen.btnBuy.Shown(count > 0);
    }

    private void OnClickBtnNextStep() => End();
}
