using SkiaSharp;
using Velmira.Engine.Ui;

namespace Velmira.Engine.Text;

/// <summary>
/// The visible glyphs of a block as quads textured from the glyph atlas, each glyph sharp at the pixel scale it was
/// made for. Made once for a label's key, handed to the label's mesh modifiers, then kept ready to draw.
/// </summary>
internal sealed class GlyphMesh : IDisposable
{
    // A pen position is kept to a quarter of a pixel, so that a glyph is drawn at most four times over at one size.
    private const int ShiftSteps = 4;

    // Larger type is drawn from glyphs of this size, stretched, so that every glyph fits the atlas.
    private const float MaxPixelsPerEm = 400;

    private readonly SKVertices? drawn;

    public GlyphMesh(TextBlock block, int visibleCharacters, FontStyle style, Color color, Look look)
    {
        int generation = look.Atlas.Generation;
        Fill(block, visibleCharacters, style, color.ToBytes(), look);
        // The atlas was emptied to make room: the glyphs placed before are gone from it.
        if (look.Atlas.Generation != generation)
            Fill(block, visibleCharacters, style, color.ToBytes(), look);

        look.Modify(Vertices);
        if (Vertices.Count == 0)
            return;

        var positions = new SKPoint[Vertices.Count];
        var texturePoints = new SKPoint[Vertices.Count];
        var colors = new SKColor[Vertices.Count];
        var inside = new SKRect(0, 0, look.Box.X, look.Box.Y);
        for (int i = 0; i < Vertices.Count; i++)
        {
            var (position, shade, texturePoint) = Vertices[i];
            positions[i] = new SKPoint(position.X, position.Y);
            texturePoints[i] = new SKPoint(texturePoint.X, texturePoint.Y);
            colors[i] = shade.ToSkia();
            Reach = MathF.Max(Reach, Outside(inside, positions[i]));
        }
        drawn = SKVertices.CreateCopy(SKVertexMode.Triangles, positions, texturePoints, colors);
    }

    public List<GlyphVertex> Vertices { get; } = [];

    /// <summary>How far the furthest vertex lies outside the label's rectangle, in the label's units.</summary>
    public float Reach { get; }

    /// <summary>Draws the mesh with its origin at the label's bottom left corner, on a canvas whose y runs up.</summary>
    public void Draw(SKCanvas canvas, SKPaint paint, GlyphAtlas atlas)
    {
        if (drawn == null)
            return;
        paint.Color = SKColors.White;
        paint.Shader = atlas.Shader;
        canvas.DrawVertices(drawn, SKBlendMode.Modulate, paint);
        paint.Shader = null;
    }

    public void Dispose() => drawn?.Dispose();

    private void Fill(TextBlock block, int visibleCharacters, FontStyle style, ByteColor color, Look look)
    {
        Vertices.Clear();
        float scale = MathF.Min(look.PixelsPerUnit, MaxPixelsPerEm / block.Size);
        foreach (var (glyph, pen) in block.Placed())
        {
            if (glyph.Font == null || glyph.Character >= visibleCharacters)
                continue;

            // The pen in pixels, y down: a whole pixel for the quad, the rest drawn into the glyph.
            float x = (pen.X + glyph.Offset.X * block.Size) * scale;
            float y = (pen.Y + glyph.Offset.Y * block.Size) * scale;
            float whole = MathF.Floor(x);
            float shift = MathF.Round((x - whole) * ShiftSteps) / ShiftSteps;
            var key = new GlyphKey(glyph.Font.Typeface, glyph.Id, block.Size * scale, style, shift);
            if (look.Atlas.Glyph(key) is not { } placed)
                continue;

            var ink = placed.Ink;
            float left = (whole + ink.Left) / scale;
            float right = (whole + ink.Right) / scale;
            float top = look.Box.Y - (MathF.Round(y) + ink.Top) / scale;
            float bottom = look.Box.Y - (MathF.Round(y) + ink.Bottom) / scale;
            var shade = ShadeOf(block.Text.ColorOf(glyph), color);
            var source = placed.Source;
            var bottomLeft = new GlyphVertex(new(left, bottom), shade, new(source.Left, source.Bottom));
            var topLeft = new GlyphVertex(new(left, top), shade, new(source.Left, source.Top));
            var topRight = new GlyphVertex(new(right, top), shade, new(source.Right, source.Top));
            var bottomRight = new GlyphVertex(new(right, bottom), shade, new(source.Right, source.Bottom));
            Vertices.AddRange([bottomLeft, topLeft, topRight, topRight, bottomRight, bottomLeft]);
        }
    }

    /// <summary>A tagged colour keeps its own channels and takes on the label's transparency.</summary>
    private static ByteColor ShadeOf(SKColor? tagged, ByteColor label) =>
        tagged is { } own ? new ByteColor(own.Red, own.Green, own.Blue, (byte)(own.Alpha * label.A / 255)) : label;

    private static float Outside(SKRect rect, SKPoint point) =>
        MathF.Max(
            MathF.Max(rect.Left - point.X, point.X - rect.Right),
            MathF.Max(rect.Top - point.Y, point.Y - rect.Bottom)
        );

    /// <summary>What a mesh is made for: the label's box, the screen pixels to a unit, and the label's modifiers.</summary>
    public readonly record struct Look(
        Vector2 Box,
        float PixelsPerUnit,
        GlyphAtlas Atlas,
        Action<List<GlyphVertex>> Modify
    );
}
