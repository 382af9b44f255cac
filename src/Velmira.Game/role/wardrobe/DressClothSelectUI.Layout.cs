/*
 * Lays the clothing list on the wardrobe rail, with a title button that leads back to the
 * categories. The tab column starts empty and is filled by OnOpen, and each refresh decides
 * whether the empty tip shows.
 */
namespace Velmira.Game.Role;

public sealed partial class DressClothSelectUI
{
    public ThemedButton TitleBtn = null!;
    public ScrollView ScrollList = null!;
    public StackLayout EmptyTip = null!;

    private StackLayout TabContent = null!;

    protected override void Layout() =>
        WardrobeRail.Build(
            this,
            ScrollList = Scroller(Axis.Vertical),
            TitleBtn = PillButton(null, Tone.Plum, Glyphs.Left, 340, 112).At(Align.Top, 3, -74),
            EmptyTip = Column(24, Icon(Icons.Hanger, 170), Caption(TextId.NothingMatches).Wrapped(300))
                .At(0, 300)
                .Hidden(),
            TabContent = Column(12).Pin(Align.TopLeft, -156, WardrobeRail.Head + 20)
        );
}
