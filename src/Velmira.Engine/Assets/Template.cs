namespace Velmira.Engine.Assets;

/// <summary>An asset that is code: it builds a fresh tree of scene objects each time.</summary>
/// <param name="build">May leave its root inactive, so that nothing wakes before the tree is whole and in place.</param>
public sealed class Template(Func<SceneObject> build)
{
    /// <param name="position">In the world. Without one, the root keeps its own place within the parent.</param>
    public SceneObject Instantiate(Transform? parent = null, Vector3? position = null)
    {
        var root = build();
        if (parent != null)
            root.Transform.SetParent(parent);
        if (position is { } place)
            root.Transform.Position = place;
        root.IsActive = true;
        return root;
    }
}
