/*
 * Runs a finishing-touch task from its download to the catwalk. PreDownloadAsset reads the given
 * design into taskDressMadeInfo and fetches the icons that it names. OnLoadMaskClose relies on
 * that record: it dresses the mannequin, puts the client's parts back locked, and moves from
 * Normal to the brief. The base flow then leads through design and result display to the catwalk.
 * The lock is what tells the client's parts from the player's when the catwalk counts the required
 * ones, a count that goes to the log only.
 */
namespace Velmira.Game.Tasks;

/// <summary>Progress of a finishing-touch task.</summary>
public enum EHuaLongDianJingProgress
{
    /// <summary>
    /// The names must match the TaskStep strings, since MoveOn, CloseCatWalkStep and the step logs
    /// compare those with CurStateName.
    /// </summary>
    Normal,
    TaskXuQiuZhanShi,
    Diy,
    XiaoGuoZhanShi,
    CatWalk,
}

/// <summary>
/// A finishing touch (HuaLongDianJing, "dotting the dragon's eyes"): the client brings an almost finished design, and
/// the player adds the parts that the brief names. It always earns three stars.
/// </summary>
public sealed partial class HuaLongDianJingMgr : BaseTaskMgr<EHuaLongDianJingProgress>
{
    /// <summary>The picture of the given design is worn under this name during the brief.</summary>
    private const string GivenDesignPrefix = "UserDIY_";
    private const string GivenDesignNumber = "_#50001";
    private const float CaptureScale = 1.6f;

    /// <summary>The given design, without the parts that the player is to add.</summary>
    public DressDiyMadeDataModel? taskDressMadeInfo { get; private set; }

    protected override ETaskType Kind => ETaskType.HuaLongDianJing;

    public static string DesignKey(int worksId) => $"TaskDress/Works_{worksId}/MadeProgress.json";

    /// <summary>The record's parts that stay where the client left them: all but those that the brief asks for.</summary>
    public static IEnumerable<DiyAssetMadeDataModel> PrePlacedParts(
        DressDiyMadeDataModel design,
        IReadOnlyCollection<string> required
    ) => design.allDiyAssetInfo.Where(part => !required.Contains(part.iconName ?? ""));

    /// <summary>A record without a matrix keeps its scale and angle; the angle is used as stored, mirrored or not.</summary>
    public static Matrix4x4 PartMatrixOf(DiyAssetMadeDataModel part) =>
        part.scaleRotateMatrixList.Count > 0
            ? Util.ToMatrix(part.scaleRotateMatrixList)
            : PartMatrix.Scale(part.scaleX, part.scaleY) * PartMatrix.Rotation(part.rotate);

    public override IEnumerator PreDownloadAsset(Action failCb)
    {
        // The first two downloads only raise this flag, so that their failure and a record without
        // a garment reach failCb through the one check below.
        bool hasFailed = false;
        yield return base.PreDownloadAsset(() => hasFailed = true);
        if (!hasFailed)
            yield return ResMgr.LoadAsync<string>(
                DesignKey(CurTaskConfig.WorksId),
                ReadDesign,
                failCb: () => hasFailed = true
            );
        if (hasFailed || taskDressMadeInfo?.diyDressIconName is not { } garment)
        {
            failCb();
            yield break;
        }
        // This list is known only once the record has been read, hence the separate download.
        // Distinct asks once for a part that is placed several times: parts a, a, b on garment g
        // give a, b, g.
        List<string> icons =
        [
            .. taskDressMadeInfo.allDiyAssetInfo.Select(part => part.iconName ?? "").Append(garment).Distinct(),
        ];
        yield return AssetLoader.Ins.DownloadByIconName(icons, failCb: failCb, isAutoKillOnFail: true);
    }

    protected override IEnumerator OnLoadMaskClose(Action onReadyCb)
    {
        // The base routine ends only after the mannequin has been created and initialised, which
        // the use of DiyMoTe.Ins below depends on.
        yield return base.OnLoadMaskClose(onReadyCb);
        var states = stateMachineTaskProgress;
        states.AddState(EHuaLongDianJingProgress.Normal);
        states.AddState(EHuaLongDianJingProgress.TaskXuQiuZhanShi, OnEnterTaskXuQiuZhanShi, OnExitTaskXuQiuZhanShi);
        states.AddState(EHuaLongDianJingProgress.Diy, OnEnterDiy, OnExitDiy);
        states.AddState(EHuaLongDianJingProgress.XiaoGuoZhanShi, OnEnterXiaoGuoZhanShi, OnExitXiaoGuoZhanShi);
        states.AddState(EHuaLongDianJingProgress.CatWalk, OnEnterCatWalk);

        // PreDownloadAsset reports failure when the record or its garment is missing, so the task
        // must not begin without a successful download.
        var design = taskDressMadeInfo!;
        var mannequin = DiyMoTe.Ins!;
        yield return mannequin.ChangeDress(design.diyDressIconName!);
        mannequin.CurDressColor = Util.ToColorRGBA(design.dressColor);
        mannequin.RefreshColor();
        mannequin.isNeedRanSe = false;

        var parts = PrePlacedParts(design, CurTaskConfig.assetConditionList).ToList();
        // Parts arrive through callbacks, and each adds one, even when its asset fails to load, so
        // a failed load does not hold up the wait. With no parts the wait is over at once, 0 being
        // equal to 0.
        int placed = 0;
        foreach (var part in parts)
            PlacePart(part, () => placed++);
        yield return Wait.Until(() => placed == parts.Count);

        // The picture is asked for before the tools and the mannequin are hidden below, because it
        // has to show them.
        WearGivenDesign(mannequin, design.diyDressIconName!);
        UIMgr.Ins.GetUI<DiyUI>()?.btnNextStep.Hidden();
        EventMgr.Notify<BaseTool?>(E.OnChangeControlTool, null);
        DiyToolMgr.Ins.HideAllTool();
        mannequin.Hide();
        // The brief is entered behind the curtain; onReadyCb then resumes the loading screen and
        // registers the progress events.
        states.NextState();
        onReadyCb();
    }

