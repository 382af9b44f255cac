/*
 * Shows one weekday's gift and pays it out. Create builds the card, Init binds the press and
 * paints the state, and OnPressed leads to Claim, at once for today or after a video for another
 * day. The claimed flag lives in Prefs and the rest is worked out from the clock, so SetValue must
 * run again after a claim to repaint the card.
 */
namespace Velmira.Game.Shell;

/// <summary>One day of the sign-in board. Today is free, any other day takes a video, and each pays only once.</summary>
public sealed class SingInWeekUI : Component
{
    private const int TodayDollars = 50;
    private const int VideoDollars = 200;

    public DayOfWeek week;
    internal Button btnGetGift = null!;
    private CardFrame card = null!;
    private Label txtDollarCount = null!;
    private Component objReward = null!;
    private Component objAds = null!;
    private Component todayMark = null!;

    public bool IsGift
    {
        get => Prefs.GetInt(GiftKey) == 1;
        set => Prefs.SetInt(GiftKey, value ? 1 : 0);
    }

    /// <summary>
    /// The key carries the weekday's number and no date: Wednesday gives gift_pref3. Another format
    /// would lose sight of the claims already stored.
    /// </summary>
    private string GiftKey => $"gift_pref{(int)week}";
    private bool IsToday => week == Clock.Now.DayOfWeek;

    public static SingInWeekUI Create(DayOfWeek week)
    {
        // Saturday has the last row to itself.
        bool isWide = week == DayOfWeek.Saturday;
        var card = Card(isWide ? 980 : 300, isWide ? 280 : 330, Tone.Cycle((int)week));
        // The day and its button sit on the card itself, so the whole card takes the press.
        var day = card.As<SingInWeekUI>();
        (day.week, day.card, day.btnGetGift) = (week, card, card.As<Button>());
        return day.With(
            Body().Saying(day.GetWeek()).AtMost(250).At(Align.Top, 0, -52),
            isWide
                ? Row(-30, Icon(Icons.Dollar, 110), Icon(Icons.Dollars, 140), Icon(Icons.Dollar, 110))
                : Icon(Icons.Dollars, 160),
            day.txtDollarCount = Heading().Points(56).Outlined(Tone.Teal).At(Align.Bottom, 0, 52),
            day.objAds = VideoMark(84).At(Align.BottomRight, -30, 34),
            day.objReward = Surface([new(0, Looks.CardRadius, Color.White.WithAlpha(0.62f))], 0, 0, CheckMark(130))
                .Stretched(),
            day.todayMark = Badge(TextId.Today, Tone.Pink, height: 52).At(Align.Top, 0, 6)
        );
    }

    public void Init()
    {
        btnGetGift.BindEvent(OnPressed, clickSound: false);
        SetValue();
    }

    public string GetWeek() => Util.Text(TextId.Weekdays[(int)week]);

    public void SetValue()
    {
        objReward.Shown(IsGift);
        objAds.Shown(!IsGift && !IsToday);
        todayMark.Shown(card.IsSelected = IsToday);
        // An unclaimed day reads +50 if it is today and +200 otherwise. A claimed one hides the
        // amount and shows the check mark.
        txtDollarCount.Shown(!IsGift).Text = $"+{(IsToday ? TodayDollars : VideoDollars)}";
    }

    private void OnPressed()
    {
        if (IsGift)
            return;
        if (IsToday)
        {
            Claim(TodayDollars);
            return;
        }
        string placement = RewardPlacement.SignInWeek((int)week);
        AdMgr.Ins.OnEnterRewardLocation(placement);
        AdMgr.Ins.ShowRewardVideo(() => Claim(VideoDollars), placement);
    }

    private void Claim(int dollars)
    {
        // Checked again because the video's callback comes later than the check in OnPressed, and
        // the day may have been claimed by then.
        if (IsGift)
            return;

        // Stored before paying, so that a repeated call stops at the check above, and before
        // SetValue, which reads it.
        IsGift = true;
        RewardFlyEffectUI.Pay(Transform.Position, dollars);
        SetValue();
    }
}
