/*
 * Builds the design screen's buttons and keeps them in fields for the rest of the class. Layout
 * creates each one inside the Root.With call, assigning its field as it is placed. Several start
 * hidden, either by themselves or through the box around them, which decides what has to be shown
 * later.
 */
namespace Velmira.Game.Design;

public sealed partial class DiyUI
{
    /// <summary>
    /// Shared by the three action boxes, so they stand in one row.
    /// </summary>
    private const float ButtonY = 130;

    public ThemedButton btnSet = null!;
    public ThemedButton btnBackHome = null!;
    public ThemedButton backBtn = null!;
    public ThemedButton btnLastStep = null!;
    public ThemedButton btnNextStep = null!;
    public Label btnNextBtnText = null!;
    public ThemedButton btnBuyAll = null!;
    /// <summary>
    /// Takes the same place as btnNextStep, so the two would overlap if shown together.
    /// </summary>
    public ThemedButton btnCatWalk = null!;
    public ThemedButton btnCloseToolSelectUI = null!;
    public SceneObject objDressMatchFinish = null!;
    /// <summary>
    /// Starts hidden through the column that holds both layer buttons, so the column has to be
    /// shown, not the button alone.
    /// </summary>
    public ThemedButton btnAddSortingOrder = null!;
    public ThemedButton btnReduceSortingOrder = null!;
    /// <summary>
    /// Sits in the dot on btnBuyAll, and so shows and hides with that button.
    /// </summary>
    public Label txtNeedBuyCount = null!;

    /// <summary>The corners carry the navigation; the actions stand at the lower right, above whatever panel is open.</summary>
    protected override void Layout()
    {
        Root.With(
            // The ways back stay hidden until the flow that runs shows the ones it offers.
            btnBackHome = HomeButton().Hidden(),
            // It leads home too; an arrow here would look like the step back just under it.
            backBtn = HomeButton().Hidden(),
            btnLastStep = RoundButton(Glyphs.Back, Tone.Plum).At(Align.TopLeft, 106, -250).Hidden(),
            btnSet = RoundButton(Glyphs.Gear, Tone.Plum).At(Align.TopRight, -106, -96),
            btnCloseToolSelectUI = CloseButton().At(Align.TopRight, -106, -250).Hidden(),
            Column(
                    24,
                    btnAddSortingOrder = RoundButton(Glyphs.LayerUp, Tone.Cream, 112),
                    btnReduceSortingOrder = RoundButton(Glyphs.LayerDown, Tone.Cream, 112)
                )
                .At(Align.Left, 106, 200)
                .Hidden(),
            Box(
                    360,
                    140,
                    btnNextStep = PillButton(TextId.DesignNext, Tone.Pink, Glyphs.Next, 340, 128),
                    objDressMatchFinish = CheckMark(64).At(Align.TopLeft, 10, -4).Hidden().Object
                )
                .At(Align.BottomRight, -620, ButtonY),
            Box(
                    340,
                    140,
                    btnBuyAll = PillButton(TextId.BuyOutfit, Tone.Amber, Icons.Bag, 320, 128)
                        .With(CountDot(txtNeedBuyCount = Caption()).At(Align.TopRight, -10, -6))
                )
                .At(Align.BottomRight, -990, ButtonY)
                .Do(box => btnBuyAll.Object.IsActive = false),
            Box(360, 140, btnCatWalk = PillButton(TextId.Submit, Tone.Teal, Glyphs.Star, 340, 128).Hidden())
                .At(Align.BottomRight, -620, ButtonY)
        );
        // Must follow the tree above, which is where btnNextStep gets its value.
        btnNextBtnText = btnNextStep.Label;
    }
}
