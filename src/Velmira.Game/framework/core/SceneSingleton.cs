namespace Velmira.Game.Framework;

/// <summary>Base of the managers that are components: the one that woke last is published while it lives.</summary>
public class SceneSingleton<T> : Component
    where T : SceneSingleton<T>
{
    /// <summary>Null outside the component's life; where that can be, ask <see cref="Exists"/> first.</summary>
    public static T Ins { get; private set; } = null!;

    public static bool Exists => Ins is not null;

    protected override void OnWake() => Ins = (T)this;

    protected override void OnDestroy() => Ins = null!;
}
