/*
 * Builds the controls of the verification panel and connects its buttons to the handlers in the
 * rest of the class. OnWake creates one layer that holds the input window, the loading cover and
 * four tips, and those start hidden except for the window. The handlers later only show, hide or
 * move what was built here.
 */
namespace Velmira.Game.Platform;

public sealed partial class CertifictionPanel
{
    /// <summary>
    /// The parent of everything visible, so moving it in ShowPanel or HidePanel carries the tips
    /// and the loading cover along. Like the fields below it is null until OnWake has run.
    /// </summary>
    internal Holder allWinParent = null!;
    internal DialogFrame CertifictionWindow = null!;
    internal TextField nameInput = null!;
    internal TextField idInput = null!;
    internal Button btnSubmit = null!;
    internal Holder loading = null!;
    internal DialogFrame firstTip = null!;
    internal DialogFrame SecondTip = null!;
    internal DialogFrame NonFinishTip = null!;
    internal DialogFrame NonAdultTip = null!;

    protected override void OnWake()
    {
        // The fields are assigned while the tree is being built, so each control is created in its
        // place and stays reachable by the handlers.
        this.With(
            allWinParent = Layer(
                CertifictionWindow = DialogBox(
                    TextId.CertificationTitle,
                    Paragraph(TextId.CertificationIntro),
                    nameInput = InputBox(TextId.CertificationName, DialogFrame.InnerWidth),
                    idInput = InputBox(TextId.CertificationId, DialogFrame.InnerWidth),
                    btnSubmit = PillButton(TextId.Submit, Tone.Teal),
                    PillButton(TextId.CertificationPolicy, Tone.Cream, width: 560, height: 112)
                        .Do(button => button.BindEvent(OnClickDetailInfo))
                        .Shown(getAddictUrl() != "")
                ),
                loading = Layer(Dimmer(), Icon(Icons.Button, 200).Spinning(240)).Hidden(),
                firstTip = Tip(TextId.CertificationFailed, TextId.Ok, FirstConfirm),
                SecondTip = Tip(TextId.CertificationNoAttempts, TextId.Ok, SecondConfirm),
                NonFinishTip = Tip(TextId.CertificationUnfinished, TextId.Ok, NonFinishTipConfirm),
                NonAdultTip = Tip(TextId.CertificationMinor, TextId.CertificationQuit, ChildQuit)
            )
        );
        btnSubmit.BindEvent(submit);
    }

    /// <summary>
    /// The confirm action is bound to the only button. Three tips just close themselves, while the
    /// one for minors quits the game.
    /// </summary>
    private static DialogFrame Tip(string textId, string buttonId, Action confirm) =>
        DialogBox(
                TextId.CertificationTitle,
                Paragraph(textId),
                PillButton(buttonId).Do(button => button.BindEvent(confirm))
            )
            .Hidden();
}
