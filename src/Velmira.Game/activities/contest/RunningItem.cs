/*
 * Shows one joinable contest and takes the player into it. Create builds the controls, then OnInit
 * binds the card to a contest and starts its countdown. A tap either resumes a contest already
 * joined, behind the LoadUI curtain, or goes through Join, which checks the tickets, preloads the
 * backdrop and opens ThemeActivityMakeUI. Too few tickets lead to the vote page instead.
 */
namespace Velmira.Game.Activities;

/// <summary>A contest that can be joined now, with the time left to join.</summary>
public sealed class RunningItem : UiComponent
{
    /// <summary>
    /// The label shows whole hours or minutes, so a faster refresh would seldom change its text.
    /// </summary>
    private const float RefreshSeconds = 60;

    public RotationActivityInfo rotationActivityInfo = null!;
    public ThemeActivityConfigDataModel activityConfig = null!;
    /// <summary>
    /// Null when the contest has no occurrence entry; TimeLeft is then the largest TimeSpan.
    /// </summary>
    public ThemeActivityOnOffControlConfigDataModel? onOffControl;
    public Button btnBody = null!;
    private Button btnEnter = null!;
    private Image imgBg = null!;
    private Label txtTitle = null!;
    private Label txtDescription = null!;
    private Pill txtConsumeTicketCount = null!;
    private Label txtActivityId = null!;
    private Pill objDoing = null!;
    private Label txtCountDown = null!;
    private StackLayout objCountDown = null!;

    /// <summary>The time left to join; the stand-alone first contest never closes, and so sorts first.</summary>
    public TimeSpan TimeLeft => onOffControl is null ? TimeSpan.MaxValue : onOffControl.joinEndTime - UserData.CurTime;

    public static RunningItem Create() => Make<RunningItem>(ContestCards.Width, 360).Do(card => card.Layout());

    /// <summary>
    /// Needs the controls that Layout assigns, so it must follow Create.
    /// </summary>
    public void OnInit(RotationActivityInfo info)
    {
        rotationActivityInfo = info;
        activityConfig = ContestCards.Contest(info.activityId);
        onOffControl = ContestCards.Occurrence(info.onOffConfigIndex);
        objDoing.Shown(info.activityStatus == EActivityStatus.Joing);
        this.ShowPoster(imgBg, activityConfig);
        txtTitle.SetLocalizedText(activityConfig.Title);
        txtDescription.SetLocalizedText(activityConfig.Description);
        txtConsumeTicketCount.Text = activityConfig.ConsumeTicketCount;
        // The contest's number is a developer's aid and is shown in the Dev environment alone.
        txtActivityId.Shown(AppConst.Environment == Environment.Dev).Text = $"{activityConfig.ActivityId}";
        btnBody.BindEvent(OnClickBody);
        btnEnter.BindEvent(OnClickBody);
        // The guide contest has no closing time, so its countdown row is hidden and the timer
        // below is not started.
        objCountDown.Shown(info.onOffConfigIndex != RotationActivityInfo.GuideConfigIndex);
        if (objCountDown.Object.IsActive)
            this.StartTimer(UpdateCountDown, 0, TimerMgr.Forever, RefreshSeconds);
    }

    /// <summary>
    /// With 1 h 40 min left the text says 1 hour, with 59.5 minutes it says 60 minutes, and at zero
    /// or below it stays at 1 minute.
    /// </summary>
    public void UpdateCountDown() =>
        txtCountDown.Text = ContestCards.HoursOrMinutes(TimeLeft, TextId.HoursLeft, TextId.MinutesLeft);

