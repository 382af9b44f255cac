using SkiaSharp;
using Velmira.Engine.Text;

namespace Velmira.Engine.Ui;

/// <summary>A rim of the given width around every letter.</summary>
public readonly record struct TextStroke(Color Color, float Width);

/// <summary>A copy of the letters and their rim behind them. A negative y lies lower.</summary>
public readonly record struct TextShadow(Color Color, Vector2 Offset);

/// <summary>Text in a rectangle. The pointer passes through it unless it is made hittable.</summary>
public partial class Label : Widget, ILayout
{
    /// <summary>Stands in the text where one of the <see cref="InlineSprites"/> goes.</summary>
    public const char InlinePicture = ShapedText.Picture;

    private static readonly SKPaint Paint = new() { IsAntialias = true };

    private readonly Cached<(string Text, Font Font, bool Rich), ShapedText> shaped = new(key =>
        new(key.Text, key.Font, key.Rich)
    );
    private readonly Cached<(ShapedText Text, TextFormat Format, Vector2 Box), TextBlock> block = new(key =>
        new(key.Text, key.Format, key.Box)
    );
    private readonly Cached<(ShapedText Text, TextFormat Format, float Width), TextBlock> measured = new(key =>
        new(key.Text, key.Format, new Vector2(key.Width, float.PositiveInfinity))
    );
    private readonly Cached<(TextBlock Block, int Visible, FontStyle Style), TextPainter> painter = new(key =>
        new(key.Block, key.Visible, key.Style)
    );

    public Label()
    {
        Hittable = false;
        mesh = new(key =>
            new(key.Block, key.Visible, key.Style, key.Color, new(key.Box, key.Scale, GlyphAtlas.Shared, ModifyMesh))
        );
    }

    public virtual string Text { get; set; } = "";
    public Font Font { get; set; } = Font.Default;
    public float FontSize { get; set; } = 44;

    /// <summary>When above 0, a text that does not fit is set smaller, down to this size.</summary>
    public float MinFontSize { get; set; }
    public FontStyle FontStyle { get; set; }
    public float LineSpacing { get; set; } = 1;
    public Align Align { get; set; } = Align.Center;
    public bool Wrap { get; set; } = true;

    /// <summary>Evens out the lines of a wrapped text, so that a last word does not stand alone.</summary>
    public bool Balanced { get; set; }

    /// <summary>Whether <c>&lt;color=#RRGGBB&gt;</c> tags are obeyed or shown.</summary>
    public bool RichText { get; set; } = true;
    public TextStroke Outline { get; set; }
    public TextShadow Shadow { get; set; }

    /// <summary>Shows only the first characters, each in its final place, as a typewriter does.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>One for each <see cref="InlinePicture"/> in the text, in order.</summary>
    public IReadOnlyList<Sprite> InlineSprites { get; set; } = [];

    /// <summary>Keeps the rectangle as wide as the text, up to <see cref="MaxWidth"/>.</summary>
    public bool FitWidth { get; set; }
    public float MaxWidth { get; set; } = float.PositiveInfinity;

    /// <summary>Keeps the rectangle as high as the text.</summary>
    public bool FitHeight { get; set; }

    /// <summary>The text without its tags.</summary>
    public string PlainText => Shaped.Plain;

    /// <summary>The width of the longest line when nothing is wrapped.</summary>
    public float PreferredWidth => Shaped.UnwrappedEms * FontSize;

    /// <summary>The height of the text at the rectangle's width.</summary>
    public float PreferredHeight => measured.For((Shaped, Format with { MinSize = 0 }, UiRect.Size.X)).Extent.Y;

    /// <summary>Whether the text, after any shrinking, is still larger than its rectangle.</summary>
    public bool Overflows => !Block.Fits;

    internal TextBlock Block => block.For((Shaped, Format, UiRect.Size));

    protected internal override float Overflow =>
        IsMeshModified
            ? Glyphs.Reach
            : Vector2.Max(Block.Extent - UiRect.Size, Vector2.Zero).Length()
                + FontSize / 2
                + Outline.Width
                + Shadow.Offset.Length();

    private ShapedText Shaped => shaped.For((Text, Font, RichText));

    private TextFormat Format =>
        new(FontSize, MinFontSize, LineSpacing, Wrap, Align.FromTopLeft()) { Balance = Balanced };

    bool ILayout.Refresh()
    {
        var before = UiRect.Size;
        if (FitWidth)
            UiRect.Resize(UiRect.Size with { X = MathF.Min(MathF.Ceiling(PreferredWidth), MaxWidth) });
        if (FitHeight)
            UiRect.Resize(UiRect.Size with { Y = PreferredHeight });
        return UiRect.Size != before;
    }

    protected internal override void Draw(SKCanvas canvas, float alpha)
    {
        if (IsMeshModified)
        {
            DrawMesh(canvas, alpha);
            return;
        }

        FlipToTopLeft(canvas);
        var glyphs = painter.For((Block, VisibleCharacters, FontStyle));
        alpha *= Color.A;

        // Faded one by one, the rim would show through the letters.
        if (alpha < 1 && Outline.Width > 0)
        {
            Paint.Color = Faded(Color.White, alpha);
            canvas.SaveLayer(SKRect.Inflate(SKRect.Create(UiRect.Size.X, UiRect.Size.Y), Overflow, Overflow), Paint);
            alpha = 1;
        }
        if (Shadow.Color.A > 0)
        {
            var offset = new SKPoint(Shadow.Offset.X, -Shadow.Offset.Y);
            glyphs.DrawSilhouette(canvas, Paint, Faded(Shadow.Color, alpha), Outline.Width, offset);
        }
        if (Outline.Width > 0)
            glyphs.DrawSilhouette(canvas, Paint, Faded(Outline.Color, alpha), Outline.Width, default);
        glyphs.Draw(canvas, Paint, (Color with { A = alpha }).ToSkia());
        DrawInlineSprites(canvas, glyphs.Pictures, alpha);
    }

    protected override void OnDestroy()
    {
        painter.Dispose();
        mesh.Dispose();
    }

    private void DrawInlineSprites(SKCanvas canvas, SKRect[] pictures, float alpha)
    {
        for (int i = 0; i < Math.Min(InlineSprites.Count, pictures.Length); i++)
        {
            var sprite = InlineSprites[i];
            Material.Default.Draw(canvas, sprite.Texture, sprite.Source, pictures[i], new Color(1, 1, 1, alpha));
        }
    }

    internal override bool Describe(DrawRecord record)
    {
        record.Add(Text);
        record.Add(Font);
        record.Add(FontSize);
        record.Add(MinFontSize);
        record.Add((int)FontStyle);
        record.Add(LineSpacing);
        record.Add((int)Align);
        record.Add(Wrap);
        record.Add(Balanced);
        record.Add(RichText);
        record.Add(Outline.Color);
        record.Add(Outline.Width);
        record.Add(Shadow.Color);
        record.Add(Shadow.Offset);
        record.Add(VisibleCharacters);
        record.Add(InlineSprites.Count);
        for (int i = 0; i < InlineSprites.Count; i++)
        {
            record.Add(InlineSprites[i]);
            record.Add(InlineSprites[i].Texture);
        }
        // A modifier may change the mesh between frames; it says so through RebuildMesh.
        record.Add(meshEdits);
        record.Add(GlyphAtlas.Shared.Generation);
        return true;
    }

    private static SKColor Faded(Color color, float alpha) => (color with { A = color.A * alpha }).ToSkia();
}
