namespace Velmira.Engine.Ui;

/// <summary>A component of an object that is laid out on a canvas.</summary>
public abstract class UiComponent : Component
{
    /// <summary>Whether the pointer stops at this component's rectangle.</summary>
    internal virtual bool StopsPointer => false;
}
