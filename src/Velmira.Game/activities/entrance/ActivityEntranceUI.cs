namespace Velmira.Game.Activities;

/// <summary>The activity tab, with the vote page and the contest page side by side.</summary>
[UI("ActivityEntranceUI", ESortingLayer.BaseCanvas)]
public sealed partial class ActivityEntranceUI : BaseUI
{
    private const float PageSeconds = 0.3f;

    /// <summary>How far a drag has to carry the pager to turn the page.</summary>
    private const float TurnShare = 0.3f;

    private const int BannerPosition = 175;

    /// <summary>The page shown when the screen opens; the games set it as they end.</summary>
    public static EActivityUIState NormalUIState { get; set; } = EActivityUIState.ThemeMake;

    public EActivityUIState UIState
    {
        get => toggleVoteActivity.IsOn ? EActivityUIState.Vote : EActivityUIState.ThemeMake;
        set => TurnTo(value);
    }

    public override void OnInit()
    {
        base.OnInit();
        tipBtn.BindEvent(() => UIMgr.Ins.OnOpen<ActivityTipUI>(), clickSound: false, vibration: false);
        voteActivityPanel.OnInit();
        themeMakeActivityPanel.OnInit(this);
        scrollRect.DragEnded += _ => OnEndDrag();
        toggleVoteActivity.Changed += isOn =>
        {
            if (isOn)
                UIState = EActivityUIState.Vote;
        };
        toggleThemeMakeActivity.Changed += isOn =>
        {
            if (isOn)
                UIState = EActivityUIState.ThemeMake;
        };
        UIState = NormalUIState;
        scrollRect.KillTweens(complete: true);
        ThemeMadeActivityData.Ins.getRewardActivityCount.AddListener(UpdateRedPointState, Object);
        UpdateRedPointState(ThemeMadeActivityData.Ins.getRewardActivityCount);
    }

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        if (UIMgr.Ins.GetUI<FirstLevelMenuUI>() is { } menu)
        {
            menu.btnLevel.Hidden();
            menu.btnSet.Hidden();
        }
        DaDianMgr.Show("page_show", "page_id", "Votepage");
        UIMgr.Ins.OnClose<LevelAddUI>();
    }

    public override void OnClose()
    {
        base.OnClose();
        AdMgr.Ins.HideBanner();
        UIMgr.Ins.GetUI<FirstLevelMenuUI>()?.btnSet.Shown();
    }

    public void UpdateRedPointState(int count) => objRedPoint.Shown(count > 0);

    private void TurnTo(EActivityUIState page)
    {
        toggleVoteActivity.SetWithoutNotify(page == EActivityUIState.Vote);
        toggleThemeMakeActivity.SetWithoutNotify(page == EActivityUIState.ThemeMake);
        Util.OpenRayMask();
        scrollRect.KillTweens();
        scrollRect.Stop();
        AdMgr.Ins.ShowBanner(BannerPosition);
        scrollRect
            .TweenHorizontal(page == EActivityUIState.ThemeMake ? 1 : 0, PageSeconds)
            .LinkedTo(Object)
            .OnKill(() =>
            {
                Util.CloseRayMask();
                if (page == EActivityUIState.Vote)
                    voteActivityPanel.Guide().Start(this);
            });
    }

    /// <summary>A drag of more than three tenths of the way turns the page; a shorter one puts it back.</summary>
    private void OnEndDrag()
    {
        float position = scrollRect.HorizontalPosition;
        if (UIState == EActivityUIState.ThemeMake)
        {
            // The contest page's list hands a sideways drag to the pager.
            var target = position >= 1 - TurnShare ? EActivityUIState.ThemeMake : EActivityUIState.Vote;
            Log.Info($"ScrollToTargetPanel:{target}");
            UIState = target;
        }
        else
            UIState = position > TurnShare ? EActivityUIState.ThemeMake : EActivityUIState.Vote;
    }
}
