/*
 * Runs the settlement show and hands over to the reward screen. PlayAnim starts two routines: the
 * show itself and a watcher for a double tap. The show puts the role on the walking anchor,
 * changes her pose at each clip event, then plays the flash and particles. Whichever routine
 * finishes first stops the other and starts ResetState, which frees the role, resets the camera
 * and opens the reward screen. Destroy comes after that, because the role hangs below the show rig
 * until ResetState detaches her.
 */
namespace Velmira.Game.Tasks;

/// <summary>
/// The settlement stage (JieSuan): the role walks the catwalk while the earned stars pop one by one, then the reward
/// screen takes over. A double tap skips to the end.
/// </summary>
public sealed partial class JieSuanBg : SceneSingleton<JieSuanBg>
{
    /// <summary>
    /// ShowRig builds the clip under this name and _CatWalk plays it by the same one.
    /// </summary>
    private const string ShowClip = "13_jiesuan";
    private const string Podium = "taizi";

    // The role's poses on the beats of the show.
    private const string Wave = "11";
    private const string HandOnHip = "3";
    private const string Victory = "14";
    private const string HairTouch = "8";
    private const float CameraSize = 18;
    private const float CloseUpSize = 16.8f;
    private const float ReturnSize = 16.8f;
    private static readonly Vector2 CameraTarget = new(6.5f, 14);
    private static readonly Vector2 CloseUpTarget = new(7.74f, 13);
    /// <summary>
    /// Measured from the anchor: with the walk bone at rest at X -6.2, 12.7 brings the role to 6.5,
    /// the X of CameraTarget.
    /// </summary>
    private static readonly Vector3 RoleOnStage = new(12.7f, 0.75f, 0);

    /// <summary>
    /// Null until _CatWalk starts the clip, hence the null check in ResetState.
    /// </summary>
    private Playback? _trackEntry;
    private Routine? _routineCheckDoubleClickJump;
    /// <summary>
    /// Read by the callback given to TaskBanner.Keep, so it is set before that call and cleared in
    /// ResetState.
    /// </summary>
    private bool isAgainActiveBanner;
    private int m_Timer2;
    private int _eventCount;

    private static RoleController Role => RoleController.Ins;

    public static void Create(Transform parent, Action<JieSuanBg> loaded) =>
        ResMgr.InstantiateAsync(TemplateKey, parent, stage => loaded(stage.Get<JieSuanBg>()!));

    public void PlayAnim()
    {
        // Opened before the show because this screen's handler turns the PopupStar events into
        // stars.
        UIMgr.Ins.OnOpen<TaskStarLevelUI>();
        var show = StartRoutine(_PlayAnim());
        _routineCheckDoubleClickJump = StartRoutine(_CheckDoubleClickJump(show));
    }

    public void Destroy()
    {
        // _CatWalk moved the show rig out of this object, so destroying the stage alone would
        // leave the rig behind.
        skeletonJieSuanAnim.Object.Destroy();
        Object.Destroy();
    }

    private IEnumerator _PlayAnim()
    {
        isAgainActiveBanner = true;
        m_Timer2 = TaskBanner.Keep(this, m_Timer2, () => isAgainActiveBanner);
        yield return StartRoutine(_CatWalk());
        StartRoutine(ResetState());
    }

