namespace Velmira.Engine.Tweening;

/// <summary>Shortcuts for moving a transform. Each tween is linked to the transform's object.</summary>
public static class TransformTweens
{
    public static Tween TweenScale(this Transform t, float to, float seconds) => t.TweenScale(new Vector3(to), seconds);

    public static Tween TweenScale(this Transform t, Vector3 to, float seconds) =>
        Tween.To(() => t.LocalScale, to, seconds, v => t.LocalScale = v).LinkedTo(t.Object);

    public static Tween TweenMove(this Transform t, Vector3 to, float seconds) =>
        Tween.To(() => t.Position, to, seconds, v => t.Position = v).LinkedTo(t.Object);

    public static Tween TweenLocalY(this Transform t, float to, float seconds) =>
        Tween
            .To(() => t.LocalPosition.Y, to, seconds, y => t.LocalPosition = t.LocalPosition with { Y = y })
            .LinkedTo(t.Object);

    public static Tween TweenAnchored(this UiRect r, Vector2 to, float seconds) =>
        Tween.To(() => r.AnchoredPosition, to, seconds, v => r.AnchoredPosition = v).LinkedTo(r.Object);

    public static Tween TweenAnchoredX(this UiRect r, float to, float seconds) =>
        Tween
            .To(() => r.AnchoredPosition.X, to, seconds, x => r.AnchoredPosition = r.AnchoredPosition with { X = x })
            .LinkedTo(r.Object);

    public static Tween TweenAnchoredY(this UiRect r, float to, float seconds) =>
        Tween
            .To(() => r.AnchoredPosition.Y, to, seconds, y => r.AnchoredPosition = r.AnchoredPosition with { Y = y })
            .LinkedTo(r.Object);

    /// <summary>Wobbles the scale and ends where it began.</summary>
    /// <param name="t">What to shake.</param>
    /// <param name="seconds">How long.</param>
    /// <param name="strength">The largest change of scale.</param>
    /// <param name="vibrato">Swings a second.</param>
    /// <param name="randomness">Degrees by which each swing may stray from straight back.</param>
    /// <param name="fadeOut">Whether the swings die down.</param>
    public static Tween ShakeScale(
        this Transform t,
        float seconds,
        float strength,
        int vibrato = 10,
        float randomness = 90,
        bool fadeOut = true
    )
    {
        int swings = Math.Max(2, (int)(vibrato * seconds));
        var offsets = new Vector3[swings + 1];
        float angle = 45;
        for (int i = 1; i < swings; i++)
        {
            var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
            offsets[i] = new Vector3(cos, sin, 0) * strength * (fadeOut ? 1 - (i - 1f) / swings : 1);
            angle += 180 + Dice.Range(-randomness, randomness);
        }

        Vector3? rest = null;
        return new Tween(seconds, Show).Eased(Ease.Linear).LinkedTo(t.Object);

        void Show(float progress)
        {
            int swing = Math.Min((int)(progress * swings), swings - 1);
            float share = Ease.InOutSine.At(progress * swings - swing);
            t.LocalScale = (rest ??= t.LocalScale) + Vector3.Lerp(offsets[swing], offsets[swing + 1], share);
        }
    }

    /// <summary>Kills every tween of the transform's object, where they stand.</summary>
    public static void KillTweens(this Transform t) => Tween.KillAll(t.Object);
}
