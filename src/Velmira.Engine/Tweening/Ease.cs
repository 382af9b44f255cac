namespace Velmira.Engine.Tweening;

/// <summary>Turns the share of a tween's time that has passed into the share of its way that is covered.</summary>
public sealed class Ease(Func<float, float> curve)
{
    private const float Overshoot = 1.70158f;

    public static readonly Ease Linear = new(t => t);
    public static readonly Ease InQuad = new(t => t * t);
    public static readonly Ease OutQuad = InQuad.Mirrored();
    public static readonly Ease InCubic = new(t => t * t * t);
    public static readonly Ease OutCubic = InCubic.Mirrored();
    public static readonly Ease InOutSine = new(t => (1 - MathF.Cos(t * MathF.PI)) / 2);
    public static readonly Ease OutCirc = new(t => MathF.Sqrt(1 - (1 - t) * (1 - t)));
    public static readonly Ease InBack = new(t => t * t * ((Overshoot + 1) * t - Overshoot));
    public static readonly Ease OutBack = InBack.Mirrored();

    /// <summary>Exact at both ends, so that a tween lands on its target.</summary>
    public float At(float t) => t is <= 0 or >= 1 ? Maths.Clamp01(t) : curve(t);

    private Ease Mirrored() => new(t => 1 - curve(1 - t));
}
