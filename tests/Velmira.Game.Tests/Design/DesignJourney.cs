using Velmira.Game.Tests.Role;

namespace Velmira.Game.Tests.Design;

public class DesignJourney
{
    [Fact]
    public void APlayerDesignsAGarmentByPointerAlone() =>
        Installation.PlayOnce(player =>
        {
            player.StartAsReturningPlayer();
            LevelTable.StandInIfMissing();
            player.Tap<HomeUI>(home => home.btnDiy);
            var types = player.Snapshot<DIYTypeSelectUI>(settle: 1.5f);
            Assert.Equal(DIYTypeSelectUI.DesignTypes, types.allCard.Select(card => card.DressType));

            player.Tap(types.allCard[0].btnBody);
            var editor = player.WaitFor<DiyStepSelectUI2>();
            player.WaitUntil(() => editor.IsOpenDiyPanel && editor.Diy.First is not null);
            player.Snapshot("DiyPanel", settle: 1);
            player.Tap(editor.Diy.First!);
            player.WaitUntil(() => RoleController.Ins.DiyDressIconName is not null);
            player.Tap<DiyUI>(hud => hud.btnNextStep);
            player.WaitUntil(() => DiyProcessMgr.Ins.CurProcess.Value == EDiyProcess.DressDiy && editor.IsOpenMatPanel);
            player.Snapshot<DiyStepSelectUI2>(settle: 1.5f);
        });
}
