using System.Text;
using SkiaSharp;

namespace Velmira.Engine.Text;

/// <summary>A text turned into glyphs. It is free of size, so it is wrapped again without being shaped again.</summary>
internal sealed class ShapedText
{
    /// <summary>Keeps room in the line for a picture.</summary>
    public const char Picture = '\uFFFC';

    public const float PictureEms = 1.25f;

    private readonly SKColor?[]? colors;

    public ShapedText(string text, Font font, bool richText)
    {
        (Plain, colors) = richText ? Markup.Parse(text) : (text, null);

        Font? runFont = null;
        int runStart = 0;
        for (int i = 0; i < Plain.Length; )
        {
            Rune.DecodeFromUtf16(Plain.AsSpan(i), out var rune, out int length);
            var holder = Plain[i] is < ' ' or Picture ? null : font.Holder(rune.Value) ?? font;
            if (holder != runFont)
            {
                runFont?.Shape(Plain, runStart, i - runStart, Glyphs);
                (runFont, runStart) = (holder, i);
            }
            if (holder == null)
                Glyphs.Add(new Glyph(null, 0, i, Plain[i] == Picture ? PictureEms : 0, default));
            i += length;
        }
        runFont?.Shape(Plain, runStart, Plain.Length - runStart, Glyphs);

        var lines = new List<TextLine>();
        Wrap(float.PositiveInfinity, lines);
        UnwrappedEms = lines.Max(line => line.Ems);
    }

    public string Plain { get; }

    public float UnwrappedEms { get; }

    public List<Glyph> Glyphs { get; } = [];

    public SKColor? ColorOf(in Glyph glyph) => colors?[glyph.Character];

    /// <summary>Breaks the glyphs into lines. Returns false when a word was too long and had to be cut.</summary>
    public bool Wrap(float maxEms, List<TextLine> lines)
    {
        lines.Clear();
        bool wordsWhole = true;
        int start = 0;
        int lastBreak = 0;
        float width = 0;
        for (int i = 0; i < Glyphs.Count; i++)
        {
            char c = Plain[Glyphs[i].Character];
            if (c == '\n')
            {
                EndLine(i, next: i + 1);
                continue;
            }
            if (i > start && Glyphs[i].Character > 0 && LineBreaks.AllowedBefore(Plain, Glyphs[i].Character))
                lastBreak = i;
            width += Glyphs[i].Advance;
            if (width <= maxEms + 0.001f || c == ' ' || i == start)
                continue;

            wordsWhole &= lastBreak > start;
            int end = lastBreak > start ? lastBreak : i;
            EndLine(end, next: end);
            i = end - 1;
        }
        EndLine(Glyphs.Count, next: Glyphs.Count);
        return wordsWhole;

        void EndLine(int end, int next)
        {
            int inked = end;
            while (inked > start && Plain[Glyphs[inked - 1].Character] == ' ')
                inked--;
            float ems = 0;
            for (int i = start; i < inked; i++)
                ems += Glyphs[i].Advance;
            lines.Add(new TextLine(start, end, ems));
            (start, width) = (next, 0);
        }
    }
}

/// <summary>A range of glyphs, and its width in ems without the spaces at its end.</summary>
internal readonly record struct TextLine(int Start, int End, float Ems);
