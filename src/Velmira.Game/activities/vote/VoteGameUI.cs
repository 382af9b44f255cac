/*
 * Lets the player judge pairs of looks, scores each pick, pays prizes and ends the game. A tap on
 * a vote button or the random one goes through Pick into the ShowScoreBoard routine. For the first
 * four picks it signals the dressing loop in VoteGameMgr and waits for the answer before
 * uncovering the next pair; the fifth resets the saved state and leaves through VoteGameMgr.End.
 * Prizes fly in routines of their own alongside. Screen and dressing loop both read the turn from
 * CurProgress, so the order of upload, increment and signal matters.
 */
namespace Velmira.Game.Activities;

/// <summary>The vote game's screen: pick the better of two looks, five times.</summary>
[UI("VoteGameUI", ESortingLayer.BaseCanvas)]
public sealed partial class VoteGameUI : BaseUI
{
    /// <summary>
    /// Only the presence of these two keys is tested, not the value stored under them.
    /// </summary>
    private const string FirstVoteKey = "FinishOnceVote";
    private const string FirstVoteEventKey = "AFEvent";
    private const int BannerPosition = 200;
    private const float LowestScore = 3;
    private const float HighestScore = 5;
    private const float BoardRestX = 360;
    private const float BoardStartX = 900;
    private const float EndDelaySeconds = 1.5f;

    /// <summary>However fast the next pair is dressed, the scores stay this long.</summary>
    private const float ShortestScoreSeconds = 1.5f;

    /// <summary>A pick of the first four pays a ticket one time in this many.</summary>
    private const int TicketChance = 5;

    private int _timerId = -1;
    /// <summary>
    /// Remembers that the hand is due while the detail view hides it, so that closing that view
    /// brings it back only if no vote has ended the guide.
    /// </summary>
    private bool _isShowClickGuide;
    private IDisposable? _pictures;

    private static VoteActivityData Votes => VoteActivityData.Ins;

