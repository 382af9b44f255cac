namespace Velmira.Game.Framework;

/// <summary>The hand that shows where to tap. Its position is its fingertip, and it stays on its target.</summary>
public sealed class TapHand : Component
{
    /// <summary>The length of one tap.</summary>
    public const float TapSeconds = 0.9f;

    private const float TouchAt = 0.35f;
    private static readonly Vector2 Fingertip = new(0.385f, 0.94f);
    private static readonly Vector2 Lifted = new(26, -40);

    private Image _hand = null!;
    private Image _ripple = null!;
    private Vector2 _offset;
    private float _startTime;

    public UiGroup Group { get; private set; } = null!;
    public SceneObject? Target { get; private set; }

    /// <summary>False for a hand that holds on, as in a drag.</summary>
    public bool IsTapping { get; set; } = true;

    /// <summary>A hand that is not yet shown.</summary>
    public static TapHand Create(Transform parent)
    {
        var root = SceneObject.Ui(nameof(TapHand), parent, active: false);
        var hand = root.Add<TapHand>();
        hand.Group = root.Add(new UiGroup { BlocksHits = false });
        hand._ripple = AddPicture(root, "ui/guide/ripple", new Vector2(0.5f));
        hand._hand = AddPicture(root, "ui/icons/hand", Fingertip);
        hand._hand.Transform.LocalRotation = 22;
        return hand;
    }

    /// <summary>Where an object on a canvas or in the world is seen, in canvas pixels.</summary>
    public static Vector2 ScreenPointOf(Transform target) =>
        target is UiRect rect ? rect.WorldRect.Center : Camera.Main?.WorldToScreen(target.Position) ?? default;

    /// <param name="offset">In canvas pixels.</param>
    public void TapOn(SceneObject target, Vector2 offset = default)
    {
        (Target, _offset, _startTime) = (target, offset, Clock.UnscaledTime);
        Object.IsActive = true;
        OnLateFrame();
    }

    protected override void OnLateFrame()
    {
        if (Target.IsAlive())
            Transform.Position = new Vector3(ScreenPointOf(Target.Transform) + _offset, 0);

        float phase = IsTapping ? (Clock.UnscaledTime - _startTime) / TapSeconds % 1 : TouchAt + 0.1f;
        float spread = Maths.InverseLerp(TouchAt, 1, phase);
        float lift =
            phase < TouchAt
                ? 1 - MathF.Pow(phase / TouchAt, 2)
                : MathF.Sin(Maths.InverseLerp(0.5f, 1, phase) * MathF.PI / 2);
        _hand.UiRect.AnchoredPosition = Lifted * lift;
        _hand.Transform.SetLocalScale(1.1f + 0.12f * lift);
        _ripple.Transform.SetLocalScale(0.3f + 0.7f * MathF.Sqrt(spread));
        _ripple.Alpha = phase < TouchAt ? 0 : 1 - spread * spread;
    }

    private static Image AddPicture(SceneObject root, string name, Vector2 pivot)
    {
        var image = SceneObject.Ui(name, root.Transform).Add(new Image { Sprite = BuiltIn.Sprite(name) });
        image.SetNativeSize();
        image.UiRect.Pivot = pivot;
        return image;
    }
}
