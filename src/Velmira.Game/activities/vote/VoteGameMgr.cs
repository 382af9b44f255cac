namespace Velmira.Game.Activities;

/// <summary>The vote game: five pairs of other players' works, the left on a second figure and the right on the role.</summary>
public sealed class VoteGameMgr : BaseLogicHandler<VoteGameMgr>
{
    private const float CameraSize = 22;
    private const float RoleX = 5.5f;
    private const float CloneX = -5;
    private const int DefaultSkin = 1;

    private bool _isFinishRoleWaiGuanInit;
    private Routine? _dressing;
    private SceneObject? _clone;

    /// <summary>Run once, when the first pair of the game is dressed, then dropped.</summary>
    public event Action? OnReady;

    private static RoleController Role => RoleController.Ins;
    private static VoteActivityData Votes => VoteActivityData.Ins;

    public override void Begin()
    {
        base.Begin();
        DaDianMgr.Click("vote_in", "enter_num", Votes.CurActivityId);
        EventMgr.Notify(E.OnUpdateProgressBar, 0f);
        SetUp().Start();
    }

    public void End(bool isOutDaDian)
    {
        base.End();
        if (isOutDaDian)
            DaDianMgr.Click("vote_out", "enter_num", Votes.CurActivityId);
        _isFinishRoleWaiGuanInit = false;
        UserData.GameMode = EGameMode.None;
        UIMgr.Ins.GetUI<VoteGameUI>()?.StopAllRoutines();
        _dressing?.Stop();
        LoadUI.Cover(curtain =>
        {
            curtain.Pause();
            GameCamera.Ins.ResumeRender();
            FirstLevelMenuUI.NormalShowState = EMenuState.Activity;
            ActivityEntranceUI.NormalUIState = EActivityUIState.Vote;
            UIMgr.Ins.OnOpen<FirstLevelMenuUI>(openedCb: _ => curtain.Resume());
            UIMgr.Ins.OnClose<VoteGameUI>();
            Role.Hide();
            Role.Transform.Position = Role.Transform.Position with { X = 0 };
            Role.skeletonRole.Masking = Masking.None;
            Role.roleSkeletonExt.PaintsInSteps = false;
            Role.UpdateHistoryDress();
            Role.srBg.Enabled = true;
            _clone?.Destroy();
            _clone = null;
            VoteActivityBg.Ins?.Object.Destroy();
            DesignedGarments.Dispose();
            RoleSkeletonExt.DropSpareCopies();
        });
    }

    private IEnumerator SetUp()
    {
        // The second figure's pages, and those of the mannequin's figure that rebuilds the designs, unless it is there.
        var copies = RoleSkeletonExt.CopyPagesAhead(DiyMoTe.Exists ? 1 : 2);
        if (Votes.VoteWorks.Count < VoteActivityData.WorkCount)
            yield return Votes.FillVoteWorks();
        if (Votes.VoteWorks.Count < VoteActivityData.WorkCount)
        {
            // Neither the server nor the shipped stand-ins gave works to judge: the curtain opens on the vote page.
            Util.ShowTipsByLocalizeId(TextId.NetworkError);
            UIMgr.Ins.GetUI<LoadUI>()?.Resume();
            RoleSkeletonExt.DropSpareCopies();
            base.End();
            yield break;
        }

        var icons = Votes.VoteWorks.IconNames();
        Util.Log($"开始票选中所有资源的下载,数量:{icons.Count}");
        yield return AssetLoader.Ins.DownloadByIconName(
            icons,
            progress => EventMgr.Notify(E.OnUpdateProgressBar, progress),
            isAutoKillOnFail: true
        );
        Util.Log("完成票选中所有资源的下载");
        UserData.GameMode = EGameMode.Vote;

        VoteGameUI? screen = null;
        UIMgr.Ins.OnOpen<VoteGameUI>(openedCb: opened => screen = opened);
        yield return Wait.Until(() => screen is not null);
        GameCamera.Ins.Set(CameraSize, Vector2.Zero, 0);
        Role.Transform.Position = Role.Transform.Position with { X = RoleX };
        Role.skeletonRole.Masking = Masking.InsideMask;
        Role.srBg.Enabled = false;
        Role.Show();
        Role.StopLoopPlayIdleAnim();
        Role.SetAnimation(RoleAnim.Stand, isLoop: true);

        yield return ThemeMadeActivityData.Ins.PreloadBigBg(Votes.CurActivityConfig.UseBgIndex);
        VoteActivityBg.Create().OnInit();
        yield return copies;

        // The new view and its backdrop are drawn whole in one frame, the second figure's pages sent in the next.
        yield return null;
        _clone = CloneRole.Create();
        var clone = _clone.Get<CloneRole>()!;
        clone.OnInit();
        clone.Transform.Position = clone.Transform.Position with { X = CloneX };
        clone.skeletonRole.Masking = Masking.OutsideMask;
        clone.SetAnimation(RoleAnim.Stand, isLoop: true);
        clone.roleSkeletonExt.PaintsInSteps = Role.roleSkeletonExt.PaintsInSteps = true;
        var whole = Role.roleSkeletonExt.PaintPagesWhole();
        yield return DesignedGarments.Prepare();
        yield return whole;
        _dressing = StartChangeDressMatch();
    }

