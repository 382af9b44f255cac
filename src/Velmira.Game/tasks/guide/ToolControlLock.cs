namespace Velmira.Game.Tasks;

/// <summary>
/// The padlock over a handle that the first task's tutorial opens: it pops up, shakes, its shackle springs open with a
/// sparkle, and it fades away to leave the handle free. Input waits while it plays.
/// </summary>
public sealed class ToolControlLock : Component
{
    public const string OpenClip = "open";

    /// <summary>The moment in <see cref="OpenClip"/> when the shackle springs.</summary>
    public const string OpenEvent = "open";

    public UiSkeleton skeletonLock = null!;
    public UiParticles lockParticle = null!;

    /// <summary>The handle's lock, made on first use and kept, hidden, for the next show.</summary>
    public static ToolControlLock Of(Component handle) =>
        handle.Object.GetInChildren<ToolControlLock>(includeInactive: true) ?? Create(handle.Transform);

    /// <summary>Plays the show; the wait ends when the lock has gone.</summary>
    public IWait Play()
    {
        Util.OpenRayMask();
        Object.IsActive = true;
        var show = skeletonLock.Skeleton.Play(OpenClip);
        show.EventReached += name =>
        {
            if (name == OpenEvent)
                lockParticle.Play();
        };
        bool isDone = false;
        show.Completed += () =>
        {
            Object.IsActive = false;
            Util.CloseRayMask();
            isDone = true;
        };
        return Wait.Until(() => isDone);
    }

    // A development aid: the burst again, to judge it.
    protected override void OnFrame()
    {
        if (Input.WasPressed(Key.O))
            lockParticle.Play();
    }

    private static ToolControlLock Create(Transform parent)
    {
        var root = SceneObject.Ui(nameof(ToolControlLock), parent, active: false);
        var padlock = root.Add<ToolControlLock>();
        root.UiRect.With(
            padlock.lockParticle = Emitter(Effects.Burst, playsByItself: false),
            padlock.skeletonLock = Make<UiSkeleton>(0, 0).Solid(false)
        );
        padlock.skeletonLock.Load(GuideArt.Padlock());
        return padlock;
    }
}
