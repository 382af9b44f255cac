/*
 * Names the fixed colours that the looks and effects of the theme draw on. They are opaque except
 * Dusk, and users thin them with WithAlpha where needed.
 */
namespace Velmira.Game.Theme;

public static class Palette
{
    public static readonly Color Cream = Color.Hex(0xFFF7F0);
    public static readonly Color Blush = Color.Hex(0xFFE3E8);
    public static readonly Color Pink = Color.Hex(0xFF7595);
    /// <summary>
    /// Tone repeats this value as a literal, in Pink's lip and Cream's line, so a change here does
    /// not reach them.
    /// </summary>
    public static readonly Color Rose = Color.Hex(0xD74D6D);
    public static readonly Color Lilac = Color.Hex(0xD993F6);
    public static readonly Color Plum = Color.Hex(0x8E38AA);
    public static readonly Color Ink = Color.Hex(0x4A2545);
    public static readonly Color Muted = Color.Hex(0x86587E);
    public static readonly Color Gold = Color.Hex(0xFEC875);
    public static readonly Color Amber = Color.Hex(0xFFB400);
    public static readonly Color Mint = Color.Hex(0x93E0D1);
    public static readonly Color Sky = Color.Hex(0x89D7FF);

    /// <summary>Stitching on cream.</summary>
    public static readonly Color Thread = Color.Hex(0xF5B9C4);
    /// <summary>
    /// Looks lays this on at an alpha of 0.08 per layer.
    /// </summary>
    public static readonly Color Shadow = Color.Hex(0x6B2468);

    /// <summary>What lies between a dialog and the screen behind it.</summary>
    public static readonly Color Dusk = Color.Hex(0x2E1233, 0.72f);
}
