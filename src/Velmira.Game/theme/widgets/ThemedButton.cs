namespace Velmira.Game.Theme;

/// <summary>A button in one of the theme's tones, which turns grey while it is not interactable.</summary>
public sealed class ThemedButton : Button
{
    private Func<Tone, PlateLayer[]> look = _ => [];

    public Label Label { get; private set; } = null!;
    public Image Icon { get; private set; } = null!;

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            Repaint();
        }
    } = Tone.Pink;

    /// <summary>A word that hangs outside the button lies on the screen, not on the button's colour, and keeps this.</summary>
    internal Tone? WordTone
    {
        get;
        set
        {
            field = value;
            Repaint();
        }
    }

    internal ThemedButton Dress(Label label, Image icon, Func<Tone, PlateLayer[]> plate, Tone tone)
    {
        (Label, Icon, look) = (label, icon, plate);
        Tone = tone;
        InteractableChanged += _ => Repaint();
        return this;
    }

    private void Repaint()
    {
        var shown = Interactable ? Tone : Tone.Grey;
        this.As<Plate>().Layers = look(shown);
        Label.Outlined(Interactable ? WordTone ?? shown : shown);
        bool isGlyph = Icon.Sprite is { } sprite && Glyphs.Contains(sprite);
        Icon.Color = isGlyph ? shown.Lettering : Color.White.WithAlpha(Interactable ? 1 : 0.55f);
    }
}
