namespace Velmira.Game.Shell;

/// <summary>Plays a clip of the skeleton on its object again and again, and hides the object in between.</summary>
public sealed class LoopPlaySkeleton : Component
{
    private const float Speed = 0.7f;

    public string animName = "";
    public float loopInterval = 1;
    public float delay;

    protected override void OnStart()
    {
        if (animName != "" && Get<ISkeletonView>() is { } view)
            StartRoutine(Loop(view.Skeleton));
    }

    private IEnumerator Loop(Skeleton skeleton)
    {
        yield return Wait.Seconds(delay);
        while (true)
        {
            Transform.SetShow();
            var playback = skeleton.Play(animName);
            playback.TimeScale = Speed;
            yield return Wait.Until(() => playback.IsComplete);
            Transform.SetHide();
            yield return Wait.Seconds(loopInterval);
        }
    }
}
