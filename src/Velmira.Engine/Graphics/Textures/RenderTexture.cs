using SkiaSharp;

namespace Velmira.Engine.Graphics;

/// <summary>
/// A texture that can be painted on, transparent at first. It lives in main memory, so a capture is the same on every
/// machine and reading it back is cheap.
/// </summary>
public sealed partial class RenderTexture : Texture
{
    // How far beyond its rectangle a material may reach, in pixels: filtering spreads an edge by one.
    private const int Spill = 2;

    private readonly MipChain chain = new();
    private SKSurface surface;
    private Func<SKImage> snapshot;

    // A few areas side by side cost much less to halve again than the one that holds them all.
    private const int MostAreas = 16;

    // What has been painted since the smaller copies were last made, in pixels.
    private readonly List<SKRectI> changed = [];

    // Smaller copies being made off the main thread, which nothing here may drop until they are in place.
    private Task<SKImage?[]>? settling;

    // Strokes being blended off the main thread, one after another, which whatever else reads or paints the pixels
    // waits for.
    private Task? blending;

    public RenderTexture(int width, int height, string name = "")
        : base(width, height, name)
    {
        surface = MakeSurface(width, height, level: 0);
        snapshot = surface.Snapshot;
    }

    /// <summary>The surface and the smaller copies; the whole copy shares the surface's pixels until it is painted.</summary>
    public override long Bytes =>
        IsDisposed ? 0 : 4L * HeldWidth * HeldHeight + chain.Bytes - (chain.Find(0)?.Info.BytesSize ?? 0);

    /// <summary>Changes whenever the pixels may have.</summary>
    public int Version { get; private set; }

    /// <summary>
    /// A texture to paint on with the pixels of another, and the smaller copies that it has made already. Painted with
    /// <see cref="Erase(SKRect)"/> and <see cref="Draw(Texture, SKRect, Material?)"/>, it holds its pixels at the size
    /// it is drawn at (<see cref="HeldLevel"/>).
    /// </summary>
    public static RenderTexture CopyOf(Texture texture)
    {
        var copy = new RenderTexture(texture.Width, texture.Height, texture.Name);
        if (texture is EncodedTexture { IsDisposed: false } art)
        {
            // Decoded straight into the copy, the file needs no pixels of its own.
            using var pixels = copy.surface.PeekPixels();
            art.CopyWholeInto(pixels);
        }
        else if (!texture.IsDisposed)
        {
            // Over clear pixels, drawing a picture at its own size gives its own pixels: copying them is many times faster.
            // Lent, they stay while this copies them even if another thread keeps the budget.
            using var pixels = copy.surface.PeekPixels();
            texture.Lend(
                1,
                image =>
                {
                    image.ReadPixels(pixels);
                    copy.halvings = copy.chain.CopyLevels(texture.Ready);
                }
            );
        }
        copy.changed.Clear();
        (copy.underlay, copy.strokes) = (texture, []);
        return copy;
    }

    public void Clear(Color color = default)
    {
        var canvas = BeginPainting(Bounds);
        FinishBlending();
        canvas.Clear(color.ToSkia());
        NoteCleared(color);
    }

    /// <summary>
    /// Whether whole pictures drawn on it from now on are blended off the main thread, in turn, while the main thread
    /// goes on. Drawing or reading the pixels, or painting them in any other way, waits for the strokes; letting go of
    /// their pictures must wait for <see cref="IsBlending"/>.
    /// </summary>
    public bool BlendsElsewhere { get; set; }

    /// <summary>Whether strokes are still being blended off the main thread.</summary>
    public bool IsBlending => blending is { IsCompleted: false };

    /// <summary>
    /// Brings the smaller copies that have been made up to date with what was painted, off the main thread, so that
    /// the next draw at a smaller size need not. Painting or drawing the texture meanwhile waits for it.
    /// </summary>
    /// <returns>Done in a later frame.</returns>
    public Job<bool> SettleLater()
    {
        Settle();
        if (changed.Count == 0 || chain.Find(1) is null)
            return StartRefresh() ?? Engine.Background.Run(() => true);

        var original = chain.Get(0, snapshot);
        SKRectI[] areas = [.. changed];
        var work = settling = Task.Run(() => chain.Refreshed(areas, original));
        return WhenDone(work, () => settling, Settle);
    }

    /// <summary>Makes a rectangle of pixels transparent.</summary>
    public void Erase(SKRect area)
    {
        var canvas = BeginPainting(area);
        if (IsBlending)
            BlendLater(() => EraseOn(canvas, area));
        else
        {
            FinishBlending();
            EraseOn(canvas, area);
        }
        Note(new Stroke(null, area, null));
    }

