/*
 * Turns one finger's movement into down, up, click and drag calls. The constructor sends the down,
 * MoveTo starts and feeds a drag, and End sends what is left. A starting drag lets go of the
 * pressed object, so a press that became a drag can't also click.
 */
namespace Velmira.Engine.Ui;

/// <summary>One finger, from going down on an object to being lifted.</summary>
internal sealed class Press
{
    private const float DragThreshold = 24;

    private readonly UiRect hit;
    private Transform? pressed;
    private IDraggable? dragged;
    private PointerEvent pointer;

    public Press(UiRect hit, Vector2 position)
    {
        this.hit = hit;
        pointer = new PointerEvent(position, Vector2.Zero, position);
        pressed = Pressable(hit);
        Send<IPointerDown>(pressed, target => target.OnPointerDown(pointer));
    }

    public void MoveTo(Vector2 position)
    {
        if (position != pointer.Position)
            Move(position);
    }

    /// <summary>Ends the press; it is a click only if it was lifted over the object that it pressed.</summary>
    public void End(UiRect? liftedOver)
    {
        // LetGo clears the field, so the click needs this copy. It is null if a drag has begun.
        var target = pressed;
        LetGo();
        if (target != null && target == Pressable(liftedOver))
            Send<IPointerClick>(target, clicked => clicked.OnClick(pointer));
        Drag(draggable => draggable.OnDragEnd(pointer));
    }

    private static Transform? Pressable(Transform? node)
    {
        // Climbing to the nearest handler lets a press on a button's label and a release on its
        // icon count as the same object.
        while (node != null && node.Working<IPointerDown>() == null && node.Working<IPointerClick>() == null)
            node = node.Parent;
        return node;
    }

    private static void Send<T>(Transform? node, Action<T> deliver)
    {
        // The copy lets a handler add or remove components while the loop runs.
        foreach (var component in node?.Object.Components.ToArray() ?? [])
        {
            if (component is T target && !component.IsDestroyed && component.Enabled)
                Log.Guard(target, deliver);
        }
    }

    private void Move(Vector2 position)
    {
        pointer = pointer with { Position = position, Delta = position - pointer.Position };
        // Travel counts from where the finger went down: (15, 20) is 25 long and starts a drag.
        if (dragged == null && pointer.Travel.Length() >= DragThreshold && FindDraggable() is { } found)
        {
            dragged = found;
            LetGo();
            Drag(draggable => draggable.OnDragStart(pointer));
        }
        Drag(draggable => draggable.OnDragMove(pointer));
    }

    private IDraggable? FindDraggable()
    {
        for (Transform? node = hit; node != null; node = node.Parent)
        {
            if (node.Working<IDraggable>() is { } draggable && draggable.WantsDrag(pointer.Travel))
                return draggable;
        }
        // When all decline the direction, the nearest draggable gets the drag anyway.
        return hit.Nearest<IDraggable>();
    }

    private void Drag(Action<IDraggable> deliver)
    {
        if (dragged is Component { IsDestroyed: false })
            Log.Guard(dragged, deliver);
    }

    private void LetGo()
    {
        Send<IPointerUp>(pressed, target => target.OnPointerUp(pointer));
        pressed = null;
    }
}
