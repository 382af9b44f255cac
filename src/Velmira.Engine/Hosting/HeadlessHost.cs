/*
 * Drives the engine from code, frame by frame, and plays the machine's part: settings are plain
 * properties, while opened addresses, alerts and log entries gather in lists for the caller to
 * read. The constructor starts the engine and Dispose stops it. Runtime and Input are static, so
 * one host must be disposed before the next is made. The gesture methods queue reports with Input
 * and then call Step, whose frames apply them.
 */
using SkiaSharp;
using Velmira.Engine.Audio;

namespace Velmira.Engine;

/// <summary>Runs the engine without a window: the clock moves when told to, and it draws only when asked.</summary>
public sealed class HeadlessHost : IHost, IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private readonly bool ownsDataFolder;

    /// <param name="dataFolder">Without one, a temporary folder that goes with the host.</param>
    public HeadlessHost(string? dataFolder = null)
    {
        ownsDataFolder = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("velmira-").FullName;
        // Listens before the start, so that entries written during it are kept too. DataFolder
        // must also be set by now, as Runtime.Start opens the saved preferences there.
        Log.Written += Entries.Add;
        Dice.Seed(1);
        Runtime.Start(this);
    }

    public string DataFolder { get; }
    public string ShippedFolder { get; set; } = "";
    public SystemLanguage Language { get; set; } = SystemLanguage.English;
    /// <summary>
    /// An initialiser's value arrives after the constructor, so the engine has by then started with
    /// the default clock.
    /// </summary>
    public ManualCalendar Calendar { get; init; } = new(DateTimeOffset.UtcNow);
    public bool IsNetworkReachable { get; set; } = true;
    public string Clipboard { get; set; } = "";
    public Rect? TextEntry { get; private set; }
    public List<string> OpenedUrls { get; } = [];
    public List<string> Alerts { get; } = [];
    public List<LogEntry> Entries { get; } = [];

    TimeProvider IHost.Calendar => Calendar;

    public void SetTextEntry(Rect? area) => TextEntry = area;

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    public void Alert(string message) => Alerts.Add(message);

    /// <summary>Runs frames. Time stands still while background work is under way, so that a run repeats.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Background.Drain();
            Calendar.Advance(TimeSpan.FromSeconds(FrameSeconds));
            Runtime.Step(FrameSeconds);
            Mixer.Skip(FrameSeconds);
        }
    }

    /// <summary>
    /// A begun frame counts in full: 0.02 seconds is 1.2 frames, so 2 are run.
    /// </summary>
    public void Run(float seconds) => Step((int)MathF.Ceiling(seconds / FrameSeconds));

    public void Press(Vector2 point)
    {
        Input.ReportMouseMove(point);
        Input.ReportMouseButton(point, isDown: true);
        Step();
    }

    public void MoveTo(Vector2 point)
    {
        Input.ReportMouseMove(point);
        Step();
    }

    public void Release()
    {
        // Lift ignores the position. It waits while the finger has just landed or moved, so the
        // release shows in the frame after the press.
        Input.ReportMouseButton(Input.PointerPosition, isDown: false);
        Step();
    }

    public void Tap(Vector2 point)
    {
        Press(point);
        Release();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Press(from);
        // Starts at 1 because Press has already reported the start; the last step lands exactly on
        // the end. With 12 frames the whole drag takes 14.
        for (int i = 1; i <= frames; i++)
            MoveTo(Vector2.Lerp(from, to, (float)i / frames));
        Release();
    }

    public void TurnWheel(Vector2 point, float notches)
    {
        Input.ReportMouseMove(point);
        Input.ReportWheel(new Vector2(0, notches));
        // This frame only shows the wheel. If nobody claims it, the pinch begins in the next one,
        // so further steps are needed to see it.
        Step();
    }

    public void Type(string text)
    {
        Input.ReportText(text);
        Step();
    }

    /// <summary>Presses the keys in order and lets them go.</summary>
    public void Strike(params Key[] keys)
    {
        foreach (var key in keys)
            Input.ReportKey(key, isDown: true);
        foreach (var key in keys)
            Input.ReportKey(key, isDown: false);
        // The first frame takes the strokes; the releases wait for the second, because a key is
        // not released in a frame that has strokes.
        Step(2);
    }

    /// <summary>The screen as it is now; row 0 is the top.</summary>
    public SKBitmap Capture(int width = 540)
    {
        // The default width of 540 gives a height of 960. The caller owns the bitmap and disposes
        // of it.
        var bitmap = new SKBitmap(width, (int)MathF.Round(width / Viewport.Aspect));
        using var canvas = new SKCanvas(bitmap);
        Runtime.Draw(canvas, new Vector2(bitmap.Width, bitmap.Height));
        return bitmap;
    }

    public void SaveCapture(string path, int width = 540)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        using var bitmap = Capture(width);
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        Background.Drain();
        // Stopping raises Quitting and closes the preferences, so the log is still heard here and
        // the folder is deleted only afterwards.
        Runtime.Stop();
        Log.Written -= Entries.Add;
        if (ownsDataFolder)
            Directory.Delete(DataFolder, recursive: true);
    }
}
