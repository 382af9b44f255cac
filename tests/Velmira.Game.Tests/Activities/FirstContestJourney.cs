namespace Velmira.Game.Tests.Activities;

public class FirstContestJourney
{
    [Fact]
    public void TheFirstContestIsEnteredRankedFirstAndPaid()
    {
        using var game = new Installation();
        game.Play(player =>
        {
            player.StartOnActivityTab(withGuides: true);
            var entrance = player.Snapshot<ActivityEntranceUI>();
            Assert.Single(entrance.themeMakeActivityPanel.runningActivityView.runningItems);
            int tickets = UserData.themeMakeActivityTicketCount;

            var contest = player.EnterFirstRunningContest(briefSnapshot: nameof(ThemeActivityMakeUI));
            Assert.Equal(tickets - 1, UserData.themeMakeActivityTicketCount.Value);
            player.ReadGuide();
            player.Snapshot("contest-game-hint", settle: 0);
            player.PutOnFirstFree(Const.LianTiFu);
            player.Tap<DressClothSelectUI>(list => list.TitleBtn);
            player.ReadGuide();
            player.Snapshot("contest-game");
            player.Submit();

            var card = player.WaitForSubmittedCard(EActivityStatus.Voting);
            player.Snapshot("contest-page-voting");
            player.Tap(card.btnBody);
            player.Snapshot<DressMatchFinalDisplayUI>();
            player.Tap<DressMatchFinalDisplayUI>(photo => photo.CloseBtn);

            card = player.WaitForSubmittedCard(EActivityStatus.GetReward);
            player.Snapshot("contest-page-prize");
            player.Tap(card.btnBody);

            player.WaitFor<ActivityRankUI>();
            player.Snapshot("ranking-climb", settle: 1.2f);
            player.WaitFor<CaidaiEffectUI>(seconds: 30);
            player.Snapshot<CaidaiEffectUI>(settle: 0.8f);
            var reward = player.WaitFor<ActivityRewardUI>();
            player.WaitUntil(() => reward.btnContinue.Transform.LocalScale.X > 0.99f);
            player.Snapshot<ActivityRewardUI>();
            int dollars = UserData.dollarCount;
            player.Tap(reward.btnContinue);
            player.WaitForClose<ActivityRewardUI>();
            Assert.Equal(dollars + ConfigMgr.Ins.ConfigModel.activityRewards[0].Dollar, UserData.dollarCount.Value);
            var work = Assert.Single(ThemeMadeActivityData.Ins.SubmittedActivityList);
            player.WaitUntil(() => work.activityStatus == EActivityStatus.Finish);
            player.Snapshot<ActivityRankUI>();
        });
    }
}
