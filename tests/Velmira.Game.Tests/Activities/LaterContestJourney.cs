/*
 * A work after the first has to wait for its vote to end, and this is played in two visits to one
 * installation. The first visit tries to submit an incomplete outfit, completes it, submits and
 * returns the end of voting. The second starts an hour after that end, collects the reward and
 * checks that the work is finished with a score in range.
 */
namespace Velmira.Game.Tests.Activities;

public class LaterContestJourney
{
    [Fact]
    public void ALaterWorkWaitsForTheEndOfVotingAndIsPaidForItsPlace()
    {
        using var game = new Installation();
        var voteEnd = game.PlayFor(player =>
        {
            player.StartOnActivityTab();
            player.PlayTheFirstContestThrough();

            var contest = player.EnterFirstRunningContest();
            // The occurrence on the calendar is the yardstick for the card's countdown, and its
            // end of voting is what the second visit is dated by.
            var occurrence = ThemeActivityOnOffData.Ins.GetConfig(ThemeMadeActivityData.Ins.OnoffConfigIndex)!;
            Assert.True(contest.btnLastStep.Object.IsActiveInScene);
            // Hair and make-up may meet every style already; what the outfit lacks is said under the name.
            Assert.True(contest.txtMissing.Object.IsActiveInScene);
            Assert.Equal(Util.Text(TextId.OutfitIncomplete), contest.txtMissing.Text);
            // Submitting now must be refused with a message and leave the player in the contest,
            // so that she can go on dressing.
            player.Submit();
            player.WaitForToast(Util.Text(TextId.OutfitIncomplete));
            player.PutOnFirstFree(Const.LianTiFu);
            if (ThemeMadeActivityData.Ins.CurActivityConfigData!.IsForceXie == 1)
            {
                // The hint moves on to what is still lacking: with the dress on, only the shoes
                // are named.
                Assert.Equal(Util.Text(TextId.ShoesRequired), contest.txtMissing.Text);
                player.PutOnFirstFree(Const.XieWa, nameHolds: "Xie_");
            }
            Assert.False(contest.txtMissing.Object.IsActiveInScene);
            player.Tap<DressClothSelectUI>(list => list.TitleBtn);
            player.Submit();

            var card = player.WaitForSubmittedCard(EActivityStatus.Voting);
            Assert.Equal(occurrence.voteEndTime, card.ActivityInfo.countDownEndTime);
            var left = occurrence.voteEndTime - UserData.CurTime;
            // The countdown starts with total hours in two digits, so 26 hours and 10 minutes left
            // begin with "26", not with a day and "02".
            Assert.Equal($"{(int)left.TotalHours:00}", card.texCountDown.Text[..2]);
            Assert.NotEqual(-1, card.ActivityInfo.notificationId);
            player.Snapshot("contest-page-two-works");
            player.Tap(card.btnBody);
            player.Snapshot<DressMatchFinalDisplayUI>();
            player.Tap<DressMatchFinalDisplayUI>(photo => photo.CloseBtn);
            player.WaitForClose<DressMatchFinalDisplayUI>();
            return occurrence.voteEndTime;
        });

        // The same installation is used again, so the second visit finds the submitted work in its
        // saved data.
        game.Setup = game.Setup with { Date = new DateTimeOffset(voteEnd, TimeSpan.Zero).AddHours(1) };
        game.Play(player =>
        {
            player.StartOnActivityTab();
            var page = player.WaitFor<ActivityEntranceUI>().themeMakeActivityPanel;
            player.WaitUntil(() => page.scrollRect.VerticalPosition < 0.01f, what: "the page down at the works");
            var card = player.WaitForSubmittedCard(EActivityStatus.GetReward);
            Assert.Equal(1, ThemeMadeActivityData.Ins.getRewardActivityCount.Value);
            player.Tap(card.btnBody);
            var ranking = player.WaitFor<ActivityRankUI>();
            var reward = player.WaitFor<ActivityRewardUI>(seconds: 30);
            player.WaitUntil(() => reward.btnContinue.Transform.LocalScale.X > 0.99f);
            player.Tap(reward.btnContinue);
            // The entry is held before the wait, so the status and score read below belong to the
            // work just paid for.
            var work = ThemeMadeActivityData.Ins.SubmittedActivityList[^1];
            player.WaitUntil(() => work.activityStatus == EActivityStatus.Finish);
            Assert.InRange(work.score, 0, 5);
            player.Tap(ranking.CloseBtn);
            player.WaitFor<ActivityEntranceUI>();
            player.WaitForClose<LoadUI>();
            player.Snapshot("contest-page-finished");
        });
    }
}
