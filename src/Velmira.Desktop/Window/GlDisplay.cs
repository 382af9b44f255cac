using SDL;
using SkiaSharp;
using static SDL.SDL_GLAttr;
using static SDL.SDL3;

namespace Velmira.Desktop;

internal sealed unsafe class GlDisplay(SDL_Window* window, SDL_GLContextState* gl, GRContext skia) : IDisplay
{
    private const uint Rgba8 = 0x8058;

    // Textures kept on the graphics side, as many screens' worth as a frame of the busiest scene draws: a backdrop,
    // the figure's pages at the size that they are drawn, and the cards. Without a graphics card they are main memory.
    private const int ScreensOfTextures = 28;
    private const long LeastTextureBudget = 32 << 20;

    // A picture that has changed, as the figure's pages do with each garment, leaves its old texture behind, and the
    // budget would keep those until it is full. What no frame has drawn for this long is let go.
    private const long UnusedTextureMilliseconds = 500;

    // Without a stencil, a path that is not a simple shape, such as the dashes of a stitch, is drawn from a mask made
    // once and kept, rather than stencilled into an atlas. That atlas costs the software driver some fifty
    // milliseconds to make on the first such path, which falls on the opening of a screen, and more to use.
    private static readonly GRContextOptions Options = new()
    {
        AvoidStencilBuffers = true,
        AllowPathMaskCaching = true,
    };

    private GRBackendRenderTarget? target;
    private SKSurface? surface;
    private SKCanvas? canvas;
    private Vector2 size;

    /// <summary>Call it before the window is made.</summary>
    public static void RequestFormat()
    {
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_MAJOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_MINOR_VERSION, 3);
        SDL_GL_SetAttribute(SDL_GL_CONTEXT_PROFILE_MASK, (int)SDL_GLProfile.SDL_GL_CONTEXT_PROFILE_CORE);
        SDL_GL_SetAttribute(SDL_GL_STENCIL_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GL_DEPTH_SIZE, 0);
    }

    public static GlDisplay? TryCreate(SDL_Window* window)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        // Under X11 the loader answers for any name at all, and Skia would crash calling the EGL ones.
        using var functions = GRGlInterface.Create(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
        );
        if (functions is null || GRContext.CreateGl(functions, Options) is not { } skia)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new GlDisplay(window, gl, skia);
    }

    public SKCanvas? BeginFrame(out Vector2 pixels)
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        pixels = new Vector2(width, height);
        if (pixels != size)
        {
            ReleaseSurface();
            size = pixels;
            skia.SetResourceCacheLimit(Math.Max(LeastTextureBudget, ScreensOfTextures * 4L * width * height));
            target = new GRBackendRenderTarget(width, height, 0, 0, new GRGlFramebufferInfo(0, Rgba8));
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            canvas = surface?.Canvas;
        }

        return canvas;
    }

    public void Present()
    {
        skia.Flush();
        skia.PurgeUnusedResources(UnusedTextureMilliseconds);
        SDL_GL_SwapWindow(window);
    }

    public void Dispose()
    {
        ReleaseSurface();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(gl);
    }

    private void ReleaseSurface()
    {
        surface?.Dispose();
        target?.Dispose();
    }
}
