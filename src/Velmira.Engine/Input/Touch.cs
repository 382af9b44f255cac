namespace Velmira.Engine;

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
}

/// <summary>A finger in this frame, in the units of <see cref="Viewport"/>.</summary>
/// <param name="Id">The same from landing to lifting.</param>
/// <param name="Position">Where it is now.</param>
/// <param name="Delta">Its travel since the last frame.</param>
/// <param name="Phase">What it did in this frame.</param>
/// <param name="IsPinch">One of the two fingers that stand for the wheel. They never press a widget.</param>
public readonly record struct Touch(long Id, Vector2 Position, Vector2 Delta, TouchPhase Phase, bool IsPinch = false);
