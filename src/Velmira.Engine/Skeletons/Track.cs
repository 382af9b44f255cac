namespace Velmira.Engine.Skeletons;

/// <summary>Plays one clip at a time, easing out of whatever it showed last.</summary>
internal sealed class Track(Rig rig)
{
    private readonly Pose shown = new(rig);
    private readonly Pose mixingFrom = new(rig);
    private bool hasShown;
    private bool mixes;

    public Playback? Current { get; private set; }

    public void Play(Playback playback)
    {
        // The first clip shows at once: nobody should see the figure leave its rest pose.
        mixes = hasShown;
        mixingFrom.CopyFrom(shown);
        Current = playback;
    }

    public void Advance(float seconds) => Current?.Advance(seconds);

    public void ApplyTo(Pose pose)
    {
        if (Current is null)
            return;
        pose.Sample(Current.Clip, Current.Time);
        if (mixes && Current.MixWeight < 1)
            pose.Approach(mixingFrom, 1 - Current.MixWeight);
        shown.CopyFrom(pose);
        hasShown = true;
    }
}
