/*
 * Shows a dialog with a check mark and one button, whose tap runs the optional OnConfirm and then
 * closes the screen.
 */
namespace Velmira.Game.Tasks;

/// <summary>Confirms a submission; confirming runs what the caller gave and closes the screen.</summary>
[UI("SubmitSuccessUI", ESortingLayer.MiddleCanvas)]
public sealed class SubmitSuccessUI : BaseUI
{
    internal Button btnConfirm = null!;

    public Action? OnConfirm { get; set; }

    public override void OnInit() =>
        btnConfirm.BindEvent(() =>
        {
            // Read at the time of the tap, so it can be set after OnInit. With none set, the tap
            // only closes; if it throws, the screen stays open.
            OnConfirm?.Invoke();
            OnClose();
        });

    protected override void Layout() =>
        this.Dialog(
                TextId.Submitted,
                Box(360, 300, Shine(420), CheckMark(200, Tone.Teal)),
                btnConfirm = PillButton(TextId.Ok, width: 420, height: 140)
            )
            .Body.Fixed(DialogFrame.Width, 820);
}
