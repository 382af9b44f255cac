/*
 * Holds colours as floats that nothing here keeps within 0 to 1, so blending and multiplying may
 * overshoot. The range is enforced only on the way out, when ToBytes, ToSkia and ToHex go through
 * ByteColor, which clamps and rounds.
 */
using System.Globalization;
using SkiaSharp;

namespace Velmira.Engine;

/// <summary>A colour with straight (not premultiplied) channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Clear = new(0, 0, 0, 0);

    /// <summary>The colour 0xRRGGBB.</summary>
    public static Color Hex(uint rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    /// <summary>Reads RRGGBB or RRGGBBAA, with or without a leading '#'.</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        text = text.TrimStart('#');
        // The hex style admits no sign, space or "0x", so eight characters always fit a uint.
        if (text.Length is 6 or 8 && uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out uint value))
        {
            // FF000080 splits into FF0000 and an alpha of 128 / 255, about 0.5.
            color = text.Length == 6 ? Hex(value) : Hex(value >> 8, (value & 0xFF) / 255f);
            return true;
        }

        // Bad text still yields a visible colour for callers that ignore the answer.
        color = White;
        return false;
    }

    /// <summary>
    /// t is not clamped: 1.5 goes half as far again past the end.
    /// </summary>
    public static Color Lerp(Color from, Color to, float t) =>
        new(
            float.Lerp(from.R, to.R, t),
            float.Lerp(from.G, to.G, t),
            float.Lerp(from.B, to.B, t),
            float.Lerp(from.A, to.A, t)
        );

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public SKColor ToSkia() => ToBytes().ToSkia();

    public ByteColor ToBytes() => ByteColor.From(this);

    /// <summary>RRGGBB, or RRGGBBAA.</summary>
    public string ToHex(bool withAlpha = false) =>
        $"{ToByte(R):X2}{ToByte(G):X2}{ToByte(B):X2}{(withAlpha ? $"{ToByte(A):X2}" : "")}";

    private static byte ToByte(float channel) => ByteColor.ToByte(channel);
}
