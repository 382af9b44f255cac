namespace Velmira.Game.Tasks;

/// <summary>Progress of a matching task.</summary>
public enum EDaPeiXuQiuProgress
{
    Normal,
    TaskXuQiuZhanShi,
    DaPei,
    CatWalk,
}

/// <summary>
/// A matching task (DaPeiXuQiu): the player dresses the client to the brief, in a full outfit with shoes, and the
/// catwalk grades the pieces she chose against the brief's styles and tags.
/// </summary>
public sealed partial class DaPeiXuQiuMgr : BaseTaskMgr<EDaPeiXuQiuProgress>
{
    /// <summary>Which clothing screen gave way to the buy-all screen: 0 none, 1 the types, 2 the list.</summary>
    private int m_OpenState;

    protected override ETaskType Kind => ETaskType.DaPeiXuQiu;

    /// <summary>A full outfit must include shoes.</summary>
    private static bool IsShoesMissing =>
        CurTaskConfig.IsForceXie == 1 && !Role.curDressList.Exists(icon => icon.Contains(Const.Xie));

    private static bool IsCoverFullBody => Role.isCoverFullBody.Value;

    /// <summary>The share of the judged items that hit a style or a tag of the brief; 0 with none judged.</summary>
    /// <param name="judged">The styles and tags of each judged item, or null for an item that has no row.</param>
    public static float Score(
        IReadOnlyCollection<(List<EStyle> Styles, List<ETag> Tags)?> judged,
        List<EStyle> styles,
        List<ETag> tags
    )
    {
        int hits = judged.Count(item =>
            item is var (itemStyles, itemTags) && (itemStyles.Exists(styles.Contains) || itemTags.Exists(tags.Contains))
        );
        return judged.Count == 0 || hits == 0 ? 0 : (float)hits / judged.Count;
    }

    public override void OnEnd(bool isQuitMidway)
    {
        base.OnEnd(isQuitMidway);
        Log.Warning($"daper onend {isQuitMidway}");
        UnbindBuyAll();
    }

    protected override IEnumerator OnLoadMaskClose(Action onReadyCb)
    {
        yield return base.OnLoadMaskClose(onReadyCb);
        stateMachineTaskProgress.AddState(EDaPeiXuQiuProgress.Normal);
        stateMachineTaskProgress.AddState(
            EDaPeiXuQiuProgress.TaskXuQiuZhanShi,
            OnEnterTaskXuQiuZhanShi,
            OnExitTaskXuQiuZhanShi
        );
        stateMachineTaskProgress.AddState(EDaPeiXuQiuProgress.DaPei, OnEnterDaPei, OnExitDaPei);
        stateMachineTaskProgress.AddState(EDaPeiXuQiuProgress.CatWalk, OnEnterCatWalk);

        // Nothing is designed here, and the checklist's Submit is the one way on: the HUD's Next would only stand
        // beside it under another name.
        DiyMoTe.Ins?.Object.Destroy();
        UIMgr.Ins.GetUI<DiyUI>()?.btnNextStep.Hidden();
        stateMachineTaskProgress.NextState();
        onReadyCb();
    }

    /// <summary>Only a whole outfit goes on the catwalk, whichever button asks.</summary>
    protected override void OnNextTaskProgress()
    {
        if (CurState == EDaPeiXuQiuProgress.DaPei && (!IsCoverFullBody || IsShoesMissing))
        {
            InnerNoSelectTip();
            return;
        }
        base.OnNextTaskProgress();
    }

    protected override IEnumerator TaskGuide()
    {
        yield return base.TaskGuide();
        if (!IsFinishCurTaskType)
            yield return SayGuide(TextId.MatchingGuide);
    }

    protected override void OnEnterCatWalk()
    {
        base.OnEnterCatWalk();
        ItemCountModule.Consume(ItemCountModule.DAPEI);
        UIMgr.Ins.OnClose<TaskTipUI3>();

        var judged = Role
            .curDressList.Where(icon => !Role.dressWhiteList.Contains(icon))
            .Select(StylesAndTagsOf)
            .ToList();
        float score = Score(judged, CurTaskConfig.allStyle, CurTaskConfig.allTag);
        SetStars(ScoreToStarLevel(score));
        Log.Info($"当前任务分数:{score},评星:{MapTaskMgr.Ins.CurTaskStarLevel}。");
    }

    private static (List<EStyle>, List<ETag>)? StylesAndTagsOf(string iconName)
    {
        if (Util.IsUserDiyDress(iconName))
        {
            AssetData.GetDiyDressStyleAndTag(iconName, out var styles, out var tags);
            return (styles, tags);
        }
        return AssetData.GetAssetConfig(iconName) is { } row ? (row.allStyle, row.allTag) : null;
    }

    private void OnEnterDaPei()
    {
        GameCamera.Ins.Set(GameCamera.HomeSize, GameCamera.HomeCentre, 0.5f);
        UIMgr.Ins.OnOpen(new DressTypeSelectUI.Args(false, false));
        TaskTipUtility.OpenDressType(
            TextId.MatchingChecklist,
            checklist => checklist.Submit.OnClick(InnerNoSelectTip),
            InnerCheckItemHandler
        );
        if (UIMgr.Ins.GetUI<DiyUI>() is { } hud)
        {
            hud.btnCloseToolSelectUI.Shown();
            hud.btnSet.Shown();
            hud.btnBackHome.Shown();
            hud.backBtn.Hidden();
            hud.btnNextStep.Hidden();
        }
        Role.Show();
        if (UIMgr.Ins.GetUI<StyleTagSearchUI>() is not { Object.IsActive: true })
            UIMgr.Ins.OnOpen<StyleTagSearchUI>();
        EventMgr.RegHandler(E.OnOpenBuyAllUI, InnerBuyOpenHandler);
        EventMgr.RegHandler(E.OnCloseBuyAllUI, InnerBuyCloseHandler);
    }

    private void OnExitDaPei()
    {
        UnbindBuyAll();
        UIMgr.Ins.OnClose<DressTypeSelectUI>();
        UIMgr.Ins.GetUI<DiyUI>()?.btnCloseToolSelectUI.Hidden();
        UIMgr.Ins.OnClose<StyleTagSearchUI>();
    }

    private void UnbindBuyAll()
    {
        EventMgr.UnRegHandler(E.OnOpenBuyAllUI, InnerBuyOpenHandler);
        EventMgr.UnRegHandler(E.OnCloseBuyAllUI, InnerBuyCloseHandler);
    }

    private static bool InnerCheckItemHandler(TaskTipUI3Item _) => !IsShoesMissing && IsCoverFullBody;

    private static void InnerNoSelectTip()
    {
        if (!IsCoverFullBody)
            Util.ShowTipsByLocalizeId(TextId.OutfitIncomplete);
        else if (IsShoesMissing)
            Util.ShowTipsByLocalizeId(TextId.ShoesMissing);
    }
}
