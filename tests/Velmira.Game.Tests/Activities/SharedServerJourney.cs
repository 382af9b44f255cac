/*
 * Runs two installations against one server to show that work submitted in one is judged in the
 * other. The entrant submits an outfit and hands its identifiers to the judge, who is pointed at
 * the same contest and votes once. The server's clock is then moved on, and the entrant comes back
 * to read the result. The three visits must run in this order, since each needs what the one
 * before left on the server.
 */
namespace Velmira.Game.Tests.Activities;

public class SharedServerJourney
{
    private sealed record Entry(int ActivityId, int ConfigIndex, List<string> Outfit);

    [Fact]
    public async Task OnePlayersWorkIsJudgedInAnothersVoteAndTheVoteCounts()
    {
        await using var server = await FlakyServer.StartAsync();
        string address = server.Address;
        using var entrant = new Installation { Setup = new Setup { Server = address } };
        using var judge = new Installation { Setup = new Setup { Server = address } };

        var entry = entrant.PlayFor(player =>
        {
            player.StartOnActivityTab();
            player.PlayTheFirstContestThrough();
            var contest = player.EnterFirstRunningContest();
            player.PutOnFirstFree(Const.QunZi);
            player.PutOnFirstFree(Const.NeiDa);
            player.PutOnFirstFree(Const.XieWa, nameHolds: "Xie_");
            player.Tap<DressClothSelectUI>(list => list.TitleBtn);
            // Read before Submit, while the outfit is still the one being made.
            var outfit = ThemeMakeGameMgr.Ins.GetCurDressMatchData().allSystemDress;
            player.Submit();
            var work = player.WaitForSubmittedCard(EActivityStatus.Voting).ActivityInfo;
            return new Entry(work.activityId, work.onOffConfigIndex, outfit);
        });

        judge.Play(player =>
        {
            player.StartOnActivityTab(arrange: () =>
            {
                // The judge's vote is tied to the entrant's contest here, so that the first pair
                // can include the entrant's work.
                Prefs.SetInt("EnterGameNumber", 1);
                VoteActivityData.Ins.CurActivityId = entry.ActivityId;
                VoteActivityData.Ins.OnoffConfigIndex = entry.ConfigIndex;
            });
            var vote = player.StartVoteGame();
            Assert.Equal(entry.Outfit, VoteActivityData.Ins.WorkOfTurn(0).allSystemDress);
            // Subset takes the allowed superset first: the model may wear more than the entry, but
            // no piece of the entry may be missing.
            Assert.Subset(CloneRole.Ins!.curDressList.ToHashSet(), entry.Outfit.ToHashSet());
            player.Snapshot("vote-another-players-work");
            player.Pick(vote, vote.btnVoteLeft);
        });

        // Thirty hours take the entrant's card from Voting to GetReward, which the next visit
        // waits for.
        FlakyServer.MoveClock(address, hours: 30);
        entrant.Play(player =>
        {
            player.StartOnActivityTab();
            player.Tap(player.WaitForSubmittedCard(EActivityStatus.GetReward).btnBody);
            player.WaitFor<ActivityRankUI>();
            List<ThemeActivityPaiMingDataModel> ranking = [];
            ThemeMadeActivityData.Ins.GetPaiMingData(
                ThemeMadeActivityData.Ins.SubmittedActivityList[^1],
                stored => ranking = stored
            );
            // The ranking is handed to a callback, so the list stays empty until that has run.
            player.WaitUntil(() => ranking.Count > 0);
            var own = Assert.Single(ranking, entry => entry.isUser);
            // The judge made a single pick, for the left work, hence one vote taken part in and
            // one received.
            Assert.Equal((1, 1), (own.joinVoteTimes, own.getVoteTimes));
        });
    }
}
