/*
 * Presents the contest now up for voting and starts the vote game from its button. Create builds
 * the controls and OnInit binds the button; OnEnable fills in the contest's details and skips that
 * work while the same contest is still shown. ActivityEntranceUI runs Guide when a turn to this
 * page ends, and Guide stops at once after the first time. The start button hands over to the vote
 * game behind the loading curtain.
 */
namespace Velmira.Game.Activities;

/// <summary>The vote page: the contest being judged, what five picks pay, and the way into the vote game.</summary>
public sealed class VoteActivityPanel : UiComponent
{
    /// <summary>
    /// Only the key's presence counts; its value is not read.
    /// </summary>
    private const string FirstVisitKey = "FirstEnterVoteActivity";
    private const float PosterWidth = 1200;
    private const float PosterHeight = 820;

    public ThemedButton btnStartVote = null!;

    /// <summary>A tap hand was put on the start button from outside.</summary>
    public bool HandGuide { get; set; }

    private Image imgActivityThemeBg = null!;
    private Label txtActivityTitle = null!;
    private Label txtActivityDescription = null!;
    private CommonRewardCard rewardCardTicket = null!;
    private CommonRewardCard rewardCardDollar = null!;
    /// <summary>
    /// The contest the controls now show; -1 until OnEnable has filled them.
    /// </summary>
    private int _curShowingActivityId = -1;

    public static VoteActivityPanel Create() =>
        Make<VoteActivityPanel>(Viewport.Width, ActivityEntranceUI.PageHeight).Do(panel => panel.Layout());

    public void OnInit() => btnStartVote.BindEvent(OnClickBtnStartVote);

    public static bool IsFirstVisit => !Prefs.HasKey(FirstVisitKey);

    protected override void OnEnable()
    {
        var vote = VoteActivityData.Ins;
        // With no contest configuration loaded, nothing is filled and the id is not recorded, so
        // the next enable tries again.
        if (_curShowingActivityId == vote.CurActivityId || ThemeMadeActivityData.Ins.AllThemeActivityConfig.Count == 0)
            return;

        var contest = vote.CurActivityConfig;
        txtActivityTitle.SetLocalizedText(contest.Title);
        txtActivityDescription.SetLocalizedText(contest.Description);
        rewardCardTicket.OnInit(ticketReward: contest.VoteTicketReward);
        // The ticket card needs both the vote's own switch and an amount above zero; the dollar
        // card has no such condition.
        rewardCardTicket.Shown(vote.VoteIsRewardTicket && contest.VoteTicketReward > 0);
        rewardCardDollar.OnInit(dollarReward: contest.VoteDollarReward);
        this.ShowPoster(imgActivityThemeBg, contest);
        _curShowingActivityId = vote.CurActivityId;
    }

    /// <summary>
    /// Takes back the tap hand when the page goes away, but only if HandGuide says one was put
    /// here, so a hand shown for something else is left alone.
    /// </summary>
    protected override void OnDisable()
    {
        if (!HandGuide)
            return;
        HandGuide = false;
        UIMgr.Ins.GetUI<GuideUI>()?.HideClickGuide();
    }

    /// <summary>The first visit to the vote page explains it and points at the start button.</summary>
    public IEnumerator Guide()
    {
        if (!IsFirstVisit)
            yield break;
        // Stored before the text is shown, so leaving midway does not bring the guide back and a
        // second run started meanwhile ends at once.
        Prefs.SetInt(FirstVisitKey, 1);
        yield return UIMgr.Ins.GetUI<GuideUI>()!.ShowTextGuide(TextId.GuideVotePage, posY: 0.4f);
        UIMgr.Ins.StartGuide(btnStartVote.Object);
    }

    private void OnClickBtnStartVote()
    {
        // The guide lifts this button above every layer, the curtain's too, so a tap can reach it while a curtain
        // that something else drew is still on the screen; that curtain's work goes first.
        if (UIMgr.Ins.GetUI<LoadUI>() is { Object.IsActive: true, IsClosing: false })
            return;
        UIMgr.Ins.StopGuide();
        AdMgr.Ins.HideBanner();
        DaDianMgr.Click("startEnterVote");
        LoadUI.Cover(curtain =>
        {
            // The curtain is held while the vote game prepares. OnReady lets it go on and closes
            // the menu and the activity screen in the same step, so both stay open until the game
            // can take over.
            curtain.Pause();
            VoteGameMgr.Ins.Begin();
            AdMgr.Ins.ShowInterstitial(InterstitialPlacement.ActivityStartVote);
            VoteGameMgr.Ins.OnReady += () =>
            {
                DaDianMgr.Click("finishEnterVote");
                curtain.Resume();
                UIMgr.Ins.OnClose<FirstLevelMenuUI>();
                UIMgr.Ins.OnClose<ActivityEntranceUI>();
            };
        });
    }

    private void Layout()
    {
        var poster = Box(
                PosterWidth,
                PosterHeight,
                imgActivityThemeBg = Picture(null, PosterWidth, PosterHeight),
                Badge(TextId.VoteTab, Tone.Plum, Icons.Vote, 76).Pin(Align.TopLeft, 36, 36)
            )
            .Clipped(36);
        this.With(
            Card(
                    1320,
                    1880,
                    Tone.Cream,
                    Column(
                            30,
                            poster,
                            txtActivityTitle = Title().AtMost(1180),
                            txtActivityDescription = Body().Wrapped(1120),
                            Divider(Caption(TextId.VoteRewards), 240),
                            Row(
                                    60,
                                    rewardCardTicket = CommonRewardCard.Create(),
                                    rewardCardDollar = CommonRewardCard.Create()
                                )
                                .Scaled(0.85f)
                        )
                        .Pin(Align.Top, 0, 60),
                    btnStartVote = PillButton(TextId.StartVoting, Tone.Pink, Icons.Vote, 700, 176)
                        .At(Align.Bottom, 0, 120)
                        .Pulsing()
                )
                .At(0, 10)
        );
    }
}
