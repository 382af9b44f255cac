/*
 * Taps two dollar items in one session, the first with exactly its price in hand and the second
 * with one dollar too few. The purchase brings the balance to zero; the second item stays locked
 * when the hint is cancelled, and is then won by a video that leaves the balance alone. Both
 * searches skip bought cards, so the second cannot return the first item.
 */
namespace Velmira.Game.Tests.Role;

public class CardTapTests
{
    [Fact]
    public void APricedItemIsBoughtWithEnoughDollarsAndOtherwiseWonByAVideo() =>
        Installation.PlayOnce(player =>
        {
            player.StartDressingUp();
            player.OpenCategory(Const.LianTiFu);
            var affordable = player.FindCard(card => card.UnlockState == EUnlockState.Dollar && !card.HasBought);
            var (bought, price) = (affordable.IconName, affordable.m_Data.DollarCount);
            UserData.dollarCount.Value = price;
            player.Tap(affordable.m_SelectBtn);
            player.WaitUntilWorn(bought);
            Assert.Equal(0, UserData.dollarCount.Value);

            var tooDear = player.FindCard(card => card.UnlockState == EUnlockState.Dollar && !card.HasBought);
            string won = tooDear.IconName;
            // One dollar short is the closest miss: at a price of 50 she holds 49, and must still
            // hold 49 after the video.
            UserData.dollarCount.Value = tooDear.m_Data.DollarCount - 1;
            player.Tap(tooDear.m_SelectBtn);
            player.Tap<SingleBtnHintUI>(hint => hint.btnCancel);
            player.WaitForClose<SingleBtnHintUI>();
            Assert.Equal(AssetState.Lock, AssetData.GetIconState(won));

            // The explanation comes only once.
            player.Tap(tooDear.m_SelectBtn);
            player.WatchVideo();
            player.WaitUntilWorn(won);
            Assert.False(player.Sees<SingleBtnHintUI>());
            Assert.Equal(AssetState.Have, AssetData.GetIconState(won));
            Assert.Equal(tooDear.m_Data.DollarCount - 1, UserData.dollarCount.Value);
        });
}
