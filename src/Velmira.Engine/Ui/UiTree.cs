namespace Velmira.Engine.Ui;

/// <summary>Questions that drawing, layout and hit testing all ask of the scene, answered without allocating.</summary>
internal static class UiTree
{
    /// <summary>The first enabled component of the object that is a <typeparamref name="T"/>.</summary>
    public static T? Working<T>(this Transform node)
        where T : class
    {
        var components = node.Object.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is T found && components[i].Enabled)
                return found;
        }
        return null;
    }

    /// <summary>The same, on the object or the nearest one above it.</summary>
    public static T? Nearest<T>(this Transform? node)
        where T : class
    {
        for (; node != null; node = node.Parent)
        {
            if (node.Working<T>() is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Whether the parent's canvas shows this child: it is active, not shrunk away and not lifted out.</summary>
    public static bool ShowsWithParent(this Transform node) =>
        node.Object.IsActive && node.LocalScale is { X: not 0, Y: not 0 } && node.Working<UiCanvas>() == null;
}
