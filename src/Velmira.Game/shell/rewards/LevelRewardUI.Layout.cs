/*
 * Sets the current level's reward beside the next one's, above a progress bar and a hint. The
 * cards and labels start blank, and OnInit fills them from the level table. The progress bar is
 * set here, once, and does not follow later gains.
 */
namespace Velmira.Game.Shell;

public sealed partial class LevelRewardUI
{
    internal CommonRewardCard rewardCardCurLevel = null!;
    internal CommonRewardCard rewardCardNextLevel = null!;
    internal Label txtResidualExpHint = null!;
    internal Button btnBg = null!;
    private Label txtCurLevel = null!;
    private Label txtNextLevel = null!;

    protected override void Layout()
    {
        var dialog = this.Dialog(
            TextId.LevelRewards,
            Row(
                56,
                Step(
                    txtCurLevel = Heading().Outlined(Tone.Plum),
                    Icon(Icons.Crown, 220),
                    rewardCardCurLevel = CommonRewardCard.Create(),
                    TextId.LevelRewardReceived
                ),
                Icon(Glyphs.Next, 110).Pulsing(0.1f),
                Step(
                    txtNextLevel = Heading().Outlined(Tone.Pink),
                    Shine(620),
                    rewardCardNextLevel = CommonRewardCard.Create(),
                    TextId.LevelRewardNext
                )
            ),
            ProgressBar(860, tone: Tone.Teal).Do(bar => bar.Value = LevelData.Ins.Progress),
            txtResidualExpHint = Paragraph()
        );
        // The body is not solid, so a tap on it can reach the dimmer behind, which closes the
        // screen.
        dialog.Body.At(Align.Bottom, 0, 1540).As<Plate>().Solid(false);
        // The dimmer itself is the close button, and the hint to tap is its child.
        btnBg = dialog.Dimmer.With(Body(TextId.TapToClose).Tinted(Palette.Blush).At(Align.Bottom, 0, 977));
    }

    /// <summary>
    /// The caption is a child of the card and not of the box, so it disappears too when
    /// InitRewardCardUI hides a card that has no row.
    /// </summary>
    private static Holder Step(Label level, Component behind, CommonRewardCard card, string captionId) =>
        Box(
            CommonRewardCard.Width,
            520,
            behind,
            level.At(0, 226),
            card.With(Body(captionId).Tinted(Palette.Muted).At(Align.Bottom, 0, -56))
        );

    /// <summary>Stands for several rewards on one card.</summary>
    private sealed class GiftBox : ICustomReward
    {
        /// <summary>
        /// Offsets and type size match those of the card's own faces, so a gift box lines up with a
        /// card beside it.
        /// </summary>
        public void OnInit(SceneObject slot) =>
            slot.UiRect.With(
                Icon(Icons.Gift, 200).At(0, 42),
                Body(TextId.GiftBox).Points(50).Outlined(Tone.Amber).At(Align.Bottom, 0, 62)
            );

        /// <summary>
        /// Nothing to release: the icon and label belong to the slot.
        /// </summary>
        public void OnCardDestroyed() { }
    }
}
