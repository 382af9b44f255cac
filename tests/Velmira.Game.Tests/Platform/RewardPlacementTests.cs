using Velmira.Game.Tests.Role;

namespace Velmira.Game.Tests.Platform;

/// <summary>The video offers of item cards, counted as one placement per kind of card.</summary>
public class RewardPlacementTests
{
    private const string Entered = "reward_location,[{\"position\":\"fashion_rv\"}]";
    private const string Left = "reward_error,[{\"position\":\"fashion_rv\",\"error_code\":505}]";

    [Fact]
    public void ManyCardsOfferingAVideoEnterTheirPlacementOnceAndLeaveItWithTheirScreen() =>
        Installation.PlayOnce(player =>
        {
            player.StartAsReturningPlayer();

            // The analytics bridge writes its events at info level, which a production build does not log.
            Log.Filter = LogLevel.Info;
            player.EnterFreeDressUp();
            var hair = player.OpenCategory(Const.TouFa);
            Assert.True(hair.m_VertialList!.Cells.Count(card => card.IsNeedPlayRewardAd) >= 2);
            Assert.Equal(1, Count(player, Entered));
            Assert.Equal(0, Count(player, Left));

            player.BackToCategories();
            Assert.Equal(1, Count(player, Left));
            player.OpenCategory(Const.TouFa);
            Assert.Equal(2, Count(player, Entered));
        });

    private static int Count(Player player, string analytics) =>
        player.Host.Entries.Count(entry => entry.Message.Contains(analytics, StringComparison.Ordinal));
}
