/*
 * Plays free dress-up from the category list to the saved outfit, then starts the same
 * installation again to see the outfit return. The long journey chains the steps of
 * FreeDressUpStory, which work on the same dollars, owned items and worn list, so each begins with
 * what the one before left. Two more tests watch how the card list scrolls and reuses its cards,
 * and BuyAllJourneys covers an outfit with items still to be bought.
 */
namespace Velmira.Game.Tests.Role;

public class FreeDressUpJourneys
{
    [Fact]
    public void ADressUpIsSavedKeptAndNotChangedByLeaving()
    {
        // Both plays share this installation, so the second finds what the first one saved.
        using var game = new Installation();
        string[] saved = game.PlayFor(player =>
        {
            var categories = player.StartDressingUp().allDressTypeCard.Select(card => card.DressType).ToList();
            player.LookAt<DressTypeSelectUI>();
            Assert.Equal(9, categories.Count);
            foreach (string category in categories)
                player.BrowseAndWear(category);

            player.BuyAndWear();
            player.UnlockByVideoAndWear();
            player.LookAtDetailsAndHowToObtain();
            player.SearchByStyle();

            // The worn list is copied before saving, as the second play needs it for comparison.
            var worn = RoleController.Ins.curDressList.ToArray();
            player.Tap<DressMatchUI>(ui => ui.btnSave);
            player.WaitForMenu();
            // Both sides are sorted, so only the set of items has to match, not the order in which
            // they were put on.
            Assert.Equal(worn.Order(), RoleController.GetDressHistory().Order());
            return worn;
        });

        game.Play(player =>
        {
            player.StartAsReturningPlayer();
            LevelTable.StandInIfMissing();
            // The saved outfit may be put on later than the menu appears, hence a wait instead of
            // an immediate check.
            player.WaitUntil(() => RoleController.Ins.curDressList.Order().SequenceEqual(saved.Order()));
            player.LookAt("dress-up-restored");

            player.EnterFreeDressUp();
            player.OpenCategory(Const.LianTiFu);
            var other = player.FindCard(card => card.UnlockState == EUnlockState.Free && !card.Select);
            player.Tap(other.m_SelectBtn);
            player.WaitUntilWorn(other.IconName);
            // She leaves by the home button instead of saving, so the item just tried on must
            // vanish from the worn list and must not reach the history.
            player.Tap<DressMatchUI>(ui => ui.btnBackHome);
            player.WaitForMenu();
            player.WaitUntil(() => RoleController.Ins.curDressList.Order().SequenceEqual(saved.Order()));
            Assert.Equal(saved.Order(), RoleController.GetDressHistory().Order());
        });
    }

    [Fact]
    public void AWornFirstCardIsShownWholeWhenTheListOpens() =>
        Installation.PlayOnce(player =>
        {
            player.StartAsReturningPlayer();
            player.EnterFreeDressUp();
            var list = player.OpenCategory(Const.QunZi);
            player.WaitUntil(() => list.m_VertialList?.CellAt(0) is not null);
            var first = list.m_VertialList!.CellAt(0)!;
            // The tap below puts the item on without payment or video only if the first card is
            // free.
            Assert.Equal(EUnlockState.Free, first.UnlockState);
            player.Tap(first.m_SelectBtn);
            player.WaitUntilWorn(first.IconName);
            player.BackToCategories();

            // Reopened, the list scrolls to the worn card, which must keep its frame clear of the list's top edge.
            list = player.OpenCategory(Const.QunZi);
            player.Wait(1);
            var view = list.ScrollList.UiRect;
            var card = list.m_VertialList!.CellAt(0)!.UiRect;
            // World distances are divided by the list's scale to get its own layout units: a view
            // 200 high in the world and 800 in layout has a scale of 0.25, so a world gap of 5
            // counts as 20.
            float gap = (view.WorldRect.Top - card.WorldRect.Top) / (view.WorldRect.Height / view.Height);
            // The gap may fall one unit short of the top padding, which leaves room for rounding;
            // there is no upper limit.
            Assert.InRange(gap, list.m_VertialList.Padding.Top - 1, float.MaxValue);
        });

