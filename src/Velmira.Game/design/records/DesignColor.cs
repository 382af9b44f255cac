namespace Velmira.Game.Design;

/// <summary>How a design writes its colours: upper-case hexadecimal, each channel to the nearest of 255 steps.</summary>
public static class DesignColor
{
    /// <summary>RRGGBBAA, as the saved records hold it.</summary>
    public static string ToRecord(Color color) => color.ToHex(withAlpha: true);

    /// <summary>RRGGBB for an opaque colour, else RRGGBBAA; either reads back exactly through <see cref="Util.ToColorRGBA"/>.</summary>
    public static string ToShort(Color color) => color.ToHex(withAlpha: color.A < 1);

    public static Color Read(string? text) => Util.ToColorRGBA(text);
}
