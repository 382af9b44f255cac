namespace Velmira.Game.Shell;

/// <summary>The title page, which covers the start-up and the way back from a task.</summary>
public sealed partial class StartPage : SceneSingleton<StartPage>
{
    private float? _loadProgress;
    private Tween? opening;

    // The page's pictures, held decoded for its next opening.
    private IDisposable? _prepared;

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
        _prepared?.Dispose();
        _prepared = null;
    }

    /// <summary>
    /// Decodes the page's pictures off the main thread and keeps them until it has opened and closed again, for a
    /// page that is about to cover the game, as at the end of a task: its art, let go of since the start, would
    /// otherwise be decoded in the frame that shows it.
    /// </summary>
    public void PrepareToOpen()
    {
        var pictures = TexturePreparation.Shown(page.Object);
        _prepared?.Dispose();
        _prepared = TextureBudget.Hold(pictures);
        TexturePreparation.Prepare(pictures, Viewport.PixelScale);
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
