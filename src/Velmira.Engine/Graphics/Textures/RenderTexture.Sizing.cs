using SkiaSharp;

namespace Velmira.Engine.Graphics;

// A copy of a picture painted over with whole textures, as a figure's page is, knows how it was painted: it can hold its
// pixels at the size it is drawn at, and paint itself again larger when a draw needs more of them.
public sealed partial class RenderTexture
{
    // Drawn in this many frames running at smaller sizes only, a texture holds its pixels at the largest of them: about
    // ten seconds of a screen that shows it, so that one which shows it larger now and then, as the vote game's
    // portraits do, keeps it at that size.
    private const int DrawsToShrink = 600;

    private static readonly List<WeakReference<RenderTexture>> Sized = [];

    // What the copy was made of, or null if it was cleared since; and what has been painted over that, oldest first,
    // leaving out what a later erase covers. Null strokes for a texture painted in ways that are not known.
    private Texture? underlay;
    private Color cleared;
    private List<Stroke>? strokes;

    // Absolute levels: the largest asked for since the last review, and of the draws at smaller sizes in a row.
    private int largestAsked = int.MaxValue;
    private int largestOfSmaller = int.MaxValue;
    private int smallerDraws;

    // The halvings kept up to date whatever size the pixels are held at, as absolute levels.
    private int keptHalvings;
    private bool isSized;

    // The largest size asked for on the drawing thread since a camera last painted the texture, as an absolute level.
    private int askedSinceViewed = int.MaxValue;
    private bool isViewed;

    /// <summary>
    /// The level that the pixels are held at: 0 at full size, 1 at half, and so on. A draw at a larger size paints them
    /// again at its size first; a texture drawn only smaller for a while lets go of the larger pixels.
    /// </summary>
    public int HeldLevel { get; private set; }

    private int HeldWidth => Held(Width, HeldLevel);
    private int HeldHeight => Held(Height, HeldLevel);

    /// <summary>An erase where <see cref="Texture"/> is null.</summary>
    private readonly record struct Stroke(Texture? Texture, SKRect Area, Material? Material);

    private static int Held(int size, int level) => (size + (1 << level) - 1) >> level;

    /// <summary>A surface for a texture's pixels held at a level, whose canvas takes the texture's own pixels.</summary>
    private static SKSurface MakeSurface(int width, int height, int level)
    {
        var made = SKSurface.Create(SkiaExtensions.Format(Held(width, level), Held(height, level)));
        made.Canvas.Scale(1f / (1 << level));
        return made;
    }

    /// <summary>The level of the chain, which starts at the held size, that stands for a level of the texture.</summary>
    private int Own(int level) => Math.Clamp(level - HeldLevel, 0, MipChain.Levels - 1);

    /// <summary>
    /// Looks at the sizes that the textures which know their strokes were drawn at in the last frame, and lets go of the
    /// larger pixels of those drawn only smaller for a while. Call it once a frame.
    /// </summary>
    private static void ReviewSizes()
    {
        Sized.RemoveAll(sized => !sized.TryGetTarget(out var texture) || texture.strokes is null);
        foreach (var sized in Sized)
        {
            if (sized.TryGetTarget(out var texture))
                texture.Review();
        }
    }

    private void Review()
    {
        int asked = largestAsked;
        largestAsked = int.MaxValue;
        if (asked == int.MaxValue)
            return;
        if (asked <= HeldLevel)
        {
            (smallerDraws, largestOfSmaller) = (0, int.MaxValue);
            return;
        }
        largestOfSmaller = Math.Min(largestOfSmaller, asked);
        if (++smallerDraws < DrawsToShrink)
            return;
        int level = Math.Min(largestOfSmaller, MipChain.Levels - 1);
        (smallerDraws, largestOfSmaller) = (0, int.MaxValue);
        if (CanPaintAgain())
            Shrink(level);
    }

    /// <summary>
    /// Holds the pixels at the size that a draw at this scale takes, if that is smaller than the size they are held at:
    /// for a copy whose draws to come are known, made before it is drawn. Any thread may call it before the texture is
    /// in use.
    /// </summary>
    /// <param name="scale">The most screen pixels to a pixel of the texture that it is expected to be drawn at.</param>
    public void HoldFor(float scale)
    {
        if (LevelFor(scale) is var level && level > HeldLevel && CanPaintAgain())
            Shrink(level);
    }

