namespace Velmira.Engine.Tweening;

/// <summary>Tweens on one time line, played once through. Set a tween up fully before adding it.</summary>
public sealed class Sequence() : Tween(0, null)
{
    private readonly List<(float Start, Tween Tween)> steps = [];

    /// <summary>After everything so far.</summary>
    public Sequence Append(Tween tween)
    {
        tween.JoinSequence();
        steps.Add((Duration, tween));
        Duration += tween.Length;
        return this;
    }

    public Sequence Pause(float seconds) => Append(new Tween(seconds, null));

    private protected override void Show(float progress)
    {
        for (int i = 0; i < steps.Count && !IsDone; i++)
        {
            var (start, tween) = steps[i];
            tween.Seek(progress >= 1 ? tween.Length : progress * Duration - start);
        }
    }

    private protected override void OnEnded() => steps.ForEach(step => step.Tween.Kill());
}
