namespace Velmira.Game.Tasks;

/// <summary>Progress of a random-requirement task.</summary>
public enum ESuiJiXuQiuProgress
{
    Normal,
    TaskXuQiuZhanShi,
    SelectDressType,
    Diy,
    XiaoGuoZhanShi,
    CatWalk,
}

/// <summary>
/// A random-requirement task (SuiJiXuQiu): the player picks a base garment of the brief's type, designs it, shows it
/// on the role, and the catwalk grades the garment and its parts against the brief. The very first task of a new
/// player runs under the tutorial, which drives the states itself.
/// </summary>
public sealed partial class SuiJiXuQiuMgr : BaseTaskMgr<ESuiJiXuQiuProgress>
{
    /// <summary>This run is the first-task tutorial.</summary>
    public bool IsStartGuide { get; private set; }

    /// <summary>Called with the garments on offer each time the choice opens.</summary>
    public Action<List<AssetConfigModel>>? ChangeShowDressList { get; set; }

    protected override ETaskType Kind => ETaskType.SuiJiXuQiu;

    public override void OnEnd(bool isQuitMidway)
    {
        base.OnEnd(isQuitMidway);
        UIMgr.Ins.GetUI<TopTitleUI>()?.MoveToOriginCanvasTopLayer();
        Role.ChangeToChangeShiZhuangState();
        EventMgr.UnRegHandler(E.OnBuySuccess, InnerBuySuccessHandler);
    }

    protected override IEnumerator OnLoadMaskClose(Action onReadyCb)
    {
        yield return base.OnLoadMaskClose(onReadyCb);
        var mannequin = DiyMoTe.Ins!;
        mannequin.FirstDressType = Util.ToFirstType(CurTaskConfig.DressType);

        var states = stateMachineTaskProgress;
        states.AddState(ESuiJiXuQiuProgress.Normal);
        states.AddState(ESuiJiXuQiuProgress.TaskXuQiuZhanShi, OnEnterTaskXuQiuZhanShi, OnExitTaskXuQiuZhanShi);
        states.AddState(ESuiJiXuQiuProgress.SelectDressType, OnEnterSelectDressType, OnExitSelectDressType);
        states.AddState(ESuiJiXuQiuProgress.Diy, OnEnterDiy, OnExitDiy);
        states.AddState(ESuiJiXuQiuProgress.XiaoGuoZhanShi, OnEnterXiaoGuoZhanShi, OnExitXiaoGuoZhanShi);
        states.AddState(ESuiJiXuQiuProgress.CatWalk, OnEnterCatWalk);
        mannequin.Hide();

        // The first task of a new player is the tutorial's, which drives the states itself.
        IsStartGuide = CurTaskId == 1 && UserData.FinishMapTaskCount == 0;
        if (IsStartGuide)
            TaskGuideMgr.Ins.Begin(this).Start();
        else
            states.NextState();
        onReadyCb();
        this.RegHandler<AssetConfigModel>(E.OnBuyResource, OnBuyResource);
    }

    protected override void OnExitTaskXuQiuZhanShi()
    {
        base.OnExitTaskXuQiuZhanShi();
        GameCamera.Ins.Set(19, Vector2.Zero, 0);
    }

    protected override void OnNextTaskProgress()
    {
        // The HUD's Next stands beside the checklist before any garment is chosen, and both stay while the screen
        // fades to black; there is nothing to design or show without a garment, and one press is enough.
        bool isDesigning = CurState is ESuiJiXuQiuProgress.SelectDressType or ESuiJiXuQiuProgress.Diy;
        bool isUnchosen = CurState == ESuiJiXuQiuProgress.SelectDressType && !HasChosenGarment;
        bool isBare = CurState == ESuiJiXuQiuProgress.Diy && DiyMoTe.Ins?.SecondDressType is null;
        if (isUnchosen)
            UIMgr.Ins.GetUI<TaskTipUI3>()?.Submit.ShowUnmet();
        if (isUnchosen || isBare || (isDesigning && IsFading))
            return;
        if (CurState == ESuiJiXuQiuProgress.SelectDressType)
            BlackZhuanChang(base.OnNextTaskProgress);
        else
            base.OnNextTaskProgress();
    }

    private static bool IsFading =>
        UIMgr.Ins.InLoading<BlackZhuanChangUI>() || UIMgr.Ins.GetUI<BlackZhuanChangUI>() is { Object.IsActive: true };

    protected override void OnBackLastTaskProgress()
    {
        if (CurState == ESuiJiXuQiuProgress.Diy)
            BlackZhuanChang(BackOne);
        else
            BackOne();
    }

    protected override IEnumerator TaskGuide()
    {
        yield return base.TaskGuide();
        if (!IsFinishCurTaskType && CurTaskId != 1)
            yield return SayGuide(TextId.DesignGuide);
    }

    protected override void OnEnterCatWalk()
    {
        base.OnEnterCatWalk();
        ItemCountModule.Consume(ItemCountModule.DIY, ItemCountModule.ITEM);
        var mannequin = DiyMoTe.Ins!;
        mannequin.objGameCameraController.IsActive = false;
        DiyToolMgr.Ins.InDiy = false;
        SetStars(3);
        if (!TaskGuideMgr.InGuide)
            Grade(mannequin);
        Log.Info($"评星:{MapTaskMgr.Ins.CurTaskStarLevel}。");
    }

    private static void Grade(DiyMoTe mannequin)
    {
        var garment = StylesAndTagsOf(Util.IconPrefix + mannequin.DressName);
        var parts = DiyToolMgr.Ins.AllDiyTool.Select(tool => StylesAndTagsOf(tool.AssetIconName ?? ""));
        var grade = DesignScore.Of(CurTaskConfig.allStyle, CurTaskConfig.allTag, garment, parts);
        Log.Warning(
            $"{grade.Score} {garment.Item1.Count} {garment.Item2.Count} {grade.A} {grade.B} "
                + $"{grade.A * grade.Gs} {grade.B * grade.Gt} {grade.A * grade.Ps} {grade.B * grade.Pt}"
        );
        SetStars(ScoreToStarLevel(grade.Score));
    }

    /// <summary>A garment or part without a row adds nothing to the score.</summary>
    private static (List<EStyle>, List<ETag>) StylesAndTagsOf(string iconName) =>
        AssetData.GetAssetConfig(iconName) is { } row ? (row.allStyle, row.allTag) : ([], []);

    private void OnBuyResource(AssetConfigModel row)
    {
        if (CurState == ESuiJiXuQiuProgress.SelectDressType)
            Log.Info("购买版型成功:" + row.iconName);
    }

    private static void InnerBuySuccessHandler() => UIMgr.Ins.GetUI<DiyStepSelectUI2>()?.CancelControlOp();
}
