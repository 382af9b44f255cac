/*
 * Layout builds the dialog without any text, and OnOpen fills in title, message, button label and
 * action from Args. The controls are public so that an opener can adjust them, which it must do
 * after OnOpen.
 */
namespace Velmira.Game.Shell;

/// <summary>A message with one button. The button's action, or the opener, closes it.</summary>
[UI("SingleBtnHintUI", ESortingLayer.TipsCanvas)]
public sealed class SingleBtnHintUI : BaseUI
{
    public ThemedButton btnConfirm = null!;

    /// <summary>Hidden unless the opener shows it.</summary>
    public Button btnCancel = null!;
    public SceneObject objBlackBg = null!;
    internal Label txtHint = null!;
    private Label txtTitle = null!;

    public sealed record Args(string Title, string Text, string ButtonLabel, Action? OnClick)
        : ScreenArgs<SingleBtnHintUI>;

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        (txtTitle.Text, txtHint.Text, btnConfirm.Label.Text, var clickCb) = args.As<Args>();
        btnConfirm.BindEvent(clickCb);
        // Bound even while hidden, so an opener only has to show the button to offer a way out.
        btnCancel.Hidden().BindEvent(OnClose);
    }

    protected override void Layout()
    {
        // The title is null here because OnOpen writes it through txtTitle.
        var dialog = this.Dialog(
            null,
            txtHint = Paragraph(),
            Box(0, 0),
            btnConfirm = PillButton(null, width: 620),
            btnCancel = CloseButton()
        );
        (txtTitle, objBlackBg) = (dialog.Title, dialog.Dimmer.Object);
    }
}
