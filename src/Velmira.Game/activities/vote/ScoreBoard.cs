/*
 * Builds one side's score card and fills it for a vote. Create lays out the parts once, and OnInit
 * may then be called again with new results, as it sets all that varies: name, score, stars,
 * winner's badge and portrait.
 */
namespace Velmira.Game.Activities;

/// <summary>The judges' card for one side of a vote: a face, a name, a score and its stars.</summary>
public sealed class ScoreBoard : UiComponent
{
    public const string Left = nameof(Left);
    public const string Right = nameof(Right);
    private const int FirstNameId = 487;
    private const int NameCount = 120;

    private Image texPortrait = null!;
    private Label txtName = null!;
    private Label txtScore = null!;
    private GradeStars allStar = null!;
    private Pill objWinnerSign = null!;

    public static ScoreBoard Create() => Make<ScoreBoard>(620, 900).Do(board => board.Layout());

    public void OnInit(float score, bool isWinner, string direction)
    {
        // Drawn at random at each call, so filling the same card again may change the name.
        txtName.SetLocalizedText($"{FirstNameId + Dice.Range(0, NameCount)}");
        txtScore.Text = score.ToString("0.00", AppConst.NormalCultureInfo);
        // Goes back to zero first, so the stars do not start from the grade of an earlier call.
        allStar.Grade = 0;
        allStar.Grade = score;
        objWinnerSign.Shown(isWinner);
        // Any direction other than Left takes the RoleController portrait. If there is no
        // CloneRole, the left picture is set to null.
        texPortrait.Texture = direction == Left ? CloneRole.Ins?.TexPortrait : RoleController.Ins.TexPortrait;
    }

    private void Layout() =>
        this.With(
            Panel(
                620,
                900,
                Column(
                        20,
                        Box(420, 420, Wash(Palette.Blush), texPortrait = Picture(null, 420, 420)).Clipped(210),
                        txtName = Heading().AtMost(560),
                        allStar = GradeStars.Create(88),
                        txtScore = Title().Outlined(Tone.Amber)
                    )
                    .Pin(Align.Top, 0, 60)
            ),
            objWinnerSign = Badge(TextId.VoteWinner, Tone.Pink, Icons.Crown, 96).At(Align.Top, 0, 0).Turned(-8)
        );
}
