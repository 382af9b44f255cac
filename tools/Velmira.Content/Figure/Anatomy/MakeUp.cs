using Velmira.Content.Drawing;

namespace Velmira.Content.Figure;

internal sealed record Iris(Colour Rim, Colour Body, Colour Glow)
{
    public static readonly Iris Violet = new("#3B1E55", "#8A55C8", "#F2B6F0");
    public static readonly Iris Blue = new("#1E2F63", "#3F8FD8", "#A8F0FF");
    public static readonly Iris Green = new("#173F3F", "#3E9C78", "#D5F5A0");
    public static readonly Iris Amber = new("#33141A", "#A85A20", "#FFD070");
    public static readonly Iris Brown = new("#2A1218", "#84452E", "#EDAA6A");
    public static readonly Iris Grey = new("#26284F", "#6A78B5", "#CFE8FF");
    public static readonly Iris Teal = new("#0F3A4A", "#22A5B0", "#B5FFEA");
    public static readonly Iris Ruby = new("#45102C", "#C23560", "#FFB5B0");
    public static readonly Iris Hazel = new("#2C2416", "#84803A", "#F0DC86");
    public static readonly Iris Rose = new("#55204A", "#DA66A8", "#FFD5EA");
}

internal enum BrowShape
{
    Soft,
    Arched,
    Straight,
}

/// <summary>What is painted on the cheeks besides the blush.</summary>
internal enum FaceMark
{
    None,
    Freckles,
    Mole,
    Glints,
    Hearts,
    Stars,
    Stripes,
    Petals,
}

/// <summary>One face: the eyes, and all that is painted round them and on the lips.</summary>
internal sealed record MakeUp(int Number, Iris Iris, Colour Shadow, Colour Lips, Colour Brows)
{
    public double ShadowStrength { get; init; } = 0.7;
    public Colour Blush { get; init; } = "#FA6C80";
    public double BlushStrength { get; init; } = 0.75;

    /// <summary>How far the upper lids are lowered, from 0 (wide awake) to 5 (sultry).</summary>
    public double Lid { get; init; } = 1.5;

    /// <summary>How far the liner is drawn out.</summary>
    public double Wing { get; init; }

    /// <summary>A second, coloured line above the lashes.</summary>
    public Colour? Liner { get; init; }

    public double Fullness { get; init; }
    public bool Pouts { get; init; }
    public BrowShape Brow { get; init; }
    public FaceMark Mark { get; init; }

    /// <summary>The bare face. Its eyes and paint are set 0; its lips and brows come with the skin.</summary>
    public static MakeUp Bare(SkinTone skin) =>
        new(0, Iris.Brown, "#E8808E", skin.Lips, skin.Brows)
        {
            ShadowStrength = 0.4,
            BlushStrength = 0.62,
            Lid = 1,
            Wing = -2,
        };
}
