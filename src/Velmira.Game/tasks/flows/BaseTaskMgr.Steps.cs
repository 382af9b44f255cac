namespace Velmira.Game.Tasks;

/// <summary>The step logs and the states that every kind of task shares.</summary>
public abstract partial class BaseTaskMgr
{
    /// <summary>Screens at least this wide for their height frame the role in the middle of the brief.</summary>
    private const float WideAspect = 0.625f;

    private bool _isCatWalkOver;

    protected abstract void WatchSteps();

    protected void OnStepOpen(string step)
    {
        if (step == TaskStep.Normal)
            return;
        DaDianMgr.Click("step_open", StepPairs(step));
        if (step == TaskStep.Diy)
            DiyMoTe.Ins?.objGameCameraController.IsActive = true;
    }

    protected void OnStepOver(string step)
    {
        if (step == TaskStep.Normal)
            return;
        (string?, object?) extra = default;
        if (step == TaskStep.SelectDressType)
            extra = ("model_num", DiyMoTe.Ins?.DressName);
        else if (step == TaskStep.Diy)
        {
            extra = ("diy_diff", string.Concat(DiyToolMgr.Ins.AllDiyTool.Select(tool => tool.AssetName + "|")));
            DiyMoTe.Ins?.objGameCameraController.IsActive = false;
        }
        DaDianMgr.Click("step_over", [.. StepPairs(step), extra]);
    }

    /// <summary>
    /// The catwalk is the last state, which the machine never leaves; the end of the show still closes its step, once.
    /// </summary>
    protected bool CloseCatWalkStep()
    {
        if (CurStateName != TaskStep.CatWalk)
            return false;
        if (!_isCatWalkOver)
            OnStepOver(TaskStep.CatWalk);
        _isCatWalkOver = true;
        return true;
    }

    protected void OnEnterTaskXuQiuZhanShi()
    {
        float x = Viewport.Size.X / Viewport.Size.Y > WideAspect ? 0 : 3;
        GameCamera.Ins.Set(15.5f, new(x, -1), 0);
        Role.Show();
        Role.LoopPlayIdleAnim();
        DiyMoTe.Ins?.Hide();
        DiyToolMgr.Ins.HideAllTool();
        if (TaskType == ETaskType.DaPeiXuQiu)
            UIMgr.Ins.OnOpen<TaskInfoUI>();
        else
            UIMgr.Ins.OnOpen<TaskInfoUI2>();
    }

    protected virtual void OnExitTaskXuQiuZhanShi()
    {
        UIMgr.Ins.StopGuide();
        UIMgr.Ins.GetUI<GuideUI>()?.HideTextGuide();
        Role.Hide();
        UIMgr.Ins.OnClose<TaskInfoUI>();
        UIMgr.Ins.OnClose<TaskInfoUI2>();
        GameCamera.Ins.Set(13.5f, Vector2.Zero, 0);
    }

    protected void OnEnterXiaoGuoZhanShi()
    {
        DiyMoTe.Ins?.OutputDiyResultToRole();
        UIMgr.Ins.OnOpen(new DressXiaoGuoZhanShiUI.Args(false));
    }

    /// <summary>Clears the working screens and raises the stage. The flow sets the stars before the stage arrives.</summary>
    protected virtual void OnEnterCatWalk()
    {
        UIMgr.Ins.OnClose<DiyStepSelectUI2>();
        UIMgr.Ins.OnClose<TaskTipUI3>();
        UIMgr.Ins.OnClose<StyleTagSearchUI>();
        UIMgr.Ins.OnClose<DressClothSelectUI>();
        UIMgr.Ins.OnClose<DressTypeSelectUI>();
        UIMgr.Ins.OnClose<DiyUI>();
        JieSuanBg.Create(
            Role.Transform,
            stage =>
            {
                Role.srBg.Object.IsActive = false;
                stage.PlayAnim();
            }
        );
    }

    protected static void SetStars(int stars) => MapTaskMgr.Ins.CurTaskStarLevel = stars;

    private static (string?, object?)[] StepPairs(string step) =>
        [("level_type", CurTaskConfig.taskType.ToString()), ("step_name", step), ("level_id", CurTaskId)];
}
