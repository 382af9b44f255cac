/*
 * The guided walk through a player's first contest is played from the menu to the prize in a
 * single visit. It follows the guide's own order: spotlight on the activity button, contest card,
 * brief, dressing, design hint, submission, ranking and reward. Since the guide blocks buttons
 * while it speaks, each stage waits for a window or a state before it taps. Ticket and dollar
 * counts are read before the taps that change them and compared afterwards. DrawOrder serves the
 * checks that the guide's line and hand are not hidden.
 */
namespace Velmira.Game.Tests.Activities;

public class FirstContestJourney
{
    [Fact]
    public void TheWalkLeadsThroughTheFirstContestToItsFirstPlaceAndPrize()
    {
        using var game = new Installation();
        game.Play(player =>
        {
            // Contests are unlocked but their guide is not yet finished, and it is this pair of
            // values that makes the walk start from the menu.
            var menu = player.StartAsReturningPlayer(arrange: () =>
                (UserData.IsUnlockActivity, ThemeActivityGuide.IsFinishThemeActivityGuide) = (true, false)
            );
            player.WaitUntil(() => UIMgr.Ins.InGuide, what: "the activity button in the spotlight");
            // The line said before the spotlight came on stays above its darkness, as the hand does.
            var line = UIMgr.Ins.GetUI<GuideUI>()!.objRoleIntroduce;
            Assert.True(line.IsActiveInScene, "the guide's line went with the spotlight");
            Assert.True(DrawOrder(line.Transform) >= UIMgr.SpeechOverSpotlightOrder, "the guide's line lies dimmed");
            player.Snapshot("walk-activity-button");
            // Taken as a plain number before the contest is entered, so that the ticket spent on
            // entering shows up as a difference of one.
            int tickets = UserData.themeMakeActivityTicketCount;
            player.Tap(menu.btnActivity);

            var entrance = player.WaitFor<ActivityEntranceUI>();
            var card = Assert.Single(entrance.themeMakeActivityPanel.runningActivityView.runningItems);
            var works = entrance.themeMakeActivityPanel.submittedActivityView;
            Assert.True(works.objNoEntries.Object.IsActiveInScene, "no word of where the entries will be");
            var hand = UIMgr.Ins.GetUI<GuideUI>()!.rectTransGuideHand;
            player.WaitUntil(() => hand.Object.IsActiveInScene);
            Assert.True(DrawOrder(hand) > DrawOrder(card.Transform), "the hand lies under the card it points at");
            // The target point is a fraction of the screen, so it is scaled by the viewport: 0.5
            // of a width of 1000 lies at 500. The result can then be held against the card's
            // rectangle.
            var spot = UIMgr.Ins.Spotlight!.TargetPoint * Viewport.Size;
            Assert.True(card.UiRect.WorldRect.Contains(spot), $"the light at {spot} is off the card that it lifts");
            player.Snapshot("walk-first-contest");
            player.Tap(card.btnBody);

            var brief = player.WaitFor<ThemeActivityMakeUI>();
            player.Snapshot(nameof(ThemeActivityMakeUI), settle: 3);
            player.Tap(brief.StartBtn);
            player.WaitFor<ThemeMakeGameUI>();
            player.WaitForClose<LoadUI>();
            Assert.Equal(tickets - 1, UserData.themeMakeActivityTicketCount.Value);

            player.ReadGuide();
            player.PutOnFirstFree(Const.LianTiFu);
            player.Tap<DressClothSelectUI>(list => list.TitleBtn);
            var game = player.WaitFor<ThemeMakeGameUI>();
            // The guide being active does not prove that this hint is up; the locked design button
            // does. The tap in the middle of the screen dismisses the hint, and both conditions
            // must then turn round before the walk goes on.
            player.WaitUntil(() => UIMgr.Ins.InGuide && !game.btnGoDiy.Interactable, what: "the design button hint");
            player.Snapshot("contest-game-design-hint", settle: 2.5f);
            player.Wait(0.5f);
            player.TapAt(Viewport.Size / 2);
            player.WaitUntil(() => game.btnGoDiy.Interactable && !UIMgr.Ins.InGuide);
            player.ReadGuide();
            player.Snapshot("contest-game");
            player.Submit();

            entrance = player.WaitFor<ActivityEntranceUI>();
            player.WaitForClose<LoadUI>();
            player.ReadGuide();
            var work = entrance.themeMakeActivityPanel.submittedActivityView.allSubmittedItem[0];
            Assert.False(entrance.themeMakeActivityPanel.submittedActivityView.objNoEntries.Object.IsActiveInScene);
            // The first work becomes ready for its reward within the same visit, without the clock
            // being moved past a vote. The button is awaited separately, because the status alone
            // does not say that it takes taps.
            player.WaitUntil(() => work.CardStatus == EActivityStatus.GetReward);
            player.WaitUntil(() => work.btnBody.Interactable);
            player.Snapshot("contest-page-prize");
            player.Tap(work.btnBody);

            player.WaitFor<ActivityRankUI>();
            player.Snapshot("ranking-climb", settle: 1.2f);
            // The longer limit leaves time for the climb through the ranking to play out before
            // the confetti.
            player.WaitFor<CaidaiEffectUI>(seconds: 30);
            player.Snapshot<CaidaiEffectUI>(settle: 0.8f);
            var reward = player.WaitFor<ActivityRewardUI>();
            player.WaitUntil(() => reward.btnContinue.Transform.LocalScale.X > 0.99f);
            player.Snapshot<ActivityRewardUI>();
            // Read before the tap that pays out. The sum is checked only after the window has
            // closed, against the reward at index 0, the one for first place.
            int dollars = UserData.dollarCount;
            player.Tap(reward.btnContinue);
            player.WaitForClose<ActivityRewardUI>();
            Assert.Equal(dollars + ConfigMgr.Ins.ConfigModel.activityRewards[0].Dollar, UserData.dollarCount.Value);
            var entry = Assert.Single(ThemeMadeActivityData.Ins.SubmittedActivityList);
            player.WaitUntil(() => entry.activityStatus == EActivityStatus.Finish);
            player.Snapshot<ActivityRankUI>();
            Assert.False(UIMgr.Ins.InGuide);
        });
    }

    /// <summary>The place in the drawing order of the canvas that draws the object.</summary>
    private static int DrawOrder(Transform node)
    {
        // Climbs from the object itself towards the root and stops at the nearest enabled canvas.
        // Disabled ones are passed over: under a disabled canvas of order 50 inside an enabled one
        // of order 10, the answer is 10.
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at.Object.Get<UiCanvas>() is { Enabled: true } canvas)
                return canvas.SortingOrder;
        }
        // With no enabled canvas above it the object ranks lowest, so a hand or line without one
        // fails the check that it lies on top.
        return int.MinValue;
    }
}
