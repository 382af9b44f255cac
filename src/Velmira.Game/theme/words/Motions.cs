namespace Velmira.Game.Theme;

/// <summary>Words for movement: how screens come and go, and how ornaments idle.</summary>
public static class Motions
{
    private const float ShowSeconds = 0.28f;
    private const float HideSeconds = 0.16f;

    /// <summary>Makes the screen a dialog that pops open. The children form a column.</summary>
    public static DialogFrame Dialog(this BaseUI screen, string? titleId, params Child[] children)
    {
        var dialog = Make<DialogFrame>().Build(titleId, children);
        screen.With(dialog).Pops(dialog.Body);
        return dialog;
    }

    /// <summary>Gives a screen or a panel the animation in which the target grows and fades in.</summary>
    public static UIAnimation Pops(this Component owner, Component target, float from = 0.7f) =>
        owner.Object.Add(
            new UIAnimation
            {
                animType = UIAnimationType.Scale,
                animTarget = target.UiRect,
                showScaleAnim = Showing(new(from), Vector3.One, Ease.OutBack),
                hideScaleAnim = Hiding(Vector3.One, new(float.Lerp(from, 1, 0.5f))),
            }
        );

    /// <summary>The same, with the target only fading.</summary>
    public static UIAnimation Fades(this Component owner, Component target) => owner.Pops(target, 1);

    /// <summary>The same, with the target sliding to where it is now from this far off, y up.</summary>
    public static UIAnimation Slides(this Component owner, Component target, float x, float y)
    {
        var home = new Vector3(target.UiRect.AnchoredPosition, 0);
        var away = home + new Vector3(x, y, 0);
        return owner.Object.Add(
            new UIAnimation
            {
                animType = UIAnimationType.Move,
                animTarget = target.UiRect,
                showMoveAnim = Showing(away, home, Ease.OutCubic),
                hideMoveAnim = Hiding(home, away),
            }
        );
    }

    private static UIAnimationData Showing(Vector3 from, Vector3 to, Ease ease) =>
        new()
        {
            start = from,
            end = to,
            timer = ShowSeconds,
            startAlpha = 0,
            easeType = ease,
        };

    private static UIAnimationData Hiding(Vector3 from, Vector3 to) =>
        new()
        {
            start = from,
            end = to,
            timer = HideSeconds,
            endAlpha = 0,
            easeType = Ease.InQuad,
        };

    extension<T>(T widget)
        where T : Component
    {
        public T Spinning(float degreesPerSecond) => widget.Idling(time => widget.Turned(time * degreesPerSecond));

        /// <summary>Swells and shrinks, to draw the eye. It owns the scale, so tween a box around it instead.</summary>
        public T Pulsing(float by = 0.05f, float seconds = 1.2f) =>
            widget.Idling(time => widget.Scaled(1 + by * Wave(time, seconds)));

        public T Swaying(float degrees = 5, float seconds = 2.4f) =>
            widget.Idling(time => widget.Turned(degrees * Wave(time, seconds)));

        /// <summary>Floats up and down about where it is now.</summary>
        public T Bobbing(float by = 12, float seconds = 2)
        {
            var home = widget.UiRect.AnchoredPosition;
            return widget.Idling(time =>
                widget.UiRect.AnchoredPosition = home + new Vector2(0, by * Wave(time, seconds))
            );
        }

        private T Idling(Action<float> pose) => widget.Do(_ => widget.As<IdleMotion>().Pose += pose);
    }

    private static float Wave(float time, float period) => MathF.Sin(time * MathF.Tau / period);
}
