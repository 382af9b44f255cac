/*
 * Checks the vote game from two sides: how the next pair is painted, and how an unfinished game is
 * resumed. The first test compares the pages painted in steps with those of the same clothes
 * painted at once. The second leaves after three picks, comes back on the same installation, finds
 * the same works and finishes the five turns. Its two visits share only what the installation has
 * stored.
 */
using Velmira.Game.Tests.Role;

namespace Velmira.Game.Tests.Activities;

public class VoteJourney
{
    // The pair is painted an item a frame behind the frozen picture; dressed again at once, nothing may change.
    [Fact]
    public void TheNextPairWearsWhatItWouldHaveBeenDressedInAtOnce() =>
        Installation.PlayOnce(player =>
        {
            player.StartOnActivityTab();
            var vote = player.StartVoteGame();
            var portrait = RoleController.Ins.TexPortrait!.ReadPixels().Bytes;
            player.Pick(vote, vote.btnVoteLeft);
            Assert.False(RoleController.Ins.TexPortrait!.ReadPixels().Bytes.SequenceEqual(portrait));

            var role = RoleController.Ins;
            // The stepped result has to be captured before the clothes come off, because the same
            // role is painted again below.
            string stepped = WardrobeSteps.PaintedPages();
            // A copy is needed, since TakeOffAllDress works on the role whose list this is.
            List<string> worn = [.. role.curDressList];
            // Switched off before redressing, so that the second painting takes the other path;
            // otherwise the test would compare stepping with itself.
            role.roleSkeletonExt.PaintsInSteps = false;
            role.TakeOffAllDress();
            var dressing = role.ChangeMultipleDress(worn);
            player.WaitUntil(() => dressing.IsDone);
            player.Settle();
            Assert.Equal(stepped, WardrobeSteps.PaintedPages());
        });

    [Fact]
    public void AVoteGameLeftAfterThreePicksResumesAtTheFourth()
    {
        using var game = new Installation();
        var works = game.PlayFor(player =>
        {
            player.StartOnActivityTab(withGuides: true);
            player.Snapshot("activity-vote-page", settle: 0);
            var vote = player.StartVoteGame();
            Assert.Equal("1/5", vote.txtVoteProgress.Text);
            player.Snapshot<VoteGameUI>();
            player.Pick(vote, vote.btnVoteLeft);
            // A bare Tap, followed by waits of its own, lets the test catch the score board while
            // it is showing.
            player.Tap(vote.btnVoteRight);
            player.WaitUntil(() => vote.scoreBoardRight.Object.IsActive);
            player.Snapshot("vote-scores", settle: 0.4f);
            // The next pick has to wait until the board is gone and the mask over the screen is
            // lifted.
            player.WaitUntil(() => !vote.scoreBoardLeft.Object.IsActive && !UIMgr.Ins.objRayMask.IsActive);
            player.Pick(vote, vote.btnRandomScoring);
            // Left, right and random make three picks, so the count goes from 1/5 to 4/5.
            Assert.Equal("4/5", vote.txtVoteProgress.Text);
            player.Tap(vote.btnBack);
            player.WaitFor<ActivityEntranceUI>();
            return Json.Write(VoteActivityData.Ins.VoteWorks);
        });

        game.Play(player =>
        {
            player.StartOnActivityTab();
            var vote = player.StartVoteGame();
            Assert.Equal("4/5", vote.txtVoteProgress.Text);
            // Compared as JSON text, since the works of the two visits are separate objects.
            Assert.Equal(works, Json.Write(VoteActivityData.Ins.VoteWorks));
            player.Tap(vote.btnMatchDetailLeft);
            player.Snapshot<DressMatchInfoUI>();
            player.Tap<DressMatchInfoUI>(info => info.btnClose);
            player.WaitForClose<DressMatchInfoUI>();
            int dollars = UserData.dollarCount;
            // These picks settle turns four and five. After the fifth the game closes by itself,
            // and both the works and the progress are cleared for a new game.
            player.Pick(vote, vote.btnVoteLeft);
            player.Pick(vote, vote.btnVoteRight);
            var entrance = player.WaitFor<ActivityEntranceUI>();
            Assert.Equal(EActivityUIState.Vote, entrance.UIState);
            Assert.Empty(VoteActivityData.Ins.VoteWorks);
            Assert.Equal(0, VoteActivityData.Ins.CurProgress.Value);
            // The payment may arrive after the entrance page shows, so it is waited for.
            player.WaitUntil(() => UserData.dollarCount > dollars);
        });
    }
}
