namespace Velmira.Game.Theme;

/// <summary>Anything that a layout can hold: a widget, or the object or rectangle that a field keeps of it.</summary>
public readonly record struct Child(Transform Transform)
{
    public static implicit operator Child(Component component) => new(component.Transform);

    public static implicit operator Child(SceneObject item) => new(item.Transform);

    public static implicit operator Child(Transform transform) => new(transform);
}
