/*
 * Builds the prize window: an empty column for the prizes, a well with the bonus offer, and the
 * continue button. The other half of the class fills the column row by row and controls when the
 * well and the buttons appear.
 */
namespace Velmira.Game.Activities;

public sealed partial class ActivityRewardUI
{
    public ThemedButton btnContinue = null!;
    public ThemedButton ExtraBtn = null!;
    private StackLayout Content = null!;
    /// <summary>
    /// Hidden when the window opens and shown after the prize cards; its children are shrunk away
    /// once the bonus is paid.
    /// </summary>
    private Plate ExtraRect = null!;
    private CommonRewardCard extraRewardLeft = null!;
    private CommonRewardCard extraRewardRight = null!;

    /// <summary>
    /// The fields assigned here must exist before OnOpen uses them.
    /// </summary>
    protected override void Layout() =>
        this.Dialog(
                TextId.YourPrize,
                Emitter(Effects.Twinkle(1200, 700)).At(0, 300),
                Content = Column(26),
                ExtraRect = Well(
                    DialogFrame.InnerWidth,
                    620,
                    Divider(Body(TextId.BonusPrize), 200, spacing: 16).At(Align.Top, 0, -50),
                    Row(
                            40,
                            extraRewardLeft = CommonRewardCard.Create().Scaled(0.8f).Sized(240, 272),
                            Icon(Glyphs.Plus, 64),
                            extraRewardRight = CommonRewardCard.Create().Scaled(0.8f).Sized(240, 272)
                        )
                        .At(0, 20),
                    ExtraBtn = VideoButton(TextId.Watch, 520, 140).At(Align.Bottom, 0, 90)
                ),
                btnContinue = PillButton(TextId.Continue, Tone.Teal, null, 480, 150)
            )
            .Body.Fixed(DialogFrame.Width, 1800);
}