    private IEnumerator _CatWalk()
    {
        ClickEffectShowUI.InCatWalk = true;
        skeletonBg.CloseSlot(Podium);
        UIMgr.Ins.OnClose<TopTitleUI>();
        AudioMgr.Ins.PlayMusic(Sounds.BGM_PK);
        Role.StopLoopPlayIdleAnim();
        Role.SetAnimation(RoleAnim.Stand);
        _eventCount = 0;

        // Detached in place before the stage is scaled, so that 1.15 and later 1.2 enlarge the
        // backdrop but not the rig or the role on it.
        skeletonJieSuanAnim.Transform.SetParent(null, stayInPlace: true);
        Role.Transform.SetParent(transRoleSkeletonParent);
        Role.Transform.LocalPosition = RoleOnStage;
        Role.Transform.LocalScale = new Vector3(1, 0.98f, 1);

        GameCamera.Ins.Set(CameraSize, CameraTarget, 0);
        Transform.LocalScale = new Vector3(1.15f);
        GameCamera.Ins.OpenBlackMask();

        _trackEntry = skeletonJieSuanAnim.Skeleton.Play(ShowClip);
        _trackEntry.TimeScale = 1;
        _trackEntry.EventReached += OnShowEvent;
        yield return _trackEntry.WaitComplete();

        UIMgr.Ins.GetUI<TaskStarLevelUI>()?.particleDianZan.Hidden();
        GameCamera.Ins.FadeBlackMask();
        AudioMgr.Ins.PlaySound(Sounds.ShanGuangDeng);
        effectHeart.Play();
        effectQuanShenFangKuai.Play();
        Flash();
        this.StartTimer(effectQuanShen.Play, 1.5f);
        // Outlasts the particles: the glow starts at 1.5 and lives up to 1.6, so it is gone by
        // 3.1. A double tap still skips during this wait.
        yield return Wait.Seconds(4);
        // Stopped before ResetState starts, or a late double tap would run it a second time.
        _routineCheckDoubleClickJump?.Stop();
    }

    private void OnShowEvent(string _)
    {
        // The count rises after it is read, so the first event takes case 0.
        switch (_eventCount++)
        {
            case 0:
                // The event comes at 1.2 and the walk ends at 1.6, so the delay puts the wave at
                // 1.7, once she has arrived.
                this.StartTimer(() => Pose(Wave), 0.5f);
                break;
            case 1:
                Pose(HandOnHip);
                break;
            case 2:
                Pose(Victory);
                break;
            case 3:
                // Sets the pose directly rather than through Pose, so this beat moves the view
                // closer and pops no star.
                Role.SetAnimation(Util.RandomGet([Wave, HairTouch]));
                GameCamera.Ins.Set(CloseUpSize, CloseUpTarget, 0);
                Transform.LocalScale = new Vector3(1.2f);
                break;
        }
        AudioMgr.Ins.PlaySound(Sounds.ShanGuangDeng);
    }

    private static void Pose(string animation)
    {
        Role.SetAnimation(animation);
        // TaskStarLevelUI ignores this once all earned stars are lit: with two earned, the third
        // pose pops nothing.
        EventMgr.Notify(E.PopupStar);
    }

    private void Flash() =>
        Tween
            .To(0, 1, 0.2f, SetFlash)
            .LinkedTo(Object)
            .OnComplete(() => Tween.To(1, 0, 0.1f, SetFlash).LinkedTo(Object));

    private void SetFlash(float alpha) => srWriteMask.Color = Color.White.WithAlpha(alpha);

    private IEnumerator _CheckDoubleClickJump(Routine show)
    {
        yield return new WaitEvent(E.OnMouseDoubleClick);
        show.Stop();
        StartRoutine(ResetState());
    }

    private IEnumerator ResetState()
    {
        AdMgr.Ins.HideBanner();
        isAgainActiveBanner = false;
        TimerMgr.EndTimer(m_Timer2);
        // Freezes the clip where it is, so a skipped show reaches no further events.
        _trackEntry?.TimeScale = 0;

        // The screen may not be up yet if the skip comes early; nothing below runs until it is
        // active.
        yield return Wait.Until(() => UIMgr.Ins.GetUI<TaskStarLevelUI>() is { Object.IsActive: true });
        var stars = UIMgr.Ins.GetUI<TaskStarLevelUI>()!;
        stars.particleDianZan.Hidden();
        // Pops only what the show left: after one popped star of three earned, the second and
        // third.
        stars.QuickPopupStar();
        ClickEffectShowUI.InCatWalk = false;
        GameCamera.Ins.FadeBlackMask();

        // The role leaves the anchor first, so that the position set next is not tied to the rig
        // and Destroy does not take her with it.
        Role.Transform.SetParent(null);
        Role.Transform.Position = Vector3.Zero;
        Transform.Position = Vector3.Zero;
        GameCamera.Ins.Set(ReturnSize, Vector2.Zero, 0);

        EventMgr.Notify(E.OnNextTaskProgress);
        UIMgr.Ins.OnOpen<TopTitleUI>();
        UIMgr.Ins.OnOpen<TaskRewardUI>();
    }
}
