namespace Velmira.Game.Tests.Monkey;

/// <summary>
/// The process ends at random moments of play, with no chance to save; every time, the next start finds a whole
/// save. VELMIRA_KILLS sets how many cuts; the quick run has a few.
/// </summary>
public class PowerCutTests
{
    private const int QuickRun = 4;

    [Fact]
    public void EveryCutLeavesASaveThatStarts()
    {
        int cuts = int.TryParse(System.Environment.GetEnvironmentVariable("VELMIRA_KILLS"), out int n) ? n : QuickRun;
        var moments = new Random(7);
        using var game = new Installation();
        game.Play(player =>
        {
            player.StartAsReturningPlayer();
            UserData.dollarCount.Value = 100_000;
        });

        for (int cut = 0; cut < cuts; cut++)
        {
            int seed = cut;
            game.PlayUntilKilled(
                player =>
                {
                    player.StartAsReturningPlayer(arrange: () => UserData.IsUnlockActivity = true);
                    new Monkey(player, seed).Play(int.MaxValue);
                },
                TimeSpan.FromMilliseconds(moments.Next(2500, 9000))
            );

            game.Play(player =>
            {
                player.WaitForMenu();
                Assert.Null(player.Services.Notice);
                Assert.InRange(UserData.dollarCount.Value, 0, 1_000_000);
                player.Snapshot($"after-power-cut");
            });
        }
    }
}
