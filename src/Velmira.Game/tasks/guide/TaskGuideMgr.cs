namespace Velmira.Game.Tasks;

/// <summary>
/// The scripted tutorial of the very first task. It offers a single dress, hands out one cut-out and one pattern, and
/// walks the player through placing, turning, dragging, stretching and dyeing them, up to the result screen. While it
/// runs, <see cref="InGuide"/> puts the rest of the game in tutorial mode.
/// </summary>
public sealed partial class TaskGuideMgr : Singleton<TaskGuideMgr>
{
    public const string Garment = "Icon_DIY_LianYiQun_#7";
    public const string HollowOut = "Icon_DIY_LouKong_#5";
    public const string Pattern = "Icon_DIY_HuaWen_#8";

    private static readonly Vector3 HollowOutAt = new(0, 5.14f, 0);
    private const float HollowOutShrink = 0.3f;
    private const float HollowOutTurn = 140;
    private static readonly Vector3 PatternAt = new(-1, 2.5f, 0);

    private const float CameraSize = 13.5f;
    private const float TextY = 0.4f;
    private const int DyeTab = 1;

    private GuideUI guideUI = null!;

    /// <summary>The game's tutorial mode: every item is unlocked, prices are hidden and nothing is consumed.</summary>
    public static bool InGuide { get; set; }

    /// <summary>The script over the given flow, to be started on the game root.</summary>
    public IEnumerator Begin(SuiJiXuQiuMgr taskMgr) => WhileTaskRuns(taskMgr, Script(taskMgr));

    /// <summary>
    /// Runs the script for as long as its task does. A task left midway takes the tutorial with it, so that nothing of
    /// the tutorial mode, its hands, its spotlight or its input block outlives the task.
    /// </summary>
    private IEnumerator WhileTaskRuns(SuiJiXuQiuMgr taskMgr, IEnumerator script)
    {
        var calls = new Stack<IEnumerator>([script]);
        while (calls.Count > 0)
        {
            bool moved;
            try
            {
                moved = calls.Peek().MoveNext();
            }
            catch (Exception error)
            {
                // A tutorial that cannot go on must not hold the player: the task carries on as any other.
                Log.Exception(error);
                Abandon();
                HandBack();
                yield break;
            }
            if (!moved)
            {
                calls.Pop();
                continue;
            }
            switch (calls.Peek().Current)
            {
                case IEnumerator inner:
                    calls.Push(inner);
                    continue;
                case IWait wait:
                    while (!wait.IsDone && IsRunning(taskMgr))
                        yield return null;
                    break;
                default:
                    yield return null;
                    break;
            }
            if (!IsRunning(taskMgr))
            {
                Abandon();
                yield break;
            }
        }
    }

    private static bool IsRunning(SuiJiXuQiuMgr taskMgr) => MapTaskMgr.Ins.curTaskMgr == taskMgr;

    /// <summary>Gives the player the flow's own buttons back.</summary>
    private static void HandBack()
    {
        if (UIMgr.Ins.GetUI<DiyUI>() is not { } hud)
            return;
        hud.btnSet.Shown();
        hud.btnNextStep.Shown();
    }

    private void Abandon()
    {
        if (!InGuide)
            return;
        Log.Info("新手引导提前结束。");
        InGuide = false;
        UIMgr.Ins.StopGuide();
        Util.CloseRayMask();
        if (guideUI is { } guide && guide.IsAlive())
        {
            guide.HideClickGuide();
            guide.HideDragGuide();
            guide.HideTextGuide();
        }
        ItemCountModule.ClearAll();
    }

