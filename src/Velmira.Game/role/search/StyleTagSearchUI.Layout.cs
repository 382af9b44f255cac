/*
 * Builds the search panel with its reset and close buttons and two toggle grids, which are left
 * empty here, along with a tap area over the screen and the search button. Layout then registers
 * two independent pairs of animator states, one moving the panel and one fading the reset button,
 * and starts in the closed one of each.
 */
namespace Velmira.Game.Role;

public sealed partial class StyleTagSearchUI
{
    private const string Open = nameof(Open);
    private const string Close = nameof(Close);
    private const string ShowReset = nameof(ShowReset);
    private const string HideReset = nameof(HideReset);
    private const float RestingY = 181.76f;
    /// <summary>
    /// Both where the panel is pinned and where the Open slide ends, so the two cannot drift apart.
    /// </summary>
    private const float PanelX = 30;

    public SearchButton SearchBtn = null!;
    public Button btnReset = null!;
    public Button btnClose = null!;

    /// <summary>The whole screen around the panel.</summary>
    public Button btnClose2 = null!;

    private GridLayout transStyleToggleParent = null!;
    private GridLayout transTagToggleParent = null!;
    private PanelAnimator animator = null!;

    private static StackLayout Section(string titleId) => Divider(Body(titleId), 310);

    private static GridLayout Toggles() => Grid(3, StyleTagToggle.Width, StyleTagToggle.Height, 26);

    // The panel keeps to the top left, so that both the rail and the editor's strip can be seen to follow it.
    protected override void Layout()
    {
        var panel = Panel(
                1000,
                1170,
                Heading(TextId.SearchButton).Pin(Align.TopLeft, 56, 44),
                btnReset = PillButton(TextId.SearchReset, Tone.Cream, Glyphs.Reset, 300, 104)
                    .At(Align.TopRight, -290, -86),
                Column(
                        26,
                        Section(TextId.SearchStyles),
                        transStyleToggleParent = Toggles(),
                        Section(TextId.SearchTags),
                        transTagToggleParent = Toggles()
                    )
                    .Pin(Align.Top, 0, 168),
                btnClose = CloseButton().At(Align.TopRight, -50, -30)
            )
            .Pin(Align.TopLeft, PanelX, 260)
            .UiRect;
        this.With(
            btnClose2 = TapArea(0, 0).Stretched().Hidden(),
            panel,
            SearchBtn = SearchButton.Create().At(Align.BottomRight, ButtonX, RestingY)
        );

        // The states capture the panel and btnReset, so both must be built by now. Closing moves
        // the panel from 30 to -500, which is 530 units and less than its width of 1000, so the
        // fade is needed to make it vanish.
        animator = this.As<PanelAnimator>()
            .On(Open, Motion.SlideX(panel, PanelX), Motion.Fade(panel, 1))
            .On(Close, Motion.SlideX(panel, -500), Motion.Fade(panel, 0))
            .On(ShowReset, Motion.Fade(btnReset.UiRect, 1))
            .On(HideReset, Motion.Fade(btnReset.UiRect, 0));
        // Layout has just placed the panel at its open position, so it is put in the closed state
        // before use.
        animator.Snap(Close, HideReset);
    }
}
