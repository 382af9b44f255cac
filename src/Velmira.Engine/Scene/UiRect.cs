namespace Velmira.Engine;

/// <summary>
/// A rectangle on a canvas. Its anchors are fractions of the parent's rectangle, y up; where they lie apart, it
/// stretches with the parent. It turns and scales about its pivot, which is the origin of its local space.
/// </summary>
public sealed class UiRect : Transform
{
    private Vector2 anchorMin = new(0.5f);
    private Vector2 anchorMax = new(0.5f);
    private Vector2 pivot = new(0.5f);
    private Vector2 anchoredPosition;
    private Vector2 extraSize = new(100);

    internal UiRect() { }

    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Arrange(ref anchorMin, value);
    }

    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Arrange(ref anchorMax, value);
    }

    public Vector2 Pivot
    {
        get => pivot;
        set => Arrange(ref pivot, value);
    }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition
    {
        get => anchoredPosition;
        set => Arrange(ref anchoredPosition, value);
    }

    /// <summary>The size beyond the span of the anchors, which is all of it when they lie together.</summary>
    public Vector2 ExtraSize
    {
        get => extraSize;
        set => Arrange(ref extraSize, value);
    }

    public Vector2 Size
    {
        get => Rect.Size;
        set => ExtraSize = value - AnchorSpan;
    }

    public float Width
    {
        get => Rect.Width;
        set => ExtraSize = extraSize with { X = value - AnchorSpan.X };
    }

    public float Height
    {
        get => Rect.Height;
        set => ExtraSize = extraSize with { Y = value - AnchorSpan.Y };
    }

    /// <summary>In local space.</summary>
    public Rect Rect { get; private set; }

    /// <summary>The upright bounds on the canvas.</summary>
    public Rect WorldRect => Rect.Transformed(WorldMatrix);

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            anchoredPosition = value.AsVector2() - AnchorPoint;
            base.LocalPosition = value;
        }
    }

    private Rect ParentRect => Parent is UiRect parent ? parent.Rect : default;
    private Vector2 AnchorSpan => (anchorMax - anchorMin) * ParentRect.Size;
    private Vector2 AnchorPoint => ParentRect.Min + anchorMin * ParentRect.Size + AnchorSpan * pivot;

    /// <summary>Pins both anchors and the pivot to one point of the parent, at an offset from it, keeping the size.</summary>
    public void Pin(Vector2 anchor, Vector2 offset = default)
    {
        extraSize = Size;
        anchorMin = anchorMax = pivot = anchor;
        anchoredPosition = offset;
        Arrange();
    }

    /// <summary>Fills the parent but for the given margins.</summary>
    public void Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        extraSize = -new Vector2(left + right, top + bottom);
        anchoredPosition = new Vector2(left, bottom) + extraSize * pivot;
        Arrange();
    }

    /// <summary>Whether a point of the canvas lies inside; never for a rectangle that is scaled to nothing.</summary>
    public bool Contains(Vector2 world) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) && Rect.Contains(Vector2.Transform(world, inverse));

    internal override void OnParentResized()
    {
        MarkDirty();
        Arrange();
    }

    private void Arrange(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;

        field = value;
        Arrange();
    }

    private void Arrange()
    {
        base.LocalPosition = new Vector3(AnchorPoint + anchoredPosition, base.LocalPosition.Z);

        var before = Rect;
        var size = AnchorSpan + extraSize;
        Rect = new Rect(-pivot * size, size);
        if (Rect != before)
            ResizeChildren();
    }
}
