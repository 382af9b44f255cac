using System.Globalization;
using SkiaSharp;

namespace Velmira.Engine.Text;

/// <summary>How a text fills its box. <c>Align</c> runs from (0, 0), top left, to (1, 1), bottom right.</summary>
internal readonly record struct TextFormat(float Size, float MinSize, float LineSpacing, bool Wrap, Vector2 Align)
{
    public const float LineEms = 1.25f;

    /// <summary>Wrapped lines are made as even as the words allow, instead of each taking all it can.</summary>
    public bool Balance { get; init; }

    public float Height(int lines, float size) => size * LineEms * (1 + (lines - 1) * LineSpacing);
}

/// <summary>A shaped text set in a box. Positions are measured from the box's top left corner, y down.</summary>
internal sealed class TextBlock
{
    // Centres both capitals and Chinese characters in the line.
    private const float BaselineEms = 0.985f;

    private readonly List<TextLine> lines = [];
    private readonly TextFormat format;
    private readonly Vector2 box;

    public TextBlock(ShapedText text, TextFormat format, Vector2 box)
    {
        (Text, this.format, this.box) = (text, format, box);
        Size = format.Size;
        Set();
        while (!Fits && format.MinSize > 0 && Size > format.MinSize)
        {
            Size = MathF.Max(format.MinSize, MathF.Floor(Size * 0.96f));
            Set();
        }
    }

    public ShapedText Text { get; }

    /// <summary>The type size after shrinking to fit.</summary>
    public float Size { get; }

    public float LineHeight => Size * TextFormat.LineEms;

    public Vector2 Extent { get; private set; }

    public bool Fits { get; private set; }

    /// <summary>Every glyph with its pen position on the baseline.</summary>
    public IEnumerable<(Glyph Glyph, SKPoint Pen)> Placed()
    {
        for (int row = 0; row < lines.Count; row++)
        {
            var pen = Origin(row) + new SKPoint(0, BaselineEms * Size);
            for (int i = lines[row].Start; i < lines[row].End; i++)
            {
                yield return (Text.Glyphs[i], pen);
                pen.X += Text.Glyphs[i].Advance * Size;
            }
        }
    }

    /// <summary>The square that an inline picture fills, from its pen position.</summary>
    public SKRect PictureAt(SKPoint pen) =>
        SKRect.Create(pen.X, pen.Y - BaselineEms * Size, ShapedText.PictureEms * Size, ShapedText.PictureEms * Size);

    /// <summary>The boxes of a range of characters.</summary>
    public IEnumerable<SKRect> Boxes(int from, int to) =>
        Placed()
            .Where(placed => placed.Glyph.Character >= from && placed.Glyph.Character < to)
            .Select(p => SKRect.Create(p.Pen.X, p.Pen.Y - BaselineEms * Size, p.Glyph.Advance * Size, LineHeight));

    /// <summary>The top of the caret that stands before a character.</summary>
    public SKPoint CaretAt(int character) => Stops().LastOrDefault(stop => stop.Character <= character).Top;

    /// <summary>The caret position nearest to a point.</summary>
    public int CharacterAt(SKPoint point) =>
        Stops()
            .MinBy(stop => (MathF.Abs(stop.Top.Y + LineHeight / 2 - point.Y), MathF.Abs(stop.Top.X - point.X)))
            .Character;

    private IEnumerable<(int Character, SKPoint Top)> Stops()
    {
        for (int row = 0; row < lines.Count; row++)
        {
            var top = Origin(row);
            for (int i = lines[row].Start; i <= lines[row].End; i++)
            {
                bool past = i == Text.Glyphs.Count;
                yield return (past ? Text.Plain.Length : Text.Glyphs[i].Character, top);
                top.X += past ? 0 : Text.Glyphs[i].Advance * Size;
            }
        }
    }

    private SKPoint Origin(int row) =>
        new(
            (box.X - lines[row].Ems * Size) * format.Align.X,
            (box.Y - format.Height(lines.Count, Size)) * format.Align.Y + row * LineHeight * format.LineSpacing
        );

    private void Set()
    {
        bool wordsWhole = Text.Wrap(format.Wrap ? box.X / Size : float.PositiveInfinity, lines);
        if (format.Balance && wordsWhole && lines.Count > 1)
            Balance();
        Extent = new Vector2(lines.Max(line => line.Ems) * Size, format.Height(lines.Count, Size));

        // One line may be taller than its box: its ink is far lower than its leading.
        float allowed = lines.Count == 1 ? box.Y * TextFormat.LineEms : box.Y;
        Fits = wordsWhole && Extent.X <= box.X + 0.5f && Extent.Y <= allowed + 0.5f;
    }

    /// <summary>Narrows the wrapping width as far as it goes without adding a line, so that no word is left alone.</summary>
    private void Balance()
    {
        int count = lines.Count;
        float narrow = lines.Sum(line => line.Ems) / count;
        float widest = lines.Max(line => line.Ems);
        float wide = widest;
        for (int step = 0; step < 8; step++)
        {
            float middle = (narrow + wide) / 2;
            if (Text.Wrap(middle, lines) && lines.Count == count)
                wide = middle;
            else
                narrow = middle;
        }
        Text.Wrap(wide, lines);

        // Chinese breaks between any two characters, and so in the middle of a word: the first line had better end
        // at the nearest stop or comma beyond, when the lines stay as many.
        if (!EndsAtPause(lines[0]) && NarrowestAtPause(wide, widest, count) is { } pause)
            Text.Wrap(pause, lines);
    }

    private bool EndsAtPause(TextLine line) => line.End == 0 || IsPause(line.End - 1) || IsPause(line.End);

    private float? NarrowestAtPause(float from, float to, int count)
    {
        float prefix = 0;
        for (int i = 0; i < Text.Glyphs.Count && prefix <= to; i++)
        {
            prefix += Text.Glyphs[i].Advance;
            if (prefix < from || prefix > to + 0.001f || !IsPause(i))
                continue;
            Text.Wrap(prefix, lines);
            if (lines.Count == count && lines[0].End == i + 1)
                return prefix;
        }
        Text.Wrap(from, lines);
        return null;
    }

    private bool IsPause(int glyph) =>
        glyph < Text.Glyphs.Count
        && Text.Plain[Text.Glyphs[glyph].Character] is var c
        && (
            c == ' '
            || char.GetUnicodeCategory(c)
                is UnicodeCategory.OtherPunctuation
                    or UnicodeCategory.ClosePunctuation
                    or UnicodeCategory.FinalQuotePunctuation
        );
}
