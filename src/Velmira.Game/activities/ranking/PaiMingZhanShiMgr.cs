/*
 * Runs the stage behind a ranking, from downloading the ranked outfits to putting the background
 * and role back. Begin starts the SetUp coroutine, which loads the icons, places camera and
 * background, dresses the role in the player's outfit, calls OnReady and only then listens for
 * selected rows. Each later selection runs ChangeRoleWaiGuan unless that outfit is already the
 * current one. End undoes the changes to the shared role and releases the background.
 */
namespace Velmira.Game.Activities;

/// <summary>The stage of a ranking (PaiMing): the role wears the ranked outfit that is selected, before its contest's setting.</summary>
public sealed class PaiMingZhanShiMgr : BaseLogicHandler<PaiMingZhanShiMgr>
{
    private const float CameraSize = 17;
    private const float CameraY = -0.5f;

    /// <summary>Below this width to height, the stage moves aside for the list.</summary>
    private const float NarrowAspect = 0.625f;
    private const float NarrowBackgroundX = 2.5f;
    private const float NarrowCameraX = 3;

    /// <summary>
    /// Where the shared background stood before SetUp moved it; End puts it back there.
    /// </summary>
    private Vector3 _originPos;
    private DressMatchDataModel? _curDressMatchData;
    private AssetHandle<Sprite>? _bgHandle;
    /// <summary>
    /// Chosen in SetUp by the shape of the screen, and reused whenever the camera returns from the
    /// centre.
    /// </summary>
    private float _cameraX;

    /// <summary>Run once when the stage is ready, then cleared.</summary>
    public Action? OnReady { get; set; }

    private static RoleController Role => RoleController.Ins;

    public void Begin(DressMatchDataModel dressMatchData, int activityId, List<ThemeActivityPaiMingDataModel> ranking)
    {
        base.Begin();
        SetUp(dressMatchData, activityId, ranking).Start();
    }

    public override void End()
    {
        base.End();
        Role.srBg.Transform.LocalPosition = _originPos;
        Role.RestoreBg();
        // The handle is kept from the load so that the sprite can be given back here, after
        // RestoreBg has run.
        _bgHandle?.Release();
        _bgHandle = null;
        Role.UpdateHistoryDress();
        _curDressMatchData = null;
        DesignedGarments.Dispose();
    }

    public void MoveCameraToCenter(float duration) => GameCamera.Ins.Set(CameraSize, new Vector2(0, CameraY), duration);

    public void RestoreCameraPos(float duration) =>
        GameCamera.Ins.Set(CameraSize, new Vector2(_cameraX, CameraY), duration);

    public void OnClickPaiMingCard(DressMatchDataModel outfit)
    {
        if (outfit != _curDressMatchData)
            ChangeRoleWaiGuan(outfit).Start();
    }

    private IEnumerator SetUp(DressMatchDataModel own, int activityId, List<ThemeActivityPaiMingDataModel> ranking)
    {
        Util.Log(
            $"当前排名数据：UserId={UserData.UserId},ActivityId={activityId}," + $"DressMatchId={own.dressMatchDataId}"
        );
        // Icons of all ranked outfits are fetched up front, not at each selection.
        var icons = ranking.Select(entry => entry.dressMatchData).IconNames();
        Util.Log($"开始排名中所有资源的下载,数量:{icons.Count}");
        bool isFailed = false;
        yield return AssetLoader.Ins.DownloadByIconName(
            icons,
            progress => EventMgr.Notify(E.OnUpdateProgressBar, progress),
            failCb: () => isFailed = true
        );
        if (isFailed)
        {
            Util.ShowTipsByLocalizeId(TextId.NetworkError);
            UIMgr.Ins.GetUI<LoadUI>()?.Resume();
            // Only the base part is ended, as the background has not been moved and its position
            // not yet recorded.
            base.End();
            yield break;
        }

        Util.Log("完成排名中所有资源的下载");
        _originPos = Role.srBg.Transform.LocalPosition;
        // A 9:16 screen has a ratio of 0.5625 and counts as narrow; 3:4, at 0.75, does not.
        bool isNarrow = Viewport.Width / Viewport.Height < NarrowAspect;
        _cameraX = isNarrow ? NarrowCameraX : 0;
        if (isNarrow)
            Role.srBg.Transform.LocalPosition = _originPos with { X = NarrowBackgroundX };
        RestoreCameraPos(0);
        Role.Show();
        // The skeleton stays off until the first outfit is on, so the role is not seen in what it
        // wore before.
        Role.skeletonRole.Enabled = false;
        Role.LoopPlayIdleAnim();
        // Not waited for: dressing goes on while the background loads.
        ResMgr.LoadAsync<Sprite>(
            ThemeMadeActivityData.Ins.GetConfig(activityId).BigBgKey,
            (sprite, handle) =>
            {
                (_bgHandle, Role.srBg.Sprite, Role.srBg.Size) = (handle, sprite, sprite.Size);
            }
        );
        yield return DesignedGarments.Prepare();
        yield return ChangeRoleWaiGuan(own);
        Role.skeletonRole.Enabled = true;
        var ready = OnReady;
        // Cleared before the call, so a callback that assigns a new OnReady does not have it wiped
        // out.
        OnReady = null;
        ready?.Invoke();
        // Registered last, so a row selected during setup cannot start a second change of dress
        // alongside the first.
        this.RegHandler<DressMatchDataModel>(E.OnClickPaiMingCard, OnClickPaiMingCard);
    }

    /// <summary>Dresses the role in a ranked outfit behind a still picture, so that the change is seen at once.</summary>
    private IEnumerator ChangeRoleWaiGuan(DressMatchDataModel outfit)
    {
        Util.OpenRayMask();
        // Set before the first wait, so that a repeated selection of this outfit is already seen
        // as current.
        _curDressMatchData = outfit;
        var started = Clock.Now;
        GameCamera.Ins.PauseRender();
        // Everything comes off first, or pieces of the previous outfit in slots the new one leaves
        // empty would remain.
        Role.TakeOffAllDress(isTriggerDressListChanged: false);
        outfit.EnsureSkin();
        yield return Role.ChangeMultipleDress(outfit.allSystemDress);
        yield return DesignedGarments.PutOn(outfit, Role.RefreshDiyResultToRole, type => $"UserDIY_{type}_50001");
        GameCamera.Ins.ResumeRender();
        Util.Log($"更改外观总耗时: {(Clock.Now - started).TotalMilliseconds}ms");
        Util.CloseRayMask();
    }
}
