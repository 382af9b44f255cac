/*
 * Holds the hair palettes, six colours each, with which HairPainter paints a cut. Base runs into
 * Ends along the lengths, Shade and Deep give the shaded side and the shadows between locks, Shine
 * gives the glints and Line the ink.
 */
using Velmira.Content.Drawing;

namespace Velmira.Content.Figure;

/// <param name="Ends">The colour that the lengths fade to.</param>
internal sealed record HairColour(Colour Base, Colour Ends, Colour Shade, Colour Deep, Colour Shine, Colour Line)
{
    /// <summary>
    /// In each palette here Base, Shade, Deep and Line grow darker in that order, and Shine is
    /// lighter than Base. The painter mixes neighbours, such as Base with Shade or Line with Deep,
    /// so a new palette should keep the order for the modelling to read. All six share one type, so
    /// a swapped pair still compiles.
    /// </summary>
    public static readonly HairColour Blonde = new("#F9D896", "#F6BE8C", "#DFA06C", "#B9745C", "#FFF6D8", "#A5623F");
    public static readonly HairColour Honey = new("#E3A760", "#F2C580", "#BF7C48", "#8E5238", "#FFE9B8", "#7E452C");
    public static readonly HairColour Ash = new("#F6E3C4", "#F3C9B0", "#D9B29A", "#AE8178", "#FFFDF2", "#96655F");
    public static readonly HairColour Copper = new("#DB7447", "#E88A52", "#B34F3B", "#81312F", "#FFC08C", "#722A28");
    public static readonly HairColour Chestnut = new("#9A5B40", "#B8754C", "#743C32", "#4E2628", "#E8B088", "#42201E");
    /// <summary>
    /// Ends is free of that order: here it is far lighter than Base, so the lengths brighten
    /// downwards.
    /// </summary>
    public static readonly HairColour Caramel = new("#7E4C38", "#D49A5E", "#623630", "#43222A", "#E2B088", "#3A1C1E");
    public static readonly HairColour Cocoa = new("#6B4038", "#8A4F3F", "#4C2A2D", "#321A24", "#BB846B", "#2A141C");
    public static readonly HairColour Cherry = new("#523044", "#6A3A56", "#371C32", "#241126", "#A87A9E", "#1C0B1C");
    public static readonly HairColour Raven = new("#453860", "#5A3F7C", "#2F2445", "#1F1632", "#9389C4", "#1A1028");
    public static readonly HairColour Jet = new("#37303F", "#443A50", "#241E2C", "#17121E", "#8A84A4", "#110C18");
    public static readonly HairColour Wine = new("#A82E4C", "#CC4458", "#7C1F40", "#541432", "#F58C98", "#480F28");
    public static readonly HairColour Rose = new("#FFA9BC", "#F79AD0", "#E67C9F", "#B9557F", "#FFE6EA", "#A6436C");
    public static readonly HairColour Peach = new("#FFC0A0", "#FF9FA8", "#EE9484", "#C4666C", "#FFF0DC", "#AE5558");
    public static readonly HairColour Lilac = new("#D9C2F5", "#B7C4FA", "#B497DE", "#8568B8", "#FBF4FF", "#73529F");
    public static readonly HairColour Silver = new("#E6E6F2", "#D0D4EC", "#B4B4D2", "#8482AA", "#FFFFFF", "#6C6894");
    public static readonly HairColour Ocean = new("#4C7CD0", "#62D2D4", "#3A58AA", "#283A80", "#BDE8FF", "#202C68");
    public static readonly HairColour Mint = new("#A4E6D2", "#9CD4F2", "#6CBFB4", "#468E96", "#F0FFF6", "#387680");
}
