/*
 * Puts marks on the easel at the pen's placements. Shaded bodies go through Piece and plain marks
 * through Fill, and both end in Mark, which moves a form to each placement, clips it to the masks
 * and paints it. The returned pen matters in a chain: after a piece it is confined to that piece's
 * form, while after a fill, line or stitch it is the same pen as before. Fade stands apart and
 * works on the canvas as a whole.
 */
namespace Velmira.Content.Trinkets;

internal sealed partial class Pen
{
    /// <summary>
    /// Alpha 0x33 is 51 of 255, a fifth, so the colour beneath shows through; the crease below has
    /// about half.
    /// </summary>
    private static readonly SKColor ShadeTint = new(0x33640F80);
    private static readonly SKColor CreaseTint = new(0x85480A42);

    /// <summary>A cel-shaded piece of cloth. Returns a pen that draws only on it.</summary>
    public Pen Cel(Form form, SKColor colour, Action<Pen>? print = null) => Piece(form, colour, Finish.Matte, print);

    public Pen Gloss(Form form, SKColor colour, Action<Pen>? print = null) => Piece(form, colour, Finish.Gloss, print);

    public Pen Metal(Form form, SKColor colour) => Piece(form, colour, Finish.Metal, null);

    public Pen Flat(Form form, SKColor colour) => Piece(form, colour, Finish.Flat, null);

    /// <summary>A strap, stem or wire of even width.</summary>
    public Pen Cord(Track track, double width, SKColor colour) => Gloss(track.Band(width), colour);

    public Pen Fill(Form form, SKColor colour) => Mark(form, placed => easel.Fill(placed.Path, colour));

    public Pen Shade(Form form) => Fill(form, ShadeTint);

    /// <summary>A line that tapers to both ends.</summary>
    public Pen Line(Track track, double width, SKColor? colour = null) =>
        Fill(track.Taper(width), colour ?? CreaseTint);

    /// <summary>A line of even width.</summary>
    public Pen Rule(Track track, double width, SKColor colour) => Fill(track.Band(width), colour);

    public Pen Shine(Track track, double width, double strength = 0.75) =>
        Line(track, width, SKColors.White.Sheer(strength));

    /// <summary>A crease with its shadow beside it.</summary>
    public Pen Fold(Track track, double width) =>
        Shade(track.Taper(width).Moved(width * 0.3, width * 0.2)).Line(track, width * 0.24);

    public Pen Stitch(Track track, double width, SKColor colour)
    {
        // A size of width * 100 scales the motif by the width itself. With width 2 the dashes are
        // 6.4 long and 2 thick, at steps of about 11.
        Along(track, width * 5.5, width * 100).Fill(Form.Box(-1.6, -0.5, 1.6, 0.5, 0.5), colour);
        return this;
    }

    /// <summary>Fades out what has been drawn, from untouched at one height to nothing at the other and beyond.</summary>
    public void Fade(float keptY, float goneY)
    {
        // DstOut keeps one minus the shader's alpha of what is there: all of it at keptY, none at
        // goneY. Clamp carries both ends onwards.
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, keptY),
            new SKPoint(0, goneY),
            [SKColors.Transparent, SKColors.Black],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader, BlendMode = SKBlendMode.DstOut };
        // Placements and masks play no part here, and marks made afterwards are not faded.
        easel.Canvas.DrawPaint(paint);
    }

    private Pen Piece(Form form, SKColor colour, Finish finish, Action<Pen>? print)
    {
        // One placement at a time, so that a print is drawn for its own piece only; the whole pen
        // would repeat every print at every piece.
        foreach (var pen in this)
            pen.Mark(
                form,
                placed => easel.Cel(placed, colour, finish, print is null ? null : () => print(pen.Inside(form)))
            );
        return Inside(form);
    }

    private Pen Mark(Form form, Action<Form> paint)
    {
        foreach (var (matrix, masks) in placements)
        {
            var placed = form.Under(matrix);
            // Inside has already moved the masks to their placement, so their bounds compare
            // directly with those of the placed form.
            var seen = masks.Aggregate(
                placed.Path.TightBounds,
                (box, mask) => SKRect.Intersect(box, mask.Path.TightBounds)
            );
            if (seen.IsEmpty)
                continue;

            easel.Cover(seen);
            // Clips on a canvas add up, so without Save and Restore one placement's masks would
            // also cut the next.
            easel.Canvas.Save();
            foreach (var mask in masks)
                easel.Canvas.ClipPath(mask.Path, antialias: true);
            paint(placed);
            easel.Canvas.Restore();
        }
        return this;
    }
}
