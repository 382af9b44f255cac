/*
 * Turns animation data into tweens. The two window methods share Move, and Move and Fade share
 * Play, which passes progress to a callback that sets the value. A zero duration gives null
 * instead of a tween, and the target keeps its current value.
 */
namespace Velmira.Game.Framework;

/// <summary>Builds the tweens of a <see cref="UIAnimationData"/>. They run while the game's time stands still.</summary>
public static class AnimationFunction
{
    public static Tween? WindowScale(Transform target, UIAnimationData data, Action? onComplete = null) =>
        Move(target, data, scale => target.LocalScale = scale, onComplete);

    public static Tween? WindowMove(UiRect target, UIAnimationData data, Action? onComplete = null) =>
        Move(target, data, position => target.AnchoredPosition = position.AsVector2(), onComplete);

    /// <summary>Start it after the motion, which ends every earlier tween of the object.</summary>
    public static Tween? Fade(UiGroup group, UIAnimationData data) =>
        data.timer > 0
            ? Play(group.Object, data, t => group.Alpha = Maths.Clamp01(float.Lerp(data.startAlpha, data.endAlpha, t)))
            : null;

    private static Tween? Move(Transform target, UIAnimationData data, Action<Vector3> apply, Action? onComplete)
    {
        if (data.timer == 0)
        {
            // No tween exists to report the end, so the callback is made here; a caller waiting
            // for it would otherwise hang.
            onComplete?.Invoke();
            return null;
        }
        Tween.KillAll(target.Object);
        return Play(target.Object, data, t => apply(Vector3.Lerp(data.start, data.end, t))).OnComplete(onComplete);
    }

    private static Tween Play(SceneObject owner, UIAnimationData data, Action<float> apply)
    {
        // Sets the start value now, so that the target does not show its old value until the
        // tween's first step, as during a delay.
        apply(0);
        return new Tween(data.timer, apply)
            .Looped(data.isLoop, data.loopType)
            .Eased(data.easeType)
            .Delayed(data.delay)
            .Unscaled()
            .LinkedTo(owner);
    }
}
