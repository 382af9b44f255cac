namespace Velmira.Game.Framework;

public static partial class Util
{
    /// <summary>0xRRGGBB.</summary>
    public static int ColorToInt(Color color) => Convert.ToInt32(color.ToHex(), 16);

    /// <summary>Reads RGB, RGBA, RRGGBB or RRGGBBAA. No text gives black; text that is no colour, transparent black.</summary>
    public static Color ToColorRGBA(string? colorStr)
    {
        if (string.IsNullOrEmpty(colorStr))
            return Color.Black;
        if (colorStr.Length is 3 or 4)
            colorStr = string.Concat(colorStr.Select(digit => $"{digit}{digit}"));
        return Color.TryParse("#" + colorStr, out var color) ? color : Color.Clear;
    }

    /// <summary>Reads RRGGBB as an opaque colour.</summary>
    public static Color ToColorRGB(string? colorStr) => ToColorRGBA(colorStr + "FF");

    public static Color OutMixColor(IReadOnlyList<Color> colors) =>
        new(colors.Average(c => c.R), colors.Average(c => c.G), colors.Average(c => c.B), colors.Average(c => c.A));

    public static float GetGrayValue(Color color) => 0.299f * color.R + 0.587f * color.G + 0.114f * color.B;
}
