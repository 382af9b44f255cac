namespace Velmira.Engine.Video;

/// <summary>Plays a <see cref="VideoClip"/> into a texture. A file that cannot be played is a logged error.</summary>
public sealed class VideoPlayer : Component
{
    private Job<VideoClip>? loading;
    private float time;

    /// <summary>A path, with or without "file://" in front.</summary>
    public string Url { get; set; } = "";
    public bool Loop { get; set; } = true;
    public bool IsPlaying { get; private set; }

    /// <summary>The index of the picture on show; -1 before the first.</summary>
    public int Frame { get; private set; } = -1;

    /// <summary>The picture on show. It is another texture after each <see cref="FrameChanged"/>.</summary>
    public Texture? Picture { get; private set; }

    public event Action<Texture>? FrameChanged;

    /// <summary>The clip has played to its end, looping or not.</summary>
    public event Action? Ended;

    /// <summary>The clip could not be played.</summary>
    public event Action? Failed;

    /// <summary>Starts from the beginning, once the file has been read.</summary>
    public void Play()
    {
        const string scheme = "file://";
        string path = Url.StartsWith(scheme, StringComparison.Ordinal) ? Url[scheme.Length..] : Url;
        (time, Frame, IsPlaying) = (0, -1, true);
        loading = Background.Run(() => VideoClip.Read(File.ReadAllBytes(path)));
    }

    public void Stop() => (loading, IsPlaying) = (null, false);

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;

        try
        {
            if (loading?.Error is { } error)
                Fail(error);
            else if (loading?.Result is { } clip)
                Advance(clip);
        }
        catch (InvalidDataException badFrame)
        {
            Fail(badFrame);
        }
    }

    protected override void OnDestroy() => Picture?.Dispose();

    private void Fail(Exception error)
    {
        Stop();
        Log.Error($"The video '{Url}' cannot be played: {error.Message}");
        Failed?.Invoke();
    }

    private void Advance(VideoClip playing)
    {
        if (time >= playing.Duration)
        {
            (time, IsPlaying) = (time % playing.Duration, Loop);
            Ended?.Invoke();
            if (!IsPlaying)
                return;
        }

        int frame = Math.Min((int)(time / playing.Duration * playing.Frames.Count), playing.Frames.Count - 1);
        time += Clock.Delta;
        if (frame == Frame)
            return;

        var previous = Picture;
        Picture = Texture.FromEncoded(playing.Frames[frame].Span, "Video frame");
        Frame = frame;
        FrameChanged?.Invoke(Picture);
        previous?.Dispose();
    }
}
