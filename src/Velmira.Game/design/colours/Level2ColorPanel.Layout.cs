/*
 * Builds the colour panel's widgets: a heading, a horizontal strip for the tabs and a round
 * collapse button above a seam, with the swatch scroller below. Create only lays these out; Init
 * must follow, since it creates the swatch grid inside Scroll and binds the button.
 */
namespace Velmira.Game.Design;

public sealed partial class Level2ColorPanel
{
    public const float Height = 820;

    public ScrollView Scroll = null!;
    public ThemedButton CollapseBtn = null!;
    public ScrollView TopScroll = null!;
    public StackLayout TopContent = null!;

    public static Level2ColorPanel Create()
    {
        var panel = Shelf(Height).As<Level2ColorPanel>();
        panel.With(
            Heading(TextId.DyeTarget).Tinted(Palette.Plum).Pin(Align.TopLeft, 70, 30),
            panel.TopScroll = Scroller(Axis.Horizontal, panel.TopContent = Row(20).Padded(new Insets(24, 14, 24, 14)))
                .Stretched(300, 0, 200, Height - 230),
            panel.CollapseBtn = RoundButton(Glyphs.Down, Tone.Cream, 96).At(Align.TopRight, -80, -90),
            Seam(Viewport.Width - 140).At(Align.Top, 0, -226),
            panel.Scroll = Scroller(Axis.Horizontal).Stretched(0, 236, 0, 62)
        );
        return panel;
    }
}
