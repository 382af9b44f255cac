/*
 * Swaps the sprites of its child images, which Kit.Stars makes, whenever Lit is set.
 */
namespace Velmira.Game.Theme;

/// <summary>A row of stars, lit from the left.</summary>
public sealed class StarRow : UiComponent
{
    public int Lit
    {
        get;
        set
        {
            field = value;
            // Of 3 stars, 2 lights indexes 0 and 1; 5 lights all.
            for (int i = 0; i < Transform.Children.Count; i++)
                this[i].Sprite = i < value ? Icons.Star : Icons.StarEmpty;
        }
    }

    public Image this[int index] => Transform.Children[index].Object.Get<Image>()!;
}
