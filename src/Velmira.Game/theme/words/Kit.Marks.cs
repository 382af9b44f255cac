namespace Velmira.Game.Theme;

public static partial class Kit
{
    /// <summary>A pale capsule with a word: a style or a tag.</summary>
    public static Pill Chip(string? textId, Tone tone, float height = 56) =>
        Capsule(textId, null, height).Dress(look => (Looks.Chip(look), look.Line), tone);

    /// <summary>A strong capsule with white lettering: a level, a time left, a state.</summary>
    public static Pill Badge(string? textId, Tone tone, Sprite? icon = null, float height = 60) =>
        Capsule(textId, icon, height).Dress(look => (Looks.Badge(look), Color.White), tone);

    /// <summary>An icon and an amount on cream.</summary>
    public static Pill PriceTag(Sprite icon, float height = 64) =>
        Capsule(null, icon, height).Dress(_ => (Looks.Counter, Palette.Ink), Tone.Cream);

    public static Pill NewMark() => Badge(TextId.New, Tone.Pink, height: 56).Turned(12);

    public static Plate RedDot(float size = 44) => Surface(Looks.Badge(Tone.Pink), size, size);

    /// <summary>A red dot with a number in it.</summary>
    public static Plate CountDot(Label count, float size = 64) =>
        RedDot(size).With(count.Points(size * 0.58f).Tinted(Color.White).AtMost(size - 12));

    public static Plate CheckMark(float size = 64, Tone? tone = null) =>
        Surface(Looks.Badge(tone ?? Tone.Teal), size, size, Icon(Glyphs.Check, size * 0.58f).Tinted(Color.White));

    public static Plate VideoMark(float size = 92) =>
        Surface(Looks.Disc(Tone.Amber, size), size, size, Icon(Icons.Video, size * 0.66f).At(0, size * 0.04f));

    /// <summary>Frosts the card that it is put on, and hangs a padlock there.</summary>
    public static Plate LockVeil(float lockSize = 120) =>
        Surface([new(0, Looks.CardRadius - 9, Color.Hex(0xCDB4E0, 0.72f))], 0, 0, Icon(Icons.Lock, lockSize))
            .Stretched(9);

    public static StarRow Stars(int count, float size = 80) =>
        Row(size * 0.04f, [.. Enumerable.Range(0, count).Select(_ => Icon(Icons.StarEmpty, size))]).As<StarRow>();

    /// <summary>A bar whose <c>Value</c> runs from 0 to 1.</summary>
    public static Slider ProgressBar(float width, float height = 52, Tone? tone = null)
    {
        const float Groove = 5;
        float inner = height - 2 * Groove;

        // The fill reaches one round end beyond its lane, so that it is never narrower than it is high.
        var fill = Surface(Looks.Bar(tone ?? Tone.Pink, inner), 0, 0).Stretched(-inner, 0, 0, 0);
        var slider = Surface(Looks.Track, width, height, Layer(fill).Stretched(Groove + inner, Groove, Groove, Groove))
            .As<Slider>();
        slider.Bar = fill.UiRect;
        return slider;
    }

    /// <summary>The gold rosette with a label on its plum centre and, optionally, a ring that fills.</summary>
    public static Image Rosette(Label label, params Child[] ring) => Picture(Trimmings.Rosette).With(ring).With(label);

    private static Pill Capsule(string? textId, Sprite? icon, float height)
    {
        bool isGlyph = icon is not null && Glyphs.Contains(icon);
        var pill = Make<Pill>(height, height).Solid(false);
        pill.Label = Caption(textId).Points(height * 0.62f);
        pill.Icon = Picture(icon, height * (isGlyph ? 0.6f : 1.05f), height * (isGlyph ? 0.6f : 1.05f))
            .Shown(icon is not null);
        var row = pill.Stacking(Axis.Horizontal, height * 0.1f).With(pill.Icon, pill.Label);
        row.FitHeight = false;
        row.Padding = new(
            height
                * (
                    icon is null ? 0.34f
                    : isGlyph ? 0.22f
                    : 0.08f
                ),
            0,
            height * 0.34f,
            0
        );
        return pill;
    }
}