    [Fact]
    public void ACardRecycledWhileTheListScrollsShowsItsRowAtOnce() =>
        Installation.PlayOnce(player =>
        {
            player.StartAsReturningPlayer();
            player.EnterFreeDressUp();
            var list = player.OpenCategory(Const.QunZi);
            player.WaitUntil(() => list.m_VertialList?.CellAt(0) is not null);
            var worn = list.m_VertialList!.CellAt(0)!;
            player.Tap(worn.m_SelectBtn);
            player.WaitUntilWorn(worn.IconName);
            player.Wait(1);

            // To the end and back: the card that showed her skirt shows others, and another card shows it again. A
            // card made new draws its look in; one that showed another row shows the new row's look at once.
            foreach (float end in new[] { 0f, 1f })
            {
                var shownBefore = list.m_VertialList.Cells.ToHashSet();
                list.ScrollList.VerticalPosition = end;
                player.Wait(0.05f);
                // Only cards that existed before the jump are examined, because new ones are
                // allowed to animate.
                var cards = list.m_VertialList.Cells.Where(shownBefore.Contains).ToList();
                // With no reused card, the comparison below would pass on two empty lists.
                Assert.NotEmpty(cards);
                // The look is read 0.05 seconds after the jump and again half a second later; a
                // width still animating in between would make the two differ.
                var looks = cards.Select(card => (card.IconName, card.Select, card.Currency.UiRect.Width)).ToList();
                player.Wait(0.5f);
                Assert.Equal(looks, cards.Select(card => (card.IconName, card.Select, card.Currency.UiRect.Width)));
            }
            Assert.True(list.m_VertialList.CellAt(0)!.Select);
        });
}

internal static class FreeDressUpStory
{
    /// <summary>Visits every tab of the category, and puts on a free item of each.</summary>
    public static void BrowseAndWear(this Player player, string category)
    {
        var screen = player.OpenCategory(category);
        // A category without tabs gets a single round with a null tab, in which the category
        // itself serves as the type.
        foreach (var tab in screen.m_Tabs.Count == 0 ? [null] : screen.m_Tabs.ToArray<DressClothSelectUI.Tab?>())
        {
            // The tab that is already open is not tapped.
            if (tab is not null && DressClothSelectUI.Tab.Current != tab)
                player.Tap(tab.m_SelectBtn);
            string type = tab?.DressType ?? category;
            // After a change of tab the old cards may still be there, so this waits until at least
            // one card shows the wanted type.
            player.WaitUntil(() => screen.m_VertialList?.Cells.Any(card => card.IsOfType(type)) == true);
            player.LookAt($"wardrobe-{type}");

            var card = player.FindCard(card => card.UnlockState == EUnlockState.Free && !card.Select);
            player.Tap(card.m_SelectBtn);
            player.WaitUntilWorn(card.IconName);
        }
        player.BackToCategories();
    }

    /// <summary>
    /// Matches the item's own type or the first type above it, since a tab or category may be named
    /// at either level.
    /// </summary>
    private static bool IsOfType(this DressClothSelectItem card, string type) =>
        Util.GetTypeByIconName(card.IconName) == type
        || Util.ToFirstType(Util.GetTypeByIconName(card.IconName)!) == type;

    /// <summary>
    /// Needs an unbought skirt within the present balance, so the dollars are read before the
    /// search. With 500 dollars and a price of 120, 380 must remain.
    /// </summary>
    public static void BuyAndWear(this Player player)
    {
        player.OpenCategory(Const.QunZi);
        int dollars = UserData.dollarCount.Value;
        var card = player.FindCard(card =>
            card.UnlockState == EUnlockState.Dollar && !card.HasBought && card.m_Data.DollarCount <= dollars
        );
        var (iconName, price) = (card.IconName, card.m_Data.DollarCount);
        player.Tap(card.m_SelectBtn);
        player.WaitUntilWorn(iconName);
        Assert.Equal(AssetState.Have, AssetData.GetIconState(iconName));
        Assert.Equal(dollars - price, UserData.dollarCount.Value);
        player.LookAt("wardrobe-bought");
        player.BackToCategories();
    }

    /// <summary>
    /// Relies on the hint appearing before the video, so it has to run before anything else in the
    /// session has used that hint up.
    /// </summary>
    public static void UnlockByVideoAndWear(this Player player)
    {
        player.OpenCategory(Const.TouFa);
        var card = player.FindCard(card => card.UnlockState == EUnlockState.ADReward);
        string iconName = card.IconName;
        player.Tap(card.m_SelectBtn);
        player.LookAt<SingleBtnHintUI>();
        player.Tap<SingleBtnHintUI>(hint => hint.btnConfirm);
        player.WatchVideo();
        player.WaitUntilWorn(iconName);
        Assert.Equal(AssetState.Have, AssetData.GetIconState(iconName));
        player.BackToCategories();
    }

