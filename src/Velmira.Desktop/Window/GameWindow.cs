using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velmira.Desktop;

/// <summary>The window: resizable, with the game's screen letterboxed in it at the display's own density.</summary>
public sealed unsafe partial class GameWindow : IDisposable
{
    private const string Title = "Velmira";
    private const float ShareOfDesktop = 0.9f;
    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
    private const SDL_WindowFlags OutOfSight = SDL_WindowFlags.SDL_WINDOW_MINIMIZED | SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private static readonly SKColor Surround = new(0x2E, 0x16, 0x2C);

    private readonly SDL_Window* window;
    private readonly IDisplay display;

    public GameWindow()
    {
        SDL_SetAppMetadata(Title, null as string, "velmira");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        SDL_SetHint(SDL_HINT_IME_IMPLEMENTED_UI, "composition");
        // Outside a Wayland session SDL would still try Wayland first, and the Wayland library reports its failure on
        // the console before the game can say that there is no display.
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")))
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || IsUnaskedDummy())
            throw new StartUpException("There is no display to open its window on.");

        // The window draws every frame, most of it as it was.
        UiPainter.KeepsStillDrawing = true;

        GlDisplay.RequestFormat();
        window = Open(Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null && GlDisplay.TryCreate(window) is { } gl)
        {
            display = gl;
            Runtime.GraphicsName = "OpenGL";
            return;
        }

        SDL_DestroyWindow(window);
        window = Open(Flags);
        if (window is null)
            throw new StartUpException($"Its window did not open: {SDL_GetError()}");
        display = new CpuDisplay(window);
    }

    /// <summary>In the desktop's units, which on a dense display are larger than pixels.</summary>
    public Vector2 Size
    {
        get
        {
            int width,
                height;
            SDL_GetWindowSize(window, &width, &height);
            return new Vector2(width, height);
        }
        set
        {
            SDL_SetWindowSize(window, (int)value.X, (int)value.Y);
            SDL_SyncWindow(window);
        }
    }

    /// <summary>Minimised or hidden.</summary>
    public bool IsOutOfSight => (SDL_GetWindowFlags(window) & OutOfSight) != 0;

    /// <summary>Frames painted and shown since the window opened.</summary>
    public long FramesShown { get; private set; }

    /// <summary>Has the screen painted and shows it. A minimised window draws nothing.</summary>
    public void Draw(Action<SKCanvas, Vector2> paint)
    {
        if (IsOutOfSight || display.BeginFrame(out var pixels) is not { } canvas)
            return;

        var screen = Viewport.Letterbox(pixels);
        if (screen.Size != pixels)
            canvas.Clear(Surround);
        canvas.Save();
        canvas.Translate(screen.X, screen.Y);
        canvas.ClipRect(SKRect.Create(screen.Width, screen.Height));
        paint(canvas, screen.Size);
        canvas.RestoreToCount(1);
        display.Present();
        FramesShown++;
    }

    /// <summary>Sleeps until the player does something to the window, or the time is up, and leaves the event queued.</summary>
    public void AwaitEvent(TimeSpan longest) => SDL_WaitEventTimeout(null, (int)longest.TotalMilliseconds);

    public void ShowMessage(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_INFORMATION, Title, message, window);

    public void Dispose()
    {
        display.Dispose();
        SDL_DestroyWindow(window);
        SDL_Quit();
    }

    // With no display SDL quietly falls back to a driver that shows nothing.
    private static bool IsUnaskedDummy() =>
        SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" && SDL_GetHint(SDL_HINT_VIDEO_DRIVER) is null;

    private static SDL_Window* Open(SDL_WindowFlags flags)
    {
        SDL_Rect desktop;
        int height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? (int)(desktop.h * ShareOfDesktop)
            : 960;
        height -= height % 16;
        var opened = SDL_CreateWindow(Title, (int)(height * Viewport.Aspect), height, flags);
        if (opened is not null)
            SDL_SetWindowMinimumSize(opened, 225, 400);
        return opened;
    }
}
