/*
 * Checks what the two ways out of a design leave behind. Finishing must store one item with its
 * picture, add experience and dress the role in it, while leaving for home must store nothing and
 * restore the outfit. Both tests begin with StartDesign, which also notes the outfit worn before.
 */
namespace Velmira.Game.Tests.Design;

public sealed class DesignProcessTests
{
    private static readonly string First = Util.UserDiyIconName(Const.LianYiQun, 1);

    [Fact]
    public void AFinishedDesignBecomesAnItemAndTheMenuOpensAtHome() =>
        Installation.PlayOnce(player =>
        {
            player.StartDesign();
            player.Place(DesignSteps.OneOfEach[1]);
            // Read before finishing, so that the reward of 15 is measured as a difference and does
            // not depend on the starting experience.
            int exp = UserData.exp;
            player.Tap<DiyUI>(hud => hud.btnNextStep);
            player.Tap<DressXiaoGuoZhanShiUI>(result => result.btnConfirm);
            var menu = player.WaitForMenu();
            player.Wait(1.5f);

            Assert.Equal(EMenuState.Home, menu.MenuState);
            Assert.Equal(EGameMode.None, UserData.GameMode);
            Assert.False(DiyMoTe.Exists);
            Assert.Empty(DiyToolMgr.Ins.AllDiyTool);
            Assert.Single(AssetData.GetDressDiyMadeData(First)!.allDiyAssetInfo);
            Assert.Equal(1, AssetData.GetIconStoreCount(First));
            Assert.True(File.Exists(DesignPictures.PathOf(First)));
            Assert.Equal(exp + 15, (int)UserData.exp);
            Assert.Contains(First, RoleController.Ins.curDressList);
        });

    [Fact]
    public void LeavingMidwaySavesNothingAndGivesTheOutfitBack() =>
        Installation.PlayOnce(player =>
        {
            player.StartDesign();
            player.Place(DesignSteps.OneOfEach[3]);
            DiyProcessMgr.Ins.OnClickBtnBackLastStep();
            player.WaitUntil(() => DiyProcessMgr.Ins.CurProcess.Value == EDiyProcess.SelectDiyDress);
            // Stepping back to the choice of garment keeps the part and its history entry; it is
            // going home that clears them.
            Assert.Single(DiyToolMgr.Ins.AllDiyTool);
            Assert.Single(DiyToolMgr.Ins.historyControls);

            player.Tap<DiyUI>(hud => hud.btnBackHome);
            player.WaitForMenu();
            player.Wait(1);
            Assert.Null(AssetData.GetDressDiyMadeData(First));
            Assert.False(File.Exists(DesignPictures.PathOf(First)));
            Assert.Equal(0, AssetData.GetDressTypeDiyCount(Const.LianYiQun));
            Assert.False(DiyMoTe.Exists);
            Assert.Empty(DiyToolMgr.Ins.historyControls);
            // Both lists are sorted first, so the same items in another order still count as the
            // old outfit.
            player.WaitUntil(() =>
                RoleController.Ins.curDressList.Order().SequenceEqual(DesignSteps.WornBefore.Order())
            );
        });
}
