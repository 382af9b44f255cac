/*
 * Builds the role choice screen as one tree: title, arrows, and a shelf with the card row and the
 * confirm button. The fields are assigned while the tree is built, so they are null until Layout
 * has run.
 */
namespace Velmira.Game.Role;

public sealed partial class RoleSelectUI
{
    private const float ShelfHeight = 600;

    internal ThemedButton btnLeft = null!;
    internal ThemedButton btnRight = null!;
    internal ThemedButton btnConfirm = null!;
    /// <summary>
    /// IsNeedAd reads this mark's active state, so showing it also makes confirming ask for a
    /// video.
    /// </summary>
    internal Plate objRewardAd = null!;
    private StackLayout transRoleCardParent = null!;

    /// <summary>The template of one card.</summary>
    private static RoleCard TemplateRoleCard() => RoleCard.Create();

    protected override void Layout() =>
        Root.With(
            // A swipe anywhere on the screen moves between the roles.
            Make<HitArea>().Stretched(),
            Ribbon(Title(TextId.ChooseRole)).Scaled(0.86f).At(Align.Top, 0, -104),
            btnLeft = RoundButton(Glyphs.Left, Tone.Plum, 144).At(Align.Left, 120, 160),
            btnRight = RoundButton(Glyphs.Right, Tone.Plum, 144).At(Align.Right, -120, 160),
            Shelf(
                ShelfHeight,
                transRoleCardParent = Row(18).At(Align.Top, 0, -190),
                btnConfirm = PillButton(TextId.ConfirmRole, width: 600, height: 164)
                    .With(objRewardAd = VideoMark(96).At(Align.TopRight, -30, -22).Hidden())
                    .At(Align.Bottom, 0, 130)
            )
        );
}
