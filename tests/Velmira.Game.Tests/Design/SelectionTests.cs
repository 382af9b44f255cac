/*
 * Plays the screens where a design's garment type and clothing are chosen, with a player on a new
 * installation in each test. A story starts the returning player first, then opens screens through
 * UIMgr or taps them, and waits for them to appear or close before it checks anything. What passes
 * between screens is static: the contest test reads DressTypeSelectUI.HideDressType after a tap,
 * and the category test writes it before opening the screen. The ranking test opens no screen and
 * calls the sorting rules of DiyPanel and MaterialPanel directly.
 */
namespace Velmira.Game.Tests.Design;

public class SelectionTests
{
    [Fact]
    public void InTheContestATypeIsHandedOnAndBackWaitsForTheCurtain() =>
        Installation.PlayOnce(player =>
        {
            player.StartAsReturningPlayer();
            var chosen = new List<string>();
            EventMgr.RegHandler<string>(E.OnSelectDiyDressType, chosen.Add);
            int backs = 0;
            EventMgr.RegHandler(E.OnClickBtnBackLastStep, () => backs++);

            // The mode is set before the type screen opens, so that the screen runs as part of the
            // contest from its start.
            UserData.GameMode = EGameMode.ThemeMake;
            UIMgr.Ins.OnOpen<DIYTypeSelectUI>();
            var types = player.WaitFor<DIYTypeSelectUI>();
            player.Tap(types.allCard[2].btnBody);
            player.WaitUntil(() => chosen.Count == 1);
            Assert.Equal([Const.QunZi], chosen);
            Assert.Equal(Const.QunZi, DressTypeSelectUI.HideDressType);
            Assert.False(DiyMoTe.Exists);
            player.WaitForClose<BlackZhuanChangUI>();

            player.Tap(types.btnBack);
            player.WaitFor<LoadUI>();
            // The count is read while LoadUI is up and must still be 0. It may reach 1 once the
            // type screen has closed, so a notice sent straight from the tap would fail here.
            Assert.Equal(0, backs);
            player.WaitForClose<DIYTypeSelectUI>();
            Assert.Equal(1, backs);
        });

    [Fact]
    public void ADesignedTypeHidesItsCategoryAndThoseItWouldTakeOff() =>
        Installation.PlayOnce(player =>
        {
            player.StartAsReturningPlayer();
            (string Designed, string[] Hidden)[] cases =
            [
                (Const.QunZi, [Const.QunZi, Const.KuZi, Const.LianTiFu]),
                (Const.DuanQun, [Const.QunZi, Const.KuZi, Const.LianTiFu]),
                (Const.LianTiFu, [Const.LianTiFu, Const.KuZi, Const.NeiDa, Const.QunZi]),
                (Const.NeiDa, [Const.NeiDa, Const.LianTiFu]),
                (Const.WaiTao, []),
                ("", []),
            ];
            foreach (var (designed, hidden) in cases)
            {
                // The second opening repeats the first with the same type, which catches cards
                // that the first one left behind or lost for good.
                for (int opening = 0; opening < 2; opening++)
                {
                    DressTypeSelectUI.HideDressType = designed;
                    UIMgr.Ins.OnOpen<DressTypeSelectUI>();
                    var screen = player.WaitFor<DressTypeSelectUI>();
                    var offered = screen.allDressTypeCard.Select(card => card.DressType).ToList();
                    // Nine categories are offered when nothing is hidden. Const.QunZi hides three,
                    // so six remain, while Const.WaiTao hides none and leaves all nine.
                    Assert.Equal(9 - hidden.Length, offered.Count);
                    Assert.DoesNotContain(offered, hidden.Contains);
                    UIMgr.Ins.OnClose<DressTypeSelectUI>();
                    player.WaitForClose<DressTypeSelectUI>();
                }
            }
        });

    [Fact]
    public void GarmentsRankOwnedThenFreeThenWonAndLevelLast() =>
        Installation.PlayOnce(player =>
        {
            player.StartAsReturningPlayer();
            var rows = AssetData.GetConfigs(FilterSetting.Create(Const.LianTiFu, FilterState.True));
            var byLevel = rows.First(row => row.unlockCondition == EUnlockCondition.Level);
            var bought = rows.First(row => row.unlockCondition == EUnlockCondition.Dollar);
            var free = rows.First(row => row.unlockCondition == EUnlockCondition.Normal);
            // Storing one piece turns the dollar garment into an owned one, which is why it ranks
            // before the free garment below.
            AssetData.SetHavingAsset(bought.iconName, EAssetSource.Dollar, 1);
            Assert.Equal(AssetState.Have, AssetData.GetIconState(bought.iconName));

            // Any order of the rows, one of them twice, sorts alike and never throws.
            List<AssetConfigModel> list = [byLevel, bought, free, byLevel];
            DiyPanel.SortGarments(list);
            Assert.Equal([bought, free, byLevel, byLevel], list);
            // The sign must flip when the arguments are swapped and equal rows must give 0,
            // because List.Sort may throw on a comparison that contradicts itself.
            Assert.True(DiyPanel.CompareGarments(bought, byLevel) < 0 && DiyPanel.CompareGarments(byLevel, bought) > 0);
            Assert.Equal(0, DiyPanel.CompareGarments(byLevel, byLevel));

            // The line goes before the first garment still to be won, if one free or owned comes before it.
            Assert.Equal(byLevel, MaterialPanel.FirstToWin([free, bought, byLevel]));
            // Nothing stands before byLevel here, so there is no place for a line. In the next
            // case no garment is left to win, which also gives null.
            Assert.Null(MaterialPanel.FirstToWin([byLevel, bought]));
            Assert.Null(MaterialPanel.FirstToWin([free, bought]));
        });

    [Fact]
    public void TheHudsCloseButtonTakesAnOpenClothingListBackToTheCategories() =>
        Installation.PlayOnce(player =>
        {
            player.StartAsReturningPlayer();
            Role.LevelTable.StandInIfMissing();
            UIMgr.Ins.OnClose<HomeUI>();
            UIMgr.Ins.OnClose<FirstLevelMenuUI>();
            UIMgr.Ins.OnOpen<DiyUI>();
            var hud = player.WaitFor<DiyUI>();
            // The button is switched on by hand so that the tap can reach it without playing up to
            // the point where it shows.
            hud.btnCloseToolSelectUI.Object.IsActive = true;
            player.Tap(hud.btnCloseToolSelectUI);
            // A screen that must not appear can't be waited for, so half a second passes before
            // its absence is checked.
            player.Wait(0.5f);
            Assert.False(player.Sees<DressTypeSelectUI>());

            UIMgr.Ins.OnOpen(new DressClothSelectUI.Args(Const.QunZi));
            player.WaitFor<DressClothSelectUI>();
            player.Tap(hud.btnCloseToolSelectUI);
            player.WaitForClose<DressClothSelectUI>();
            var categories = player.WaitFor<DressTypeSelectUI>();
            Assert.Contains(categories.allDressTypeCard, card => card.DressType == Const.QunZi);
        });
}
