/*
 * Stacks three contest sections in one vertical scroller, with a floating button that scrolls down
 * to the submitted works. Create builds the layout, and OnInit must follow before the fixed steps,
 * because OnFixedStep may read _entrance. The reward count supplies the number on the button and
 * also decides whether the button may show at all.
 */
namespace Velmira.Game.Activities;

/// <summary>The contest page: contests open now, contests to come, and the player's latest works.</summary>
public sealed class ThemeMakeActivityPanel : UiComponent
{
    private const float ScrollSeconds = 0.8f;

    public ScrollView scrollRect = null!;
    public RunningActivityView runningActivityView = null!;
    public WaitStartActivityView waitStartActivityView = null!;
    public SubmittedActivityView submittedActivityView = null!;
    private ThemedButton btnScrollBottom = null!;
    private Label txtGetRewardActivityCount = null!;
    private ActivityEntranceUI _entrance = null!;
    private Tween? _tweenerScroll;

    public static ThemeMakeActivityPanel Create() =>
        Make<ThemeMakeActivityPanel>(Viewport.Width, ActivityEntranceUI.PageHeight).Do(panel => panel.Layout());

    public void OnInit(ActivityEntranceUI entrance)
    {
        _entrance = entrance;
        runningActivityView.OnInit();
        waitStartActivityView.OnInit();
        submittedActivityView.OnInit();
        btnScrollBottom.BindEvent(ScrollToBottom);
        btnScrollBottom.Hidden();
        var waiting = ThemeMadeActivityData.Ins.getRewardActivityCount;
        waiting.AddListener(OnGetRewardActivityCountChanged, Object);
        // Called by hand as well, so that the label holds the present count without waiting for a
        // change.
        OnGetRewardActivityCountChanged(waiting);
    }

    public void OnGetRewardActivityCountChanged(int count) => txtGetRewardActivityCount.Text = $"{count}";

    public void ScrollToBottom()
    {
        btnScrollBottom.Hidden();
        // While this field holds the tween, OnFixedStep does not show the button again; OnKill
        // clears it, and the position check resumes.
        _tweenerScroll = scrollRect
            .TweenVertical(0, ScrollSeconds)
            .LinkedTo(Object)
            .OnKill(() => _tweenerScroll = null);
    }

    protected override void OnEnable() => EventMgr.Notify(E.OnOpenThemeActivityPanel);

    /// <summary>The button shows while works wait for their prize below the bottom of the screen.</summary>
    protected override void OnFixedStep()
    {
        // With a count of 0 the button goes. Otherwise it is left as it is during a scroll or
        // while the entrance's red point is inactive, and in the remaining case it follows the
        // title: with the scroller's bottom edge at y = -8, a title top at -9 shows it and one at
        // -7 does not.
        if (ThemeMadeActivityData.Ins.getRewardActivityCount <= 0)
            btnScrollBottom.Hidden();
        else if (_tweenerScroll is null && _entrance.objRedPoint.Object.IsActive)
            btnScrollBottom.Shown(
                submittedActivityView.objTitle.UiRect.WorldRect.Top < scrollRect.UiRect.WorldRect.Bottom
            );
    }

    private void Layout()
    {
        this.With(
            scrollRect = Scroller(
                Axis.Vertical,
                Column(
                        44,
                        runningActivityView = RunningActivityView.Create(),
                        waitStartActivityView = WaitStartActivityView.Create(),
                        submittedActivityView = SubmittedActivityView.Create()
                    )
                    .Padded(new Insets(0, 40, 0, 80))
            ),
            btnScrollBottom = RoundButton(Glyphs.Down, Tone.Pink, 140)
                .With(CountDot(txtGetRewardActivityCount = Caption()).At(Align.TopRight, -20, -16))
                .At(Align.BottomRight, -120, 120)
                .Pulsing()
        );
    }
}
