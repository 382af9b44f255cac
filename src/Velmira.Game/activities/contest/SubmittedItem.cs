/*
 * Shows one submitted work and follows it from voting, through a waiting prize, to its final
 * score. CardStatus is the centre: setting it recolours the card, picks which part is visible, and
 * starts or ends the countdown timer. OnInit sets it first, and state events for the same work set
 * it again. A tap opens the work while votes are coming in; afterwards it fetches the ranking and
 * opens ActivityRankUI behind a curtain.
 */
namespace Velmira.Game.Activities;

/// <summary>A submitted work: its vote countdown, the prize waiting for it, or its final score.</summary>
public sealed class SubmittedItem : UiComponent
{
    public const float Height = 340;

    public Button btnBody = null!;
    public Label texCountDown = null!;
    public StackLayout objCountDown = null!;
    private Image rawImagePhoto = null!;
    private Label txtTitle = null!;
    private Label txtDescription = null!;
    private StackLayout objScore = null!;
    internal Label txtScore = null!;
    private Pill objGetReward = null!;
    private CardFrame frame = null!;
    private SubmittedActivityInfoModel _activityInfo = null!;
    private ThemeActivityConfigDataModel _activityConfig = null!;
    /// <summary>
    /// Null while no countdown runs; CardStatus alone starts and ends the timer.
    /// </summary>
    private int? _timerIdCountDown;

    public SubmittedActivityInfoModel ActivityInfo => _activityInfo;

    public EActivityStatus CardStatus
    {
        get;
        // Needs _activityInfo in place, since the countdown and the score are read from it.
        set
        {
            field = value;
            bool isWaiting = value == EActivityStatus.GetReward;
            // Amber marks a prize to collect; the other statuses share the cream tone.
            frame.Tone = isWaiting ? Tone.Amber : Tone.Cream;
            objGetReward.Shown(isWaiting);
            objCountDown.Shown(value == EActivityStatus.Voting);
            objScore.Shown(value == EActivityStatus.Finish);
            // Setting Voting twice keeps the running timer, so there is at most one. A change to
            // another status ends it and clears the id, which lets a later Voting start anew.
            if (value == EActivityStatus.Voting)
                _timerIdCountDown ??= this.StartTimer(UpdateCountDown, 0, TimerMgr.Forever, 1);
            else if (_timerIdCountDown is { } timer)
            {
                TimerMgr.EndTimer(timer);
                _timerIdCountDown = null;
            }
            // Two decimals always show, so a score of 8 gets two zeros after the separator.
            if (value == EActivityStatus.Finish)
                txtScore.Text = _activityInfo.score.ToString("0.00", AppConst.NormalCultureInfo);
        }
    }

    public static SubmittedItem Create() => Make<SubmittedItem>(ContestCards.Width, Height).Do(card => card.Layout());

    /// <summary>
    /// The model is stored before CardStatus is set, because the setter reads it.
    /// </summary>
    public void OnInit(SubmittedActivityInfoModel info)
    {
        _activityInfo = info;
        _activityConfig = ContestCards.Contest(info.activityId);
        txtTitle.SetLocalizedText(_activityConfig.Title);
        txtDescription.SetLocalizedText(_activityConfig.Description);
        CardStatus = info.activityStatus;
        WebMgr.Ins.ReqTexture(
            Util.ToAdaptPlatform(ThemeMadeActivityData.Ins.GetBanShenPhotoPath(info.dressMatchId)),
            photo =>
            {
                // The photo can arrive after the card has been destroyed, and is then dropped.
                if (rawImagePhoto.IsAlive())
                    rawImagePhoto.Texture = photo;
            }
        );
        btnBody.BindEvent(OnClickBtnBody);
        this.RegHandler<SubmittedActivityInfoModel>(E.OnChangeSubmittedActivityState, OnChangeSubmittedActivityState);
    }

    /// <summary>
    /// With 25 h 3 min 9 s left this reads 25:03:09; past the end it stays at 00:00:00.
    /// </summary>
    public void UpdateCountDown() =>
        texCountDown.Text = ContestCards.Clock(_activityInfo.countDownEndTime - UserData.CurTime);

