/*
 * Explains the video and offers to go on to it. IsOpened is stored in the preferences, so callers
 * can tell in later sessions that the player has seen this.
 */
namespace Velmira.Game.Shell;

/// <summary>Explains a rewarded video before the first one is played.</summary>
[UI("RewardAdHintUI", ESortingLayer.TopCanvas)]
public sealed class RewardAdHintUI : BaseUI
{
    private const string OpenedKey = "IsOpenedRewardAdHintUI";

    internal Button btnClose = null!;
    internal Button btnAd = null!;

    public static bool IsOpened
    {
        get => Prefs.GetBool(OpenedKey);
        set => Prefs.SetBool(OpenedKey, value);
    }

    public Action? AdFinishCb { get; set; }

    public override void OnInit()
    {
        btnClose.BindEvent(OnClose);
        btnAd.BindEvent(() =>
        {
            // The dialog closes first, so it is out of the way when the callback runs.
            OnClose();
            AdFinishCb?.Invoke();
        });
        // Set on showing, not on the button, so closing the dialog without a video counts too.
        IsOpened = true;
    }

    protected override void Layout() =>
        this.Dialog(
            TextId.Notice,
            Icon(Icons.Gift, 240),
            Paragraph(TextId.VideoRewardHint),
            btnAd = VideoButton(),
            btnClose = CloseButton()
        );
}
