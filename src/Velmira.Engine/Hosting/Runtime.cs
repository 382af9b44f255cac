using SkiaSharp;
using Velmira.Engine.Native;
using Velmira.Engine.Storage;
using Velmira.Engine.Tweening;
using Velmira.Engine.Ui;

namespace Velmira.Engine;

/// <summary>The engine's life and the order of a frame. A host calls it; the game hears from it.</summary>
public static class Runtime
{
    private static IHost? host;

    public static IHost Host => host ?? throw new InvalidOperationException("The engine has not been started.");

    public static int TargetFrameRate { get; set; } = 60;

    /// <summary>The graphics interface that the host draws with.</summary>
    public static string GraphicsName { get; set; } = "Software";

    public static bool IsQuitRequested { get; private set; }

    /// <summary>The last chance to change what is saved.</summary>
    public static event Action? Quitting;

    public static void Quit() => IsQuitRequested = true;

    public static void Start(IHost machine)
    {
        host = machine;
        IsQuitRequested = false;
        TextureBudget.DrawOnThisThread();
        Prefs.Open(machine.DataFolder);
    }

    /// <summary>Whether the frame just stepped leaves the last picture on screen: see <see cref="HoldPicture"/>.</summary>
    public static bool IsPictureHeld { get; private set; }

    /// <summary>Whether the frame before this one left the last picture on screen.</summary>
    internal static bool WasPictureHeld { get; private set; }

    /// <summary>
    /// Leaves the last picture on screen for this frame and has the next one drawn: for a frame that has built a
    /// screen, so that building it and drawing it for the first time take two frames rather than one long one. Two
    /// frames in a row are never held.
    /// </summary>
    public static void HoldPicture() => IsPictureHeld = !WasPictureHeld;

    public static void Step(float seconds)
    {
        (WasPictureHeld, IsPictureHeld) = (IsPictureHeld, false);
        Clock.Advance(seconds);
        Input.BeginFrame();
        NativeBridge.Deliver();
        Background.Deliver();
        Scene.Run(FramePhase.Start);
        UiInput.Step();
        while (Clock.TakeFixedStep())
            Scene.Run(FramePhase.FixedStep);
        Scene.Run(FramePhase.Frame);
        Routine.ResumeAll(atEndOfFrame: false);
        Tween.AdvanceAll();
        Scene.Run(FramePhase.LateFrame);
        UiLayout.Settle();
        Routine.ResumeAll(atEndOfFrame: true);
        Scene.EndFrame();
        RenderTexture.RefreshPainted();
        TextureBudget.EndFrame();
        Prefs.Commit();
    }

    /// <summary>Draws the frame over the canvas from its origin, y down, at the given size in pixels.</summary>
    public static void Draw(SKCanvas canvas, Vector2 size)
    {
        Viewport.PixelScale = size.X / Viewport.Width;
        TextureUploads.Upload(canvas);
        PictureAtlas.Shared.Gather(canvas);
        canvas.Clear(SKColors.Black);
        Camera.RenderAll(canvas, size);
        UiPainter.DrawAll(canvas, size);
    }

    public static void Stop()
    {
        Log.Guard(Quitting);
        Quitting = null;
        Scene.Reset();
        PictureAtlas.Shared.Dispose();
        Prefs.Close();
        Tween.Reset();
        NativeBridge.Reset();
        Background.Reset();
        Input.Reset();
        UiInput.Reset();
        Clock.Reset();
        (IsPictureHeld, WasPictureHeld) = (false, false);
        host = null;
    }
}
