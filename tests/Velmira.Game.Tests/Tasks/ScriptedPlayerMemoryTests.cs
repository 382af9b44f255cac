namespace Velmira.Game.Tests.Tasks;

/// <summary>
/// Plays the first tasks by pointer and weighs the pictures that are still alive between them, apart from the decoded
/// art that the texture budget keeps within its limit.
/// </summary>
public class ScriptedPlayerMemoryTests
{
    private const int Settled = 11;
    private const int Last = 16;

    // Room for one more large picture in use at the moment of counting, as between a task and the next.
    private const long Margin = 8L << 20;

    [Fact]
    public void LaterTasksHoldNoMorePicturesThanEarlierOnes() =>
        Installation.PlayOnce(player =>
        {
            player.WaitFor<RoleSelectUI>(40);
            player.WaitUntil(() => !StartPage.Ins.IsOpen);
            player.Tap<RoleSelectUI>(ui => ui.btnConfirm);
            player.Tap(player.WaitForMenu().btnMap);
            player.FollowMapTour();

            var settled = new Dictionary<string, long>();
            for (int id = 1; id <= Last; id++)
            {
                player.PlayTask(id);
                if (id == Settled)
                    settled = LiveTextures(player);
            }
            var last = LiveTextures(player);
            Assert.InRange(TextureBudget.UsedBytes, 0, TextureBudget.LimitBytes);
            var grown = last.Select(pair => (pair.Key, Bytes: pair.Value - settled.GetValueOrDefault(pair.Key)))
                .Where(pair => pair.Bytes > 0)
                .OrderByDescending(pair => pair.Bytes)
                .Take(8);
            Assert.True(
                last.Values.Sum() <= settled.Values.Sum() + Margin,
                $"After task {Last} the live textures hold {last.Values.Sum() >> 20} MB, after task {Settled} "
                    + $"{settled.Values.Sum() >> 20} MB; more of: "
                    + string.Join(", ", grown.Select(pair => $"{pair.Key} {pair.Bytes >> 10} KB"))
            );
        });

    // Weighed once the game has been left alone for a moment. A figure dressed at the end of a task holds its pictures,
    // and they may pass the budget, until their strokes are blended in; its pages make their smaller copies after that.
    private static Dictionary<string, long> LiveTextures(Player player)
    {
        player.Wait(1);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return Texture
            .Live()
            .Where(texture => !TextureBudget.Keeps(texture))
            .GroupBy(texture => texture.Name)
            .ToDictionary(group => group.Key, group => group.Sum(texture => texture.Bytes));
    }
}