    /// <summary>Whether the pixels held are enough for a draw at this scale, without painting them again.</summary>
    public bool Holds(float scale) => LevelFor(scale) >= HeldLevel;

    /// <summary>
    /// Holds the pixels at full size, painted again now if they are held smaller: ahead of draws that will need them,
    /// so that the first of those need not. Drawn only smaller for a while, the texture lets go of them again.
    /// </summary>
    public void HoldWhole()
    {
        if (HeldLevel > 0 && CanPaintAgain())
            PaintAgain(0);
    }

    /// <summary>
    /// <see cref="HoldWhole"/> with the painting done off the main thread, for a screen that opens on draws that need
    /// the whole pixels: those held now are drawn meanwhile, and the whole ones take their place in a later frame,
    /// unless the texture has been painted since.
    /// </summary>
    /// <returns>Done in a later frame; true if the pixels are held whole then.</returns>
    public Job<bool> HoldWholeLater()
    {
        if (HeldLevel == 0 || !CanPaintAgain() || !CanPaintElsewhere())
        {
            HoldWhole();
            return Engine.Background.Run(() => true, done => done.Result = HeldLevel == 0);
        }

        var plan = new Repaint(underlay, cleared, [.. strokes!], IsElsewhere: true);
        int version = Version;
        SKSurface? fresh = null;
        return Engine.Background.Run(
            () =>
            {
                fresh = MakeSurface(Width, Height, level: 0);
                plan.Paint(fresh, Bounds, level: 0);
                return true;
            },
            done =>
            {
                // A picture let go of meanwhile may be missing from what was painted.
                if (done.Error is null && !IsDisposed && Version == version && HeldLevel > 0 && plan.IsWhole)
                    HoldAt(fresh!, 0);
                else
                    fresh?.Dispose();
                done.Result = HeldLevel == 0;
            }
        );
    }

    // Off the main thread, only pictures that lend their pixels behind a lock are read, and only in the plain way of
    // painting, whose paint is not shared: a material's paint is.
    private bool CanPaintElsewhere() => underlay is null or EncodedTexture && strokes!.TrueForAll(CanBlendElsewhere);

    private static bool CanBlendElsewhere(Stroke stroke) =>
        stroke.Texture is null or EncodedTexture or PixelTexture && stroke.Material is null;

    /// <summary>
    /// Draws a stroke off the main thread. Lent, the pixels stay while they are drawn, whatever the budget does on the
    /// main thread meanwhile.
    /// </summary>
    private static void DrawElsewhere(SKCanvas canvas, Stroke stroke)
    {
        var texture = stroke.Texture!;
        float scale = Math.Max(stroke.Area.Width / texture.Width, stroke.Area.Height / texture.Height);
        using var plain = new SKPaint { Color = SKColors.White, BlendMode = (SKBlendMode)Blend.Normal };
        texture.Lend(scale, _ => texture.Draw(canvas, texture.Bounds, stroke.Area, plain));
    }

    /// <summary>
    /// Holds the pixels, unpainted, at the largest size that they were asked for at since the last call, if that is
    /// another: for a camera's live target, which is painted all over again in every frame, so that a view shown at
    /// half size is painted, and sent to the graphics device, at half, and one shown larger gets more pixels from the
    /// next frame on. Not asked for meanwhile, it keeps its size; before it is first shown, it needs no more pixels
    /// than the screen would show of it whole.
    /// </summary>
    /// <param name="screen">The size of the screen, in pixels.</param>
    internal void HoldAsViewed(Vector2 screen)
    {
        int level = askedSinceViewed;
        askedSinceViewed = int.MaxValue;
        if (level == int.MaxValue && !isViewed)
            level = LevelFor(Math.Min(screen.X / Width, screen.Y / Height));
        isViewed = true;
        if (level != int.MaxValue && level != HeldLevel)
            HoldAt(MakeSurface(Width, Height, level), level);
    }

