/*
 * Offers two buttons, each of which runs its own callback and closes the dialog through Answer.
 */
namespace Velmira.Game.Shell;

/// <summary>Asks whether to leave or to stay.</summary>
[UI("QuitConfirmUI", ESortingLayer.MiddleCanvas)]
public sealed class QuitConfirmUI : BaseUI
{
    internal Button btnQuit = null!;
    internal Button btnStay = null!;

    public Action? OnClickQuit { get; set; }
    public Action? OnStay { get; set; }

    public override void OnInit()
    {
        // The property is read inside the lambda, at the click, so a callback assigned after
        // OnInit still counts.
        btnQuit.BindEvent(() => Answer(OnClickQuit));
        btnStay.BindEvent(() => Answer(OnStay));
    }

    protected override void Layout() =>
        this.Dialog(
            TextId.QuitTitle,
            Icon(Icons.Mannequin, 220),
            Paragraph(TextId.QuitWarning),
            Row(48, btnQuit = PillButton(TextId.QuitLeave, Tone.Cream), btnStay = PillButton(TextId.QuitStay))
        );

    private void Answer(Action? callback)
    {
        // The chosen callback is already held in the parameter. Clearing both first means that
        // neither can run again at a later answer.
        OnClickQuit = OnStay = null;
        callback?.Invoke();
        OnClose();
    }
}
