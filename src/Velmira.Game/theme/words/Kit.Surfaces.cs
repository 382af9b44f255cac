namespace Velmira.Game.Theme;

public static partial class Kit
{
    /// <summary>A sprite at its own size.</summary>
    public static Image Picture(Sprite sprite) => Picture(sprite, 0, 0).Do(image => image.SetNativeSize());

    /// <summary>A sprite as large as fits the box; nothing shows until it has one.</summary>
    public static Image Picture(Sprite? sprite, float width, float height)
    {
        var image = Make<Image>(width, height).Solid(false);
        (image.Sprite, image.Mode) = (sprite, ImageMode.Fit);
        return image;
    }

    /// <summary>A square picture. A glyph comes in rose.</summary>
    public static Image Icon(Sprite? sprite, float size = 100) =>
        Picture(sprite, size, size).Tinted(sprite is not null && Glyphs.Contains(sprite) ? Palette.Rose : Color.White);

    /// <summary>Covers its parent with a picture, and stops the pointer.</summary>
    public static Image Backdrop(Sprite? sprite) =>
        Picture(sprite, 0, 0).Stretched().Solid().Do(image => image.Mode = ImageMode.Cover);

    /// <summary>Covers its parent with a colour, and stops the pointer.</summary>
    public static Image Wash(Color color) => Make<Image>().Stretched().Tinted(color);

    /// <summary>Darkens the screen behind; bind it to close on a tap outside.</summary>
    public static Button Dimmer() => Wash(Palette.Dusk).As<Button>().Do(button => button.PressedScale = 1);

    /// <summary>A plate with one of the <see cref="Looks"/>. The pointer passes through it.</summary>
    public static Plate Surface(PlateLayer[] look, float width, float height, params Child[] children) =>
        Make<Plate>(width, height).Solid(false).Do(plate => plate.Layers = look).With(children);

    /// <summary>Cream with a gold rim.</summary>
    public static Plate Panel(float width, float height, params Child[] children) =>
        Surface(Looks.Panel(), width, height, children).Solid();

    /// <summary>A pale area inside a panel.</summary>
    public static Plate Well(float width, float height, params Child[] children) =>
        Surface(Looks.Well(Tone.Pink), width, height, children);

    public static CardFrame Card(float width, float height, Tone tone, params Child[] children) =>
        Make<CardFrame>(width, height).Do(card => card.Tone = tone).With(children);

    /// <summary>The frame of an item card of a list, as large as the card; pink until its tone is set.</summary>
    public static CardFrame ItemFrame() => Card(0, 0, Tone.Pink).Stretched();

    /// <summary>A line of stitches.</summary>
    public static Holder Seam(float width) =>
        Box(width, 8, Surface([Looks.Stitch(0, 0, Palette.Thread)], width + 40, 40).Pin(Align.Top, 0, 4)).Clipped();

    /// <summary>A plum label between two seams, heading a part of a panel.</summary>
    public static StackLayout Divider(Label label, float seam, float spacing = 24) =>
        Row(spacing, Seam(seam), label.Tinted(Palette.Plum), Seam(seam));

    /// <summary>The striped canopy over the top 200 pixels of the screen.</summary>
    public static Image Awning(Sprite? cloth = null) => Picture(cloth ?? Trimmings.Awning).Pin(Align.Top);

    /// <summary>A cream shelf across the bottom of the screen, with lace along its upper edge.</summary>
    public static Plate Shelf(float height, params Child[] children) =>
        Surface(
                [new(0, 0, Palette.Cream, Palette.Blush), new(new Insets(0, 8, 0, height - 15), 0, Palette.Gold)],
                Viewport.Width,
                height
            )
            .Solid()
            .Pin(Align.Bottom)
            .With(Picture(Trimmings.LaceHem).Pin(Align.Top, 0, -41))
            .With(children);

    /// <summary>The pink banner, with a <see cref="Title"/> on it.</summary>
    public static Image Ribbon(Label title) => Picture(Trimmings.Ribbon).With(title.AtMost(580).At(0, 36));

    /// <summary>Turning rays and a glow, to lie behind a prize.</summary>
    public static Holder Shine(float size, Color? color = null) =>
        Box(
            size,
            size,
            Icon(Trimmings.Rays, size).Tinted(color ?? Palette.Gold).Spinning(-14),
            Icon(Trimmings.Glow, size * 0.8f)
        );

    /// <summary>One of the <see cref="Effects"/>; unless it plays by itself, call <c>Play</c>.</summary>
    public static UiParticles Emitter(ParticleStyle style, bool playsByItself = true) =>
        Make<UiParticles>().Solid(false).Do(emitter => (emitter.Style, emitter.PlayOnStart) = (style, playsByItself));
}
