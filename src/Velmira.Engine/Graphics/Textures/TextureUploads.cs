using SkiaSharp;

namespace Velmira.Engine.Graphics;

/// <summary>
/// Hands pictures to the graphics device ahead of their first draw, so that a screen about to open does not send them
/// all in the frame that shows it. Drawing on the CPU there is nothing to send.
/// </summary>
public static class TextureUploads
{
    // Two backdrops, or a page of the figure, at the size of a small window: some fifteen milliseconds without a
    // graphics card. Beyond that, the next frame sends more.
    private const long BytesPerFrame = 12L << 20;

    // The most frames that a wait for what is waiting lasts: out of sight, the window draws no frames to send it in.
    private const int MostFramesToWait = 6;

    // A picture to send at the size of its last draw, or else at a scale; or, for a level of 0 or more, that level if
    // it is at hand.
    private static readonly Queue<(Texture Texture, float Scale, int Level)> Waiting = [];
    private static readonly List<(WeakReference<Texture> Texture, float? Scale)> Staged = [];
    private static SKSurface? target;
    private static GRRecordingContext? device;

    // Whether frames are drawn on a graphics device, which pictures are sent to.
    private static bool isSending;

    /// <summary>
    /// Sends again, with each <see cref="SendStaged"/>, a texture that most screens show though it may be out of sight
    /// between them, such as a backdrop of the stage or a page of the figure: the device lets go of what it has not
    /// drawn for a while.
    /// </summary>
    /// <param name="scale">Screen pixels to a picture pixel where it is expected to be drawn, if known.</param>
    public static void Stage(Texture texture, float? scale = null) =>
        Staged.Add((new WeakReference<Texture>(texture), scale));

    /// <summary>
    /// Sends the staged textures on the next frame, of those whose pixels are at hand then: at the size of their last
    /// draw, or else at the size they were staged for, or else at this one. A page still being painted is left for
    /// the next time: its smaller copies are made again off the main thread once painting stops, and sending it
    /// meanwhile would make them on this one.
    /// </summary>
    /// <param name="scale">Screen pixels to a picture pixel, for the textures staged without one.</param>
    public static void SendStaged(float scale)
    {
        Staged.RemoveAll(staged => !staged.Texture.TryGetTarget(out var texture) || texture.IsDisposed);
        if (!isSending)
            return;
        foreach (var staged in Staged)
        {
            if (staged.Texture.TryGetTarget(out var texture) && !IsWaiting(texture))
                Waiting.Enqueue((texture, staged.Scale ?? scale, Level: -1));
        }
    }

    /// <summary>Whether pictures are waiting to be sent in the frames to come.</summary>
    public static bool HasWaiting => Waiting.Count > 0;

    /// <summary>Waits until what is waiting has been sent, for a few frames at most.</summary>
    public static IEnumerator Sent()
    {
        for (int frame = 0; frame < MostFramesToWait && HasWaiting; frame++)
            yield return null;
    }

    /// <summary>
    /// Sends a picture on the next frame at each size that the device drew it in the last frame that drew it there, of
    /// those whose pixels are at hand then: nothing is decoded or made for it. What is on the device already is only
    /// drawn there again, which keeps it there, and its pixels in the budget, for a while longer.
    /// </summary>
    public static void SendIfAtHand(Texture texture)
    {
        if (!isSending)
            return;
        for (int level = 0; level < MipChain.Levels; level++)
        {
            if ((texture.LevelsOnDevice & (1 << level)) != 0)
                Waiting.Enqueue((texture, 1, level));
        }
    }

    /// <summary>
    /// <see cref="SendIfAtHand"/> for each texture in turn, one size of one texture a frame: for pictures that the
    /// screen is about to show again, sent behind something still, where frames that each send one cost less than one
    /// that sends them all.
    /// </summary>
    public static IEnumerator SendInTurn(IEnumerable<Texture> textures)
    {
        foreach (var texture in textures)
        {
            for (int level = 0; level < MipChain.Levels; level++)
            {
                if (!isSending || (texture.LevelsOnDevice & (1 << level)) == 0)
                    continue;
                Waiting.Enqueue((texture, 1, level));
                yield return null;
            }
        }
    }

    // Several screens may open in one frame, as they do at start-up, each asking for the staged textures.
    private static bool IsWaiting(Texture texture)
    {
        foreach (var waiting in Waiting)
        {
            if (waiting.Texture == texture && waiting.Level < 0)
                return true;
        }
        return false;
    }

    /// <summary>Sends what is waiting, up to a frame's share. Call it before the frame is drawn on the canvas.</summary>
    internal static void Upload(SKCanvas canvas)
    {
        DeviceCopies.FreeRetired();
        isSending = canvas.Context is not null;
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
            var texture = waiting.Texture;
            int level = waiting.Level >= 0 ? waiting.Level : texture.LevelToDraw(waiting.Scale);
            var pixels = texture.IsDisposed ? null : texture.IfReady(level);
            if (pixels is null)
            {
                Waiting.Dequeue();
                continue;
            }
            long bytes = pixels.Info.BytesSize64;
            if (sent > 0 && sent + bytes > BytesPerFrame)
                break;
            Waiting.Dequeue();

            // Taken as a draw takes it: a large picture keeps a copy of its own on the device, which a copy of its
            // pixels sent by any other way would not give it, and lets go of the pixels in main memory.
            var image = texture.LevelOn(target!.Canvas, level);
            target.Canvas.DrawImage(image, SKRect.Create(1, 1), new SKSamplingOptions(SKFilterMode.Linear));
            sent += bytes;
        }
    }
}
