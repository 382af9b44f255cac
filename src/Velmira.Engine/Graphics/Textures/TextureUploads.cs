using SkiaSharp;

namespace Velmira.Engine.Graphics;

/// <summary>
/// Hands pictures to the graphics device ahead of their first draw, a few in each frame, so that a screen about to
/// open does not send them all in the frame that shows it. Drawing on the CPU there is nothing to send.
/// </summary>
public static class TextureUploads
{
    // Beyond this a frame sends one picture alone: about a page of the figure at the size of a small window.
    private const long BytesPerFrame = 8L << 20;

    private static readonly Queue<(Texture Texture, float Scale)> Waiting = [];
    private static readonly List<WeakReference<Texture>> Staged = [];
    private static SKSurface? target;
    private static GRRecordingContext? device;

    /// <summary>Whether frames are drawn on a graphics device, which pictures are sent to.</summary>
    public static bool IsSending { get; private set; }

    /// <summary>Nothing is waiting to be sent.</summary>
    public static bool IsDone => Waiting.Count == 0;

    /// <summary>Sends textures on the next frames, at the size of their last draw or else at the given scale.</summary>
    /// <param name="scale">Screen pixels to a picture pixel.</param>
    public static void Send(IEnumerable<Texture> textures, float scale)
    {
        if (!IsSending)
            return;
        foreach (var texture in textures)
            Waiting.Enqueue((texture, scale));
    }

    /// <summary>
    /// Sends again, with each <see cref="SendStaged"/>, a texture that most screens show though it may be out of sight
    /// between them, such as a backdrop of the stage or a page of the figure. The device lets go of what it has not
    /// drawn for a while.
    /// </summary>
    public static void Stage(Texture texture) => Staged.Add(new WeakReference<Texture>(texture));

    /// <inheritdoc cref="Stage"/>
    public static void SendStaged(float scale)
    {
        Staged.RemoveAll(staged => !staged.TryGetTarget(out var texture) || texture.IsDisposed);
        foreach (var staged in Staged)
        {
            if (staged.TryGetTarget(out var texture))
                Send([texture], scale);
        }
    }

    /// <summary>Sends what is waiting, up to a frame's share. Call it before the frame is drawn on the canvas.</summary>
    internal static void Upload(SKCanvas canvas)
    {
        IsSending = canvas.Context is not null;
        if (canvas.Context is not { } context)
        {
            Waiting.Clear();
            return;
        }
        if (device != context || target is null)
        {
            target?.Dispose();
            target = SKSurface.Create(context, false, new SKImageInfo(1, 1));
            device = context;
        }

        // Drawn anywhere on the device, a picture stays there for the frames that follow.
        long sent = 0;
        while (Waiting.TryPeek(out var waiting))
        {
            if (waiting.Texture.IsDisposed)
            {
                Waiting.Dequeue();
                continue;
            }
            var image = waiting.Texture.ImageToDraw(waiting.Scale);
            if (sent > 0 && sent + image.Info.BytesSize > BytesPerFrame)
                break;
            Waiting.Dequeue();
            target!.Canvas.DrawImage(image, SKRect.Create(1, 1), new SKSamplingOptions(SKFilterMode.Linear));
            sent += image.Info.BytesSize;
        }
    }
}
