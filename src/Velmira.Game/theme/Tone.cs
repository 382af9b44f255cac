namespace Velmira.Game.Theme;

/// <summary>The shades of one colour, from the wash behind a card's picture to the outline of lettering.</summary>
public sealed record Tone(Color Pale, Color Light, Color Fill, Color Lip, Color Line)
{
    /// <summary>The main action, and whatever is selected.</summary>
    public static readonly Tone Pink = Of(0xFFE0E8, 0xFFA1B8, 0xFB6C8E, 0xD74D6D, 0xB4395F);

    /// <summary>The lesser action.</summary>
    public static readonly Tone Cream = Of(0xFFF0F2, 0xFFFFFF, 0xFDF1EA, 0xF0CFCB, 0xD74D6D);

    /// <summary>Whatever plays a video.</summary>
    public static readonly Tone Amber = Of(0xFFF1CC, 0xFFDB73, 0xFCB326, 0xE88B12, 0xAE5E14);

    /// <summary>Confirmation and success.</summary>
    public static readonly Tone Teal = Of(0xD5F6EC, 0x86E1CE, 0x3DBCA8, 0x2A9C90, 0x207C77);

    /// <summary>Navigation.</summary>
    public static readonly Tone Plum = Of(0xF1D9FF, 0xD391F1, 0xAC59D2, 0x8E38AA, 0x6F2A8A);

    public static readonly Tone Sky = Of(0xDAF1FF, 0xA9E2FF, 0x62B8F2, 0x4A94D6, 0x3869AE);

    /// <summary>Disabled and locked.</summary>
    public static readonly Tone Grey = Of(0xE9DEEC, 0xE7DDE6, 0xD1C2D2, 0xB7A3B9, 0x99839C);

    private static readonly Tone[] Varied = [Pink, Sky, Plum, Teal, Amber];

    /// <summary>Of a glyph or a word on <see cref="Fill"/>.</summary>
    public Color Lettering => this == Cream ? Line : Color.White;

    /// <summary>One of five colours in turn, for cards and chips that should differ from their neighbours.</summary>
    public static Tone Cycle(int index) => Varied[Math.Abs(index % Varied.Length)];

    private static Tone Of(uint pale, uint light, uint fill, uint lip, uint line) =>
        new(Color.Hex(pale), Color.Hex(light), Color.Hex(fill), Color.Hex(lip), Color.Hex(line));
}
