/*
 * Builds the bag's dialog: a scrolling grid of cards above a line with the selected count and the
 * total, then the buy button. Layout creates the window with height 0, since the number of cards
 * is not known yet. FitWindow gives it its real height and has to run after m_CardList is filled.
 */
namespace Velmira.Game.Shell;

public sealed partial class BuyAllUI
{
    private const int Columns = 3;
    private const float Gap = 40;
    /// <summary>
    /// The half row leaves a card cut off at the edge, which shows that the list scrolls.
    /// </summary>
    private const float MostRowsInSight = 2.5f;

    public Button btnBuyAll = null!;
    internal Button btnBlank = null!;
    internal Button btnClose = null!;
    internal Label txtDollar = null!;
    internal Label summaryCount = null!;
    private GridLayout m_ListRect = null!;
    private Holder window = null!;

    protected override void Layout() =>
        btnBlank = this.Dialog(
            TextId.ShoppingBag,
            window = Box(
                1060,
                0,
                Scroller(
                    Axis.Vertical,
                    m_ListRect = Grid(Columns, BuyAllItem.Width, BuyAllItem.Height, Gap).Padded(Gap * 0.75f)
                )
            ),
            Seam(DialogFrame.InnerWidth),
            Box(
                DialogFrame.InnerWidth,
                110,
                summaryCount = Body().Tinted(Palette.Muted).AtMost(480).Pin(Align.Left),
                Surface(
                        Looks.Night,
                        480,
                        104,
                        Row(
                            16,
                            Caption(TextId.BagTotal).Tinted(Palette.Blush),
                            Icon(Icons.Dollar, 84),
                            txtDollar = Body().Points(56).AtMost(200)
                        )
                    )
                    .Pin(Align.Right)
            ),
            btnBuyAll = PillButton(TextId.BuySelected, Tone.Teal, Icons.Bag, width: 560),
            btnClose = CloseButton()
        ).Dimmer;

    private void FitWindow()
    {
        // Four cards make 2 rows, and 2 * (360 + 40) + 20 gives a height of 820. Seven cards need
        // 3 rows, are held to 2.5 and get 1020. The cast to float keeps the division from dropping
        // a part-filled row.
        float rows = Math.Min(MathF.Ceiling((float)m_CardList.Count / Columns), MostRowsInSight);
        window.UiRect.Height = rows * (BuyAllItem.Height + Gap) + Gap / 2;
    }
}
