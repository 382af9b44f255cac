/*
 * Shared steps for contest and voting tests, written as extensions of the player so that a test
 * reads as a sequence of actions. Each step finds its window, waits until the window is ready,
 * acts, and usually waits for the result, so that the next step can begin at once. The longer
 * steps are built from the shorter ones: playing the first contest through enters it, dresses the
 * role, submits and then waits for the card. Steps assume that the game already stands on the
 * screen they begin with.
 */
using Velmira.Game.Tests.Design;

namespace Velmira.Game.Tests.Activities;

public static class ContestSteps
{
    /// <summary>Starts on the activity tab; without the guides, as someone who has seen the contest's hints already.</summary>
    public static void StartOnActivityTab(this Player player, bool withGuides = false, Action? arrange = null) =>
        player.StartAsReturningPlayer(
            EMenuState.Activity,
            arrange: () =>
            {
                if (!withGuides)
                {
                    ThemeActivityGuide.IsFinishThemeActivityGuide = true;
                    Prefs.SetInt("ThemeMakeGuide", 1);
                    Prefs.SetInt("FirstEnterVoteActivity", 1);
                }
                // Runs after the hints have been marked as seen, so a test's own setup can still
                // override those marks.
                arrange?.Invoke();
            }
        );

    /// <summary>Waits for a line of the guide, and taps until it has been read and closed.</summary>
    public static void ReadGuide(this Player player)
    {
        // The guide's window must exist already; the wait below is for its line to appear in it.
        var guide = UIMgr.Ins.GetUI<GuideUI>()!;
        player.WaitUntil(() => guide.objRoleIntroduce.IsActiveInScene, what: "a line of the guide");
        // Taps at most four times and stops as soon as the line is gone. The pause lets it take in
        // the previous tap. A line still open after the fourth tap is left to the wait below,
        // which names it.
        for (int tap = 0; tap < 4 && guide.objRoleIntroduce.IsActiveInScene; tap++)
        {
            player.Wait(0.5f);
            player.TapAt(Viewport.Size / 2);
        }
        player.WaitUntil(() => !guide.objRoleIntroduce.IsActiveInScene, what: "the guide to close its line");
    }

    /// <summary>Opens a category of the wardrobe rail and puts on its first item that is free to wear.</summary>
    public static void PutOnFirstFree(this Player player, string dressType, string nameHolds = "")
    {
        // An open list from an earlier choice is left through its title first, which brings back
        // the rail of categories.
        if (player.Find<DressClothSelectUI>() is { } open)
            player.Tap(open.TitleBtn);
        var rail = player.WaitFor<DressTypeSelectUI>();
        player.Tap(rail.allDressTypeCard.First(card => card.DressType == dressType).btn);
        var list = player.WaitFor<DressClothSelectUI>();
        // The window can be there before its list or cells are; a null list compares as not true,
        // so the wait simply goes on.
        player.WaitUntil(() => list.m_VertialList?.Cells.Any() == true);
        // Looks only through the cells the list holds now and throws if none fits. An item already
        // selected is passed over, so that the wait below is for something newly put on.
        var item = list.m_VertialList!.Cells.First(cell =>
            cell.UnlockState == EUnlockState.Free && !cell.Select && cell.IconName.Contains(nameHolds)
        );
        player.Tap(item.m_SelectBtn);
        player.WaitUntil(
            () => RoleController.Ins.curDressList.Contains(item.IconName),
            what: $"the role to wear {item.IconName}"
        );
    }

    /// <summary>Enters the contest of the first running card and waits until its game can be played.</summary>
    public static ThemeMakeGameUI EnterFirstRunningContest(this Player player, string? briefSnapshot = null)
    {
        var entrance = player.WaitFor<ActivityEntranceUI>();
        // The page can be open before its cards are filled in, and taking the first one too early
        // would throw.
        player.WaitUntil(() => entrance.themeMakeActivityPanel.runningActivityView.runningItems.Count > 0);
        player.Tap(entrance.themeMakeActivityPanel.runningActivityView.runningItems[0].btnBody);
        var brief = player.WaitFor<ThemeActivityMakeUI>();
        if (briefSnapshot is not null)
            player.Snapshot(briefSnapshot);
        player.Tap(brief.StartBtn);
        var game = player.WaitFor<ThemeMakeGameUI>();
        // The game's window is found while the loading screen may still cover it, so taps are held
        // back until that has closed.
        player.WaitForClose<LoadUI>();
        return game;
    }

