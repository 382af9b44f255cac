namespace Velmira.Game.Theme;

/// <summary>The white-edged card that every item, reward and choice lies on.</summary>
public sealed class CardFrame : Plate
{
    public Tone Tone
    {
        get;
        set => Layers = Looks.Card(field = value, IsSelected);
    } = Tone.Cream;

    /// <summary>A selected card has a pink frame, which reaches 17 pixels beyond it.</summary>
    public bool IsSelected
    {
        get;
        set => Layers = Looks.Card(Tone, field = value);
    }
}
