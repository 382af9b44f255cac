namespace Velmira.Game.Theme;

public static partial class Kit
{
    /// <summary>The side of the smallest tap target that the kit makes, its close button; no finger should need less.</summary>
    public const float SmallestTap = 120;

    /// <summary>A stitched pill with a word, an icon or both; pink unless a tone is given.</summary>
    public static ThemedButton PillButton(
        string? textId,
        Tone? tone = null,
        Sprite? icon = null,
        float width = 440,
        float height = 156
    )
    {
        float iconSize = height * (icon is not null && Glyphs.Contains(icon) ? 0.42f : 0.6f);
        float room = width - height * 0.55f - (icon is null ? 0 : iconSize);
        var label = Body(textId).Points(Math.Clamp(height * 0.37f, TypeSize.Caption, TypeSize.Title)).AtMost(room);
        var picture = Icon(icon, iconSize).Shown(icon is not null);
        return Make<ThemedButton>(width, height)
            .With(Row(height * 0.08f, picture, label).At(0, height * 0.04f))
            .Dress(label, picture, look => Looks.Button(look, height), tone ?? Tone.Pink);
    }

    public static ThemedButton VideoButton(string? textId = TextId.Watch, float width = 520, float height = 156) =>
        PillButton(textId, Tone.Amber, Icons.Video, width, height);

    /// <summary>A disc with a glyph or an icon; cream unless a tone is given.</summary>
    public static ThemedButton RoundButton(Sprite icon, Tone? tone = null, float size = 128)
    {
        var picture = Icon(icon, size * (Glyphs.Contains(icon) ? 0.54f : 0.68f)).At(0, size * 0.03f);
        var label = Caption().AtMost(size * 1.6f).At(Align.Bottom, 0, -28);
        return Make<ThemedButton>(size, size)
            .With(picture, label)
            .Dress(label, picture, look => Looks.Disc(look, size), tone ?? Tone.Cream);
    }

    /// <summary>A <see cref="RoundButton"/> with a word hanging below it.</summary>
    public static ThemedButton RoundButton(Sprite icon, string textId, Tone? tone = null, float size = 128) =>
        RoundButton(icon, tone, size)
            .Do(button => (button.Label.Text, button.WordTone) = (Util.Text(textId), Tone.Plum));

    /// <summary>The hanger disc, with its word below, that opens the details of an outfit.</summary>
    public static ThemedButton OutfitButton(float size) =>
        RoundButton(Icons.Hanger, TextId.OutfitDetails, Tone.Cream, size);

    /// <summary>Sits on the top right corner of its dialog or panel.</summary>
    public static ThemedButton CloseButton() =>
        RoundButton(Glyphs.Close, size: SmallestTap).At(Align.TopRight, -24, -20).Floating();

    /// <summary>Sits in the top left corner of the screen.</summary>
    public static ThemedButton BackButton() => RoundButton(Glyphs.Back).At(Align.TopLeft, 106, -96);

    /// <summary>Leads to the home page, from where a back button would sit.</summary>
    public static ThemedButton HomeButton() => RoundButton(Glyphs.Home, Tone.Plum).At(Align.TopLeft, 106, -96);

    /// <summary>An unseen button around its children.</summary>
    public static Button TapArea(float width, float height, params Child[] children) =>
        Make<Button>(width, height).With(children);

    /// <summary>A sliding switch whose two looks are the children "On" and "Off".</summary>
    public static Toggle Switch()
    {
        const float Width = 190,
            Height = 96;
        return TwoFaced(
            Width,
            Height,
            Surface(
                Looks.Badge(Tone.Teal),
                Width,
                Height,
                Icon(Glyphs.Check, 48).Tinted(Color.White).At(-42, 0),
                Icon(Trimmings.Knob, 94).At(46, 0)
            ),
            Surface(Looks.Badge(Tone.Grey), Width, Height, Icon(Trimmings.Knob, 94).At(-46, 0))
        );
    }

    public static Toggle CheckBox(float size = 64) =>
        TwoFaced(
            size,
            size,
            CheckMark(size),
            Surface([new(3, Looks.Round, Tone.Grey.Fill), new(8, Looks.Round, Color.White)], size, size)
        );

    /// <summary>A pale chip that turns into a pink one.</summary>
    public static Toggle ChipToggle(string? textId, float width = 300, float height = 96) =>
        Worded(textId, null, width, height, Looks.Badge(Tone.Pink), Looks.Chip(Tone.Plum));

    /// <summary>One choice of a <see cref="TabBar"/>.</summary>
    public static Toggle Tab(string? textId, Sprite? icon = null, float width = 440, float height = 124) =>
        Worded(textId, icon, width, height, Looks.Button(Tone.Pink, height), []);

    /// <summary>Tabs in a groove, of which one is on: at the start, the first.</summary>
    public static StackLayout TabBar(params Toggle[] tabs)
    {
        Toggle.Group(tabs);
        tabs[0].SetWithoutNotify(true);
        return Surface(Looks.Track, 0, 0).Stacking(Axis.Horizontal, 0).Padded(4).With([.. tabs]);
    }

    /// <summary>A white box to type in; one that is high enough takes several lines.</summary>
    public static TextField InputBox(string? placeholderId, float width, float height = 124)
    {
        var input = Surface(Looks.Field, width, height).As<TextField>();
        (input.Padding, input.Multiline) = (new Insets(36, 24), height > 180);
        (input.Label.Color, input.Placeholder.Color) = (Palette.Ink, Tone.Grey.Line);
        input.Placeholder.Text = placeholderId is null ? "" : Util.Text(placeholderId);
        return input;
    }

    /// <summary>A toggle that shows one child while it is on and the other while it is off.</summary>
    public static Toggle TwoFaced(float width, float height, Component on, Component off)
    {
        var toggle = Make<Toggle>(width, height).With(on.Named("On"), off.Named("Off"));
        toggle.Show(isOn => (on.Object.IsActive, off.Object.IsActive) = (isOn, !isOn));
        return toggle;
    }

    private static Toggle Worded(
        string? textId,
        Sprite? icon,
        float width,
        float height,
        PlateLayer[] onLook,
        PlateLayer[] offLook
    )
    {
        float iconSize = icon is null ? 0 : height * 0.6f;
        var label = Body(textId)
            .Points(Math.Max(TypeSize.Caption, height * 0.42f))
            .AtMost(width - iconSize - height / 2);
        var plate = Surface(
            offLook,
            width,
            height,
            Row(12, Icon(icon, iconSize).Shown(icon is not null), label).At(0, 2)
        );
        var toggle = plate.As<Toggle>();
        toggle.Show(isOn =>
        {
            plate.Layers = isOn ? onLook : offLook;
            label.Outlined(isOn ? Tone.Pink : Tone.Cream).Tinted(isOn ? Color.White : Palette.Muted);
        });
        return toggle;
    }
}