    private IEnumerator Script(SuiJiXuQiuMgr taskMgr)
    {
        // Tutorial mode, and a bare stage.
        InGuide = true;
        ResMgr.InstantiateAsync(GuideHints.TemplateKey);
        RoleController.Ins.Hide();
        UIMgr.Ins.OnClose<TaskInfoUI>();
        UIMgr.Ins.OnClose<TaskInfoUI2>();
        UIMgr.Ins.OnClose<TopTitleUI>();
        UIMgr.Ins.GetUI<DiyUI>()?.btnSet.Hidden();
        GameCamera.Ins.Set(CameraSize, Vector2.Zero, 0);
        guideUI = UIMgr.Ins.GetUI<GuideUI>()!;

        // One dress on offer.
        taskMgr.ChangeShowDressList += garments => garments.RemoveAll(row => row.iconName != Garment);
        taskMgr.stateMachineTaskProgress.ChangeState(ESuiJiXuQiuProgress.SelectDressType);
        yield return new WaitEvent(E.OnOpenDiyPanel);
        yield return null;
        var editor = UIMgr.Ins.GetUI<DiyStepSelectUI2>()!;
        var hud = UIMgr.Ins.GetUI<DiyUI>()!;
        var materials = editor.MatPanel;

        // Choose it.
        HideViewButtons(editor);
        if (editor.Diy.First is { } garmentCard)
            guideUI.ShowClickGuide(garmentCard.Object, HandOffset(1, -1));
        yield return new WaitEvent(E.OnSelectedToolCard);
        // Next takes her on only once the figure wears the garment, which its load may put off for some frames.
        yield return Wait.Until(() => SuiJiXuQiuMgr.HasChosenGarment);

        // On to the design.
        guideUI.HideClickGuide();
        hud.btnNextStep.Shown();
        guideUI.ShowClickGuide(hud.btnNextStep.Object);
        yield return new WaitEvent(E.OnOpenMatPanel);

        // Only the cut-outs are open.
        HideViewButtons(editor);
        materials.CollapseBtn.Transform.SetHide();
        hud.btnNextStep.Hidden();
        guideUI.HideClickGuide();
        UnlockTargetDiyStepCard("");
        var card = UnlockTargetDiyStepCard(Const.LouKong)!;
        yield return Say(TextId.GuideHollowOut);

        // The one cut-out.
        card.DataFunc = (_, _) => OnlyRow(HollowOut, warnWhenMissing: true);
        guideUI.ShowClickGuide(card.Object);
        var (hollowOutChosen, hollowOut) = ListenForNewPart();
        yield return new WaitEvent(E.OnOpenMat2Panel);
        guideUI.HideClickGuide();
        card.DataFunc = null;
        card.isLock = true;
        yield return TapFirstMaterial(materials, hollowOutChosen);

        // It lands askew on the bodice.
        Util.OpenRayMask();
        yield return hollowOut;
        var louKong = hollowOut.Payload!;
        Util.CloseRayMask();
        Pose(
            louKong,
            HollowOutAt,
            tool =>
            {
                tool.AddScaleMatrix(new Vector3(HollowOutShrink));
                tool.AddRotateMatrix(HollowOutTurn);
            }
        );

        // Turn it onto its shadow.
        materials.CollapseBtnHandler(false, false, true);
        guideUI.HideClickGuide();
        yield return Say(TextId.GuideRotate);
        yield return Unlock<RotateButton>(louKong);
        louKong.IsLockRotate = false;
        var turn = GuideHints.Ins.transLouKongRotationShadows;
        // The handle's way round is drawn as well: the shadow alone does not tell how far the part must go.
        guideUI.ShowTurnGuide(
            louKong.toolControlUI.allControlBtn.OfType<RotateButton>().First().UiRect,
            louKong.scaleRotateRoot.Position,
            -HollowOutTurn
        );
        yield return Exercise(
            louKong,
            turn,
            louKong.toolControlUI.objRotateGuideHand,
            Util.CompareRotationPart,
            IsTurnMet,
            "距离旋转目标的差值:{0}"
        );
        guideUI.HideDragGuide();

        // Let go of it.
        EventMgr.Notify<BaseTool?>(E.OnChangeControlTool, null);
        yield return Say(TextId.GuidePattern);

        // The one pattern.
        card = UnlockOnly(materials, Const.HuaWen);
        card.DataFunc = (_, _) => OnlyRow(Pattern, warnWhenMissing: false);
        yield return null;
        guideUI.ShowClickGuide(card.Object);
        var (patternChosen, pattern) = ListenForNewPart();
        yield return new WaitEvent(E.OnOpenMat2Panel);
        yield return null;
        card.DataFunc = null;
        card.isLock = true;
        guideUI.HideClickGuide();
        yield return TapFirstMaterial(materials, patternChosen);

        // It lands at its normal size on the bodice.
        Util.OpenRayMask();
        yield return pattern;
        var huaWen = pattern.Payload!;
        Util.CloseRayMask();
        Pose(huaWen, PatternAt, tool => tool.AddScaleMatrix(new Vector3(tool.normalScale)));

        // Drag it onto its place.
        materials.CollapseBtnHandler(false, false, true);
        guideUI.HideClickGuide();
        yield return BeginDragGuide(GuideHints.Ins.transHuaWenPosShadows, huaWen, 1);

        // Stretch it to its size.
        yield return Say(TextId.GuideScale);
        yield return Unlock<ScaleButton>(huaWen);
        huaWen.IsLockScale = false;
        var size = GuideHints.Ins.transHuaWenScaleShadows;
        yield return Exercise(
            huaWen,
            size,
            huaWen.toolControlUI.objScaleGuideHand,
            Util.CompareScalePart,
            IsSizeMet,
            "距离缩放目标的差值:{0}"
        );

        // Done with the handles.
        huaWen.IsLockScale = true;
        foreach (var button in huaWen.toolControlUI.allControlBtn)
            button.Object.IsActive = false;
        yield return Say(TextId.GuideDye);

        // To the dyes.
        card = UnlockOnly(materials, Const.RanSe);
        yield return null;
        UIMgr.Ins.StartGuide(card.Object, isShowGuideHand: true, isShowBlackMask: false);
        EventMgr.Notify<BaseTool?>(E.OnChangeControlTool, null);
        yield return new WaitEvent(E.OnOpenColorPanel);
        materials.ColorPanel.CollapseBtn.Hidden();
        UIMgr.Ins.StopGuide();
        yield return Say(TextId.GuideDyeDress);

        // The dress first.
        var mannequin = DiyMoTe.Ins!;
        var tab = materials.ColorPanel.GetTypeItem(DyeTab);
        if (tab is not null)
            tab.SelectBtn.Interactable = false;
        yield return Wait.Until(() => mannequin.CurColorIndex != -1);
        if (tab is not null)
            tab.SelectBtn.Interactable = true;
        yield return Say(TextId.GuideDyePattern);

        // Then the pattern.
        if (tab is not null)
        {
            guideUI.ShowClickGuide(tab.Object);
            yield return new WaitEvent(E.OnSelectedRanSeHintCard);
            guideUI.HideClickGuide();
        }
        yield return Wait.Until(() => mannequin.CurColorIndex != -1 && huaWen.CurColorIndex != -1);
        yield return Say(TextId.GuideShow);

        // Show it to the client.
        hud.btnNextStep.Shown();
        guideUI.ShowClickGuide(hud.btnNextStep.Object);
        yield return new WaitEvent(E.OnClickBtnNextStep);
        hud.btnNextStep.Hidden();
        guideUI.HideClickGuide();
        yield return new WaitEvent(E.OnOpenDressXiaoGuoZhanShiUI);
        Util.OpenRayMask();
        yield return Wait.Seconds(0.5f);
        Util.CloseRayMask();
        var result = UIMgr.Ins.GetUI<DressXiaoGuoZhanShiUI>()!;
        UIMgr.Ins.StartGuide(result.btnConfirm.Object, isShowGuideHand: true, isShowBlackMask: false);
        yield return new WaitEvent(E.OnNextTaskProgress);

        // On the next frame, so that the flow's own handlers of that step still ran under the tutorial.
        UIMgr.Ins.StopGuide();
        ItemCountModule.ClearAll();
        InGuide = false;
    }
}