    /// <summary>
    /// The event goes out for every work, so each card picks its own by dressMatchId.
    /// </summary>
    private void OnChangeSubmittedActivityState(SubmittedActivityInfoModel changed)
    {
        if (changed.dressMatchId == _activityInfo.dressMatchId)
            CardStatus = changed.activityStatus;
    }

    private void OnClickBtnBody()
    {
        // Goes by the status in the model, not by CardStatus. A status not listed here makes the
        // tap do nothing.
        switch (_activityInfo.activityStatus)
        {
            case EActivityStatus.Voting:
                UIMgr.Ins.OnOpen(new DressMatchFinalDisplayUI.Args(_activityInfo));
                break;
            case EActivityStatus.GetReward or EActivityStatus.Finish:
                LoadUI.Cover(ShowRanking);
                break;
        }
    }

    /// <summary>
    /// Keeps the curtain paused over the request and the scene's preparation; both outcomes must
    /// resume it, or the player would stay behind it.
    /// </summary>
    private void ShowRanking(LoadUI curtain)
    {
        curtain.Pause();
        AdMgr.Ins.HideBanner();
        EventMgr.Notify(E.OnUpdateProgressBar, 0f);
        // Read before the request, so the rank screen is told the status as it stood when the
        // curtain closed.
        bool isRewardWaiting = _activityInfo.activityStatus == EActivityStatus.GetReward;
        var work = _activityInfo;
        var contest = _activityConfig;
        ThemeMadeActivityData.Ins.GetPaiMingData(
            work,
            ranking =>
            {
                // If no entry is marked as the player's, the first one is shown instead, so the
                // ranking must hold at least one entry.
                var own = ranking.Find(entry => entry.isUser) ?? ranking[0];
                PaiMingZhanShiMgr.Ins.Begin(own.dressMatchData, contest.ActivityId, ranking);
                // Assigned rather than added, so a handler left from an earlier ranking does not
                // run again.
                PaiMingZhanShiMgr.Ins.OnReady = () =>
                    UIMgr.Ins.OnOpen(
                        new ActivityRankUI.Args(work, contest, isRewardWaiting, ranking),
                        openedCb: _ =>
                        {
                            // The screens underneath close once the rank screen is open, and the
                            // curtain lifts last, so the change is not seen.
                            UIMgr.Ins.OnClose<ActivityEntranceUI>();
                            UIMgr.Ins.OnClose<ThemeActivitySubmitHistoryUI>();
                            UIMgr.Ins.OnClose<TopTitleUI>();
                            UIMgr.Ins.OnClose<FirstLevelMenuUI>();
                            curtain.Resume();
                        }
                    );
            },
            () =>
            {
                // On failure no screen has been closed, so lifting the curtain returns the player
                // to the same page with a tip.
                curtain.Resume();
                Util.ShowTipsByLocalizeId(TextId.NetworkError);
            }
        );
    }

    /// <summary>
    /// The card is kept twice: as frame, whose tone CardStatus changes, and as btnBody, which takes
    /// the tap.
    /// </summary>
    private void Layout() =>
        this.With(
            btnBody = (
                frame = Card(
                    ContestCards.Width,
                    Height,
                    Tone.Cream,
                    Box(260, 300, Wash(Palette.Blush), rawImagePhoto = Picture(null, 260, 300))
                        .Clipped(28)
                        .Pin(Align.Left, 20),
                    Column(
                            10,
                            txtTitle = Heading().AtMost(640),
                            // As wide as the room left of the score, so that two lines hold a theme near caption size.
                            txtDescription = Caption().Within(740, 96, Align.Left),
                            objCountDown = Row(
                                14,
                                Caption(TextId.VotingEndsIn),
                                Icon(Glyphs.Clock, 52),
                                texCountDown = Body().Tinted(Palette.Rose)
                            )
                        )
                        .Aligned(Align.Left)
                        .Pin(Align.TopLeft, 320, 34),
                    objGetReward = Badge(TextId.CollectPrize, Tone.Pink, Icons.Gift, 96)
                        .Pin(Align.BottomRight, 36, 24)
                        .Pulsing(),
                    objScore = Column(0, Caption(TextId.Score), txtScore = Title().Outlined(Tone.Amber))
                        .Pin(Align.Right, 60)
                )
            ).As<Button>()
        );
}
