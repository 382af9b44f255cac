/*
 * Scrolls a child by moving its anchored position; Offset is read back from where the content
 * lies, not stored. Drags, the wheel, coasting and code all end in MoveTo, which moves along Axis
 * alone. OnDragMove moves the content at once, while OnLateFrame spends the wheel's remaining
 * distance or coasts, then compares Offset with lastOffset to raise Scrolled. OnDragStart must
 * come before the other drag calls, which do nothing until IsDragging is set. Dragging and the
 * wheel kill a running glide.
 */
using Velmira.Engine.Tweening;

namespace Velmira.Engine.Ui;

/// <summary>A window on a larger child, moved by dragging and by the wheel. It coasts, and its ends give.</summary>
public class ScrollView : UiComponent, IDraggable, IWheelTarget
{
    private const float Friction = 2.6f;
    private const float EndFriction = 30;
    private const float Spring = 13;
    private const float WheelStep = 260;
    private const float WheelEase = 16;
    private const float RestingSpeed = 12;

    private Vector2 grabbedOffset;
    private Vector2 grabbedAt;
    private Vector2 lastOffset;
    private float wheelLeft;
    private Tween? glide;

    public event Action<PointerEvent>? DragStarted;
    public event Action<PointerEvent>? Dragged;
    public event Action<PointerEvent>? DragEnded;

    /// <summary>Raised once in a frame in which the content has moved, by whatever means.</summary>
    public event Action? Scrolled;

    /// <summary>A direct child. Unless one is given, an empty one is made that spans the view across its axis.</summary>
    public UiRect Content
    {
        get => field ??= CreateContent();
        set;
    }

    public Axis Axis { get; set; } = Axis.Vertical;

    public bool Elastic { get; set; } = true;
    public bool Inertia { get; set; } = true;

    /// <summary>When false only code moves it.</summary>
    public bool Interactable { get; set; } = true;
    public bool IsDragging { get; private set; }

    /// <summary>Of <see cref="Offset"/>, in canvas pixels a second.</summary>
    public Vector2 Velocity { get; private set; }

    /// <summary>How far the view is to the right of, and below, the content's top left corner.</summary>
    public Vector2 Offset
    {
        get
        {
            // Brings the content's rectangle into the view's space, which works because it is a
            // direct child. A content top 50 above the view's top gives a Y of 50.
            var content = Content.Rect.Transformed(Content.LocalMatrix);
            return new Vector2(UiRect.Rect.Left - content.Left, content.Top - UiRect.Rect.Top);
        }
        // The value isn't clamped: past an end, Coast brings it back. The frame's own moves call
        // MoveTo instead, as Stop would wipe out their speed.
        set
        {
            Stop();
            MoveTo(value);
        }
    }

    public Vector2 MaxOffset =>
        Vector2.Max(Vector2.Zero, Content.Size * new Vector2(Content.LocalScale.X, Content.LocalScale.Y) - UiRect.Size);

    /// <summary>From 0 at the left end to 1 at the right.</summary>
    public float HorizontalPosition
    {
        get => MaxOffset.X > 0 ? Offset.X / MaxOffset.X : 0;
        set => Offset = Offset with { X = value * SettledMaxOffset().X };
    }

    /// <summary>From 0 at the bottom to 1 at the top.</summary>
    public float VerticalPosition
    {
        get => MaxOffset.Y > 0 ? 1 - Offset.Y / MaxOffset.Y : 1;
        // With a largest offset of 600, a position of 0.25 gives 0.75 * 600 = 450.
        set => Offset = Offset with { Y = (1 - value) * SettledMaxOffset().Y };
    }

    /// <summary>
    /// Refusing when the content fits lets UiInput offer the wheel to a view further up.
    /// </summary>
    bool IWheelTarget.WantsWheel => Interactable && MaxOffset[(int)Axis] > 0;

    internal override bool StopsPointer => true;

    private Vector2 Free => Axis == Axis.Horizontal ? Vector2.UnitX : Vector2.UnitY;

    /// <summary>Ends any coasting.</summary>
    public void Stop() => (Velocity, wheelLeft) = (Vector2.Zero, 0);

    public bool WantsDrag(Vector2 direction) =>
        Interactable && MathF.Abs(direction[(int)Axis]) >= MathF.Abs(direction[1 - (int)Axis]);

    /// <summary>
    /// Grabs the content where the pointer was before its latest movement, so that the travel spent
    /// on reaching the drag threshold doesn't make it jump.
    /// </summary>
    public virtual void OnDragStart(PointerEvent pointer)
    {
        // Checked again because Press may hand over a drag that WantsDrag declined.
        if (!Interactable)
            return;
        Stop();
        glide?.Kill();
        (IsDragging, grabbedOffset, grabbedAt) = (true, Offset, UiRect.ToLocal(pointer.Position - pointer.Delta));
        DragStarted?.Invoke(pointer);
    }

