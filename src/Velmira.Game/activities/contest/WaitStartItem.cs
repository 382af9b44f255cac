/*
 * Shows one upcoming contest as a card with poster, title and countdown. Create builds the
 * controls, then OnInit fills them from the rotation entry and starts a repeating timer that
 * rewrites the countdown. WaitStartActivityView sorts its cards by TimeToStart, which reads zero
 * until OnInit has found the schedule.
 */
namespace Velmira.Game.Activities;

/// <summary>A contest that opens later, with the time until it does.</summary>
public sealed class WaitStartItem : UiComponent
{
    public const float Width = 420;
    private const float RefreshSeconds = 60;

    public RotationActivityInfo rotationActivityInfo = null!;
    public ThemeActivityConfigDataModel activityConfig = null!;
    public ThemeActivityOnOffControlConfigDataModel? onOffControlConfig;
    private Image imgBg = null!;
    private Label txtTitle = null!;
    private Pill txtCountDown = null!;
    private Label txtActivityId = null!;

    /// <summary>
    /// Computed anew on each read, so it shrinks as time passes and turns negative after the start.
    /// Without a schedule it is zero, which sorts the card ahead of those still counting down.
    /// </summary>
    public TimeSpan TimeToStart =>
        onOffControlConfig is null ? TimeSpan.Zero : onOffControlConfig.joinStartTime - UserData.CurTime;

    public static WaitStartItem Create() => Make<WaitStartItem>(Width, 420).Do(card => card.Layout());

    public void OnInit(RotationActivityInfo info)
    {
        rotationActivityInfo = info;
        activityConfig = ContestCards.Contest(info.activityId);
        onOffControlConfig = ContestCards.Occurrence(info.onOffConfigIndex);
        this.ShowPoster(imgBg, activityConfig);
        txtTitle.SetLocalizedText(activityConfig.Title);
        txtActivityId.Shown(AppConst.Environment == Environment.Dev).Text = $"{activityConfig.ActivityId}";
        // Started last, since UpdateCountDown reads onOffControlConfig through TimeToStart; the
        // text is then renewed every 60 seconds.
        this.StartTimer(UpdateCountDown, 0, TimerMgr.Forever, RefreshSeconds);
    }

    public void UpdateCountDown() =>
        txtCountDown.Text = ContestCards.HoursOrMinutes(TimeToStart, TextId.OpensInHours, TextId.OpensInMinutes);

    private void Layout() =>
        this.With(
            Card(
                Width,
                420,
                Tone.Cycle(1),
                ContestCards.Poster(out imgBg, Width - 36, 300).Pin(Align.Top, 0, 18),
                txtCountDown = Badge(null, Tone.Plum, Glyphs.Clock, 64).At(Align.Top, 0, -292),
                txtTitle = Body().AtMost(Width - 40).At(Align.Bottom, 0, 54),
                txtActivityId = Caption().Pin(Align.TopLeft, 30, 30)
            )
        );
}
