namespace Velmira.Game.Role;

/// <summary>What the player's role and its clone have in common: an outfit on a figure that idles and sits for portraits.</summary>
public abstract class DressedRole<T> : SceneSingleton<T>
    where T : DressedRole<T>
{
    private const string UnderwearSlot = "NeiYi";
    private const float IdleStepSeconds = 5;
    private const float PortraitScale = 2;

    /// <summary>Icon names, in the order put on. Others read it; only the role changes it.</summary>
    public readonly List<string> curDressList = [];
    public RoleSkeletonExt roleSkeletonExt = null!;
    public SpriteRenderer srPortraitCaptureArea = null!;

    private Routine? _loopIdleAnimRoutine;
    private string _curPlayIdleAnimType = Outfit.Tight;

    public WorldSkeleton skeletonRole => roleSkeletonExt.skeletonRole;
    public Texture? TexPortrait { get; set; }

    protected abstract IReadOnlyList<string> TightIdles { get; }
    protected abstract IReadOnlyList<string> LooseIdles { get; }

    /// <summary>Puts an item on the list in place of those that it excludes. Nothing is painted or announced.</summary>
    public void AddToDressList(string dressIconName)
    {
        curDressList.RemoveAll(worn => Outfit.Displaces(dressIconName, worn));
        curDressList.Add(dressIconName);
        DropUnwornTextures();
    }

    public void OpenSlotByCurDressList()
    {
        roleSkeletonExt.CloseAllDressSlot();
        foreach (string iconName in curDressList)
            skeletonRole.OpenSlot(
                GameConstConfig.dressSlotDic.GetValueOrDefault(Util.GetTypeByIconName(iconName) ?? "", [])
            );
        if (Outfit.HidesUnderwear(curDressList))
            skeletonRole.CloseSlot(UnderwearSlot);
        else
            skeletonRole.OpenSlot(UnderwearSlot);
    }

    /// <summary>Puts on a design straight from its picture.</summary>
    public void RefreshDiyResultToRole(string dressIconName, Texture texture2D)
    {
        AddToDressList(dressIconName);
        OnDesignPutOn();
        roleSkeletonExt.ChangeDress([texture2D]);
        OpenSlotByCurDressList();
    }

    public Playback SetAnimation(string animationName, bool isLoop = false, float timeState = 0) =>
        skeletonRole.SetAnimation(animationName, isLoop, timeState);

    public string GetPlayIdleAnimType() => Outfit.Fit(curDressList);

    public void LoopPlayIdleAnim()
    {
        _curPlayIdleAnimType = GetPlayIdleAnimType();
        StopIdling();
        _loopIdleAnimRoutine = StartRoutine(
            _LoopPlayIdleAnim(_curPlayIdleAnimType == Outfit.Tight ? TightIdles : LooseIdles)
        );
    }

    public IEnumerator _LoopPlayIdleAnim(IReadOnlyList<string> animList)
    {
        for (int i = 0; animList.Count > 0; i = (i + 1) % animList.Count)
        {
            if (GetPlayIdleAnimType() != _curPlayIdleAnimType)
            {
                LoopPlayIdleAnim();
                yield break;
            }
            Util.Log($"播放待机动画类型:{_curPlayIdleAnimType}。动画名:{animList[i]}");
            SetAnimation(animList[i], isLoop: true);
            yield return Wait.Seconds(IdleStepSeconds);
        }
    }

    /// <summary>
    /// Takes the portrait in the next frame; <see cref="TexPortrait"/> holds it when the routine ends, its pixels drawn
    /// off the main thread meanwhile.
    /// </summary>
    public Routine CapturePortraitTex() => StartRoutine(_CapturePortraitTex());

    public void ChangeToCaptureCameraVisible() => SetLayer(CaptureTool.Layer);

    public void ChangeToCaptureCameraInvisible() => SetLayer(0);

    protected virtual void OnDesignPutOn() { }

    protected void StopIdling() => _loopIdleAnimRoutine?.Stop();

    protected void BuildFigure(Transform parent)
    {
        roleSkeletonExt = RoleSkeletonExt.Create("Figure", parent);
        roleSkeletonExt.IsWorn = curDressList.Contains;
        srPortraitCaptureArea = CaptureTool.Area("Portrait", parent, centreY: 9.4f, new Vector2(7));
    }

    protected void InitFigure()
    {
        roleSkeletonExt.OnInit();
        roleSkeletonExt.CloseAllDressSlot();
    }

    /// <returns>Whether the merged region showed any of them.</returns>
    protected bool DropUnwornTextures() =>
        roleSkeletonExt.curMergeDressList.RemoveAll(texture => !curDressList.Contains(Util.IconPrefix + texture.Name))
        > 0;

    /// <summary>Starts on the skin among the items, if there is one, and takes it off their list.</summary>
    protected Routine? StartSkin(List<string> items)
    {
        if (items.FirstOfType(Const.FuSe) is not { } skin)
            return null;
        items.Remove(skin);
        return roleSkeletonExt.ChangeSkinColor(Util.GetIndexByIconName(skin));
    }

    private IEnumerator _CapturePortraitTex()
    {
        ChangeToCaptureCameraVisible();
        var pose = SetAnimation(RoleAnim.Portrait);
        (pose.TimeScale, pose.MixDuration) = (0, 0);
        yield return null;

        var portrait = CaptureTool.Ins.CaptureLater(srPortraitCaptureArea, isUseSrSize: true, PortraitScale);
        SetAnimation(RoleAnim.Stand, isLoop: true);
        ChangeToCaptureCameraInvisible();
        yield return portrait;
        if (portrait.Error is { } error)
            Log.Exception(error);
        TexPortrait = portrait.Result;
    }

    private void SetLayer(int layer) => skeletonRole.Object.Subtree().ForEach(part => part.Layer = layer);
}
