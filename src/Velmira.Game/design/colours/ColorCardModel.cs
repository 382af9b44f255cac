namespace Velmira.Game.Design;

/// <summary>One swatch of the palette.</summary>
public sealed class ColorCardModel(Color color, int index)
{
    public Color color = color;

    /// <summary>The position in <see cref="ColorConfigData.allColor"/>.</summary>
    public int index = index;

    public bool isSelect;
}
