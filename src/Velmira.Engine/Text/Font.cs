using HarfBuzzSharp;
using SkiaSharp;

namespace Velmira.Engine.Text;

/// <summary>A typeface, with another behind it for the characters that it lacks. Measures are in ems.</summary>
public sealed class Font
{
    private static readonly Lazy<Font> Chinese = new(() => Shipped("NotoSansSC-Bold", null));
    private static readonly Lazy<Font> Latin = new(() => Shipped("Nunito-ExtraBold", Chinese));

    private readonly HarfBuzzSharp.Font shaper;
    private readonly Lazy<Font>? fallback;
    private readonly float unitsPerEm;

    private Font(string name, SKData data, Lazy<Font>? fallback)
    {
        Name = name;
        this.fallback = fallback;
        Typeface = SKTypeface.FromData(data) ?? throw new InvalidDataException($"{name} is not a font.");
        using var blob = new Blob(data.Data, (int)data.Size, MemoryMode.ReadOnly, data.Dispose);
        using var face = new Face(blob, 0);
        unitsPerEm = face.UnitsPerEm;
        shaper = new HarfBuzzSharp.Font(face);
        shaper.SetFunctionsOpenType();
    }

    /// <summary>The shipped Latin face, which falls back to the shipped Chinese one.</summary>
    public static Font Default => Latin.Value;

    public string Name { get; }

    internal SKTypeface Typeface { get; }

    internal Font? Holder(int codePoint) =>
        shaper.TryGetGlyph(codePoint, out _) ? this : fallback?.Value.Holder(codePoint);

    internal void Shape(string text, int start, int length, List<Glyph> glyphs)
    {
        using var buffer = new HarfBuzzSharp.Buffer();
        buffer.AddUtf16(text, start, length);
        buffer.GuessSegmentProperties();
        buffer.Direction = Direction.LeftToRight;
        // Without ligatures the caret and the typewriter can stop after any letter.
        shaper.Shape(buffer, new Feature(new Tag('l', 'i', 'g', 'a'), 0));
        var infos = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (int i = 0; i < infos.Length; i++)
        {
            var offset = new SKPoint(positions[i].XOffset / unitsPerEm, -positions[i].YOffset / unitsPerEm);
            float advance = positions[i].XAdvance / unitsPerEm;
            glyphs.Add(new Glyph(this, (ushort)infos[i].Codepoint, (int)infos[i].Cluster, advance, offset));
        }
    }

    private static Font Shipped(string name, Lazy<Font>? fallback)
    {
        string path = Path.Combine(AppContext.BaseDirectory, "fonts", name + ".ttf");
        return new Font(
            name,
            SKData.Create(path) ?? throw new FileNotFoundException("A font is missing.", path),
            fallback
        );
    }
}

/// <summary>One shaped glyph, in ems. A line break or an inline picture has no font.</summary>
internal readonly record struct Glyph(Font? Font, ushort Id, int Character, float Advance, SKPoint Offset);