    /// <summary>
    /// Tells two gestures apart: holding an owned card for a second opens its details, while
    /// tapping one locked behind a task or level explains how to get it and must leave the outfit
    /// alone.
    /// </summary>
    public static void LookAtDetailsAndHowToObtain(this Player player)
    {
        player.OpenCategory(Const.WaiTao);
        player.Hold(player.FindCard(card => card.HasBought).m_SelectBtn, 1);
        player.LookAt<AssetInfoUI>();
        player.Tap<AssetInfoUI>(details => details.btnClose);
        player.WaitForClose<AssetInfoUI>();

        var locked = player.FindCard(card => card.UnlockState is EUnlockState.Task or EUnlockState.Level);
        // A copy is needed here, or the later check would compare the list with itself.
        var worn = RoleController.Ins.curDressList.ToList();
        player.Tap(locked.m_SelectBtn);
        player.LookAt<AssetGetAccessInfoUI>();
        player.Tap<AssetGetAccessInfoUI>(popup => popup.btnClose);
        player.WaitForClose<AssetGetAccessInfoUI>();
        Assert.Equal(worn, RoleController.Ins.curDressList);
        player.BackToCategories();
    }

    /// <summary>
    /// Unlike the other steps, this one stays in its category when it ends, so a step that expects
    /// the category list cannot follow it directly.
    /// </summary>
    public static void SearchByStyle(this Player player)
    {
        var screen = player.OpenCategory(Const.LianTiFu);
        int all = screen.m_VertialList!.Count;
        player.Tap<StyleTagSearchUI>(search => search.SearchBtn.m_Btn);
        player.WaitUntil(() => player.Find<StyleTagSearchUI>()!.Showing);
        // The toggles carry values of more than one kind, and the cast below needs one that holds
        // a style.
        var toggle = player.Find<StyleTagSearchUI>()!.allToggles.First(toggle => toggle.Value is EStyle);
        player.Tap(toggle.btnBody);
        player.LookAt("wardrobe-search");
        player.Tap<StyleTagSearchUI>(search => search.btnClose);

        var style = (EStyle)toggle.Value;
        // The filter shows as a smaller row count, so the chosen style must leave out at least one
        // item or this wait would not end.
        player.WaitUntil(() => screen.m_VertialList!.Count < all);
        Assert.All(screen.m_VertialList!.Rows, row => Assert.Contains(style, row.allStyle));
        player.LookAt("wardrobe-searched");

        player.Tap<StyleTagSearchUI>(search => search.SearchBtn.m_Btn);
        player.Tap<StyleTagSearchUI>(search => search.btnReset);
        player.Tap<StyleTagSearchUI>(search => search.btnClose);
        // After the reset the full count has to come back, which shows that the filter was lifted
        // and not just hidden.
        player.WaitUntil(() => screen.m_VertialList!.Count == all);
    }
}

/// <summary>
/// Starts from a saved outfit of five items, three of which she does not own, and buys those three
/// at once through the bag.
/// </summary>
public class BuyAllJourneys
{
    // An outfit saved with items that are not hers yet, as a task may leave it.
    [Fact]
    public void WornItemsStillToBuyAreBoughtTogetherAndTheOutfitSaved() =>
        Installation.PlayOnce(player =>
        {
            string[] toBuy = ["Icon_WuXiuNeiDa_#5", "Icon_DuanQun_#6", "Icon_DuanWaiTao_#5"];
            player.StartAsReturningPlayer(arrange: () =>
                RoleController.SaveDress(["Icon_FuSe_#1", "Icon_TouFa_#1", .. toBuy])
            );
            LevelTable.StandInIfMissing();
            player.EnterFreeDressUp();
            player.OpenCategory(Const.XieWa);
            var shoes = player.FindCard(card => card.UnlockState == EUnlockState.Free && !card.Select);
            // Free shoes change the outfit without adding to what must be bought, so the count
            // stays at three.
            player.Tap(shoes.m_SelectBtn);
            player.WaitUntilWorn(shoes.IconName);
            var buttons = player.WaitFor<DressMatchUI>();
            // While items remain to be bought, the buy button shows in the scene and the save
            // button does not.
            player.WaitUntil(() => buttons.btnBuy.Object.IsActiveInScene && buttons.txtNeedBuyCount.Text == "3");
            Assert.False(buttons.btnSave.Object.IsActiveInScene);

            int dollars = UserData.dollarCount.Value;
            player.Tap<DressMatchUI>(ui => ui.btnBuy);
            player.LookAt<BuyAllUI>();
            player.Tap<BuyAllUI>(bag => bag.btnBuyAll);
            player.WaitForMenu();

            Assert.All(toBuy, item => Assert.Equal(AssetState.Have, AssetData.GetIconState(item)));
            // Only a drop in the balance is checked, not the sum of the three prices.
            Assert.True(UserData.dollarCount.Value < dollars);
            // The history may hold more than the three bought items, such as the shoes, so a
            // superset is enough.
            Assert.Superset(toBuy.ToHashSet(), RoleController.GetDressHistory().ToHashSet());
        });
}
