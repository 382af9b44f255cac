namespace Velmira.Game.Design;

public sealed partial class ColorConfigData
{
    public const string Black = "黑色系";

    /// <summary>Degrees of hue, with saturation and value adding at most about 1.4.</summary>
    private const float FamilyReach = 25;

    /// <summary>Below this spread of the channels a colour reads as white, grey or black: it has no hue.</summary>
    private const float GreyChroma = 0.06f;

    /// <summary>At and above this value an achromatic colour is white rather than a light grey.</summary>
    private const float WhiteValue = 0.95f;

    private static readonly Dictionary<string, string> ReferenceColors = new()
    {
        ["黄色系"] = "e9db58",
        ["橙色系"] = "ff9a38",
        ["红色系"] = "ff002a",
        ["粉色系"] = "fc8eaf",
        ["紫色系"] = "b981e1",
        ["蓝色系"] = "0060ff",
        ["绿色系"] = "46d89f",
    };

    /// <summary>
    /// Whether a dye belongs to a family. A coloured family takes the colours whose hue lies near its own; white,
    /// greys and black have no hue and belong to none of them. The black family is black and the greys, not white.
    /// </summary>
    public bool IsTargetSeXi(string seXi, Color color)
    {
        var (_, saturation, value) = ToHsv(color);
        bool isGrey = saturation * value < GreyChroma;
        if (seXi == Black)
            return isGrey && value < WhiteValue;
        if (!ReferenceColors.TryGetValue(seXi, out string? reference))
        {
            Log.Warning("unknown colour family " + seXi);
            return false;
        }
        if (isGrey)
            return false;

        float distance = CalculateColorDistance(Util.ToColorRGB(reference), color);
        Util.Log(string.Format("{0}与{1}差异值为:{2}", color.ToHex(), seXi, distance));
        return distance < FamilyReach;
    }

    /// <summary>Hue in degrees, the shorter way round the circle, with the differences of saturation and value.</summary>
    public float CalculateColorDistance(Color a, Color b)
    {
        var (h1, s1, v1) = ToHsv(a);
        var (h2, s2, v2) = ToHsv(b);
        float dH = MathF.Abs(h1 - h2) * 360;
        if (dH > 180)
            dH = 360 - dH;
        float dS = s1 - s2;
        float dV = v1 - v2;
        return MathF.Sqrt(dV * dV + dS * dS + dH * dH);
    }

    /// <summary>Each from 0 to 1.</summary>
    private static (float H, float S, float V) ToHsv(Color color)
    {
        float max = MathF.Max(color.R, MathF.Max(color.G, color.B));
        float min = MathF.Min(color.R, MathF.Min(color.G, color.B));
        float chroma = max - min;
        float saturation = max > 0 ? chroma / max : 0;
        if (chroma == 0)
            return (0, saturation, max);

        float sixths =
            max == color.R ? (color.G - color.B) / chroma
            : max == color.G ? (color.B - color.R) / chroma + 2
            : (color.R - color.G) / chroma + 4;
        float hue = sixths / 6;
        return (hue < 0 ? hue + 1 : hue, saturation, max);
    }
}
