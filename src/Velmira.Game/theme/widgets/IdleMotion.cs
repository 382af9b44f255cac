namespace Velmira.Game.Theme;

/// <summary>Keeps an ornament moving for as long as it is shown.</summary>
public sealed class IdleMotion : Component
{
    private float age;

    /// <summary>Poses the object for a time in seconds.</summary>
    public event Action<float>? Pose;

    protected override void OnFrame() => Pose?.Invoke(age += Clock.UnscaledDelta);
}
