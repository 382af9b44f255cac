/*
 * Two whole journeys check that a garment designed in the middle of a contest stays with the
 * player and her work. In the first, one installation is played twice: the first visit designs,
 * submits and returns the end of voting, and the second starts an hour after that end to collect
 * the reward. In the second, two installations share one server: the entrant's visit returns what
 * identifies her contest along with her design, and the judge's visit uses it to find the same
 * work in a vote. The visits run strictly in that order, since each later one needs the value that
 * the earlier one returned.
 */
using Velmira.Game.Tests.Role;

namespace Velmira.Game.Tests.Activities;

public class DesignDetourJourney
{
    /// <summary>
    /// Carries the entrant's result from her visit to the judge's as plain values, because a visit
    /// runs in a process of its own and its live game objects stay there.
    /// </summary>
    private sealed record Entry(int ActivityId, int ConfigIndex, DressDiyMadeDataModel Design);

    [Fact]
    public void ASecondContestIsWonInAGarmentDesignedOnTheWay()
    {
        using var game = new Installation();
        var voteEnd = game.PlayFor(player =>
        {
            player.StartOnActivityTab();
            LevelTable.StandInIfMissing();
            player.PlayTheFirstContestThrough();
            var contest = player.EnterFirstRunningContest();
            player.PutOnFirstFree(Const.QunZi);
            player.Tap<DressClothSelectUI>(list => list.TitleBtn);
            // ToList takes a copy, so a change to the live list during the detour cannot change
            // the expected value too.
            var before = RoleController.Ins.curDressList.ToList();

            // Going to the garment types and straight back changes nothing on her.
            player.Tap(contest.btnGoDiy);
            var types = player.WaitFor<DIYTypeSelectUI>();
            player.WaitForClose<LoadUI>();
            Assert.Equal(EThemeMakeGameProgress.SelectDiyDressType, ThemeMakeGameMgr.Ins.State);
            player.Tap(types.btnBack);
            // The state is awaited rather than asserted, as the way back goes through a loading
            // screen; the outfit is compared only once that has closed.
            player.WaitUntil(() => ThemeMakeGameMgr.Ins.State == EThemeMakeGameProgress.DressMatch);
            player.WaitForClose<LoadUI>();
            Assert.Equal(before, RoleController.Ins.curDressList);
            Assert.True(contest.btnGoDiy.Object.IsActiveInScene);

            string designed = player.DesignADressOnTheDetour(contest);
            Assert.Contains(designed, RoleController.Ins.curDressList);
            Assert.Equal(1, AssetData.GetIconStoreCount(designed));
            Assert.True(contest.btnLastStep.Object.IsActiveInScene);
            player.Snapshot("contest-game-designed", settle: 0.8f);

            // Shoes are put on only where the contest demands them; without them such a contest
            // refuses the outfit.
            if (ThemeMadeActivityData.Ins.CurActivityConfigData!.IsForceXie == 1)
                player.PutOnFirstFree(Const.XieWa, nameHolds: "Xie_");
            // Read before submitting, while the outfit is still being put together. The design has
            // to be listed among the designed garments alone, not among the system ones as well.
            var outfit = ThemeMakeGameMgr.Ins.GetCurDressMatchData();
            // Comparing the written JSON compares the whole content of the design, parts and
            // colours included, and not whether both sides are the same object.
            Assert.Equal(
                Json.Write(AssetData.GetDressDiyMadeData(designed)),
                Json.Write(Assert.Single(outfit.allDiyDress))
            );
            Assert.DoesNotContain(designed, outfit.allSystemDress);
            player.Submit();

            var card = player.WaitForSubmittedCard(EActivityStatus.Voting);
            Assert.Empty(DiyToolMgr.Ins.AllDiyTool);
            player.Tap(card.btnBody);
            player.WaitFor<DressMatchFinalDisplayUI>();
            player.Snapshot("contest-photo-designed");
            player.Tap<DressMatchFinalDisplayUI>(photo => photo.CloseBtn);
            player.WaitForClose<DressMatchFinalDisplayUI>();

            // The categories that the design hid come back in the next game, which starts undressed.
            UserData.themeMakeActivityTicketCount.Value = 15;
            // Entering a contest costs a ticket, so the stock is filled up just before this.
            var next = player.EnterFirstRunningContest();
            var rail = player.WaitFor<DressTypeSelectUI>();
            Assert.Contains(rail.allDressTypeCard, card => card.DressType == Const.LianTiFu);
            player.Tap(next.btnLastStep);
            player.WaitFor<ActivityEntranceUI>();
            // Only the time leaves the visit; the second visit looks the work up again in the
            // saved data.
            return card.ActivityInfo.countDownEndTime;
        });

        // The end of voting is read as UTC and moved on by an hour, so a vote that ends at 12:00
        // is visited at 13:00, when the card can offer its reward.
        game.Setup = game.Setup with { Date = new DateTimeOffset(voteEnd, TimeSpan.Zero).AddHours(1) };
        game.Play(player =>
        {
            player.StartOnActivityTab();
            player.Tap(player.WaitForSubmittedCard(EActivityStatus.GetReward).btnBody);
            var reward = player.WaitFor<ActivityRewardUI>(seconds: 30);
            // The button grows into view, so it is tapped only when it has almost reached full
            // size.
            player.WaitUntil(() => reward.btnContinue.Transform.LocalScale.X > 0.99f);
            player.Tap(reward.btnContinue);
            // The last entry is the second contest's work; the first contest's was submitted
            // before it.
            var work = ThemeMadeActivityData.Ins.SubmittedActivityList[^1];
            player.WaitUntil(() => work.activityStatus == EActivityStatus.Finish);
        });
    }

