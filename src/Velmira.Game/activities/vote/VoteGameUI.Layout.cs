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
            Badge(null, Tone.Plum, Icons.Vote, 84).Do(badge => txtVoteProgress = badge.Label).At(Align.Top, 60, -290),
            btnBack = BackButton(),
            btnMatchDetailLeft = RoundButton(Icons.Hanger, TextId.OutfitDetails, Tone.Cream, 132)
                .At(-SideX - 190, -560),
            btnMatchDetailRight = RoundButton(Icons.Hanger, TextId.OutfitDetails, Tone.Cream, 132)
                .At(SideX + 190, -560),
            btnVoteLeft = PillButton(TextId.PickThisLook, Tone.Pink, Glyphs.Heart, 420, 160)
                .At(Align.Bottom, -SideX, 420),
            btnVoteRight = PillButton(TextId.PickThisLook, Tone.Pink, Glyphs.Heart, 420, 160)
                .At(Align.Bottom, SideX, 420),
            btnRandomScoring = PillButton(TextId.PickAtRandom, Tone.Cream, Glyphs.Question, 480, 130)
                .At(Align.Bottom, 0, 210),
            handGuide = Icon(Icons.Hand, 200).At(Align.Bottom, SideX + 120, 300).Bobbing().Hidden(),
            imgBlackMask = Wash(Color.Black).Hidden(),
            scoreBoardLeft = ScoreBoard.Create().At(-SideX, 200),
            scoreBoardRight = ScoreBoard.Create().At(SideX, 200),
            ticketLayer = Layer()
        );
}
