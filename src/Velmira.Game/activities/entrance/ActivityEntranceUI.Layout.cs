/*
 * Lays out the activity screen: a sideways pager with the vote page and the contest page, then the
 * awning, the tab bar and the help button. Layout fills the fields that OnInit binds, so it has to
 * run first. TurnTo keeps the tabs and the pager's position in step.
 */
namespace Velmira.Game.Activities;

public sealed partial class ActivityEntranceUI
{
    /// <summary>Below the top bar and the tabs, above the bottom menu.</summary>
    public const float PageTop = 340;
    public const float PageBottom = 250;
    /// <summary>
    /// What is left between the two margins. The pager is inset by the same margins and the vote
    /// page is built to this height, so they must change together.
    /// </summary>
    public const float PageHeight = Viewport.Height - PageTop - PageBottom;

    public Button tipBtn = null!;
    public VoteActivityPanel voteActivityPanel = null!;
    public ThemeMakeActivityPanel themeMakeActivityPanel = null!;
    public Toggle toggleVoteActivity = null!;
    public Toggle toggleThemeMakeActivity = null!;

    /// <summary>The pager: 0 shows the vote page, 1 the contest page.</summary>
    public ScrollView scrollRect = null!;
    /// <summary>
    /// Stays hidden until UpdateRedPointState gets a count above zero.
    /// </summary>
    internal Plate objRedPoint = null!;

    protected override void Layout()
    {
        Root.With(
            Backdrop(Backdrops.Quilt),
            scrollRect = Scroller(
                    Axis.Horizontal,
                    Row(
                        0,
                        voteActivityPanel = VoteActivityPanel.Create(),
                        themeMakeActivityPanel = ThemeMakeActivityPanel.Create()
                    )
                )
                .Stretched(0, PageTop, 0, PageBottom),
            Awning(Trimmings.AwningMint),
            TabBar(
                    toggleVoteActivity = Tab(TextId.VoteTab, Icons.Vote, 460),
                    toggleThemeMakeActivity = Tab(TextId.ContestTab, Icons.Trophy, 460)
                        .With(objRedPoint = RedDot().At(Align.TopRight, -40, -20).Hidden())
                )
                .At(Align.Top, 0, -262),
            tipBtn = RoundButton(Glyphs.Question, size: 112).At(Align.TopRight, -110, -262)
        );
        // A drag stops at the outer pages instead of pulling past them.
        scrollRect.Elastic = false;
    }
}
