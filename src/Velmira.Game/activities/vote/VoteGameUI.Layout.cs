namespace Velmira.Game.Activities;

public sealed partial class VoteGameUI
{
    /// <summary>Canvas units a second: fifteen world units.</summary>
    private const float TicketSpeed = 1500;
    private const float SideX = 360;

    public ThemedButton btnBack = null!;
    public ThemedButton btnRandomScoring = null!;
    public ThemedButton btnMatchDetailLeft = null!;
    public ThemedButton btnMatchDetailRight = null!;
    public ThemedButton btnVoteLeft = null!;
    public ThemedButton btnVoteRight = null!;
    public ScoreBoard scoreBoardLeft = null!;
    public ScoreBoard scoreBoardRight = null!;
    public Label txtVoteProgress = null!;
    public Label txtActivityDescription = null!;
    private Image imgBlackMask = null!;
    private Holder ticketLayer = null!;
    private Image handGuide = null!;

    protected override void Layout() =>
        Root.With(
            Panel(1100, 200, txtActivityDescription = Body().Within(1000, 150).Balanced()).At(Align.Top, 60, -400),
            btnBack = BackButton(),
            btnMatchDetailLeft = OutfitButton(132).At(-SideX - 190, -560),
            btnMatchDetailRight = OutfitButton(132).At(SideX + 190, -560),
            // What a pick changes is drawn on canvases of its own, in front of the rest as before, so that the rest
            // keeps the picture that it has; each button on its own, so that a press leaves the others theirs.
            Badge(null, Tone.Plum, Icons.Vote, 84)
                .Do(badge => txtVoteProgress = badge.Label)
                .At(Align.Top, 60, -290)
                .As<UiCanvas>(),
            (
                btnVoteLeft = PillButton(TextId.PickThisLook, Tone.Pink, Glyphs.Heart, 420, 160)
                    .At(Align.Bottom, -SideX, 420)
            ).As<UiCanvas>(),
            (
                btnVoteRight = PillButton(TextId.PickThisLook, Tone.Pink, Glyphs.Heart, 420, 160)
                    .At(Align.Bottom, SideX, 420)
            ).As<UiCanvas>(),
            (
                btnRandomScoring = PillButton(TextId.PickAtRandom, Tone.Cream, Glyphs.Question, 480, 130)
                    .At(Align.Bottom, 0, 210)
            ).As<UiCanvas>(),
            Layer(
                    handGuide = Icon(Icons.Hand, 200).At(Align.Bottom, SideX + 120, 300).Bobbing().Hidden(),
                    imgBlackMask = Wash(Color.Black).Hidden(),
                    scoreBoardLeft = ScoreBoard.Create().At(-SideX, 200),
                    scoreBoardRight = ScoreBoard.Create().At(SideX, 200),
                    ticketLayer = Layer()
                )
                .As<UiCanvas>()
        );
}
