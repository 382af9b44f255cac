namespace Velmira.Game.Shell;

/// <summary>A fade through black (ZhuanChang: a change of scene).</summary>
[UI("BlackZhuanChangUI", ESortingLayer.TipsCanvas, isCache: true)]
public sealed class BlackZhuanChangUI : BaseUI
{
    private Image imgBlackBg = null!;

    /// <summary>Runs once, when the screen is black.</summary>
    public Action? OnMaskClose { get; set; }

    /// <summary>Holds the screen black.</summary>
    public bool IsPause { get; set; }

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        StartRoutine(FadeThrough());
    }

    protected override void Layout() => Root.With(imgBlackBg = Wash(Color.Clear));

    private IEnumerator FadeThrough()
    {
        imgBlackBg.Color = Color.Clear;
        yield return imgBlackBg.TweenColor(Color.Black, 0.4f);
        OnMaskClose?.Invoke();
        yield return Wait.While(() => IsPause);
        OnMaskClose = null;
        yield return imgBlackBg.TweenColor(Color.Clear, 0.3f);
        OnClose();
    }
}