    public override void OnInit()
    {
        base.OnInit();
        txtActivityDescription.SetLocalizedText(Votes.CurActivityConfig.Description);
        btnBack.BindEvent(OnClickBtnBack);
        btnRandomScoring.BindEvent(OnClickBtnRandomScoring);
        btnMatchDetailLeft.BindEvent(() => OpenDressMatchInfoUI(0));
        btnMatchDetailRight.BindEvent(() => OpenDressMatchInfoUI(1));
        btnVoteLeft.BindEvent(() => Pick(0, btnVoteLeft));
        btnVoteRight.BindEvent(() => Pick(1, btnVoteRight));
        scoreBoardLeft.Hidden();
        scoreBoardRight.Hidden();
        KeepPictures();
        UpdateVoteProgress();
        // Until a first vote has been stored, the hand appears after five seconds without one.
        if (!Prefs.HasKey(FirstVoteKey))
            _timerId = this.StartTimer(ShowClickGuide, 5);
    }

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        this.StartTimer(() => AdMgr.Ins.ShowBanner(BannerPosition), 3.5f);
    }

    public override void OnClose()
    {
        base.OnClose();
        AdMgr.Ins.HideBanner();
        // The last pick leaves ShowScoreBoard without closing the mask it opened, and so does
        // leaving in mid-pick; closing the screen makes up for both.
        Util.CloseRayMask();
        HideClickGuide();
        _pictures?.Dispose();
    }

    /// <summary>
    /// Keeps the screen's own pictures decoded while it is open, those of the score boards decoded ahead: hidden, or
    /// shown only through the kept picture of a canvas, they would look unused to the budget and be dropped, to decode
    /// again on the main thread in the frames of a pick.
    /// </summary>
    private void KeepPictures()
    {
        // Inactive children must be included, since OnInit has just hidden the score boards.
        Texture[] pictures =
        [
            .. Object
                .GetAllInChildren<IShowsSprite>(includeInactive: true)
                .Select(shown => shown.Sprite?.Texture)
                .OfType<Texture>()
                .Distinct(),
        ];
        _pictures = TextureBudget.Hold(pictures);
        TexturePreparation.Prepare(pictures, Viewport.PixelScale);
    }

    /// <summary>
    /// Progress counts votes given, so 0 reads "1/5" and 4 reads "5/5".
    /// </summary>
    public void UpdateVoteProgress() => txtVoteProgress.Text = $"{Votes.CurProgress + 1}/{VoteActivityData.Turns}";

    public void OpenDressMatchInfoUI(int voteTarget)
    {
        handGuide.Hidden();
        UIMgr.Ins.OnOpen(
            new DressMatchInfoUI.Args(Votes.WorkOfTurn(voteTarget)),
            openedCb: info => info.OnCloseEvent += () => handGuide.Shown(_isShowClickGuide)
        );
    }

    public void ShowClickGuide()
    {
        _isShowClickGuide = true;
        handGuide.Shown();
    }

    public void HideClickGuide()
    {
        _isShowClickGuide = false;
        handGuide.Hidden();
    }

    public void OnClickBtnBack()
    {
        AdMgr.Ins.ShowInterstitial(InterstitialPlacement.VoteGame);
        VoteGameMgr.Ins.End(true);
    }

    /// <summary>
    /// Yields 0 or 1, the two values a vote target may take.
    /// </summary>
    public void OnClickBtnRandomScoring() => Pick(Dice.Range(0, 2), btnRandomScoring);

    private void Pick(int voteTarget, Component tapped) =>
        ShowScoreBoard(voteTarget, tapped.Transform.Position).Start(this);

    /// <param name="from">Where the finger was, from which the prizes fly.</param>
    public IEnumerator ShowScoreBoard(int voteTarget, Vector3 from)
    {
        if (!Prefs.HasKey(FirstVoteKey))
        {
            TimerMgr.EndTimer(_timerId);
            HideClickGuide();
            Prefs.SetInt(FirstVoteKey, 1);
        }
        if (!Prefs.HasKey(FirstVoteEventKey))
        {
            Prefs.SetInt(FirstVoteEventKey, 1);
            DaDianMgr.LogAppFlyerEvent("vote_in");
        }
        DaDianMgr.Click("vote_get", "enter_num", Votes.CurActivityId);
        // Must precede the increment: WorkOfTurn indexes by 2 * CurProgress, so the first turn
        // sends works 0 and 1, and one step later it would send 2 and 3.
        Votes.UploadVoteResult(voteTarget);
        Util.OpenRayMask();
        Votes.CurProgress.Value++;

        bool isLast = Votes.CurProgress == VoteActivityData.Turns;
        // The last pick pays the contest's dollars and tries for a ticket; an earlier one passes 0
        // dollars and so can bring only a ticket.
        if (isLast)
            AddThemeMadeActivityTicket(Votes.CurActivityConfig.VoteDollarReward, from).Start(this);
        else if (
            Dice.Range(0, TicketChance) == 0
            && UserData.themeMakeActivityTicketCount < UserData.ActivityTicketMaxCount
        )
            AddThemeMadeActivityTicket(0, from).Start(this);

        GameCamera.Ins.PauseRender();
        float a = Dice.Range(LowestScore, HighestScore);
        float b = Dice.Range(LowestScore, HighestScore);
        // The scores are drawn at random and the higher goes to the picked side: with 3.4 and 4.6
        // drawn and the left picked, left shows 4.6 and right 3.4.
        var (winner, loser) = (MathF.Max(a, b), MathF.Min(a, b));
        imgBlackMask.Shown().Alpha = 0;
        imgBlackMask.TweenAlpha(0.7f, 0.1f).LinkedTo(Object);
        scoreBoardLeft.Shown().OnInit(voteTarget == 0 ? winner : loser, voteTarget == 0, ScoreBoard.Left);
        scoreBoardRight.Shown().OnInit(voteTarget == 1 ? winner : loser, voteTarget == 1, ScoreBoard.Right);
        // The boards still stand at their resting place from the previous pick, so each slide
        // needs them moved out again first.
        scoreBoardLeft.UiRect.AnchoredPosition = scoreBoardLeft.UiRect.AnchoredPosition with { X = -BoardStartX };
        scoreBoardRight.UiRect.AnchoredPosition = scoreBoardRight.UiRect.AnchoredPosition with { X = BoardStartX };
        scoreBoardLeft.UiRect.TweenAnchoredX(-BoardRestX, 0.2f).LinkedTo(Object);
        scoreBoardRight.UiRect.TweenAnchoredX(BoardRestX, 0.2f).LinkedTo(Object);

        if (isLast)
        {
            Votes.FinishVoteActivityCount++;
            // Done before the waits below, because at 5 WorkOfTurn would ask for works 10 and 11
            // of a list of ten.
            Votes.CurProgress.Value = 0;
            // Logged before GetHotActivity may change CurActivityId, so it names the contest just
            // judged; End(false) then skips its own copy of the event.
            DaDianMgr.Click("vote_out", "enter_num", Votes.CurActivityId);
            yield return Wait.Seconds(EndDelaySeconds);
            yield return Votes.GetHotActivity();
            // Settles for the next game whether tickets are paid at all, by the room left under
            // the maximum now.
            Votes.VoteIsRewardTicket = UserData.themeMakeActivityTicketCount < UserData.ActivityTicketMaxCount;
            // An empty list makes the next SetUp fetch new works; a full one would be played
            // again.
            Votes.VoteWorks = [];
            VoteGameMgr.Ins.End(false);
            yield break;
        }

        // The wait exists before the request goes out. DressPairs, parked on
        // StartChangeDressMatch, then dresses the pair that the raised CurProgress names and
        // answers with this event.
        var dressed = new WaitEvent(E.OnFinishChangeDressMatch);
        var shown = Wait.Seconds(ShortestScoreSeconds);
        EventMgr.Notify(E.StartChangeDressMatch);
        yield return dressed;
        yield return shown;
        yield return VoteGameMgr.Ins.ReadyToShow();
        Util.CloseRayMask();
        txtActivityDescription.SetLocalizedText(Votes.CurActivityConfig.Description);
        UpdateVoteProgress();
        imgBlackMask.Hidden();
        scoreBoardLeft.Hidden();
        scoreBoardRight.Hidden();
        // Comes last, so the view stays frozen until the new pair is dressed, its pages are sent
        // and the boards are gone.
        GameCamera.Ins.ResumeRender();
    }

    /// <summary>Dollars fly to their counter; a ticket, when one is due, fades in where the finger was and flies to its own.</summary>
    public IEnumerator AddThemeMadeActivityTicket(int dollarRewardCount, Vector3 from)
    {
        bool isDollarDone = dollarRewardCount == 0;
        if (!isDollarDone)
        {
            // Registered before the payment starts, so its end cannot be missed; with no dollars
            // the flag is already true and the final wait passes at once.
            this.RegHandler(E.FinishRewardFlyEffect, () => isDollarDone = true, isOnce: true);
            RewardFlyEffectUI.Pay(from, dollarRewardCount);
        }

        if (Votes.VoteIsRewardTicket && UserData.themeMakeActivityTicketCount < UserData.ActivityTicketMaxCount)
            yield return FlyTicket(from);
        yield return Wait.Until(() => isDollarDone);
    }

    private IEnumerator FlyTicket(Vector3 from)
    {
        // Two copies of the ticket: one fades in and out on the spot while the other makes the
        // flight.
        var still = Icon(Icons.Ticket, 150);
        var flying = Icon(Icons.Ticket, 150);
        ticketLayer.With(still, flying);
        still.Transform.Position = flying.Transform.Position = from;
        still.Alpha = 0;
        still.Transform.LocalScale = new Vector3(1.5f);
        flying.Hidden();
        yield return still.TweenAlpha(1, 0.3f).LinkedTo(Object);

        this.StartTimer(
            () =>
            {
                // Tied to the ticket's own object, since a short flight destroys it before the 0.6
                // seconds are over.
                still.TweenAlpha(0, 0.6f).LinkedTo(still.Object);
                still.Transform.TweenScale(0.55f, 0.6f).LinkedTo(still.Object);
            },
            0.07f
        );
        flying.Shown();
        var counter = UIMgr.Ins.GetUI<TopTitleUI>()?.themeMakeActivityTicketView;
        // Without a counter on screen the ticket flies to where it already is, which gives a
        // flight of zero seconds.
        var to = counter?.rectTransTicket.Position ?? from;
        // Constant speed, so the time grows with distance: 3000 units take 2 seconds.
        float seconds = Vector3.Distance(from, to) / TicketSpeed;
        bool isLanded = false;
        flying
            .Transform.TweenMove(to, seconds)
            .LinkedTo(Object)
            .OnComplete(() =>
            {
                counter?.IconScaleAnim();
                still.Object.Destroy();
                flying.Object.Destroy();
            })
            .OnKill(() =>
            {
                // Credit and release sit in the kill handler, not the completion one, so a flight
                // cut short with the screen still pays its ticket.
                isLanded = true;
                UserData.themeMakeActivityTicketCount.Value++;
            });
        yield return Wait.Until(() => isLanded);
    }
}
