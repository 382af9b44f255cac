namespace Velmira.Engine.Ui;

/// <summary>A component of an object that is laid out on a canvas.</summary>
public abstract class UiComponent : Component
{
    public UiRect Rect => (UiRect)Transform;

    /// <summary>Whether the pointer stops at this component's rectangle.</summary>
    internal virtual bool StopsPointer => false;
}
