namespace Velmira.Game.Tests.Monkey;

/// <summary>
/// A player who presses anything at all, from several points of the game. Nothing may throw, and neither the input
/// block nor the curtain may stay up for good. VELMIRA_MONKEY_ACTIONS sets a longer run than the quick one here.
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
        int actions = int.TryParse(System.Environment.GetEnvironmentVariable("VELMIRA_MONKEY_ACTIONS"), out int n)
            ? n
            : QuickRun;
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
}
