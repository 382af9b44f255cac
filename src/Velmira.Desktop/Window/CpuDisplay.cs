/*
 * Skia draws into the pixels of an SDL surface of the window's size, and Present copies that
 * surface to the window. BeginFrame must come before Present, since it creates the surface, and it
 * returns null when the window has no surface to give.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Velmira.Desktop;

/// <summary>For a machine on which GL does not start: draws in main memory and copies that to the window.</summary>
internal sealed unsafe class CpuDisplay(SDL_Window* window) : IDisplay
{
    /// <summary>
    /// Must match the byte order of Skia's platform colour type, which SKImageInfo takes by
    /// default; otherwise red and blue would swap.
    /// </summary>
    private static readonly SDL_PixelFormat Format =
        SKImageInfo.PlatformColorType == SKColorType.Bgra8888
            ? SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
            : SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888;

    private SDL_Surface* frame;
    private SKSurface? surface;

    public SKCanvas? BeginFrame(out Vector2 pixels)
    {
        var screen = SDL_GetWindowSurface(window);
        pixels = screen is null ? default : new Vector2(screen->w, screen->h);
        if (screen is null)
            return null;

        if (frame is null || frame->w != screen->w || frame->h != screen->h)
        {
            Dispose();
            frame = SDL_CreateSurface(screen->w, screen->h, Format);
            surface = SKSurface.Create(new SKImageInfo(frame->w, frame->h), frame->pixels, frame->pitch);
        }

        return surface?.Canvas;
    }

    public void Present()
    {
        SDL_BlitSurface(frame, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // The Skia surface goes first, as it draws into memory that frame owns.
        surface?.Dispose();
        SDL_DestroySurface(frame);
    }
}
