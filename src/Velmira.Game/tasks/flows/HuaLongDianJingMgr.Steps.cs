/*
 * Holds the enter and exit actions of the Diy state, which open the part editor with its checklist
 * and take both down again.
 */
namespace Velmira.Game.Tasks;

/// <summary>The design step of a finishing-touch task.</summary>
public sealed partial class HuaLongDianJingMgr
{
    private const int ChecklistPos = 0;

    private void OnEnterDiy()
    {
        TaskTipUtility.Recoder?.ListenToolTagChange();
        DiyMoTe.Ins?.objGameCameraController.Get<GameCameraController>()?.ResetToNormalState(0);
        Role.Hide();
        // Stays set after this step, through the result display, until OnEnterCatWalk clears it.
        DiyToolMgr.Ins.InDiy = true;
        TaskTipUtility.OpenTask(TextId.DesignChecklist, ChecklistPos, InnnerCheckTipFun);
        if (UIMgr.Ins.GetUI<DiyUI>() is { } hud)
        {
            hud.btnSet.Shown();
            hud.btnBackHome.Shown();
            hud.backBtn.Hidden();
        }
        UIMgr.Ins.OnOpen<DiyStepSelectUI2>(initedCb: editor => editor.OpenMatPanel());
    }

    private void OnExitDiy()
    {
        EventMgr.Notify<BaseTool?>(E.OnChangeControlTool, null);
        UIMgr.Ins.OnClose<DiyStepSelectUI2>();
        UIMgr.Ins.GetUI<DiyUI>()?.btnBuyAll.Hidden();
        // The member is static, so what it holds would otherwise outlast this step and this flow.
        MaterialPanel.changeDiyShowResources = null;
        UIMgr.Ins.OnClose<TaskTipUI3>();
    }

    private void OnExitXiaoGuoZhanShi() { }

    /// <summary>Every row of a finishing touch's checklist counts as met.</summary>
    private static bool InnnerCheckTipFun(TaskTipUI3Item _) => true;
}
