/*
 * Carries out the screen side of the free design through partial methods: HUD buttons, garment
 * list, materials and camera. The HUD methods do nothing while there is no HUD. Opening goes
 * through WithEditor, which opens the editing screen first if need be, while CloseDesignPanels
 * acts only on a screen that already exists.
 */
namespace Velmira.Game.Design;

// How the free design drives the HUD, the editing screen and the design camera.
public sealed partial class DiyProcessMgr
{
    private static DiyUI? Hud => UIMgr.Ins.GetUI<DiyUI>();

    partial void ShowNextButton(bool isShown)
    {
        if (Hud is { } hud)
            hud.btnNextStep.Object.IsActive = isShown;
    }

    partial void ShowBackHomeButton(bool isShown)
    {
        if (Hud is { } hud)
            hud.btnBackHome.Object.IsActive = isShown;
    }

    partial void ShowBuyAllButton(bool isShown)
    {
        if (Hud is { } hud)
            hud.btnBuyAll.Object.IsActive = isShown;
    }

    partial void ShowGarmentList(List<AssetConfigModel> garments) =>
        WithEditor(screen =>
        {
            screen.CloseMatPanel(closeExtra: true);
            screen.CloseMat2Panel(closeExtra: true);
            screen.CloseColorPanel();
            // Needed on its own, because the two parts-panel calls above return early and leave
            // the strip alone when their panel is already closed.
            screen.CloseExtra();
            screen.OpenDiyPanel(garments);
        });

    partial void ShowMaterials() =>
        WithEditor(screen =>
        {
            screen.CloseDiyPanel();
            screen.OpenMatPanel();
        });

    partial void CloseDesignPanels()
    {
        if (UIMgr.Ins.GetUI<DiyStepSelectUI2>() is not { } screen)
            return;
        screen.CloseMat2Panel(closeExtra: false);
        screen.CloseColorPanel();
        // Closing a list only slides it out; this puts the HUD buttons, checklist and search back
        // in their places over the categories.
        screen.RestorePosToMat(openTip: false, closeTip: false);
        screen.MatPanel.ClearAllSelect();
    }

    partial void CancelControlOp(DiyStepSelectUI2 screen) => screen.CancelControlOp();

    partial void FrameGarment(float seconds)
    {
        if (DiyMoTe.Exists)
            DiyMoTe.Ins.gameCameraController.ResetToNormalState(seconds);
    }

    /// <summary>Runs at once on the open editing screen, or once it has opened.</summary>
    private static void WithEditor(Action<DiyStepSelectUI2> act)
    {
        // A screen that exists but is inactive takes the other branch, where act waits for the
        // opening, so callers must not count on its effects straight after this call.
        if (UIMgr.Ins.GetUI<DiyStepSelectUI2>() is { Object.IsActive: true } screen)
            act(screen);
        else
            UIMgr.Ins.OnOpen<DiyStepSelectUI2>(openedCb: act);
    }
}
