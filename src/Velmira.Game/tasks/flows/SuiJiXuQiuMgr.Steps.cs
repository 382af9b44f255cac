/*
 * Runs the middle of a random-requirement task through enter and exit handlers that the state
 * machine calls. The choice step shows the role beside the garments on offer; the design step
 * hides her, dresses the mannequin in the chosen garment and turns the same editor to its
 * materials. The exits close the checklist and undo the event registration and layer change but
 * leave the editor open, so each enter handler looks for an active one before opening another.
 */
namespace Velmira.Game.Tasks;

/// <summary>The garment choice, the design step and the effect show of a random-requirement task.</summary>
public sealed partial class SuiJiXuQiuMgr
{
    private const int StyleChecklistPos = 6;
    private const int DesignChecklistPos = 2;
    private const float DesignCameraSize = 19;

    private void OnEnterSelectDressType()
    {
        TaskTipUtility.Recoder?.ListenBanXingTagChange();
        TaskTipUtility.OpenStyleTag(
            TextId.StyleChecklist,
            CurTaskConfig.allStyle,
            CurTaskConfig.allTag,
            StyleChecklistPos,
            InnerCheckBanXing
        );
        if (UIMgr.Ins.GetUI<DiyUI>() is { } hud)
        {
            hud.btnLastStep.Hidden();
            hud.backBtn.Hidden();
            if (!TaskGuideMgr.InGuide)
            {
                hud.btnSet.Shown();
                hud.btnBackHome.Shown();
            }
        }

        var garments = AssetData.GetConfigs(FilterSetting.Create(CurTaskConfig.DressType, FilterState.True));
        ChangeShowDressList?.Invoke(garments);
        // An editor left open by the design step is cleared of its panels first; a new one gets
        // the garments through its callback, once it is initialised.
        if (UIMgr.Ins.GetUI<DiyStepSelectUI2>() is { Object.IsActive: true } editor)
        {
            editor.CloseMat2Panel(closeExtra: true);
            editor.CloseMatPanel(closeExtra: true);
            editor.CloseColorPanel();
            editor.CloseExtra();
            editor.CloseOpPanel();
            editor.OpenDiyPanel(garments);
        }
        else
            UIMgr.Ins.OnOpen<DiyStepSelectUI2>(initedCb: opened => opened.OpenDiyPanel(garments));
        // The exit handler unregisters this, and so does OnEnd, for a task that ends while the
        // choice is open.
        EventMgr.RegHandler(E.OnBuySuccess, InnerBuySuccessHandler);

        GameCamera.Ins.Set(DesignCameraSize, Vector2.Zero, 0.5f);
        Role.Show();
        Role.ChangeToChangeDiyDressState();
        // On return from designing, the role wears the mannequin's garment again; without a
        // mannequin or a name she is left as she is.
        if (DiyMoTe.Ins is { DressName: { Length: > 0 } garment })
            Role.ChangeDress(Util.IconPrefix + garment);
        DiyToolMgr.Ins.InDiy = false;
        MapTaskMgr.Ins.TaskHintBtnGuide().Start();
    }

    private void OnExitSelectDressType()
    {
        Role.Hide();
        Role.ChangeToChangeShiZhuangState();
        EventMgr.UnRegHandler(E.OnBuySuccess, InnerBuySuccessHandler);
        UIMgr.Ins.OnClose<DressClothSelectUI>();
        UIMgr.Ins.OnClose<TaskTipUI3>();
        UIMgr.Ins.GetUI<DiyUI>()?.btnBackHome.Hidden();
    }

    /// <summary>The checklist's rows are met once a base garment is chosen.</summary>
    private static void InnerCheckBanXing(TaskTipUI3 checklist) => checklist.StateFun = _ => HasChosenGarment;

    /// <summary>
    /// Either the role or the mannequin may hold the choice. OnNextTaskProgress applies the same
    /// test, so the checklist and the Next button agree.
    /// </summary>
    internal static bool HasChosenGarment =>
        !string.IsNullOrEmpty(Role.DiyDressIconName) || !string.IsNullOrEmpty(DiyMoTe.Ins?.DressName);

    private void OnEnterDiy()
    {
        Role.Hide();
        DiyToolMgr.Ins.InDiy = true;
        TaskTipUtility.Recoder?.ListenToolTagChange();
        TaskTipUtility.OpenTask(TextId.DesignChecklist, DesignChecklistPos, null);
        // The choice step hid this button, and it stays hidden in the tutorial, which drives the
        // states itself.
        if (!IsStartGuide)
            UIMgr.Ins.GetUI<DiyUI>()?.btnLastStep.Shown();

        if (UIMgr.Ins.GetUI<DiyStepSelectUI2>() is { Object.IsActive: true } editor)
            OpenMaterials(editor);
        else
            UIMgr.Ins.OnOpen<DiyStepSelectUI2>(initedCb: OpenMaterials);

        var mannequin = DiyMoTe.Ins!;
        mannequin.objGameCameraController.Get<GameCameraController>()?.ResetToNormalState(0);
        if (Role.DiyDressIconName is { Length: > 0 } design)
            mannequin.ChangeDress(design);
        // OnExitDiy moves the title back, and OnEnd does too if the task ends here.
        UIMgr.Ins.GetUI<TopTitleUI>()?.MoveToBaseCanvasBottomLayer();
    }

    private static void OpenMaterials(DiyStepSelectUI2 editor)
    {
        editor.CloseDiyPanel();
        editor.OpenMatPanel();
    }

    private void OnExitDiy()
    {
        UIMgr.Ins.OnClose<TaskTipUI3>();
        UIMgr.Ins.OnClose<DressClothSelectUI>();
        if (UIMgr.Ins.GetUI<DiyStepSelectUI2>() is { Object.IsActive: true } editor)
        {
            editor.CloseMat2Panel(closeExtra: false);
            editor.CloseColorPanel();
            editor.RestorePosToMat(openTip: false, closeTip: false);
            editor.MatPanel.ClearAllSelect();
        }
        UIMgr.Ins.GetUI<TopTitleUI>()?.MoveToOriginCanvasTopLayer();
    }

    private void OnExitXiaoGuoZhanShi()
    {
        EventMgr.Notify<BaseTool?>(E.OnChangeControlTool, null);
        UIMgr.Ins.OnClose<TaskTipUI3>();
    }
}
