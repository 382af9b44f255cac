namespace Velmira.Engine.Assets;

/// <summary>An asset that is code: it builds a fresh tree of scene objects each time.</summary>
/// <param name="build">May leave its root inactive, so that nothing wakes before the tree is whole and in place.</param>
public sealed class Template(Func<SceneObject> build)
{
    /// <param name="position">In the world. Without one, the root keeps its own place within the parent.</param>
    /// <param name="activate">Else the root is left as the template made it, for the caller to wake.</param>
    public SceneObject Instantiate(Transform? parent = null, Vector3? position = null, bool activate = true)
    {
        var root = build();
        if (parent != null)
            root.Transform.SetParent(parent);
        if (position is { } place)
            root.Transform.Position = place;
        if (activate)
            root.IsActive = true;
        return root;
    }
}
