namespace Velmira.Game.Framework;

public enum UIAnimationType
{
    Scale = 1,
    Move = 2,
}

/// <summary>One motion of a panel, with the fade that goes with it.</summary>
public sealed record UIAnimationData
{
    /// <summary>A scale, or an anchored position.</summary>
    public Vector3 start { get; init; }
    public Vector3 end { get; init; }

    /// <summary>How often it plays; -1 for ever.</summary>
    public int isLoop { get; init; } = 1;

    /// <summary>Seconds; 0 for no animation.</summary>
    public float timer { get; init; } = 1;
    public float delay { get; init; }
    public float startAlpha { get; init; } = 1;
    public float endAlpha { get; init; } = 1;
    public Ease easeType { get; init; } = Ease.OutCubic;
    public LoopKind loopType { get; init; } = LoopKind.Yoyo;

    /// <summary>The same path backwards, as a quick exit.</summary>
    public UIAnimationData Reversed(float seconds) =>
        this with
        {
            start = end,
            end = start,
            startAlpha = endAlpha,
            endAlpha = startAlpha,
            timer = seconds,
            easeType = Ease.InCubic,
        };
}

/// <summary>Makes a screen or a panel appear and disappear with motion. The latest call wins.</summary>
public class UIAnimation : Component
{
    public bool playOnAwake;
    public UIAnimationType animType = UIAnimationType.Scale;
    public UIAnimationData showScaleAnim = new();
    public UIAnimationData showMoveAnim = new();
    public UIAnimationData hideScaleAnim = new();
    public UIAnimationData hideMoveAnim = new();

    /// <summary>What is scaled or moved, and faded: this object unless another is given.</summary>
    public UiRect animTarget
    {
        get => field ?? UiRect;
        set;
    }

    private UiGroup Group => animTarget.Object.GetOrAdd<UiGroup>();

    /// <summary>A dialog's entrance: it pops up from a little smaller.</summary>
    public static UIAnimation Pop(UiRect target)
    {
        var show = new UIAnimationData
        {
            start = new(0.8f),
            end = Vector3.One,
            timer = 0.3f,
            startAlpha = 0,
            easeType = Ease.OutBack,
        };
        return new()
        {
            animTarget = target,
            showScaleAnim = show,
            hideScaleAnim = show.Reversed(0.15f),
        };
    }

    /// <summary>A sheet's entrance: it slides to where it lies now, from an offset.</summary>
    public static UIAnimation Slide(UiRect target, Vector2 offset)
    {
        var home = target.AnchoredPosition;
        var show = new UIAnimationData
        {
            start = new(home + offset, 0),
            end = new(home, 0),
            timer = 0.3f,
            startAlpha = 0,
        };
        return new()
        {
            animTarget = target,
            animType = UIAnimationType.Move,
            showMoveAnim = show,
            hideMoveAnim = show.Reversed(0.18f),
        };
    }

    /// <returns>The motion and the fade, which end together; an entry is null when there is no animation.</returns>
    public virtual List<Tween?> Show(Action? onComplete = null) => Play(showScaleAnim, showMoveAnim, onComplete);

    /// <returns>The motion and the fade, or nothing when it hides at once.</returns>
    public virtual List<Tween?> Hide(Action? onComplete = null) =>
        Play(hideScaleAnim, hideMoveAnim, onComplete).FindAll(tween => tween is not null);

    protected override void OnWake()
    {
        animTarget.Object.GetOrAdd<UiGroup>();
        if (playOnAwake)
            Show();
    }

    private List<Tween?> Play(UIAnimationData scale, UIAnimationData move, Action? onComplete) =>
        animType switch
        {
            UIAnimationType.Scale =>
            [
                AnimationFunction.WindowScale(animTarget, scale, onComplete),
                AnimationFunction.Fade(Group, scale),
            ],
            UIAnimationType.Move =>
            [
                AnimationFunction.WindowMove(animTarget, move, onComplete),
                AnimationFunction.Fade(Group, move),
            ],
            _ => [],
        };
}
