/*
 * Builds the control tree of the contest brief and fills the fields that the other half of the
 * class binds and writes to. The texts, the backdrop picture and the prize bands are left empty
 * here, because they depend on the contest passed to OnOpen.
 */
namespace Velmira.Game.Activities;

public sealed partial class ThemeActivityMakeUI
{
    public Image Background = null!;
    public ThemeChips TagView = null!;
    /// <summary>
    /// Has no height and is hidden on opening, so it takes no visible room in the column.
    /// </summary>
    public Holder Category = null!;
    public ThemeActivityResult Reward = null!;
    public ThemedButton BackBtn = null!;
    public ThemedButton ConfirmBtn = null!;
    public Label Title = null!;
    public Label Desc = null!;
    public ThemeMakeActivityTicketView Ticket = null!;
    /// <summary>
    /// The label inside the ticket badge on the confirm button, picked out while the badge is
    /// built.
    /// </summary>
    private Label TxtCost = null!;

    protected override void Layout()
    {
        var sheet = Panel(
            1360,
            1720,
            Column(
                    26,
                    Title = Kit.Title().AtMost(1200),
                    Desc = Body().Wrapped(1180).Balanced(),
                    TagView = ThemeChips.Create(1200),
                    Category = Box(1200, 0),
                    Divider(Heading(TextId.ContestPrizes), 300),
                    Reward = ThemeActivityResult.Create()
                )
                .Pin(Align.Top, 0, 60),
            ConfirmBtn = PillButton(TextId.EnterContest, Tone.Pink, null, 620, 176)
                .With(
                    Badge(null, Tone.Plum, Icons.Ticket, 72)
                        .Do(badge => TxtCost = badge.Label)
                        .At(Align.TopRight, -40, -6)
                )
                .At(Align.Bottom, 0, 130)
        );
        // Later children lie over earlier ones: the quilt, then the contest picture, then the
        // sheet that overlaps its lower part.
        Root.With(
            Backdrop(Backdrops.Quilt),
            Box(
                    Viewport.Width,
                    1100,
                    Background = Picture(null, 0, 0).Stretched().Do(image => image.Mode = ImageMode.Cover)
                )
                .Pin(Align.Top),
            sheet.Pin(Align.Bottom, 0, 60),
            Ticket = ThemeMakeActivityTicketView.Create().At(Align.TopRight, -260, -96),
            BackBtn = BackButton()
        );
    }
}
