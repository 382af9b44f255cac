namespace Velmira.Game.Tests.Monkey;

/// <summary>
/// The process ends at random moments of play, with no chance to save; every time, the next start finds a whole
/// save. VELMIRA_KILLS sets how many cuts, shared among several installations at once; the quick run has a few.
/// </summary>
public class PowerCutTests
{
    private const int QuickRun = 4;

    [Fact]
    public void EveryCutLeavesASaveThatStarts()
    {
        int cuts = int.TryParse(System.Environment.GetEnvironmentVariable("VELMIRA_KILLS"), out int n) ? n : QuickRun;
        int lanes = Math.Clamp(System.Environment.ProcessorCount / 2, 1, Math.Min(cuts, 8));
        Parallel.For(0, lanes, lane => CutOneInstallation(lane, cuts / lanes + (lane < cuts % lanes ? 1 : 0)));
    }

    private static void CutOneInstallation(int lane, int cuts)
    {
        var moments = new Random(7 + lane);
        using var game = new Installation();
        game.Play(player =>
        {
            player.StartAsReturningPlayer();
            UserData.dollarCount.Value = 100_000;
        });

        for (int cut = 0; cut < cuts; cut++)
        {
            int seed = lane * 1000 + cut;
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
            });
        }
    }
}
