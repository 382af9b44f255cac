/*
 * Builds the outfit preview as a dialog: a framed picture with a twinkle effect over two buttons.
 */
namespace Velmira.Game.Role;

public sealed partial class DressXiaoGuoZhanShiUI
{
    public Button btnCancel = null!;
    public Button btnConfirm = null!;
    public Image rawImage = null!;

    /// <summary>
    /// The picture is inset by 9 and its corner radius reduced by the same 9, so its corners run
    /// parallel to the card's.
    /// </summary>
    protected override void Layout() =>
        this.Dialog(
            TextId.OutfitPreview,
            Card(
                DialogFrame.InnerWidth,
                1570,
                Tone.Pink,
                rawImage = Backdrop(null).Stretched(9).Clipped(Looks.CardRadius - 9),
                Emitter(Effects.Twinkle(900, 1400))
            ),
            Row(
                48,
                btnCancel = PillButton(TextId.PreviewBack, Tone.Cream),
                btnConfirm = PillButton(TextId.PreviewConfirm, Tone.Teal)
            )
        );
}
