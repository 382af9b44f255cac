/*
 * Draws one item card, either plain or with a colour swatch in its lower right corner. Create
 * builds the parts, and one of the two OnInit overloads then fills them; the icon arrives through
 * a callback and may appear after the card does.
 */
namespace Velmira.Game.Activities;

/// <summary>An item's icon, with a swatch of its colour where it was dyed.</summary>
public sealed class AssetCard : UiComponent
{
    private const float Size = 200;

    private Image imgIcon = null!;
    private Image imgColor = null!;
    private Plate swatch = null!;

    public static AssetCard Create()
    {
        var card = Make<AssetCard>(Size, Size);
        card.With(
            Card(Size, Size, Tone.Cream),
            card.imgIcon = Picture(null, Size - 30, Size - 30),
            card.swatch = Surface(
                    Looks.Badge(Tone.Cream),
                    64,
                    64,
                    card.imgColor = Wash(Color.White).Stretched(8, 8, 8, 8)
                )
                .Pin(Align.BottomRight, 8, 8)
        );
        return card;
    }

    public void OnInit(string iconName)
    {
        swatch.Hidden();
        AssetData.GetIcon(iconName, ResMgr.For<Sprite>(this, sprite => imgIcon.Sprite = sprite));
        this.Shown();
    }

    public void OnInit(string iconName, Color color)
    {
        // Must come first, since the plain overload hides the swatch that is shown again below.
        OnInit(iconName);
        imgColor.Color = color;
        swatch.Shown();
    }
}