    /// <summary>Taps the checklist's submit button.</summary>
    public static void Submit(this Player player) => player.Tap(player.WaitFor<TaskTipUI3>().Submit.ClickBtn);

    /// <summary>
    /// Returns the first card with the given status, scrolled into view and ready to be tapped.
    /// Waits for loading to end first, as it is called right after a submission leads back to the
    /// activity page.
    /// </summary>
    public static SubmittedItem WaitForSubmittedCard(this Player player, EActivityStatus status)
    {
        var entrance = player.WaitFor<ActivityEntranceUI>();
        player.WaitForClose<LoadUI>();
        var view = entrance.themeMakeActivityPanel.submittedActivityView;
        player.WaitUntil(
            () => view.allSubmittedItem.Any(card => card.CardStatus == status),
            what: $"a work in {status}"
        );
        // Looked up again once the wait has succeeded; if several cards share the status, the
        // first in the list is taken.
        var card = view.allSubmittedItem.First(card => card.CardStatus == status);
        player.ScrollTo(entrance.themeMakeActivityPanel.scrollRect, () => card.btnBody);
        return card;
    }

    /// <summary>
    /// Switches from the contests to the voting page and starts a game, reading the guide's line if
    /// one shows up.
    /// </summary>
    public static VoteGameUI StartVoteGame(this Player player)
    {
        var entrance = player.WaitFor<ActivityEntranceUI>();
        player.WaitForClose<LoadUI>();
        player.Tap(entrance.toggleVoteActivity);
        // The voting page lies at the left end of the pager, so its button is tapped only once the
        // slide there is nearly over.
        player.WaitUntil(() => entrance.scrollRect.HorizontalPosition < 0.01f);
        var guide = UIMgr.Ins.GetUI<GuideUI>()!;
        // The line may not come at all, so its absence within a second is accepted rather than
        // failing the test.
        if (player.TryWaitUntil(() => guide.objRoleIntroduce.IsActiveInScene, 1))
            player.ReadGuide();
        player.Tap(entrance.voteActivityPanel.btnStartVote);
        var vote = player.WaitFor<VoteGameUI>();
        player.WaitForClose<LoadUI>();
        return vote;
    }

    /// <summary>Picks a side and waits until the next pair stands ready, or the game has ended.</summary>
    public static void Pick(this Player player, VoteGameUI vote, Component side)
    {
        // Read before the tap, since the pick itself may move the progress on.
        int turn = VoteActivityData.Ins.CurProgress;
        player.Tap(side);
        player.WaitUntil(() => vote.scoreBoardLeft.Object.IsActive);
        // The score board shows the result and has to go, along with the mask that blocks input,
        // before another pick can land. On the last turn, turn + 1 equals Turns: no pair follows,
        // and the method returns with the board still up.
        if (turn + 1 < VoteActivityData.Turns)
            player.WaitUntil(() => !vote.scoreBoardLeft.Object.IsActive && !UIMgr.Ins.objRayMask.IsActive);
    }

    /// <summary>Enters the guided first contest in one dress, and collects its prize.</summary>
    public static void PlayTheFirstContestThrough(this Player player)
    {
        var contest = player.EnterFirstRunningContest();
        player.PutOnFirstFree(Const.LianTiFu);
        // Closes the list of dresses, so that the checklist with its submit button can be reached.
        player.Tap<DressClothSelectUI>(list => list.TitleBtn);
        player.Submit();
        player.Tap(player.WaitForSubmittedCard(EActivityStatus.GetReward).btnBody);
        // The reward gets a longer limit of its own, 30 seconds.
        var reward = player.WaitFor<ActivityRewardUI>(seconds: 30);
        // The button grows into place; it is tapped when it has practically reached full size.
        player.WaitUntil(() => reward.btnContinue.Transform.LocalScale.X > 0.99f);
        player.Tap(reward.btnContinue);
        player.Tap<ActivityRankUI>(ranking => ranking.CloseBtn);
        player.WaitFor<ActivityEntranceUI>();
        player.WaitForClose<LoadUI>();
    }