    /// <summary>
    /// Serves both the card and its Enter button. A contest waiting to be joined goes to Join; one
    /// in progress has been paid for and starts straight away.
    /// </summary>
    public void OnClickBody()
    {
        AdMgr.Ins.HideBanner();
        if (rotationActivityInfo.activityStatus == EActivityStatus.WaitJoin)
            Join();
        else
            LoadUI.Cover(curtain =>
            {
                curtain.Pause();
                ThemeMakeGameMgr.Ins.Begin(rotationActivityInfo.activityId, rotationActivityInfo.onOffConfigIndex);
                // The curtain holds until OnReady is raised. As this is attached after Begin, it
                // relies on the signal coming once Begin has returned.
                ThemeMakeGameMgr.Ins.OnReady += curtain.Resume;
            });
    }

    /// <summary>
    /// Compares the tickets with the cost but takes none; ThemeActivityMakeUI deducts them when the
    /// player confirms.
    /// </summary>
    private void Join()
    {
        if (UserData.themeMakeActivityTicketCount < activityConfig.TicketCost)
        {
            Util.ShowTipsByLocalizeId(TextId.NotEnoughTickets);
            // Leaves the tip on screen for a second before the page changes.
            TimerMgr.StartTimer(ShowVotePage, 1);
            return;
        }

        // Covers the wait for the backdrop; OpenEntry closes it once the entry screen has opened.
        UIMgr.Ins.OnOpen<BlackLoadUI>();
        // ThemeActivityMakeUI reads the loaded picture from BigBg as it opens, so it is opened
        // from this callback and not before.
        ThemeMadeActivityData.Ins.PreloadBigBg(activityConfig.UseBgIndex, OpenEntry);
    }

    // A quick second tap preloads the backdrop again, and its answer finds the entry screen already open.
    private void OpenEntry()
    {
        // A screen that is missing, inactive or already closing does not match, so a tap while it
        // closes can open it again.
        if (UIMgr.Ins.GetUI<ThemeActivityMakeUI>() is { Object.IsActive: true, IsClosing: false })
            return;
        UIMgr.Ins.OnOpen(
            new ThemeActivityMakeUI.Args(rotationActivityInfo, activityConfig),
            openedCb: _ => UIMgr.Ins.OnClose<BlackLoadUI>()
        );
    }

    private static void ShowVotePage()
    {
        // Looked up again here because the page may have gone during the one-second delay.
        if (UIMgr.Ins.GetUI<ActivityEntranceUI>() is not { } entrance)
            return;
        entrance.UIState = EActivityUIState.Vote;
        // A first visit stops at the page change; the pointing hand is for later visits.
        if (VoteActivityPanel.IsFirstVisit)
            return;
        entrance.voteActivityPanel.HandGuide = true;
        UIMgr.Ins.GetUI<GuideUI>()?.ShowClickGuide(entrance.voteActivityPanel.btnStartVote.Object);
    }

    /// <summary>
    /// Fills the control fields that start as null. The card itself is btnBody, so the whole face
    /// can be tapped, with btnEnter lying on top of it.
    /// </summary>
    private void Layout() =>
        this.With(
            btnBody = Card(
                    ContestCards.Width,
                    360,
                    Tone.Cream,
                    ContestCards.Poster(out imgBg, 440, 312).Pin(Align.Left, 24),
                    objDoing = Badge(TextId.InProgress, Tone.Teal, height: 64).Pin(Align.TopLeft, 40, 36).Hidden(),
                    Column(
                            12,
                            txtTitle = Heading().AtMost(780),
                            txtDescription = Caption().Within(800, 92, Align.Left).Balanced(),
                            objCountDown = Row(
                                10,
                                Icon(Glyphs.Clock, 52),
                                txtCountDown = Caption().Tinted(Palette.Rose)
                            )
                        )
                        .Aligned(Align.Left)
                        .Pin(Align.TopLeft, 500, 36),
                    Row(
                            16,
                            txtConsumeTicketCount = PriceTag(Icons.Ticket, 80),
                            btnEnter = PillButton(TextId.EnterContest, Tone.Pink, null, 280, 116)
                        )
                        .Pin(Align.BottomRight, 36, 30),
                    txtActivityId = Caption().Pin(Align.BottomLeft, 40, 30)
                )
                .As<Button>()
        );
}