    protected override IEnumerator TaskGuide()
    {
        yield return base.TaskGuide();
        if (IsFinishCurTaskType)
            yield break;
        yield return SayGuide(TextId.FinishingGuide);
        SceneObject? confirm =
            TaskType == ETaskType.DaPeiXuQiu
                ? UIMgr.Ins.GetUI<TaskInfoUI>()?.btnConfirm.Object
                : UIMgr.Ins.GetUI<TaskInfoUI2>()?.ConfirmBtn.Object;
        // The brief may be gone by the time the text is tapped away, and then there is no button
        // to point at. Leaving the brief stops this guide.
        if (confirm is not null)
            UIMgr.Ins.StartGuide(confirm, isShowGuideHand: true);
    }

    protected override void OnEnterCatWalk()
    {
        base.OnEnterCatWalk();
        ItemCountModule.Consume(ItemCountModule.DIY, ItemCountModule.ITEM);
        DiyToolMgr.Ins.InDiy = false;

        // PlacePart locks the client's parts, so this filter keeps only unlocked ones, less those
        // flagged IsCancelBuy.
        var own = DiyToolMgr.Ins.AllDiyTool.Where(tool => !tool.IsLockControl && !tool.IsCancelBuy).ToList();
        var required = CurTaskConfig.assetConditionList;
        // Counts entries of the brief, not tools: with a and b required and a placed twice, the
        // count is 1 of 2.
        int count = required.Count(icon => own.Exists(tool => tool.AssetIconName == icon));
        SetStars(3);
        Log.Info($"当前任务分数:{(float)count / required.Count},评星:{3}。有{count}个素材通过");
    }

    private void ReadDesign(string json, AssetHandle<string> handle)
    {
        // A null result is caught by the check in PreDownloadAsset. The handle can go at once, as
        // only the parsed record is kept.
        taskDressMadeInfo = Json.ReadOrDefault<DressDiyMadeDataModel>(json);
        handle.Release();
    }

    /// <summary>Puts one of the client's parts back where it was, locked against editing.</summary>
    private static void PlacePart(DiyAssetMadeDataModel part, Action done)
    {
        string iconName = part.iconName ?? "";
        AssetData.GetDiyAsset(
            Util.ToAssetName(iconName),
            (sprite, handle) =>
                DiyToolMgr.Ins.CreateTool(
                    Util.GetTypeByIconName(iconName) ?? "",
                    sprite,
                    new Vector3(part.posX, part.posY, 0),
                    tool =>
                    {
                        // The tool goes on showing the sprite, so the handle is tied to the tool
                        // and not released here.
                        handle.BindLife(tool);
                        // The counter is raised before it is read: at 4, this part gets 5 and the
                        // next one 6.
                        tool.toolId = ++DiyToolMgr.Ins.ToolId;
                        Log.Info($"{iconName}是否翻转:{part.isFlip}");
                        tool.IsFlip = part.isFlip;
                        tool.ScaleRotateMatrix = PartMatrixOf(part);
                        tool.CurColor = Util.ToColorRGBA(part.color);
                        tool.OnRefreshColor();
                        // Also keeps the part out of the player's own parts in OnEnterCatWalk.
                        tool.IsLockControl = true;
                        tool.objBlackBg?.IsActive = false;
                        done();
                    }
                ),
            failCb: done
        );
    }

    /// <summary>Photographs the given design so that the client wears it while she explains.</summary>
    private static void WearGivenDesign(DiyMoTe mannequin, string garment)
    {
        string dressType = Util.GetTypeByIconName(garment) ?? "";
        // An area is found by its object name, which must equal the garment's type. Without one no
        // picture is taken, and the client stays in the outfit that the base routine put on her.
        if (mannequin.allCaptureArea.Find(area => area.Object.Name == dressType) is not { } area)
            return;
        mannequin.WithCaptureLayer(() =>
            CaptureTool.Ins.Capture(
                area,
                texture =>
                {
                    // A garment of type T gives UserDIY_T_#50001; the role receives that name with
                    // Util.IconPrefix in front.
                    texture.Name = GivenDesignPrefix + dressType + GivenDesignNumber;
                    Role.RefreshDiyResultToRole(Util.IconPrefix + texture.Name, texture);
                },
                isUseSrSize: true,
                sizeScale: CaptureScale
            )
        );
    }
}
