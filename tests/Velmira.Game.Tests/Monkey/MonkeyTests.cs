namespace Velmira.Game.Tests.Monkey;

/// <summary>
/// A player who presses anything at all, from several points of the game. Nothing may throw, and neither the input
/// block nor the curtain may stay up for good. VELMIRA_MONKEY_ACTIONS and VELMIRA_MONKEY_ROUNDS set a longer run
/// than the quick one here: so many actions in each of so many new games from each point.
/// </summary>
public class MonkeyTests
{
    private const int QuickRun = 500;

    public enum Start
    {
        FirstRun,
        Home,
        Map,
        Activity,
    }

    [Theory]
    [InlineData(Start.FirstRun, 11)]
    [InlineData(Start.Home, 12)]
    [InlineData(Start.Map, 13)]
    [InlineData(Start.Activity, 14)]
    public void AnyPressLeavesAWorkingGame(Start start, int seed)
    {
        int actions = Setting("VELMIRA_MONKEY_ACTIONS", QuickRun);
        for (int round = 0; round < Setting("VELMIRA_MONKEY_ROUNDS", 1); round++)
            Play(start, seed + 100 * round, actions);
    }

    private static int Setting(string name, int fallback) =>
        int.TryParse(System.Environment.GetEnvironmentVariable(name), out int value) ? value : fallback;

    private static void Play(Start start, int seed, int actions) =>
        Installation.PlayOnce(
            player =>
            {
                if (start == Start.FirstRun)
                    player.WaitUntil(() => player.Sees<RoleSelectUI>(), what: "the role choice");
                else
                    player.StartAsReturningPlayer(
                        start switch
                        {
                            Start.Map => EMenuState.Map,
                            Start.Activity => EMenuState.Activity,
                            _ => EMenuState.Home,
                        },
                        () => UserData.IsUnlockActivity = true
                    );
                new Monkey(player, seed).Play(actions);
            },
            new Setup { Seed = seed, SlowestLoad = 3 }
        );
}
