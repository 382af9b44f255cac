/*
 * Names the colours as #RRGGBB text, which converts wherever a Colour or a Fabric is expected.
 * Being compile-time constants, they can also serve as default arguments, as Gold does for the
 * buttons in Pocket and White for the petals of Motifs.Daisy; a static readonly field could not.
 * They run roughly from neutrals through pinks, reds, oranges, yellows, greens and blues to
 * purples. Changing a value recolours the cloth, prints and trimmings that name it.
 */
namespace Velmira.Content.Garments;

/// <summary>The wardrobe's colours. They are text, so that each serves both as a colour and as a plain fabric.</summary>
internal static class Dyes
{
    /// <summary>The pure white of base garments, which takes any dye unchanged.</summary>
    public const string Calico = "#FFFFFF";

    /// <summary>
    /// Slightly warm at 255, 252, 250, so it cannot stand in for Calico where a dye must come
    /// through unchanged.
    /// </summary>
    public const string White = "#FFFCFA";
    public const string Cream = "#FFF3E0";
    public const string Oat = "#EFDDC4";
    public const string Sand = "#F2CB98";
    public const string Camel = "#D9A066";
    public const string Tan = "#BC7A48";
    public const string Cocoa = "#7C4A3A";
    public const string Silver = "#D5D6E4";
    public const string Grey = "#A4A3B6";
    public const string Charcoal = "#5C596E";
    /// <summary>
    /// A dark violet grey of 55, 49, 68, which leaves room for outlines darker than itself.
    /// </summary>
    public const string Black = "#373144";
    public const string Blush = "#FFD3DE";
    public const string Pink = "#FF9DB8";
    public const string Candy = "#FF6F96";
    public const string Fuchsia = "#E8449A";
    public const string Red = "#E23C4E";
    public const string Crimson = "#D22C58";
    public const string Wine = "#8F2A4C";
    public const string Peach = "#FFC4A6";
    public const string Coral = "#FF8572";
    public const string Orange = "#FF9A42";
    public const string Rust = "#C95F3A";
    public const string Butter = "#FFEDA6";
    public const string Lemon = "#FFDC5A";
    public const string Mustard = "#E8B03C";
    public const string Gold = "#F9C866";
    public const string Lime = "#C4E85C";
    public const string Mint = "#A2E8D2";
    public const string Sage = "#AECBA4";
    public const string Olive = "#87935A";
    public const string Emerald = "#1F9A78";
    public const string Forest = "#2F6654";
    public const string Teal = "#35B5BA";
    public const string Ice = "#D6EEFF";
    public const string Sky = "#93D2FB";
    public const string Stonewash = "#93B8E2";
    public const string Indigo = "#5583C2";
    public const string Cobalt = "#3F62D2";
    public const string Navy = "#34427C";
    public const string Lavender = "#E4D4FB";
    public const string Lilac = "#C9A6F4";
    public const string Violet = "#8C58CE";
    public const string Plum = "#663585";
}
