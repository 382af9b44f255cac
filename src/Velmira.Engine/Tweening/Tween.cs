namespace Velmira.Engine.Tweening;

public enum LoopKind
{
    Restart,
    Yoyo,
}

/// <summary>
/// A change spread over time. It plays from the moment that it is made, by default with <see cref="Ease.OutQuad"/>
/// in game time, and is dropped when it completes. A routine can yield it.
/// </summary>
public partial class Tween : IWait
{
    public const int Forever = -1;

    private static readonly List<Tween> Playing = [];

    private readonly Action<float>? apply;
    private Ease ease = Ease.OutQuad;
    private LoopKind loopKind;
    private int loops = 1;
    private float delay;
    private float elapsed;
    private bool isUnscaled;
    private bool isInSequence;
    private SceneObject? link;
    private Action? completed;
    private Action? killed;

    /// <param name="seconds">The length of one loop.</param>
    /// <param name="apply">Shows the state at an eased progress, which is 0 at the start and 1 at the end.</param>
    public Tween(float seconds, Action<float>? apply)
    {
        Duration = seconds;
        this.apply = apply;
        Playing.Add(this);
    }

    /// <summary>Completed or killed.</summary>
    public bool IsDone { get; private set; }

    internal float Length => loops == Forever ? float.PositiveInfinity : delay + Duration * loops;

    private protected float Duration { get; set; }

    /// <summary>Kills, or completes, every tween that is linked to the object.</summary>
    public static void KillAll(SceneObject owner, bool complete = false)
    {
        foreach (var tween in Playing.FindAll(tween => tween.link == owner && !tween.isInSequence))
            tween.Kill(complete);
    }

    public Tween Eased(Ease curve) => With(() => ease = curve);

    public Tween Delayed(float seconds) => With(() => delay = seconds);

    public Tween Looped(int count = Forever, LoopKind kind = LoopKind.Yoyo) =>
        With(() => (loops, loopKind) = (count < 0 ? Forever : Math.Max(count, 1), kind));

    /// <summary>Ignores the game's time scale.</summary>
    public Tween Unscaled() => With(() => isUnscaled = true);

    /// <summary>Dies with the object, without completing. The shortcuts link to what they move.</summary>
    public Tween LinkedTo(SceneObject owner) => With(() => link = owner);

    public Tween OnComplete(Action? callback) => With(() => completed += callback);

    /// <summary>Runs when the tween is dropped, whether it completed or not.</summary>
    public Tween OnKill(Action? callback) => With(() => killed += callback);

    /// <summary>Jumps to the end. An endless tween has none and is only killed.</summary>
    public void Complete() => Kill(complete: true);

    public void Kill(bool complete = false)
    {
        if (complete && loops != Forever)
            Seek(Length);
        End(null);
    }

    internal static void AdvanceAll()
    {
        for (int i = 0, count = Playing.Count; i < count; i++)
        {
            if (Playing[i] is { isInSequence: false } tween)
                tween.Seek(tween.elapsed + (tween.isUnscaled ? Clock.UnscaledDelta : Clock.Delta));
        }

        Playing.RemoveAll(static tween => tween.IsDone || tween.isInSequence);
    }

    internal static void Reset() => Playing.Clear();

    internal void JoinSequence() => isInSequence = true;

    internal void Seek(float time)
    {
        if (link is { IsDestroyed: true })
            End(null);
        elapsed = time;
        if (IsDone || time < delay)
            return;

        bool isOver = time >= Length;
        float laps =
            isOver ? loops
            : Duration > 0 ? (time - delay) / Duration
            : 0;
        int lap = isOver ? loops - 1 : (int)laps;
        try
        {
            Show(loopKind == LoopKind.Yoyo && lap % 2 == 1 ? 1 - (laps - lap) : laps - lap);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            End(null);
        }

        if (isOver)
            End(completed);
    }

    private protected virtual void Show(float progress) => apply?.Invoke(ease.At(progress));

    private protected virtual void OnEnded() { }

    private void End(Action? callback)
    {
        if (IsDone)
            return;

        IsDone = true;
        OnEnded();
        Log.Guard(callback);
        Log.Guard(killed);
    }

    private Tween With(Action change)
    {
        change();
        return this;
    }
}
