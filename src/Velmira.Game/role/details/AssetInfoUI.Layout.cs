/*
 * Builds the item details dialog and fills the fields that OnOpen writes to. Both flow rows start
 * empty, as ShowChips creates their chips from the item's styles and tags.
 */
namespace Velmira.Game.Role;

public sealed partial class AssetInfoUI
{
    public Button btnClose = null!;
    public Image imgAssetIcon = null!;
    public Label txtAssetType = null!;

    private DialogFrame dialog = null!;
    private Image imgAssetType = null!;
    private FlowLayout transStyleCardParent = null!;
    private FlowLayout transTagCardParent = null!;
    private ItemChannel Channel = null!;
    private Label Amount = null!;

    /// <summary>
    /// The 580 by 580 size of imgAssetIcon is also the limit that ShowIcon reads when it enlarges a
    /// picture. Amount is created hidden.
    /// </summary>
    protected override void Layout() =>
        dialog = this.Dialog(
            TextId.ItemDetails,
            Box(
                640,
                600,
                Shine(760),
                imgAssetIcon = Picture(null, 580, 580),
                Channel = ItemChannel.Create(130).At(Align.BottomRight, -50, 70)
            ),
            Row(20, imgAssetType = Icon(null, 104), txtAssetType = Heading()),
            Seam(DialogFrame.InnerWidth - 120),
            transStyleCardParent = Flow(DialogFrame.InnerWidth, 20),
            transTagCardParent = Flow(DialogFrame.InnerWidth, 20),
            Amount = Caption().Hidden(),
            btnClose = CloseButton()
        );
}
