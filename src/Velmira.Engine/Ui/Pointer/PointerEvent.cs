namespace Velmira.Engine.Ui;

/// <summary>Where the pointer is, in canvas pixels.</summary>
/// <param name="Delta">Its latest movement; at the end of a drag, the last one that it made.</param>
/// <param name="Origin">Where it went down.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, Vector2 Origin)
{
    public Vector2 Travel => Position - Origin;
}

// An event goes to the nearest object, from the one that was hit upwards, that has a component to take it.

public interface IPointerDown
{
    void OnPointerDown(PointerEvent pointer);
}

public interface IPointerUp
{
    /// <summary>The press is over: the pointer was lifted, wherever that was, or it began a drag.</summary>
    void OnPointerUp(PointerEvent pointer);
}

public interface IPointerClick
{
    /// <summary>Follows the release of a press that was no drag and ended on the object where it began.</summary>
    void OnClick(PointerEvent pointer);
}

public interface IDraggable
{
    /// <summary>Declining a drag by its first direction offers it to the objects above.</summary>
    bool WantsDrag(Vector2 direction) => true;

    void OnDragStart(PointerEvent pointer) { }

    void OnDragMove(PointerEvent pointer) { }

    void OnDragEnd(PointerEvent pointer) { }
}

public interface IWheelTarget
{
    bool WantsWheel => true;

    /// <summary>Positive notches are away from the player.</summary>
    void OnWheel(float notches);
}
