namespace Velmira.Game.Theme;

/// <summary>A capsule that grows with its text: a chip, a badge or a price tag.</summary>
public sealed class Pill : Plate
{
    private Func<Tone, (PlateLayer[] Plate, Color Lettering)> look = null!;

    public Label Label { get; internal set; } = null!;
    public Image Icon { get; internal set; } = null!;

    public string Text
    {
        get => Label.Text;
        set => Label.Text = value;
    }

    public Tone Tone
    {
        get;
        set => (Layers, Label.Color) = look(field = value);
    } = Tone.Pink;

    public Pill Saying(string text) => this.Do(_ => Text = text);

    internal Pill Dress(Func<Tone, (PlateLayer[], Color)> looks, Tone tone)
    {
        look = looks;
        Tone = tone;
        return this;
    }
}