    public Routine StartChangeDressMatch() => DressPairs().Start();

    /// <summary>
    /// Readies, behind the frozen picture, what the first frame of a new pair draws, so that it does not all fall to
    /// that frame: each page of both figures, sent to the screen's device a size a frame. The background stays there.
    /// </summary>
    public IEnumerator ReadyToShow()
    {
        RoleSkeletonExt[] figures = _clone?.Get<CloneRole>() is { } clone
            ? [clone.roleSkeletonExt, Role.roleSkeletonExt]
            : [Role.roleSkeletonExt];
        return TextureUploads.SendInTurn(
            figures.SelectMany(figure => figure.allMaterialInfo).Select(page => page.renderTexDrawTarget)
        );
    }

    private IEnumerator DressPairs()
    {
        var clone = _clone!.Get<CloneRole>()!;
        while (true)
        {
            Util.OpenRayMask();
            var started = Clock.Now;
            var left = Votes.WorkOfTurn(0);
            var right = Votes.WorkOfTurn(1);
            WithSkin(left);
            WithSkin(right);

            clone.TakeOffAllDress();
            yield return clone.ChangeMultipleDress(left.allSystemDress);
            yield return DesignedGarments.PutOn(left, clone.RefreshDiyResultToRole, WornName);
            Role.TakeOffAllDress();
            yield return Role.ChangeMultipleDress(right.allSystemDress);
            yield return DesignedGarments.PutOn(right, Role.RefreshDiyResultToRole, WornName);

            var settling = clone.roleSkeletonExt.SettlePages();
            yield return Role.roleSkeletonExt.SettlePages();
            yield return settling;
            yield return clone.CapturePortraitTex();
            yield return Role.CapturePortraitTex();
            Util.Log($"换装耗时: {(Clock.Now - started).TotalMilliseconds}ms");
            if (!_isFinishRoleWaiGuanInit)
            {
                _isFinishRoleWaiGuanInit = true;
                var ready = OnReady;
                OnReady = null;
                ready?.Invoke();
            }

            Util.CloseRayMask();
            Util.ClearMemory();
            EventMgr.Notify(E.OnFinishChangeDressMatch);
            yield return new WaitEvent(E.StartChangeDressMatch);
        }
    }

    private static string WornName(string type) => $"UserDIY_{type}_#50001";

    /// <summary>A work without a skin item is shown in the skin of its number, or the first skin.</summary>
    private static void WithSkin(DressMatchDataModel work)
    {
        if (work.skinId == 0)
            work.skinId = DefaultSkin;
        work.EnsureSkin();
    }
}
