namespace Velmira.Game.Tests.Design;

/// <summary>The design journeys' way through the screens, by pointer. Snapshots are named after the screens,
/// after a prefix that keeps one journey's pictures apart from another's.</summary>
public static class JourneySteps
{
    /// <summary>From the home screen, picks the first garment of the first type and goes on to decorate it.</summary>
    public static DiyStepSelectUI2 ChooseFirstGarment(this Player player, string shots = "")
    {
        player.Tap<HomeUI>(home => home.btnDiy);
        var types = player.WaitFor<DIYTypeSelectUI>();
        player.Snapshot(shots + nameof(DIYTypeSelectUI), settle: 1.5f);
        Assert.Equal(DIYTypeSelectUI.DesignTypes, types.allCard.Select(card => card.DressType));
        player.Tap(types.allCard[0].btnBody);
        var editor = player.Editor();
        player.WaitUntil(() => editor.IsOpenDiyPanel && editor.Diy.First is not null);
        player.Snapshot(shots + "DiyPanel", settle: 1);
        var hud = player.WaitFor<DiyUI>();
        Assert.False(hud.btnLastStep.Object.IsActiveInScene);
        Assert.False(hud.btnNextStep.Object.IsActiveInScene, "nothing is chosen yet");
        player.Tap(editor.Diy.First!);
        player.WaitUntil(() => RoleController.Ins.DiyDressIconName is not null);
        player.Tap<DiyUI>(hud => hud.btnNextStep);
        player.WaitUntil(() => DiyProcessMgr.Ins.CurProcess.Value == EDiyProcess.DressDiy && editor.IsOpenMatPanel);
        return editor;
    }

    /// <summary>Finishes the design, looks at it on her and keeps it; the menu then opens.</summary>
    public static void KeepDesign(this Player player, string shots = "")
    {
        player.Tap<DiyUI>(hud => hud.btnNextStep);
        player.WaitFor<DressXiaoGuoZhanShiUI>();
        player.Snapshot(shots + nameof(DressXiaoGuoZhanShiUI), settle: 1);
        player.Tap<DressXiaoGuoZhanShiUI>(result => result.btnConfirm);
        player.WaitForMenu();
        player.WaitForClose<DiyStepSelectUI2>();
        player.WaitForClose<DiyUI>();
    }
}