    /// <summary>
    /// Takes the design detour from dressing: a dress on the mannequin with one pattern, seen on her and kept. Returns
    /// the new garment's icon name, once dressing is back.
    /// </summary>
    public static string DesignADressOnTheDetour(this Player player, ThemeMakeGameUI contest)
    {
        var flow = ThemeMakeGameMgr.Ins;
        player.Tap(contest.btnGoDiy);
        var types = player.WaitFor<DIYTypeSelectUI>();
        player.WaitForClose<LoadUI>();
        player.Snapshot("contest-design-types", settle: 1);
        player.Tap(types.allCard.First(card => card.DressType == Const.LianTiFu).btnBody);
        var editor = player.Editor();
        // The editor's state and its garments become ready separately, and the first garment is
        // needed for the tap below.
        player.WaitUntil(() => flow.State == EThemeMakeGameProgress.SelectDiyDress && editor.Diy.First is not null);
        var hud = player.WaitFor<DiyUI>();
        Assert.False(hud.btnNextStep.Object.IsActiveInScene, "no base garment is chosen yet");
        player.Tap(editor.Diy.First!);
        player.WaitUntil(() => RoleController.Ins.DiyDressIconName is not null);
        player.Snapshot("contest-design-base", settle: 0.8f);
        player.Tap(hud.btnNextStep);
        // The next step is ready only when the flow has moved on to designing and the panel of
        // materials is open as well.
        player.WaitUntil(() => flow.State == EThemeMakeGameProgress.Diy && editor.IsOpenMatPanel);
        player.PlaceFirstPart(Const.HuaWen);
        player.Tap(editor.MatPanel.GetLevel1(Const.RanSe)!);
        player.WaitUntil(() => editor.IsOpenColorPanel);
        player.Tap(editor.MatPanel.ColorPanel.Targets[0]);
        player.TapSwatch("ff002a");
        // Compares with the colour made from the same hex text as the swatch, so the tap is known
        // to have reached the mannequin.
        player.WaitUntil(() => DiyMoTe.Ins.CurDressColor == Util.ToColorRGB("ff002a"));
        player.Tap(editor.MatPanel.ColorPanel.CollapseBtn);
        // The panel must be shut again before the snapshot and before moving on to the result.
        player.WaitUntil(() => !editor.IsOpenColorPanel);
        player.Snapshot("contest-design-editor", settle: 0.8f);

        player.Tap(hud.btnNextStep);
        player.WaitFor<DressXiaoGuoZhanShiUI>();
        player.Snapshot("contest-design-result", settle: 1);
        player.Tap<DressXiaoGuoZhanShiUI>(result => result.btnConfirm);
        player.WaitUntil(() => flow.State == EThemeMakeGameProgress.DressMatch);
        player.WaitForClose<LoadUI>();
        player.WaitFor<DressTypeSelectUI>();
        // Finishing a design may bring a new level, whose window would cover the dressing screen.
        player.DismissLevelUpIfShown();
        // Single throws unless exactly one worn garment is the player's own design, so an unworn
        // or a doubled one fails here.
        string designed = RoleController.Ins.curDressList.Single(Util.IsUserDiyDress);
        Assert.NotNull(AssetData.GetDressDiyMadeData(designed));
        return designed;
    }

    /// <summary>A level gained on the way is seen and closed, and the rating it may ask for is turned down.</summary>
    public static void DismissLevelUpIfShown(this Player player)
    {
        // Neither window is certain to come. When both stay away the method just returns, after
        // waiting up to 2 + 1 seconds.
        if (player.TryWaitUntil(() => player.Find<LevelAddUI>() is not null, 2))
        {
            var levelUp = player.Find<LevelAddUI>()!;
            var closing = levelUp.adRewardView.btnClose;
            // Ends in one of two ways: the close button has appeared, or there is no reward offer
            // to close, in which case a tap in the middle of the screen dismisses the window.
            player.WaitUntil(() => closing.Object.IsActiveInScene || !levelUp.adRewardView.Object.IsActive);
            if (closing.Object.IsActiveInScene)
                player.Tap(closing);
            else
                player.TapAt(Viewport.Size / 2);
            player.WaitForClose<LevelAddUI>();
        }
        // Looked for only after the level window has closed, since the rating may follow it.
        if (player.TryWaitUntil(() => player.Find<CommentUI>() is not null, 1))
        {
            player.Tap<CommentUI>(rating => rating.CloseBtn);
            player.WaitForClose<CommentUI>();
        }
    }
}
