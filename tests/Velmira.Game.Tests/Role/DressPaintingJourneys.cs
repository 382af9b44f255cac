/*
 * Checks that the painted picture follows from what is worn in the end, not from the order of taps
 * or of finished loads. Each test reaches one outfit by two routes and compares the results of
 * PaintedPages, with a different outfit as a control. Settle runs before each reading, as slow
 * loads could otherwise leave the picture unfinished. Wear and TakeOff in PaintingSteps start from
 * the category list and return to it, so they can be chained.
 */
namespace Velmira.Game.Tests.Role;

// Loads here take up to half a second, so that taps outrun them and textures arrive out of order.
public class DressPaintingJourneys
{
    private static readonly Setup SlowLoads = new() { SlowestLoad = 30 };

    [Fact]
    public void FastTapsEndInThePictureOfTheLastTap() =>
        Installation.PlayOnce(
            player =>
            {
                player.StartDressingUp();
                var screen = player.OpenCategory(Const.LianTiFu);
                DressClothSelectItem[] free = [];
                // The condition fills the array itself and searches again until three unworn free
                // cards can be tapped at the same moment.
                player.WaitUntil(() =>
                    (
                        free = [
                            .. screen
                                .m_VertialList!.Cells.Where(card =>
                                    card.UnlockState == EUnlockState.Free
                                    && !card.Select
                                    && player.CanTap(card.m_SelectBtn)
                                )
                                .Take(3),
                        ]
                    ).Length == 3
                );
                // Names are kept because a card can come to show another row; the later steps find
                // their cards by name.
                var (first, last) = (free[0].IconName, free[^1].IconName);

                // No wait stands between these taps, so loads for the earlier items may still be
                // running when the last is tapped.
                foreach (var card in free)
                    player.Tap(card.m_SelectBtn);
                player.Settle();
                string fast = WardrobeSteps.PaintedPages();
                player.LookAt("painting-fast-taps");
                Assert.True(WardrobeSteps.Wears(last));
                Assert.DoesNotContain(free[..^1], card => WardrobeSteps.Wears(card.IconName));

                // The slow route settles after each tap, which gives a reference picture for the
                // last item.
                player.Tap(player.FindCard(card => card.IconName == first).m_SelectBtn);
                player.Settle();
                string firstOnly = WardrobeSteps.PaintedPages();
                player.Tap(player.FindCard(card => card.IconName == last).m_SelectBtn);
                player.Settle();

                // Without this check, a picture that never changed would pass the comparison
                // below.
                Assert.NotEqual(firstOnly, fast);
                Assert.Equal(WardrobeSteps.PaintedPages(), fast);
            },
            SlowLoads
        );

    [Fact]
    public void ACoatIsPaintedOverTheTopWhicheverComesFirst() =>
        Installation.PlayOnce(
            player =>
            {
                player.StartDressingUp();
                string top = player.Wear(Const.NeiDa, card => card.IconName.Contains(Const.WuXiuNeiDa));
                string topOnly = WardrobeSteps.PaintedPages();
                string coat = player.Wear(Const.WaiTao, card => card.IconName.Contains(Const.DuanWaiTao));
                string topThenCoat = WardrobeSteps.PaintedPages();
                player.LookAt("painting-top-then-coat");

                // Both garments come off, so that the second round can put the same two on in
                // reverse, coat first.
                player.TakeOff(Const.WaiTao, coat);
                player.TakeOff(Const.NeiDa, top);
                player.Wear(Const.WaiTao, card => card.IconName == coat);
                player.Wear(Const.NeiDa, card => card.IconName == top);

                Assert.NotEqual(topOnly, topThenCoat);
                Assert.Equal(topThenCoat, WardrobeSteps.PaintedPages());
            },
            SlowLoads
        );
}

internal static class PaintingSteps
{
    /// <summary>
    /// Returns the icon name, with which the caller can find the same item again, as TakeOff needs.
    /// </summary>
    public static string Wear(this Player player, string category, Func<DressClothSelectItem, bool> fits)
    {
        player.OpenCategory(category);
        // A worn card must be left out, since tapping it would take the item off.
        var card = player.FindCard(card => card.UnlockState == EUnlockState.Free && !card.Select && fits(card));
        string iconName = card.IconName;
        player.Tap(card.m_SelectBtn);
        player.WaitUntilWorn(iconName);
        player.Settle();
        player.BackToCategories();
        return iconName;
    }

    /// <summary>
    /// The item must be worn: this taps the same button as Wear, and on an unworn card that would
    /// put it on.
    /// </summary>
    public static void TakeOff(this Player player, string category, string iconName)
    {
        player.OpenCategory(category);
        player.Tap(player.FindCard(card => card.IconName == iconName).m_SelectBtn);
        player.WaitUntil(() => !WardrobeSteps.Wears(iconName));
        player.Settle();
        player.BackToCategories();
    }
}
