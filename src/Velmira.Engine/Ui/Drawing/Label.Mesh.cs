using SkiaSharp;
using Velmira.Engine.Text;

namespace Velmira.Engine.Ui;

// With a running IMeshModifier beside it, a label draws its glyphs as a mesh that the modifiers reshape.
public partial class Label
{
    private readonly Cached<MeshKey, GlyphMesh> mesh;
    private int meshEdits;
    private float pixelsPerUnit;

    /// <summary>
    /// The glyphs as the <see cref="IMeshModifier"/>s on this object left them, at the pixel scale last drawn at. With
    /// a modifier the label draws this mesh in place of its text, and neither its <see cref="Outline"/> nor its
    /// <see cref="Shadow"/>.
    /// </summary>
    public IReadOnlyList<GlyphVertex> Mesh => Glyphs.Vertices;

    private GlyphMesh Glyphs =>
        mesh.For(
            new(
                Block,
                VisibleCharacters,
                FontStyle,
                Color,
                UiRect.Size,
                // Until it is drawn, as a canvas that fills the window draws it.
                pixelsPerUnit > 0
                    ? pixelsPerUnit
                    : InSteps(Viewport.PixelScale > 0 ? Viewport.PixelScale : 1),
                meshEdits,
                GlyphAtlas.Shared.Generation
            )
        );

    private bool IsMeshModified
    {
        get
        {
            var components = Object.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is { IsRunning: true } and IMeshModifier)
                    return true;
            }
            return false;
        }
    }

    /// <summary>Has the modifiers make the mesh again, after one of them changed.</summary>
    public void RebuildMesh() => meshEdits++;

    private void DrawMesh(SKCanvas canvas, float alpha)
    {
        var (x, y) = canvas.PixelsPerUnit();
        float scale = MathF.Max(x, y);
        if (!(scale > 0))
            return;
        pixelsPerUnit = InSteps(scale);

        var bounds = UiRect.Rect;
        canvas.Translate(bounds.X, bounds.Y);
        // Faded one by one, the layers of a modified mesh would show through each other.
        if (alpha < 1)
        {
            Paint.Color = Faded(Color.White, alpha);
            canvas.SaveLayer(SKRect.Inflate(SKRect.Create(bounds.Width, bounds.Height), Overflow, Overflow), Paint);
        }
        Glyphs.Draw(canvas, Paint, GlyphAtlas.Shared);

        if (InlineSprites.Count > 0)
        {
            canvas.Translate(0, bounds.Height);
            canvas.Scale(1, -1);
            DrawInlineSprites(canvas, painter.For((Block, VisibleCharacters, FontStyle)).Pictures, Color.A);
        }
    }

    // Steps of 2 % keep a panel that grows into view from drawing its glyphs at every size on the way.
    private static float InSteps(float pixelsPerUnit) => MathF.Pow(2, MathF.Round(MathF.Log2(pixelsPerUnit) * 32) / 32);

    private void ModifyMesh(List<GlyphVertex> vertices)
    {
        var components = Object.Components;
        for (int i = 0; i < components.Count; i++)
            (components[i] as IMeshModifier)?.ModifyMesh(vertices);
    }

    private readonly record struct MeshKey(
        TextBlock Block,
        int Visible,
        FontStyle Style,
        Color Color,
        Vector2 Box,
        float Scale,
        int Edits,
        int Atlas
    );
}
