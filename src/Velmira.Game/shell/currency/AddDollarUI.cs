/*
 * Lets the player watch a video for a configured number of dollars. OnInit fills in the amount,
 * binds the buttons and enters the reward location; OnOpen shows the native ad. OnClose undoes
 * both, so the enter and exit calls stay paired. The payout happens only in the callback handed to
 * the video.
 */
namespace Velmira.Game.Shell;

/// <summary>Offers dollars for a video.</summary>
[UI("AddDollarUI", ESortingLayer.TopCanvas)]
public sealed class AddDollarUI : BaseUI
{
    internal Button btnAd = null!;
    internal Button btnClose = null!;
    private Label txtDollarCount = null!;
    /// <summary>
    /// Where the flying dollars start from when the reward is paid.
    /// </summary>
    private Transform transDollar = null!;

    /// <summary>
    /// Read from the configuration by both the label and the payout, so that the two agree.
    /// </summary>
    private static int Amount => ConfigMgr.Ins.ConfigModel.rewardAdDollarCount;

    public override void OnInit()
    {
        txtDollarCount.Text = $"+{Amount}";
        btnAd.BindEvent(OnClickBtnAd);
        btnClose.BindEvent(OnClose);
        AdMgr.Ins.OnEnterRewardLocation(RewardPlacement.Money);
    }

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        ExternalMethodManager.ShowNative();
    }

    public override void OnClose()
    {
        base.OnClose();
        ExternalMethodManager.HideNative();
        AdMgr.Ins.OnExitRewardLocation(RewardPlacement.Money);
    }

    protected override void Layout() =>
        this.Dialog(
                TextId.FreeDollars,
                Box(
                    600,
                    470,
                    Shine(640).At(0, 40),
                    transDollar = Icon(Icons.Dollars, 340).At(0, 60).Bobbing().Transform,
                    txtDollarCount = Title().Points(110).Outlined(Tone.Teal).At(0, -170)
                ),
                Paragraph(TextId.FreeDollarsHint, 800),
                btnAd = VideoButton(),
                btnClose = CloseButton()
            )
            .Body.At(0, 90);

    private void OnClickBtnAd() =>
        AdMgr.Ins.ShowRewardVideo(
            () =>
            {
                // Paid before the dialog closes, while the picture whose position it reads is
                // still in place.
                RewardFlyEffectUI.Pay(transDollar.Position, Amount);
                UIMgr.Ins.OnClose<AddDollarUI>();
            },
            RewardPlacement.Money
        );
}
