namespace Velmira.Game.Shell;

/// <summary>The loading curtain: it closes over the screen, may be held shut, and opens again.</summary>
[UI("LoadUI", ESortingLayer.TipsCanvas)]
public sealed partial class LoadUI : BaseUI
{
    private Playback _trackEntry = null!;
    private float _loadProgress;

    /// <summary>Runs at the moment when the curtain covers everything.</summary>
    public Action? OnMaskClose { get; set; }

    /// <summary>Draws the curtain and calls back behind it. It opens again by itself unless it is paused.</summary>
    public static void Cover(Action<LoadUI> covered) =>
        UIMgr.Ins.OnOpen<LoadUI>(openedCb: curtain => curtain.OnMaskClose += () => covered(curtain));

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        _trackEntry = skeletonGraphic.Skeleton.Play(ClipName);
        _trackEntry.EventReached += _ =>
        {
            OnMaskClose?.Invoke();
            EventMgr.Notify(ELoadUI.OnMaskClose);
        };
        _trackEntry.Completed += OnClose;
        loadProgressBar.Hidden();
        this.RegHandler<float>(E.OnUpdateProgressBar, OnUpdateProgressBar);
    }

    public void Pause() => _trackEntry.TimeScale = 0;

    public void Resume() => _trackEntry.TimeScale = 1;

    protected override void OnFrame()
    {
        loadProgressBar.Approach(_loadProgress);
        barFade.Alpha = 1 - Maths.InverseLerp(Shut, Parting, _trackEntry.Time - 0.1f);
    }

    private void OnUpdateProgressBar(float progress)
    {
        _loadProgress = progress;
        if (loadProgressBar.Shown().sliderProgress.Value == 0)
            loadProgressBar.AutoRefreshTextHint();
    }
}