    /// <summary>Blends a whole texture, stretched over a rectangle of pixels, over what is there.</summary>
    public void Draw(Texture texture, SKRect area, Material? material = null)
    {
        var stroke = new Stroke(texture, area, material);
        var canvas = BeginPainting(area);
        if (BlendsElsewhere && CanBlendElsewhere(stroke))
            BlendLater(() => DrawElsewhere(canvas, stroke));
        else
        {
            FinishBlending();
            DrawOn(canvas, stroke);
        }
        Note(stroke);
    }

    /// <inheritdoc cref="Erase(SKRect)"/>
    public void Erase(float left, float top, float width, float height) =>
        Erase(SKRect.Create(left, top, width, height));

    /// <inheritdoc cref="Draw(Texture, SKRect, Material?)"/>
    public void Draw(Texture texture, float left, float top, float width, float height, Material? material = null) =>
        Draw(texture, SKRect.Create(left, top, width, height), material);

    /// <summary>
    /// The canvas to paint on, in the texture's own pixels whatever size it holds them at. Ask for it again after the
    /// texture has been drawn anywhere. What is painted on it is not known again, so the texture keeps its size from
    /// then on.
    /// </summary>
    public SKCanvas BeginPainting()
    {
        ForgetStrokes();
        var canvas = BeginPainting(Bounds);
        FinishBlending();
        return canvas;
    }

    // No copy is at hand while smaller ones are still being made off the main thread: taking one waits for them.
    internal override SKImage? Ready(int level)
    {
        if (level < HeldLevel)
            return null;
        level = Own(level);
        return IsMakingCopies || (level > 0 && (changed.Count > 0 || settling is not null)) ? null : chain.Find(level);
    }

    private bool IsMakingCopies => refreshing is { IsCompleted: false } || settling is { IsCompleted: false };

    private protected override SKImage Level(int level)
    {
        NoteWanted(level);
        level = Own(level);
        Settle();
        if (level > 0 && changed.Count > 0)
        {
            chain.Refresh(changed, chain.Get(0, snapshot));
            changed.Clear();
        }
        halvings = Math.Max(halvings, level);
        return chain.Get(level, snapshot);
    }

    /// <summary>
    /// The canvas, for painting that stays within an area of pixels, after the strokes being blended off the main
    /// thread, if any: those are not waited for.
    /// </summary>
    private SKCanvas BeginPainting(SKRect area)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);

        // Nothing makes smaller copies while strokes are being blended: they would read the pixels.
        SettleCopies();

        // With its snapshot gone first, the surface is painted in place instead of being copied.
        chain.Drop(0);
        float scale = 1f / (1 << HeldLevel);
        var reach = new SKRectI(
            (int)MathF.Floor(area.Left * scale) - Spill,
            (int)MathF.Floor(area.Top * scale) - Spill,
            (int)MathF.Ceiling(area.Right * scale) + Spill,
            (int)MathF.Ceiling(area.Bottom * scale) + Spill
        );
        var whole = SKRectI.Create(HeldWidth, HeldHeight);
        reach.Intersect(whole);

        // Painted all over, as a camera's target is every frame, the smaller copies are simply made again.
        if (reach == whole)
        {
            chain.Clear();
            changed.Clear();
        }
        else
        {
            Include(reach);
        }
        NotePainted();
        Version++;
        return surface.Canvas;
    }

    private void Include(SKRectI area)
    {
        for (int i = changed.Count - 1; i >= 0; i--)
        {
            if (changed[i].IntersectsWith(area))
            {
                area = SKRectI.Union(area, changed[i]);
                changed.RemoveAt(i);
            }
        }
        if (changed.Count == MostAreas)
        {
            area = changed.Aggregate(area, SKRectI.Union);
            changed.Clear();
        }
        changed.Add(area);
    }

    /// <summary>
    /// Waits for the strokes being blended and the smaller copies being made off the main thread, if any, and puts the
    /// copies in place.
    /// </summary>
    private void Settle()
    {
        FinishBlending();
        SettleCopies();
    }

    private void SettleCopies()
    {
        FinishRefresh();
        if (settling is not { } work)
            return;
        settling = null;
        ((IAsyncResult)work).AsyncWaitHandle.WaitOne();
        if (!work.IsCompletedSuccessfully)
            return;
        chain.Replace(work.Result);
        changed.Clear();
    }

    /// <summary>Blends a stroke off the main thread once those before it are done.</summary>
    private void BlendLater(Action stroke)
    {
        var before = blending ?? Task.CompletedTask;
        blending = before.ContinueWith(
            earlier =>
            {
                stroke();
                earlier.GetAwaiter().GetResult();
            },
            TaskScheduler.Default
        );
        Background.Include(blending);
    }

    /// <summary>Waits for the strokes being blended off the main thread, if any.</summary>
    public void FinishBlending()
    {
        if (blending is not { } work)
            return;
        blending = null;
        try
        {
            work.GetAwaiter().GetResult();
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }

    private protected override void Release()
    {
        Settle();
        ForgetStrokes();
        chain.Clear();
        surface.Dispose();
    }
}
