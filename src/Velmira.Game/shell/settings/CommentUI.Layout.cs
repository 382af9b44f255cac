/*
 * Builds the rating dialog and fills the fields that the other half of the class binds in OnOpen.
 * Ask later shows either the tip or the input field, never both.
 */
namespace Velmira.Game.Shell;

public sealed partial class CommentUI
{
    internal readonly List<CommentStar> Stars = [];
    internal Label TitleText = null!;
    internal TextField InputField = null!;
    internal Button SubmitBtn = null!;
    internal Button CloseBtn = null!;
    private StackLayout TipText = null!;

    // The tip and the field share one box, so that the stars stay under the finger when they change places.
    protected override void Layout()
    {
        // Filled before the row below is built from it. The order matters too: OnStarPressed
        // lights the stars by their index in this list.
        Stars.AddRange(Enumerable.Range(0, MostStars).Select(_ => CommentStar.Create()));
        this.Dialog(
            TextId.RateUs,
            TitleText = Heading().AtMost(DialogFrame.InnerWidth),
            Row(16, [.. Stars]),
            Box(
                DialogFrame.InnerWidth,
                320,
                TipText = Column(16, Icon(Icons.Heart, 150).Pulsing(), Paragraph(TextId.RatingTip, 820)),
                InputField = InputBox(null, DialogFrame.InnerWidth, 320).Do(input => input.MaxLength = 200)
            ),
            SubmitBtn = PillButton(TextId.Submit, width: 520),
            CloseBtn = CloseButton()
        );
    }
}
