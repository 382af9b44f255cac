/*
 * Steps through a clip at a position counted in the clip's own frames. While enabled it is in
 * Mixer's list, and Mixer calls either MixInto, which adds sound to a shared buffer, or Skip,
 * which only passes time. Both move on through Advance, which loops or ends the clip.
 */
namespace Velmira.Engine.Audio;

/// <summary>Plays one clip at a time. A muted channel runs on, unheard.</summary>
public sealed class AudioChannel : Component
{
    private AudioClip? clip;
    private double position;
    private bool isPaused;

    public AudioClip? Clip
    {
        get => clip;
        set
        {
            // Stopping clears both flags, so only Play can start the new clip, and it resets a
            // position that may lie past the new end.
            Stop();
            clip = value;
        }
    }

    public float Volume { get; set; } = 1;
    public bool Loops { get; set; }
    public bool IsMuted { get; set; }

    /// <summary>False while paused.</summary>
    public bool IsPlaying { get; private set; }

    public void Play() => (position, IsPlaying, isPaused) = (0, clip is not null, false);

    public void Stop() => (IsPlaying, isPaused) = (false, false);

    /// <summary>
    /// A second Pause keeps the first, and pausing a stopped channel leaves nothing for Resume to
    /// start.
    /// </summary>
    public void Pause() => (IsPlaying, isPaused) = (false, isPaused || IsPlaying);

    public void Resume() => (IsPlaying, isPaused) = (IsPlaying || isPaused, false);

    internal void MixInto(Span<Vector2> frames)
    {
        if (!IsPlaying || clip is null)
            return;

        // A 22050 Hz clip moves half a frame per output frame, so every second output is blended
        // from two neighbours.
        double step = (double)clip.SampleRate / Mixer.SampleRate;
        float gain = IsMuted ? 0 : Volume;
        foreach (ref var frame in frames)
        {
            int index = (int)position;
            frame +=
                gain
                * Vector2.Lerp(
                    clip.FrameAt(index),
                    clip.FrameAt((index + 1) % clip.FrameCount),
                    (float)(position - index)
                );
            if (!Advance(step, clip))
                return;
        }
    }

    internal void Skip(float seconds)
    {
        if (IsPlaying && clip is not null)
            Advance(seconds * clip.SampleRate, clip);
    }

    protected override void OnEnable() => Mixer.Channels.Add(this);

    protected override void OnDisable() => Mixer.Channels.Remove(this);

    private bool Advance(double frames, AudioClip playing)
    {
        position += frames;
        if (position < playing.FrameCount)
            return true;

        // The remainder keeps a loop in time: in 100 frames, 100.5 becomes 0.5.
        position %= playing.FrameCount;
        return IsPlaying = Loops;
    }
}
