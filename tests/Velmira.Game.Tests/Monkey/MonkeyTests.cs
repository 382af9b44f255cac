using Velmira.Game.Tests.Activities;
using Velmira.Game.Tests.Design;
using Velmira.Game.Tests.Role;
using Velmira.Game.Tests.Tasks;

namespace Velmira.Game.Tests.Monkey;

/// <summary>
/// A player who presses anything at all, from several points of the game. Nothing may throw, and neither the input
/// block nor the curtain may stay up for good. VELMIRA_MONKEY_ACTIONS and VELMIRA_MONKEY_ROUNDS set a longer run
/// than the quick one here: so many actions in each of so many new games from each point. VELMIRA_MONKEY_SEED is
/// added to every seed, for a run that goes other ways; a failure names the seed of its game.
/// </summary>
public class MonkeyTests
{
    private const int QuickRun = 250;

    /// <summary>Task 3 asks for an outfit, task 4 for a design.</summary>
    private const int MatchingTask = 3;
    private const int DesignTask = 4;

    public enum Start
    {
        FirstRun,
        Home,
        Map,
        Wardrobe,
        MatchingTask,
        DesignTask,
        Editor,
        Activity,
        Contest,
        Vote,
    }

    [Theory]
    [InlineData(Start.FirstRun, 11)]
    [InlineData(Start.Home, 12)]
    [InlineData(Start.Map, 13)]
    [InlineData(Start.Activity, 14)]
    [InlineData(Start.Wardrobe, 15)]
    [InlineData(Start.MatchingTask, 16)]
    [InlineData(Start.DesignTask, 17)]
    [InlineData(Start.Editor, 18)]
    [InlineData(Start.Contest, 19)]
    [InlineData(Start.Vote, 20)]
    public void AnyPressLeavesAWorkingGame(Start start, int seed)
    {
        int actions = Setting("VELMIRA_MONKEY_ACTIONS", QuickRun);
        for (int round = 0; round < Setting("VELMIRA_MONKEY_ROUNDS", 1); round++)
        {
            // A game that the monkey has quit (as a child told to stop playing may) is followed by a new one.
            int game = Setting("VELMIRA_MONKEY_SEED", 0) + seed + 100 * round;
            for (int left = actions; left > 0; game += 10_000)
                left -= Play(start, game, left);
        }
    }

    private static int Setting(string name, int fallback) =>
        int.TryParse(System.Environment.GetEnvironmentVariable(name), out int value) ? value : fallback;

    private static int Play(Start start, int seed, int actions)
    {
        using var game = new Installation
        {
            Setup = new Setup { Seed = seed, SlowestLoad = 3 },
        };
        return game.PlayFor(player =>
        {
            Enter(player, start);
            return new Monkey(player, seed).Play(actions);
        });
    }

    private static void Enter(Player player, Start start)
    {
        switch (start)
        {
            case Start.FirstRun:
                player.WaitUntil(() => player.Sees<RoleSelectUI>(), what: "the role choice");
                break;
            case Start.Home or Start.Map or Start.Activity:
                player.StartAsReturningPlayer(
                    start switch
                    {
                        Start.Map => EMenuState.Map,
                        Start.Activity => EMenuState.Activity,
                        _ => EMenuState.Home,
                    },
                    () => UserData.IsUnlockActivity = true
                );
                break;
            case Start.Wardrobe:
                player.StartDressingUp();
                break;
            case Start.MatchingTask:
                player.OpenBrief(MatchingTask);
                player.Tap<TaskInfoUI>(brief => brief.btnConfirm);
                player.WaitFor<TaskTipUI3>(30);
                break;
            case Start.DesignTask:
                player.OpenBrief(DesignTask);
                player.Tap<TaskInfoUI2>(brief => brief.ConfirmBtn);
                player.WaitUntil(() => player.Editor().IsOpenDiyPanel, seconds: 30);
                break;
            case Start.Editor:
                player.StartDesign();
                break;
            case Start.Contest:
                player.StartOnActivityTab();
                player.EnterFirstRunningContest();
                break;
            case Start.Vote:
                player.StartOnActivityTab();
                player.StartVoteGame();
                break;
        }
    }
}
