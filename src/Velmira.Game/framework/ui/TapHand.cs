namespace Velmira.Game.Framework;

/// <summary>The hand that shows where to tap. Its position is its fingertip, and it stays on its target.</summary>
public sealed class TapHand : Component
{
    /// <summary>The length of one tap.</summary>
    public const float TapSeconds = 0.9f;

    private const float TouchAt = 0.35f;
    private const float Tilt = 22;
    private const float RestScale = 1.1f;
    private const float LiftScale = 0.12f;
    private static readonly Vector2 Fingertip = new(0.385f, 0.94f);
    private static readonly Vector2 Lifted = new(26, -40);

    /// <summary>The ways the hand can lie from its fingertip, the usual one first: wrist below and to the right.</summary>
    private static readonly Vector2[] Lies = [new(1, 1), new(-1, 1), new(1, -1), new(-1, -1)];

    private Image _hand = null!;
    private Image _ripple = null!;
    private Vector2 _offset;
    private float _startTime;
    private Vector2 _lie = Vector2.One;

    public UiGroup Group { get; private set; } = null!;
    public SceneObject? Target { get; private set; }

    /// <summary>Where the hand itself is seen, in canvas pixels.</summary>
    public Rect Bounds => _hand.UiRect.WorldRect;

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
        hand._hand.Transform.LocalRotation = Tilt;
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
        LieWithinScreen();

        float phase = IsTapping ? (Clock.UnscaledTime - _startTime) / TapSeconds % 1 : TouchAt + 0.1f;
        float spread = Maths.InverseLerp(TouchAt, 1, phase);
        float lift =
            phase < TouchAt
                ? 1 - MathF.Pow(phase / TouchAt, 2)
                : MathF.Sin(Maths.InverseLerp(0.5f, 1, phase) * MathF.PI / 2);
        _hand.UiRect.AnchoredPosition = Lifted * _lie * lift;
        float scale = RestScale + LiftScale * lift;
        _hand.Transform.LocalScale = new Vector3(_lie * scale, scale);
        _ripple.Transform.SetLocalScale(0.3f + 0.7f * MathF.Sqrt(spread));
        _ripple.Alpha = phase < TouchAt ? 0 : 1 - spread * spread;
    }

    /// <summary>
    /// Near an edge of the screen the hand mirrors itself, so that it shows whole and still points at its target: at
    /// the bottom it hangs down from above, at the right it leans in from the left.
    /// </summary>
    private void LieWithinScreen()
    {
        var (best, least) = (Lies[0], float.PositiveInfinity);
        foreach (var lie in Lies)
        {
            float overhang = Overhang(Reach(lie));
            if (overhang < least)
                (best, least) = (lie, overhang);
        }
        if (best == _lie)
            return;
        _lie = best;
        _hand.Transform.LocalRotation = Tilt * best.X * best.Y;
    }

    /// <summary>Where the hand, lifted and at its largest, covers the screen when it lies so.</summary>
    private Rect Reach(Vector2 lie)
    {
        var size = _hand.UiRect.Size;
        var pose =
            Matrix3x2.CreateScale(RestScale + LiftScale)
            * Matrix3x2.CreateRotation(float.DegreesToRadians(Tilt))
            * Matrix3x2.CreateTranslation(Lifted)
            * Matrix3x2.CreateScale(lie)
            * Transform.WorldMatrix;
        return new Rect(-Fingertip * size, size).Transformed(pose);
    }

    private static float Overhang(Rect rect)
    {
        var screen = Viewport.Bounds;
        return Math.Max(0, screen.Left - rect.Left)
            + Math.Max(0, rect.Right - screen.Right)
            + Math.Max(0, screen.Bottom - rect.Bottom)
            + Math.Max(0, rect.Top - screen.Top);
    }

    private static Image AddPicture(SceneObject root, string name, Vector2 pivot)
    {
        var image = SceneObject.Ui(name, root.Transform).Add(new Image { Sprite = BuiltIn.Sprite(name) });
        image.SetNativeSize();
        image.UiRect.Pivot = pivot;
        return image;
    }
}
