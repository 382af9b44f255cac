/*
 * Plays the end of a task: the reward screen, what it pays, and the confirmation window after a
 * submission. ReachRewards sets the current task and its stars and then opens the screen, and
 * Shown reads which rewards it offers. Tests that need a second session play the same Installation
 * twice, so the second run starts from what the first one saved. TaskFixture.Load is called in
 * each session that opens the reward screen, to put the small table in place.
 */
namespace Velmira.Game.Tests;

public class TaskRewardJourneys
{
    /// <summary>Shows the reward screen of task 1 as the catwalk does when it has given the stars.</summary>
    private static TaskRewardUI ReachRewards(Player player, int stars)
    {
        // The screen takes its task and stars from these two shared fields, so they must be set
        // before it opens.
        TaskData.Ins.CurTaskInfo = TaskData.Ins.AllTaskInfo[0];
        MapTaskMgr.Ins.CurTaskStarLevel = stars;
        UIMgr.Ins.OnOpen<TaskRewardUI>();
        return player.WaitFor<TaskRewardUI>();
    }

    /// <summary>
    /// Cards that are not active are skipped, so the result holds just the rewards on offer, in
    /// card order.
    /// </summary>
    private static string[] Shown(TaskRewardUI screen) =>
        [.. screen.allRewardCard.Where(card => card.Object.IsActive).Select(card => card.rewardContent)];

    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    public void TheFirstRunPaysItsNewStarsAndAReplayOnlyTheStarItAdds(int slowestLoad)
    {
        // Both sessions below share this installation, which is how the replay knows the two stars
        // won earlier. The load setting runs the same journey with quick and with slow loading.
        using var game = new Installation { Setup = new Setup { SlowestLoad = slowestLoad } };
        int dollars = game.PlayFor(player =>
        {
            player.StartAsReturningPlayer();
            TaskFixture.Load();
            int before = UserData.dollarCount;
            var screen = ReachRewards(player, stars: 2);
            // The task is already finished, and the next one open, while the rewards are still on
            // screen and nothing has been tapped.
            Assert.Equal(ETaskState.Finished, TaskData.Ins.AllTaskInfo[0].state);
            Assert.Equal(ETaskState.Unlocked, TaskData.Ins.AllTaskInfo[1].state);
            Assert.Equal(["50", "100"], Shown(screen));

            player.Tap(screen.btnContinue);
            player.WaitForClose<TaskRewardUI>();
            // Two stars pay the first two rewards, 50 + 100 = 150 dollars.
            player.WaitUntil(() => UserData.dollarCount == before + 150);
            Assert.Equal(2, TaskData.Ins.GetTaskStarLevel(1));
            return UserData.dollarCount.Value;
        });

        game.Play(player =>
        {
            player.StartAsReturningPlayer();
            TaskFixture.Load();
            var screen = ReachRewards(player, stars: 3);
            // Stars 1 and 2 were paid in the first session, so only the third reward is offered.
            Assert.Equal(["Icon_LianYiQun_#2"], Shown(screen));
            // The button must reach its full scale before it is tapped.
            player.WaitUntil(() => screen.adRewardView.btnRewardAd.Transform.LocalScale.X >= 1);
            player.Snapshot("task-reward");

            // The video pays the new star and the wheel's multiple of all three stars' dollars.
            player.Tap(screen.adRewardView.btnRewardAd);
            int shown = int.Parse(screen.adRewardView.txtCurDollarCount.Text);
            // All three stars are worth 150 dollars, as the third reward is a dress, so the wheel
            // can show 300, 450 or 600.
            Assert.Contains(shown, new[] { 2, 3, 4 }.Select(multiple => multiple * 150));
            player.WatchVideo();
            player.WaitForClose<TaskRewardUI>();
            // The payment is the amount that was on screen at the tap, added to the balance of the
            // first session.
            player.WaitUntil(() => UserData.dollarCount == dollars + shown);
            Assert.Equal(AssetState.Have, AssetData.GetIconState("Icon_LianYiQun_#2"));
            Assert.Equal(3, TaskData.Ins.GetTaskStarLevel(1));
        });
    }

    [Fact]
    public void ClosingTheWindowOnTheRewardsStillPaysTheStarsThatItRecorded()
    {
        using var game = new Installation();
        int before = game.PlayFor(player =>
        {
            player.StartAsReturningPlayer();
            TaskFixture.Load();
            int dollars = UserData.dollarCount;
            var screen = ReachRewards(player, stars: 3);
            // The session ends here with all three cards on show and no button tapped.
            player.WaitUntil(() => Shown(screen).Length == 3);
            return dollars;
        });

        game.Play(player =>
        {
            player.StartAsReturningPlayer();
            // The balance was noted before the screen opened, so the next session must find
            // exactly 50 + 100 more.
            Assert.Equal(before + 150, UserData.dollarCount.Value);
            Assert.Equal(AssetState.Have, AssetData.GetIconState("Icon_LianYiQun_#2"));
            Assert.Equal(3, TaskData.Ins.GetTaskStarLevel(1));
        });
    }

    /// <summary>
    /// From upright outwards the segments run 0, 1, 2 and then back to 1. The side does not matter,
    /// as 25 and -25 give the same segment, and full turns are taken off: 335 is the same direction
    /// as -25.
    /// </summary>
    [Theory]
    [InlineData(5, 0)]
    [InlineData(15, 1)]
    [InlineData(25, 2)]
    [InlineData(40, 1)]
    [InlineData(-25, 2)]
    [InlineData(335, 2)]
    public void ThePointerPicksTheSegmentByItsAngleFromUpright(float degrees, int segment) =>
        Assert.Equal(segment, TaskRewardUI.AdRewardView.IndexAt(degrees));
}

public class SubmitSuccessTests
{
    [Fact]
    public void ConfirmingRunsTheCallersActionAndCloses()
    {
        Installation.PlayOnce(player =>
        {
            player.StartAsReturningPlayer();
            bool confirmed = false;
            // The action is attached in the opened callback, because the screen does not exist
            // before then.
            UIMgr.Ins.OnOpen<SubmitSuccessUI>(openedCb: screen => screen.OnConfirm = () => confirmed = true);
            player.Snapshot<SubmitSuccessUI>();
            player.Tap<SubmitSuccessUI>(screen => screen.btnConfirm);
            player.WaitForClose<SubmitSuccessUI>();
            Assert.True(confirmed);
        });
    }
}
