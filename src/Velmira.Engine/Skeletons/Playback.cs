namespace Velmira.Engine.Skeletons;

/// <summary>One playing of a clip on a track.</summary>
public sealed class Playback
{
    // Just below zero, so that an event on the very first frame is passed like any other.
    private float reported = -float.Epsilon;
    private float elapsed;
    private float mixElapsed;

    internal Playback(Clip clip, bool loop, float mixDuration) => (Clip, Loop, MixDuration) = (clip, loop, mixDuration);

    /// <summary>Raised with the event's name when the clip passes one of its events.</summary>
    public event Action<string>? EventReached;

    /// <summary>Raised at the end of the clip, and of every round of a loop.</summary>
    public event Action? Completed;

    public Clip Clip { get; }
    public bool Loop { get; }
    public float TimeScale { get; set; } = 1;

    /// <summary>Seconds over which the pose shown before gives way to this clip.</summary>
    public float MixDuration { get; set; }

    /// <summary>The moment of the clip at which it starts, and to which a loop returns.</summary>
    public float StartTime { get; set; }

    public bool IsComplete => elapsed >= Length;

    /// <summary>The moment of the clip that is showing.</summary>
    public float Time => StartTime + (Loop && Length > 0 ? elapsed % Length : Math.Min(elapsed, Length));

    /// <summary>A frozen clip is a pose asked for now, so it does not wait for the mix.</summary>
    internal float MixWeight =>
        TimeScale == 0 || mixElapsed >= MixDuration ? 1 : Channel.Eased(KeyEase.Smooth, mixElapsed / MixDuration);

    private float Length => Math.Max(0, Clip.Duration - StartTime);

    internal void Advance(float seconds)
    {
        mixElapsed = TimeScale == 0 ? float.MaxValue : mixElapsed + seconds;
        elapsed += seconds * TimeScale;
        var (from, to) = (reported, elapsed);
        reported = to;
        if (Loop && Length > 0)
        {
            for (var round = (int)(Math.Max(0, from) / Length); round * Length <= to; round++)
                Report(from, to, round * Length);
        }
        else
            Report(from, to, 0);
    }

    private void Report(float from, float to, float roundStart)
    {
        for (var i = 0; i < Clip.Events.Count; i++)
        {
            var (time, name) = Clip.Events[i];
            if (time >= StartTime && Passed(time - StartTime))
                EventReached?.Invoke(name);
        }
        if (Passed(Length))
            Completed?.Invoke();

        bool Passed(float offset) => from < roundStart + offset && roundStart + offset <= to;
    }
}
