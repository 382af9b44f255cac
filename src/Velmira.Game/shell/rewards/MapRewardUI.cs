/*
 * Puts the daily reward view and a sign-in button on the map, and keeps a banner running while the
 * screen is open. OnOpen sets up the view again and starts the banner, and OnClose stops it.
 */
namespace Velmira.Game.Shell;

/// <summary>The daily offer on the map, and the way to the sign-in board.</summary>
[UI("MapRewardUI", ESortingLayer.MiddleCanvas)]
public sealed class MapRewardUI : BaseUI
{
    private const int BannerPosition = 175;

    public DailyRewardView View = null!;
    internal Button btnSignIn = null!;
    private readonly BannerRefresh banner = new();

    /// <summary>
    /// Opens the sign-in board without closing this screen.
    /// </summary>
    public override void OnInit() => btnSignIn.BindEvent(() => UIMgr.Ins.OnOpen<SignInUI>());

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        View.OnInit(RewardPlacement.Map, hide: true);
        banner.Start(() => AdMgr.Ins.ShowBanner(BannerPosition));
    }

    public override void OnClose()
    {
        base.OnClose();
        // Must pair with the Start in OnOpen, or the banner's refresh would outlive the screen.
        banner.Stop();
    }

    protected override void Layout() =>
        Root.With(
            View = DailyRewardView.Create().At(Align.BottomLeft, 270, 520),
            btnSignIn = RoundButton(Icons.Calendar, size: 170)
                .With(Badge(TextId.SignIn, Tone.Pink).At(Align.Bottom, 0, -10))
                .At(Align.TopRight, -120, -370)
        );
}
