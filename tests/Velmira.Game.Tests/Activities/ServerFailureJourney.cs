/*
 * Plays one installation through two visits against a server whose calls can be broken by name,
 * and checks what the player sees and keeps. The first visit breaks the upload and then the
 * ranking, each in two ways, mends the call and repeats the same step to show that it now
 * succeeds. The second visit leaves both vote calls broken and still expects a playable vote game.
 */
namespace Velmira.Game.Tests.Activities;

public class ServerFailureJourney
{
    [Fact]
    public async Task WhenTheServerFailsACallThePlayerIsToldLosesNothingAndCanTryAgain()
    {
        await using var server = await FlakyServer.StartAsync();
        string address = server.Address;
        using var game = new Installation { Setup = new Setup { Server = address } };
        game.Play(player =>
        {
            player.StartOnActivityTab();
            var contest = player.EnterFirstRunningContest();
            player.PutOnFirstFree(Const.LianTiFu);
            player.Tap<DressClothSelectUI>(list => list.TitleBtn);
            // ToList takes a copy, so later changes to the live list cannot alter what the saved
            // progress is compared with.
            var outfit = RoleController.Ins.curDressList.ToList();

            // The outfit is not put on again between rounds, so the second Submit works only if
            // the first failure left the page usable.
            foreach (string mode in new[] { "down", "nonsense" })
            {
                FlakyServer.Break(address, "upload-dress", mode);
                player.Submit();
                player.WaitForToast(Util.Text(TextId.NetworkError));
                player.WaitForClose<BlackLoadUI>();
                Assert.True(player.Sees<ThemeMakeGameUI>());
                Assert.Empty(ThemeMadeActivityData.Ins.SubmittedActivityList);
                Assert.Equal(outfit, ThemeMadeActivityData.Ins.LoadProgress(1));
            }
            FlakyServer.Mend(address, "upload-dress");
            player.Submit();

            foreach (string mode in new[] { "down", "nonsense" })
            {
                FlakyServer.Break(address, "rank-list", mode);
                player.Tap(player.WaitForSubmittedCard(EActivityStatus.GetReward).btnBody);
                player.WaitForToast(Util.Text(TextId.NetworkError));
                player.WaitForClose<LoadUI>();
                Assert.True(player.Sees<ActivityEntranceUI>());
            }
            FlakyServer.Mend(address, "rank-list");
            player.Tap(player.WaitForSubmittedCard(EActivityStatus.GetReward).btnBody);
            player.WaitFor<ActivityRankUI>();
        });

        game.Play(player =>
        {
            FlakyServer.Break(address, "vote-list", "nonsense");
            FlakyServer.Break(address, "vote", "down");
            player.StartOnActivityTab();
            var vote = player.StartVoteGame();
            // A full set of works is expected although the list call answers with nonsense.
            Assert.Equal(VoteActivityData.WorkCount, VoteActivityData.Ins.VoteWorks.Count);
            player.Pick(vote, vote.btnVoteLeft);
            // The count starts at 1/5, so one pick must move it on even while the vote call is
            // down.
            Assert.Equal("2/5", vote.txtVoteProgress.Text);
        });
    }
}
