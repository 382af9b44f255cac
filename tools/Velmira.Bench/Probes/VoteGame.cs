using Velmira.Game.Activities;
using Velmira.Game.Framework;
using Velmira.Game.Shell;

namespace Velmira.Bench.Probes;

/// <summary>The vote game as a player plays it: a pick whenever the next pair stands ready, game after game.</summary>
internal static class VoteGame
{
    // About as long as a player looks at a pair before choosing.
    private const int FramesToLook = 45;

    public static void Run() => PlayedGame.Play("vote", (game, _) => Play(game));

    private static void Play(Driver game)
    {
        var vote = StartVoteGame(game);
        var frames = new Frames();
        int looked = 0;
        bool left = true;
        while (frames.Count < Scenes.FramesToTime)
        {
            if (game.Shown<VoteGameUI>() is null)
            {
                // A game played through goes back to the contests; the player starts the next.
                vote = StartVoteGame(game);
                looked = 0;
            }

            bool ready = !vote.scoreBoardLeft.Object.IsActive && !UIMgr.Ins.objRayMask.IsActive;
            if (ready && ++looked > FramesToLook)
            {
                var side = left ? vote.btnVoteLeft : vote.btnVoteRight;
                left = !left;
                looked = 0;
                Input.ReportMouseButton(side.UiRect.WorldRect.Center, isDown: true);
                frames.Time(game.Step);
                Input.ReportMouseButton(side.UiRect.WorldRect.Center, isDown: false);
            }

            frames.Time(game.Step);
        }

        Report.Write("vote.median-ms", frames.Median);
        Report.Write("vote.p99-ms", frames.Percentile(99));
    }

    private static VoteGameUI StartVoteGame(Driver game)
    {
        if (game.Shown<ActivityEntranceUI>() is null)
            game.Tap(game.WaitFor<FirstLevelMenuUI>().btnActivity);
        var entrance = game.WaitFor<ActivityEntranceUI>();
        game.WaitUntil(() => game.Shown<LoadUI>() is null, 30, "the contests to load");
        game.Tap(entrance.toggleVoteActivity);
        game.WaitUntil(() => entrance.scrollRect.HorizontalPosition < 0.01f, 10, "the vote page");
        game.Tap(entrance.voteActivityPanel.btnStartVote);
        var vote = game.WaitFor<VoteGameUI>();
        game.WaitUntil(() => game.Shown<LoadUI>() is null, 30, "the works to load");
        return vote;
    }
}
