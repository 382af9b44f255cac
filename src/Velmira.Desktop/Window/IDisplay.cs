using SkiaSharp;

namespace Velmira.Desktop;

/// <summary>A way of getting pixels into the window.</summary>
internal interface IDisplay : IDisposable
{
    /// <summary>A canvas over the whole window, or null while it has no pixels.</summary>
    SKCanvas? BeginFrame(out Vector2 pixels);

    void Present();
}
