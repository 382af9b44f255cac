/*
 * Builds the controls of the dialog that tells how a locked item is won. Layout fills the fields
 * that OnInit and OnOpen use, so it has to run before them.
 */
namespace Velmira.Game.Role;

public sealed partial class AssetGetAccessInfoUI
{
    public Button btnClose = null!;
    public Button DetailBtn = null!;
    public Label ChannelDesc = null!;

    private DialogFrame dialog = null!;
    private CardFrame Border = null!;
    private Image Icon = null!;
    private ItemChannel Channel = null!;
    private Label DressType = null!;

    /// <summary>
    /// Icon starts without a picture and gets the card's sprite in OnOpen. ChannelDesc starts with
    /// the general WonByPlaying text, which OnOpen replaces only when HowToObtain returns something
    /// more exact.
    /// </summary>
    protected override void Layout() =>
        dialog = this.Dialog(
            TextId.HowToObtain,
            Border = Card(
                460,
                500,
                Tone.Plum,
                Icon = Picture(null, 410, 440),
                Kit.Icon(Icons.Lock, 110).At(Align.TopRight, -24, -24)
            ),
            DressType = Heading(),
            Well(
                DialogFrame.InnerWidth,
                190,
                Row(
                    28,
                    Channel = ItemChannel.Create(124),
                    ChannelDesc = Body(TextId.WonByPlaying).Points(50).AtMost(760)
                )
            ),
            DetailBtn = PillButton(TextId.ItemDetails, Tone.Plum, Glyphs.Info),
            btnClose = CloseButton()
        );
}
