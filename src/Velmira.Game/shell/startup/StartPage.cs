namespace Velmira.Game.Shell;

/// <summary>The title page, which covers the start-up and the way back from a task.</summary>
public sealed partial class StartPage : SceneSingleton<StartPage>
{
    private float? _loadProgress;
    private Tween? opening;

    public bool IsOpen => page.Object.IsActive;

    public void Open(float targetValue, float duration, bool isAutoRefreshTextHint)
    {
        _loadProgress = null;
        opening?.Kill();
        loadProgressBar.sliderProgress.Value = 0;
        opening = loadProgressBar.sliderProgress.TweenValue(targetValue, duration);
        page.Shown();
        UIMgr.Ins.IsCovered = true;
        if (isAutoRefreshTextHint)
            loadProgressBar.AutoRefreshTextHint();
        Object.IsPersistent = true;
    }

    public void Close()
    {
        loadProgressBar.HideTextHint();
        page.Hidden();
        UIMgr.Ins.IsCovered = false;
    }

    protected override void OnWake()
    {
        base.OnWake();
        Layout();
        this.RegHandler<float>(E.OnUpdateProgressBar, OnUpdateProgressBar);
        btnAge.BindEvent(() => AntiAddictionMgr.Ins.ShowWarning());
    }

    protected override void OnFrame()
    {
        if (IsOpen && _loadProgress is { } progress)
            loadProgressBar.Approach(progress);
    }

    private void OnUpdateProgressBar(float progress)
    {
        if (IsOpen)
            _loadProgress = progress;
    }
}
