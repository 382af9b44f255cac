namespace Velmira.Engine.Graphics;

/// <summary>Keeps decoded pictures within a limit by dropping those drawn longest ago; they decode again on demand.</summary>
public static class TextureBudget
{
    private static readonly Dictionary<EncodedTexture, long> Decoded = [];
    private static readonly HashSet<EncodedTexture> Pinned = [];

    // Pictures decoded ahead of a draw or a paint a few frames off, and how many holds each has.
    private static readonly Dictionary<EncodedTexture, int> Held = [];
    private static readonly Lock Gate = new();
    private static long uses;

    // Only the thread that draws drops pictures: one that another thread decodes or copies is only counted there, or
    // that thread could take away a picture in the middle of a draw.
    private static int drawingThread;

    // Room for the busiest screen's backdrops, the cards in sight and the garments being put on. Beyond that the
    // pictures kept would be those of screens left behind, which decode again when they are next drawn.
    public static long LimitBytes { get; set; } = 32L << 20;

    public static long UsedBytes { get; private set; }

    /// <summary>Whether the texture's pixels are decoded art that the budget drops when it needs the room.</summary>
    public static bool Keeps(Texture texture) => texture is EncodedTexture;

    /// <summary>
    /// Drops the decoded pixels of art that the budget keeps, such as a picture that has been copied and is not drawn
    /// itself; it decodes again when it is next drawn. Other textures are left as they are.
    /// </summary>
    public static void Drop(Texture texture) => (texture as EncodedTexture)?.Evict();

    /// <summary>
    /// Keeps a picture decoded whatever the budget, such as a backdrop that most screens show, and decodes it now, off
    /// the main thread. Its bytes still count against the limit.
    /// </summary>
    /// <param name="scale">Screen pixels to a picture pixel, as it is expected to be drawn.</param>
    public static void Pin(Texture texture, float scale)
    {
        if (texture is not EncodedTexture art)
            return;
        lock (Gate)
        {
            if (!Pinned.Add(art))
                return;
        }
        TexturePreparation.Prepare([art], scale);
        TextureUploads.Stage(art, scale);
    }

    /// <summary>
    /// Keeps the pictures' pixels, once decoded, until the hold is let go: for pictures decoded off the main thread a
    /// few frames before they are drawn or painted, which the budget would otherwise drop meanwhile, to decode them
    /// again on the main thread when they are used. Their bytes still count against the limit.
    /// </summary>
    public static IDisposable Hold(IEnumerable<Texture> textures)
    {
        EncodedTexture[] held = [.. textures.OfType<EncodedTexture>()];
        lock (Gate)
        {
            foreach (var texture in held)
                Held[texture] = Held.GetValueOrDefault(texture) + 1;
        }
        return new Holding(held);
    }

    // A pinned picture drawn at its whole size once, for a capture say, keeps only its smaller copies when room is short.
    // Pins are made on the drawing thread, which trims.
    private static bool ShrinkPinned(EncodedTexture? keep)
    {
        foreach (var texture in Pinned)
        {
            if (texture != keep && texture.DropWholeSize())
                return true;
        }
        return false;
    }

    internal static bool IsDrawingThread => Environment.CurrentManagedThreadId == drawingThread;

    /// <summary>Makes the calling thread the one that draws, and so the one that drops pictures to keep the budget.</summary>
    internal static void DrawOnThisThread() => drawingThread = Environment.CurrentManagedThreadId;

    /// <summary>Keeps the budget at the end of a frame, whatever other threads have decoded during it.</summary>
    internal static void EndFrame()
    {
        DrawOnThisThread();
        Trim();
    }

    internal static long NextUse() => Interlocked.Increment(ref uses);

    internal static void Record(EncodedTexture texture, long bytes)
    {
        lock (Gate)
        {
            Decoded.Remove(texture, out long before);
            UsedBytes += bytes - before;
            if (bytes > 0)
                Decoded[texture] = bytes;
        }
    }

    /// <summary>
    /// Drops the pictures drawn longest ago until the budget is kept, on the drawing thread; elsewhere it does nothing.
    /// A picture that another thread is decoding or copying at the time is passed over, and so are one held for a paint
    /// to come and one that is wanted: shown now, or decoded for a first draw still to come. When the pictures held
    /// for later fill the budget, those drawn every frame stay above it.
    /// </summary>
    internal static void Trim(EncodedTexture? keep = null)
    {
        if (!IsDrawingThread)
            return;

        // Those in use elsewhere were used no later than this.
        long passedOver = long.MinValue;
        while (UsedBytes > LimitBytes)
        {
            // Searched by hand: a frame in which the pinned pictures alone pass the limit allocates nothing.
            EncodedTexture? oldest = null;
            lock (Gate)
            {
                foreach (var texture in Decoded.Keys)
                {
                    if (
                        texture != keep
                        && !Pinned.Contains(texture)
                        && !Held.ContainsKey(texture)
                        && !texture.IsWanted
                        && texture.LastUse > passedOver
                        && texture.LastUse < (oldest?.LastUse ?? long.MaxValue)
                    )
                        oldest = texture;
                }
            }
            if (oldest is not null)
            {
                if (!oldest.TryEvict())
                    passedOver = oldest.LastUse;
            }
            else if (!ShrinkPinned(keep))
                return;
        }
    }

    private sealed class Holding(EncodedTexture[] held) : IDisposable
    {
        private bool isLetGo;

        public void Dispose()
        {
            lock (Gate)
            {
                if (isLetGo)
                    return;
                isLetGo = true;
                foreach (var texture in held)
                {
                    if (Held[texture] > 1)
                        Held[texture]--;
                    else
                        Held.Remove(texture);
                }
            }
        }
    }
}
