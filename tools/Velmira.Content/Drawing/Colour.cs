namespace Velmira.Content.Drawing;

/// <summary>An opaque colour. Text of the form "#RRGGBB" or "#RGB" converts to it, and it prints as such.</summary>
public readonly record struct Colour(byte R, byte G, byte B)
{
    public static readonly Colour White = "#FFF";
    public static readonly Colour Black = "#000";

    /// <summary>Perceived brightness, 0 to 1.</summary>
    public double Luma => (0.299 * R + 0.587 * G + 0.114 * B) / 255;

    public Colour Mix(Colour other, double t) => new(Blend(R, other.R, t), Blend(G, other.G, t), Blend(B, other.B, t));

    public Colour Lighter(double t) => Mix(White, t);

    /// <summary>Darkens towards plum, because nothing in the game is shaded with black.</summary>
    public Colour Darker(double t) => Mix("#2E0A30", t);

    public override string ToString() => $"#{R:X2}{G:X2}{B:X2}";

    public static implicit operator Colour(string hex)
    {
        var digits = hex.Length == 4 ? string.Concat(hex.Skip(1).Select(digit => $"{digit}{digit}")) : hex[1..];
        var bytes = Convert.FromHexString(digits);
        return new(bytes[0], bytes[1], bytes[2]);
    }

    public static implicit operator string(Colour colour) => colour.ToString();

    private static byte Blend(byte a, byte b, double t) => (byte)Math.Round(double.Lerp(a, b, t));
}
