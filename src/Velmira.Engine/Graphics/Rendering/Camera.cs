using SkiaSharp;

namespace Velmira.Engine.Graphics;

/// <summary>An upright orthographic view of the world, centred on its object.</summary>
public sealed class Camera : Component
{
    private static readonly List<Camera> Running = [];

    // The device that the screen was last drawn on: a graphics card's, or none for main memory.
    private static GRRecordingContext? screenDevice;
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly DrawList drawList = new();
    private SKImage? frozen;

    /// <summary>The first camera that draws to the screen.</summary>
    public static Camera? Main => Running.Find(camera => camera.Target is null);

    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 5;

    /// <summary>One bit for each object layer that it sees.</summary>
    public int LayerMask { get; set; } = ~0;

    public Color Background { get; set; }

    /// <summary>Where it draws; null for the screen.</summary>
    public RenderTexture? Target { get; set; }

    /// <summary>
    /// Keeps its last picture and draws again only where something in it has changed, so that a part moving over a
    /// still scene costs only the place where it was and is; a figure at play over a still backdrop costs only the
    /// figure. It needs an opaque <see cref="Background"/>.
    /// </summary>
    public bool KeepsPicture { get; set; }

    /// <summary>Whether it shows the picture that <see cref="Freeze"/> took in place of the world.</summary>
    public bool IsFrozen => frozen != null;

    public Vector2 PixelSize => Target is null ? Viewport.Size : new Vector2(Target.Width, Target.Height);
    public float Aspect => PixelSize.X / PixelSize.Y;

    /// <summary>The width and height of the view, in world units.</summary>
    public Vector2 ViewSize => new Vector2(Aspect, 1) * Size * 2;

    private Vector2 Centre => Transform.Position.AsVector2();

    /// <summary>From (0, 0) at the bottom left of the view to (1, 1) at its top right.</summary>
    public Vector2 WorldToViewport(Vector2 point) => (point - Centre) / ViewSize + new Vector2(0.5f);

    public Vector2 ViewportToWorld(Vector2 point) => (point - new Vector2(0.5f)) * ViewSize + Centre;

    public Vector2 ScreenToWorld(Vector2 point) => ViewportToWorld(point / PixelSize);

    public Vector2 WorldToViewport(Vector3 point) => WorldToViewport(point.AsVector2());

    public Vector2 WorldToScreen(Vector3 point) => WorldToViewport(point) * PixelSize;

    /// <summary>Draws every enabled camera: into its target, or on a screen canvas of the given size with y down.</summary>
    public static void RenderAll(SKCanvas screen, Vector2 size)
    {
        screenDevice = screen.Context;
        foreach (var camera in Running)
        {
            if (camera.Target is null)
                camera.Render(screen, size);
            else
            {
                // Painted again in every frame, the target needs no more pixels than the last frame showed of it.
                camera.Target.HoldAsViewed(size);
                camera.Render(camera.Target);
            }
        }
    }

    /// <summary>Replaces a texture's pixels with the view, now, whether the camera is enabled or not.</summary>
    public void Render(RenderTexture target)
    {
        target.Clear();
        Render(target.BeginPainting(), new Vector2(target.Width, target.Height));
    }

    /// <summary>A new picture of the view, as wide as its proportions make it.</summary>
    public RenderTexture Capture(int width, int height, string name = "")
    {
        var picture = new RenderTexture(width, height, name);
        Render(picture);
        return picture;
    }

    /// <summary>
    /// A new picture of the view as it is now, whose pixels are drawn off the main thread: this frame only notes what to
    /// draw, and the picture is there in a later one.
    /// </summary>
    public Job<RenderTexture> CaptureLater(int width, int height, string name = "")
    {
        using var recorder = new SKPictureRecorder();
        Render(recorder.BeginRecording(SKRect.Create(width, height)), new Vector2(width, height));

        // The notes hold on to the pictures that they draw, so those may change or go meanwhile.
        var view = recorder.EndRecording();
        return Engine.Background.Run(() =>
        {
            using (view)
            {
                var picture = new RenderTexture(width, height, name);
                picture.BeginPainting().DrawPicture(view);
                return picture;
            }
        });
    }

    /// <summary>
    /// Takes a picture of the view as it is now, at the size it is drawn, and shows it in place of the world until
    /// <see cref="Thaw"/>, so that the world can change unseen. The picture stays on the device the screen is drawn
    /// on.
    /// </summary>
    public void Freeze()
    {
        Thaw();
        var format = ScreenFormat();
        using var surface = screenDevice is null
            ? SKSurface.Create(format)
            : SKSurface.Create(screenDevice, false, format) ?? SKSurface.Create(format);
        Render(surface.Canvas, new Vector2(format.Width, format.Height));
        frozen = surface.Snapshot();
    }

    /// <summary>Shows the world again.</summary>
    public void Thaw()
    {
        frozen?.Dispose();
        frozen = null;
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable()
    {
        Running.Remove(this);
        drawList.Dispose();
    }

    protected override void OnDestroy() => Thaw();

    private void Render(SKCanvas canvas, Vector2 size)
    {
        var frame = SKRect.Create(size.X, size.Y);
        int saved = canvas.Save();
        canvas.ClipRect(frame);
        bool isKept = KeepsPicture && Background.A >= 1 && frozen == null;
        if (Background.A > 0 && !isKept)
            canvas.DrawColor(Background.ToSkia(), Background.A < 1 ? SKBlendMode.SrcOver : SKBlendMode.Src);

        if (frozen != null)
        {
            canvas.DrawImage(frozen, frame, Smooth);
        }
        else
        {
            DrawWorld(canvas, frame, isKept ? Background : null);
        }
        canvas.RestoreToCount(saved);
    }

    private void DrawWorld(SKCanvas canvas, SKRect frame, Color? keptOn)
    {
        float pixelsPerUnit = frame.Height / (Size * 2);
        canvas.Translate(frame.MidX, frame.MidY);
        canvas.Scale(pixelsPerUnit, -pixelsPerUnit);
        canvas.Translate(-Centre.X, -Centre.Y);
        drawList.Draw(canvas, LayerMask, keptOn);
    }

    /// <summary>The pixels of the view as the screen shows it.</summary>
    private SKImageInfo ScreenFormat()
    {
        var size = Target is null ? Viewport.Size * Viewport.PixelScale : PixelSize;
        return SkiaExtensions.Format((int)MathF.Round(size.X), (int)MathF.Round(size.Y));
    }
}
