/*
 * Builds the ranking screen: a header with medal and place above the scrolling list, and a
 * full-screen tap area behind them. Layout also registers two animator states, which ToggleScene
 * fires to slide the list away and back, fading the outfit button with it. It has to run before
 * OnInit, which binds the buttons, and before OnOpen, which adds rows to Content.
 */
namespace Velmira.Game.Activities;

public sealed partial class ActivityRankUI
{
    private const string ShowList = nameof(ShowList);
    private const string HideList = nameof(HideList);
    private const float ListWidth = ActivityRankUIItem.Width + 40;

    public ThemedButton CloseBtn = null!;
    public ThemedButton QuanShenBtn = null!;

    /// <summary>The stage beside the list: a tap there shows the role alone, and another brings the list back.</summary>
    public Button BlackAreaBtn = null!;
    internal HitArea DisableOp = null!;
    private Label Title = null!;
    /// <summary>
    /// Filled by Medal in the order the header creates them: gold, silver, bronze, rosette.
    /// InnerChangeRankNum picks by index, so that order must hold.
    /// </summary>
    private readonly List<Image> RankObj = [];
    private Label RankNum = null!;
    private Label RankNumShadow = null!;
    private StackLayout Content = null!;
    private PanelAnimator m_Anim = null!;

    protected override void Layout()
    {
        var header = Panel(
            760,
            300,
            Row(
                    24,
                    Box(
                        220,
                        220,
                        Medal(Icons.MedalGold),
                        Medal(Icons.MedalSilver),
                        Medal(Icons.MedalBronze),
                        Medal(Trimmings.Rosette),
                        RankNumShadow = Title().Tinted(Palette.Plum.WithAlpha(0.35f)).At(6, -6),
                        RankNum = Title().Outlined(Tone.Amber)
                    ),
                    Column(6, Caption(TextId.YourPlace), Title = Heading().AtMost(440)).Aligned(Align.Left)
                )
                .At(0, 0)
        );
        var list = Panel(
            ListWidth,
            1820,
            Scroller(Axis.Vertical, Content = Column(14).Padded(new Insets(0, 20, 0, 20))).Stretched(0, 10, 0, 10)
        );
        var side = Column(24, header, list).Pin(Align.TopRight, 30, 250);
        // The tap area comes first and DisableOp last, so the list and buttons lie over the one
        // and under the other.
        Root.With(
            BlackAreaBtn = TapArea(0, 0).Stretched(),
            side,
            CloseBtn = BackButton(),
            QuanShenBtn = OutfitButton(150).At(Align.BottomLeft, 140, 380),
            DisableOp = Make<HitArea>().Stretched()
        );
        // The -30 matches the margin the column is pinned with; ListWidth + 60 carries the list
        // its full width and 60 more beyond the right edge.
        m_Anim = this.As<PanelAnimator>()
            .On(ShowList, Motion.SlideX(side.UiRect, -30), Motion.Fade(QuanShenBtn.UiRect, 1))
            .On(HideList, Motion.SlideX(side.UiRect, ListWidth + 60), Motion.Fade(QuanShenBtn.UiRect, 0));
        // Matches m_Show, which starts as true.
        m_Anim.Snap(ShowList);
    }

    private Image Medal(Sprite sprite)
    {
        var medal = Icon(sprite, 210);
        RankObj.Add(medal);
        return medal;
    }
}
