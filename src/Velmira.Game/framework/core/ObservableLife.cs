namespace Velmira.Game.Framework;

/// <summary>Carries the actions that are tied to its object's deactivation and destruction.</summary>
internal sealed class ObservableLife : Component
{
    public event Action? Destroyed;
    public event Action? Disabled;

    // Widgets that are built hidden and never shown have handlers to drop too.
    protected override bool IsToldOfDestructionAsleep => true;

    protected override void OnDisable() => Disabled?.Invoke();

    protected override void OnDestroy() => Destroyed?.Invoke();
}