    [Fact]
    public async Task AGarmentDesignedInOneGameIsWornInAnothersVote()
    {
        await using var server = await FlakyServer.StartAsync();
        // The visits capture this string and not the server object, which belongs to the test's
        // own process.
        string address = server.Address;
        // Each installation is a player of her own, so the design can reach the judge only through
        // the server. Both are declared after the server and are therefore disposed before it.
        using var entrant = new Installation { Setup = new Setup { Server = address } };
        using var judge = new Installation { Setup = new Setup { Server = address } };

        var entry = entrant.PlayFor(player =>
        {
            player.StartOnActivityTab();
            LevelTable.StandInIfMissing();
            player.PlayTheFirstContestThrough();
            var contest = player.EnterFirstRunningContest();
            string designed = player.DesignADressOnTheDetour(contest);
            player.PutOnFirstFree(Const.XieWa, nameHolds: "Xie_");
            player.Tap<DressClothSelectUI>(list => list.TitleBtn);
            player.Snapshot("design-entrant-own-look", settle: 0.8f);
            player.Submit();
            var work = player.WaitForSubmittedCard(EActivityStatus.Voting).ActivityInfo;
            return new Entry(work.activityId, work.onOffConfigIndex, AssetData.GetDressDiyMadeData(designed)!);
        });

        judge.Play(player =>
        {
            // The vote is pointed at the entrant's contest and at the same occurrence of it before
            // the game starts, so that the works on show come from there.
            player.StartOnActivityTab(arrange: () =>
            {
                Prefs.SetInt("EnterGameNumber", 1);
                VoteActivityData.Ins.CurActivityId = entry.ActivityId;
                VoteActivityData.Ins.OnoffConfigIndex = entry.ConfigIndex;
            });
            var vote = player.StartVoteGame();
            // Turn 0 is the work on the left. Assert.Single also fails if the design was lost on
            // the way or arrived twice.
            var shown = Assert.Single(VoteActivityData.Ins.WorkOfTurn(0).allDiyDress);
            Assert.Equal(Json.Write(entry.Design), Json.Write(shown));
            // Having the data is not enough: the figure on stage must actually wear a garment made
            // from it.
            Assert.Contains(CloneRole.Ins!.curDressList, Util.IsUserDiyDress);
            player.Snapshot("vote-another-players-design", settle: 0.8f);
            player.Pick(vote, vote.btnVoteLeft);
        });
    }
}
