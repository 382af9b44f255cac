/*
 * Lays an empty, scrolling column for the category cards on the wardrobe rail, under a heading;
 * OnOpen fills it.
 */
namespace Velmira.Game.Role;

public sealed partial class DressTypeSelectUI
{
    private StackLayout transCardParent = null!;

    protected override void Layout() =>
        WardrobeRail.Build(
            this,
            Scroller(Axis.Vertical, transCardParent = Column(18).Padded(new Insets(0, 22))),
            Heading(TextId.Wardrobe).Points(58).Tinted(Palette.Plum).AtMost(320).At(Align.Top, 3, -80)
        );
}
