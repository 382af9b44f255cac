using Velmira.Engine.Tweening;

namespace Velmira.Engine.Ui;

/// <summary>One thing that a trigger does: it takes a panel from wherever it is to a place, an opacity or a scale.</summary>
public sealed class Motion
{
    private Motion(Transform target, string quantity, Func<float, Tween> start) =>
        (Subject, Start) = ((target, quantity), start);

    internal (Transform Target, string Quantity) Subject { get; }
    internal Func<float, Tween> Start { get; }

    public static Motion SlideX(UiRect panel, float to) => new(panel, nameof(SlideX), s => panel.TweenAnchoredX(to, s));

    public static Motion SlideY(UiRect panel, float to) => new(panel, nameof(SlideY), s => panel.TweenAnchoredY(to, s));

    /// <summary>A panel that is fading to nothing lets the pointer through.</summary>
    public static Motion Fade(UiRect panel, float to) =>
        new(
            panel,
            nameof(Fade),
            seconds =>
            {
                var group = panel.Object.GetOrAdd<UiGroup>();
                group.BlocksHits = to > 0;
                return group.TweenAlpha(to, seconds);
            }
        );
}

/// <summary>Moves a screen's panels when named triggers are fired. A later trigger takes over from an earlier one.</summary>
public sealed class PanelAnimator : Component
{
    private readonly Dictionary<string, Motion[]> triggers = [];
    private readonly Dictionary<(Transform, string), Tween> running = [];

    public float Seconds { get; set; } = 0.28f;
    public Ease Ease { get; set; } = Ease.OutCubic;

    public PanelAnimator On(string trigger, params Motion[] motions)
    {
        triggers[trigger] = motions;
        return this;
    }

    public void Fire(string trigger)
    {
        foreach (var motion in triggers[trigger])
        {
            running.GetValueOrDefault(motion.Subject)?.Kill();
            running[motion.Subject] = motion.Start(Seconds).Eased(Ease).Unscaled();
        }
    }

    /// <summary>Puts the panels where the triggers would take them, at once: the pose that a screen starts in.</summary>
    public void Snap(params string[] names)
    {
        foreach (string trigger in names)
        {
            Fire(trigger);
            foreach (var motion in triggers[trigger])
                running[motion.Subject].Complete();
        }
    }
}