    /// <summary>Notes a level asked for; on the drawing thread, one larger than is held is painted first.</summary>
    private void NoteWanted(int level)
    {
        if (!TextureBudget.IsDrawingThread)
            return;
        askedSinceViewed = Math.Min(askedSinceViewed, level);
        if (strokes is null)
            return;
        if (!isSized)
        {
            Sized.Add(new WeakReference<RenderTexture>(this));
            isSized = true;
        }
        largestAsked = Math.Min(largestAsked, level);
        if (level < HeldLevel && CanPaintAgain())
            PaintAgain(level);
    }

    private void Note(Stroke stroke)
    {
        if (strokes is null)
            return;

        // An erase takes with it every stroke inside it. Strokes are drawn within the areas erased before them, so
        // a little room keeps rounding from leaving them behind.
        if (stroke.Texture is null)
        {
            var room = SKRect.Inflate(stroke.Area, 0.5f, 0.5f);
            strokes.RemoveAll(earlier => room.Contains(earlier.Area));
        }
        strokes.Add(stroke);
    }

    private void NoteCleared(Color color)
    {
        if (strokes is null)
            return;
        strokes.Clear();
        (underlay, cleared) = (null, color);
    }

    private void ForgetStrokes() => (strokes, underlay) = (null, null);

    private bool CanPaintAgain() =>
        strokes is not null
        && underlay is not { IsDisposed: true }
        && strokes.TrueForAll(stroke => stroke.Texture is not { IsDisposed: true });

    /// <summary>Paints the texture again from what it was made of, holding its pixels at a larger level.</summary>
    private void PaintAgain(int level)
    {
        var fresh = MakeSurface(Width, Height, level);
        new Repaint(underlay, cleared, strokes!, IsElsewhere: false).Paint(fresh, Bounds, level);
        HoldAt(fresh, level);
    }

    /// <summary>What a texture was made of, to paint it again from, on the main thread or off it.</summary>
    private readonly record struct Repaint(
        Texture? Underlay,
        Color Cleared,
        IReadOnlyList<Stroke> Strokes,
        bool IsElsewhere
    )
    {
        public bool IsWhole =>
            Underlay is not { IsDisposed: true } && Strokes.All(stroke => stroke.Texture is not { IsDisposed: true });

        public void Paint(SKSurface surface, SKRect bounds, int level)
        {
            var canvas = surface.Canvas;
            if (Underlay is null)
                canvas.Clear(Cleared.ToSkia());
            else if (level == 0 && Underlay is EncodedTexture art)
            {
                using var pixels = surface.PeekPixels();
                art.CopyWholeInto(pixels);
            }
            else
            {
                Underlay.Draw(canvas, Underlay.Bounds, bounds);
                TextureBudget.Drop(Underlay);
            }

            foreach (var stroke in Strokes)
            {
                if (stroke.Texture is not { } texture)
                    EraseOn(canvas, stroke.Area);
                else if (IsElsewhere)
                    DrawElsewhere(canvas, stroke);
                else
                {
                    DrawOn(canvas, stroke);
                }
            }
        }
    }

    /// <summary>Holds the pixels at a smaller level, made from those held now.</summary>
    private void Shrink(int level)
    {
        var smaller = Level(level);
        var fresh = MakeSurface(Width, Height, level);
        using (var pixels = fresh.PeekPixels())
            smaller.ReadPixels(pixels);
        HoldAt(fresh, level);
    }

    private void HoldAt(SKSurface fresh, int level)
    {
        Settle();
        int drawn = halvings + HeldLevel;
        chain.Clear();
        changed.Clear();
        surface.Dispose();
        (surface, snapshot) = (fresh, fresh.Snapshot);
        halvings = Math.Clamp(Math.Max(drawn, keptHalvings) - level, 0, MipChain.Levels - 1);
        HeldLevel = level;
        Version++;

        // A copy made off the main thread is not in use yet: its smaller copies are made when it is first drawn.
        if (TextureBudget.IsDrawingThread)
            NotePainted();
    }

    private static void EraseOn(SKCanvas canvas, SKRect area)
    {
        canvas.Save();
        canvas.ClipRect(area);
        canvas.Clear();
        canvas.Restore();
    }

    private static void DrawOn(SKCanvas canvas, Stroke stroke) =>
        (stroke.Material ?? Material.Default).Draw(
            canvas,
            stroke.Texture!,
            stroke.Texture!.Bounds,
            stroke.Area,
            Color.White
        );
}