    public virtual void OnDragMove(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        var wanted = grabbedOffset + (UiRect.ToLocal(pointer.Position) - grabbedAt) * new Vector2(-1, 1);
        // Zero between the ends. An excess of 100 in a view 400 high gives 100 * 400 / 500 / 2 =
        // 40, and the give stays below half the view.
        var excess = wanted - Clamped(wanted);

        // The further past an end, the less the content follows.
        var give = Elastic ? excess * UiRect.Size / (Vector2.Abs(excess) + UiRect.Size) / 2 : Vector2.Zero;
        MoveTo(Clamped(wanted) + give);
        Dragged?.Invoke(pointer);
    }

    public virtual void OnDragEnd(PointerEvent pointer)
    {
        if (!IsDragging)
            return;
        IsDragging = false;
        if (!Inertia)
            Stop();
        DragEnded?.Invoke(pointer);
    }

    void IWheelTarget.OnWheel(float notches)
    {
        glide?.Kill();
        (Velocity, wheelLeft) = (Vector2.Zero, wheelLeft - notches * WheelStep);
    }

    internal Tween Glide(Tween tween)
    {
        glide?.Kill();
        return glide = tween.LinkedTo(Object);
    }

    protected override void OnWake()
    {
        // HitTest relies on the clip too: without one, content scrolled out of sight would still
        // take the pointer.
        if (Transform.Working<UiClip>() == null)
            Object.Add<UiClip>();
    }

    protected override void OnDisable()
    {
        IsDragging = false;
        Stop();
    }

    protected override void OnLateFrame()
    {
        float seconds = Clock.UnscaledDelta;
        // Avoids a division by zero; a move made in such a frame is reported in a later one.
        if (seconds <= 0)
            return;
        if (IsDragging)
            Velocity = Vector2.Lerp(Velocity, (Offset - lastOffset) / seconds, Approach(20, seconds));
        else if (wheelLeft != 0)
            FollowWheel(seconds);
        else
            Coast(seconds);

        if (Offset == lastOffset)
            return;
        lastOffset = Offset;
        Scrolled?.Invoke();
    }

    /// <summary>
    /// The share of a gap to close in this time, such that two short frames close as much as one
    /// long one. At a rate of 16, a 60th of a second closes about 23%.
    /// </summary>
    private static float Approach(float rate, float seconds) => 1 - MathF.Exp(-rate * seconds);

    private void FollowWheel(float seconds)
    {
        var step = Vector2.Zero;
        // The last pixel is taken whole, so that wheelLeft reaches exactly 0 and coasting can
        // resume.
        step[(int)Axis] = MathF.Abs(wheelLeft) < 1 ? wheelLeft : wheelLeft * Approach(WheelEase, seconds);
        var wanted = Offset + step;
        // If clamping changed the target, an end was reached and the rest of the turn is dropped.
        wheelLeft = Clamped(wanted)[(int)Axis] == wanted[(int)Axis] ? wheelLeft - step[(int)Axis] : 0;
        MoveTo(Clamped(wanted));
    }

    private void Coast(float seconds)
    {
        var (offset, velocity) = (Offset + Velocity * seconds, Velocity);
        var excess = offset - Clamped(offset);
        for (int axis = 0; axis < 2; axis++)
        {
            velocity[axis] *= 1 - Approach(excess[axis] == 0 ? Friction : EndFriction, seconds);
            if (MathF.Abs(velocity[axis]) < RestingSpeed)
                velocity[axis] = 0;
            // Runs without any speed too, which is how content let go past an end returns. An
            // excess of 40 shrinks by about 8 in a 60th of a second; at half a pixel or less, or
            // without Elastic, it goes at once.
            offset[axis] -= excess[axis] * (Elastic && MathF.Abs(excess[axis]) > 0.5f ? Approach(Spring, seconds) : 1);
        }
        Velocity = velocity;
        MoveTo(offset);
    }

    private Vector2 Clamped(Vector2 offset) => Vector2.Clamp(offset, Vector2.Zero, MaxOffset);

    private Vector2 SettledMaxOffset()
    {
        UiLayout.Rebuild(Content);
        return MaxOffset;
    }

    private void MoveTo(Vector2 offset)
    {
        var change = (offset - Offset) * Free;
        if (change.LengthSquared() > 0.00001f)
            Content.AnchoredPosition += new Vector2(-change.X, change.Y);
    }

    private UiRect CreateContent()
    {
        var content = SceneObject.Ui("Content", Transform).UiRect;
        content.Pivot = Vector2.UnitY;
        // Axis is read once, here, so it has to be set before Content is first used.
        content.AnchorMin = Axis == Axis.Horizontal ? Vector2.Zero : Vector2.UnitY;
        content.AnchorMax = Axis == Axis.Vertical ? Vector2.One : Vector2.UnitY;
        content.ExtraSize = content.AnchoredPosition = Vector2.Zero;
        return content;
    }
}
