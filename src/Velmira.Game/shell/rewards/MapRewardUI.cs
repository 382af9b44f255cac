namespace Velmira.Game.Shell;

/// <summary>The daily offer on the map, and the way to the sign-in board.</summary>
[UI("MapRewardUI", ESortingLayer.MiddleCanvas)]
public sealed class MapRewardUI : BaseUI
{
    private const int BannerPosition = 175;
    private const float BannerSeconds = 20;

    public DailyRewardView View = null!;
    internal Button btnSignIn = null!;
    private int m_Timer2;

    public override void OnInit() => btnSignIn.BindEvent(() => UIMgr.Ins.OnOpen<SignInUI>());

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        View.OnInit(RewardPlacement.Map, hide: true);
        ShowBanner();
        m_Timer2 = this.StartTimer(ShowBanner, BannerSeconds, TimerMgr.Forever, BannerSeconds);
    }

    public override void OnClose()
    {
        base.OnClose();
        AdMgr.Ins.HideBanner();
        TimerMgr.EndTimer(m_Timer2);
    }

    protected override void Layout() =>
        Root.With(
            View = DailyRewardView.Create().At(Align.BottomLeft, 270, 520),
            btnSignIn = RoundButton(Icons.Calendar, size: 170)
                .With(Badge(TextId.SignIn, Tone.Pink).At(Align.Bottom, 0, -10))
                .At(Align.TopRight, -120, -370)
        );

    private static void ShowBanner() => AdMgr.Ins.ShowBanner(BannerPosition);
}
