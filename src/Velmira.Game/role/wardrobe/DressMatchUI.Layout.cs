/*
 * Places the buttons of free dress-up along the bottom of the room left of the rail, above a tap
 * area that fills the screen. Save and buy share one spot, and buy stays hidden until a count of
 * pieces to pay for swaps them.
 */
namespace Velmira.Game.Role;

public sealed partial class DressMatchUI
{
    public Button btnBackHome = null!;
    public Button btnSave = null!;
    public Button btnBuy = null!;

    /// <summary>Everything beside the rail: a tap there goes back to the categories.</summary>
    public Button btnCloseToolSelectUI = null!;
    public Label txtNeedBuyCount = null!;

    protected override void Layout()
    {
        const float Y = 182;
        // Half of what the rail leaves free: a viewport 1080 wide gives (1080 - 378) / 2 = 351.
        const float Middle = (Viewport.Width - WardrobeRail.Width) / 2;
        var buttons = Layer(
            btnBackHome = RoundButton(Glyphs.Back, size: 140).At(Align.BottomLeft, 120, Y),
            btnSave = PillButton(TextId.SaveOutfit, Tone.Teal, Glyphs.Save).At(Align.BottomLeft, Middle + 16, Y),
            btnBuy = PillButton(TextId.BuyOutfit, Tone.Pink, Icons.Bag)
                .At(Align.BottomLeft, Middle + 16, Y)
                .With(CountDot(txtNeedBuyCount = Caption()).At(Align.TopRight, -30, -14))
                .Hidden()
        );
        this.With(btnCloseToolSelectUI = TapArea(0, 0).Stretched(), buttons).Slides(buttons, 0, -200);
    }
}
