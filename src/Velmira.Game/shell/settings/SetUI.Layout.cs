/*
 * Builds the settings dialog: three switch rows, the logo with the version, two document buttons,
 * and the home and close buttons. The controls are assigned while the tree is built, so Layout has
 * to run before OnInit binds them. The switches get their stored values there, not here.
 */
namespace Velmira.Game.Shell;

public sealed partial class SetUI
{
    internal Toggle toggleBgMusic = null!;
    internal Toggle toggleAudioEffect = null!;
    internal Toggle toggleVibrate = null!;
    internal Button btnClose = null!;

    // The user agreement and the privacy policy.
    internal Button btnYongHuXieYi = null!;
    internal Button btnYinSiZhengCe = null!;
    private Button btnBackHome = null!;

    /// <summary>
    /// The body's size is fixed after the content is in place, so another row has to fit into the
    /// height of 1060 or that number must grow with it.
    /// </summary>
    protected override void Layout() =>
        this.Dialog(
                TextId.Settings,
                Column(
                    24,
                    SwitchRow(Icons.Music, TextId.Music, toggleBgMusic = Switch()),
                    SwitchRow(Icons.Sound, TextId.Sound, toggleAudioEffect = Switch()),
                    SwitchRow(Icons.Vibrate, TextId.Vibration, toggleVibrate = Switch())
                ),
                Row(16, Picture(ShellArt.Logo, 260, 110), Caption().Saying($"V{AppConst.CurVersion}")),
                Row(
                    32,
                    btnYongHuXieYi = PillButton(TextId.UserAgreement, Tone.Cream, width: 480, height: 124),
                    btnYinSiZhengCe = PillButton(TextId.PrivacyPolicy, Tone.Cream, width: 480, height: 124)
                ),
                btnBackHome = RoundButton(Glyphs.Home).Hidden(),
                btnClose = CloseButton()
            )
            .Body.Fixed(DialogFrame.Width, 1060)
            .At(0, 80);

    /// <summary>
    /// The heading's inset of 176 is the icon's inset of 36, its width of 108 and a gap of 32, so a
    /// change to the icon's size moves the heading too.
    /// </summary>
    private static Plate SwitchRow(Sprite icon, string textId, Toggle toggle) =>
        Well(
            DialogFrame.InnerWidth,
            148,
            Icon(icon, 108).Pin(Align.Left, 36),
            Heading(textId).Points(TypeSize.Button).Pin(Align.Left, 176),
            toggle.Pin(Align.Right, 36)
        );
}
