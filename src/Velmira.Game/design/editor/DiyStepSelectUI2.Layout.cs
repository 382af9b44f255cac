/*
 * Builds the editing screen's widgets and defines the named motions that its panel methods fire.
 * Layout places the history and focus buttons, the part operations and the two large panels, then
 * reads the resting positions from the built rects and registers the opening and closing motions
 * in m_Anim. Last it snaps the panels to their closed state, which agrees with the open flags, as
 * they start out false.
 */
namespace Velmira.Game.Design;

public sealed partial class DiyStepSelectUI2
{
    /// <summary>
    /// Also sets how far the operations slide out: CloseOp moves them OpWidth + 120 = 310 to the
    /// right of their open place.
    /// </summary>
    private const float OpWidth = 190;

    public DiyPanel Diy = null!;
    public MaterialPanel MatPanel = null!;
    public ThemedButton RecoverBtn = null!;
    public ThemedButton BackspaceBtn = null!;
    public ThemedButton FocusResetBtn = null!;
    public ThemedButton CopyBtn = null!;
    public ThemedButton FlipBtn = null!;
    public ThemedButton AddLayerBtn = null!;
    public ThemedButton SubLayerBtn = null!;

    /// <summary>
    /// Assigned only in Layout, so no panel may be opened or closed before that has run. It is told
    /// which motion to play; what is open is recorded in the screen's flags.
    /// </summary>
    private PanelAnimator m_Anim = null!;
    private Plate opPanel = null!;

    /// <summary>The mannequin stands in the middle: the screen lets the pointer through everywhere but on its panels.</summary>
    protected override void Layout()
    {
        Root.With(
            Column(
                    36,
                    BackspaceBtn = RoundButton(Glyphs.Undo, Tone.Cream, 120),
                    RecoverBtn = RoundButton(Glyphs.Redo, Tone.Cream, 120),
                    FocusResetBtn = RoundButton(Glyphs.Focus, Tone.Cream, 120)
                )
                // Down the left edge under the HUD's ways back: the top band holds the purse, the middle the mannequin.
                .At(Align.TopLeft, 106, -570),
            opPanel = Panel(
                    OpWidth,
                    840,
                    Column(
                        66,
                        CopyBtn = OpButton(Glyphs.Copy, TextId.CopyPart),
                        FlipBtn = OpButton(Glyphs.Flip, TextId.FlipPart),
                        AddLayerBtn = OpButton(Glyphs.LayerUp, TextId.LayerUp),
                        SubLayerBtn = OpButton(Glyphs.LayerDown, TextId.LayerDown)
                    )
                )
                .At(Align.Right, -OpWidth / 2 - 30, 240),
            Diy = DiyPanel.Create(),
            MatPanel = MaterialPanel.Create()
        );

        var level1 = MatPanel.Level1Bar.UiRect;
        var level2 = MatPanel.Level2Shelf.UiRect;
        var tabs = MatPanel.Level2TopBar.UiRect;
        var colours = MatPanel.ColorPanel.UiRect;
        var extra = MatPanel.ExtraStrip.UiRect;
        var op = opPanel.UiRect;
        // These positions are read before the Snap below moves anything, so they are the places
        // where the panels rest when open. Read after it, they would be the closed places and the
        // opening motions would lead nowhere.
        float opX = op.AnchoredPosition.X;
        float level2Y = level2.AnchoredPosition.Y;
        float tabsY = tabs.AnchoredPosition.Y;
        float extraY = extra.AnchoredPosition.Y;

        m_Anim = Object.Add<PanelAnimator>();
        // The names must match the strings passed to Fire. Targets are positions rather than
        // steps, so a motion leads to the same place from wherever its panel stands. OpenMat2 and
        // OpenMat2WithoutTop hold the parts list at the same height and differ only in the tabs,
        // which the second lowers by Level2Height and fades out. The colour panel opens at the
        // parts list's height, level2Y, and closes 820 below it.
        m_Anim
            .On("OpenDiy", Motion.SlideY(Diy.UiRect, 0), Motion.Fade(Diy.UiRect, 1))
            .On("CloseDiy", Motion.SlideY(Diy.UiRect, -DiyPanel.Height - 60), Motion.Fade(Diy.UiRect, 0))
            .On("OpenMat1", Motion.SlideY(level1, 0), Motion.Fade(level1, 1))
            .On("CloseMat1", Motion.SlideY(level1, -MaterialPanel.Level1Height - 60), Motion.Fade(level1, 0))
            .On("OpenExtra", Motion.SlideY(extra, extraY), Motion.Fade(extra, 1))
            .On("CloseExtra", Motion.SlideY(extra, -200), Motion.Fade(extra, 0))
            .On(
                "OpenMat2",
                Motion.SlideY(level2, level2Y),
                Motion.Fade(level2, 1),
                Motion.SlideY(tabs, tabsY),
                Motion.Fade(tabs, 1)
            )
            .On(
                "OpenMat2WithoutTop",
                Motion.SlideY(level2, level2Y),
                Motion.Fade(level2, 1),
                Motion.SlideY(tabs, tabsY - MaterialPanel.Level2Height),
                Motion.Fade(tabs, 0)
            )
            .On(
                "CloseMat2",
                Motion.SlideY(level2, level2Y - MaterialPanel.Level2Height - 100),
                Motion.Fade(level2, 0),
                Motion.SlideY(tabs, tabsY - MaterialPanel.Level2Height),
                Motion.Fade(tabs, 0)
            )
            .On("OpenColorPanel", Motion.SlideY(colours, level2Y), Motion.Fade(colours, 1))
            .On("CloseColorPanel", Motion.SlideY(colours, level2Y - Level2ColorPanel.Height), Motion.Fade(colours, 0))
            .On("OpenOp", Motion.SlideX(op, opX), Motion.Fade(op, 1))
            .On("CloseOp", Motion.SlideX(op, opX + OpWidth + 120), Motion.Fade(op, 0));
        // The closed state must agree with the flags: a panel left showing here could not be
        // closed, because its closing method returns early while its flag is false.
        m_Anim.Snap("CloseDiy", "CloseMat1", "CloseExtra", "CloseMat2", "CloseColorPanel", "CloseOp");
    }

    /// <summary>Its word lies on the cream of the panel, where a rimmed white word would clot at this size.</summary>
    private static ThemedButton OpButton(Sprite glyph, string textId) =>
        RoundButton(glyph, textId, Tone.Plum, 124).Do(button => button.WordTone = Tone.Cream);
}
