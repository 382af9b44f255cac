namespace Velmira.Game.Framework;

public static partial class Util
{
    public static SceneObject? Child(this Transform transform, string path) => transform.Find(path)?.Object;

    public static SceneObject? Child(this SceneObject item, string path) => item.Transform.Child(path);

    public static SceneObject? Peer(this Transform transform, string path) => transform.Parent?.Child(path);

    public static SceneObject? Peer(this SceneObject item, string path) => item.Transform.Peer(path);

    /// <summary>The children, then the descendants of each child in turn by the same rule.</summary>
    public static List<Transform> GetAllChild(this Transform transform) =>
        [.. transform.Children, .. transform.Children.SelectMany(GetAllChild)];

    /// <summary>Destroys every child at the end of the frame.</summary>
    public static void ClearChild(this Transform? transform)
    {
        foreach (var child in transform?.Children ?? [])
            child.Object.Destroy();
    }

    /// <summary>The first of that name among the transform and its active descendants.</summary>
    public static Transform? GetTransformName(this Transform transform, string name)
    {
        var found = transform
            .Object.Subtree()
            .Find(item => item.Name == name && (item.IsActiveInScene || item == transform.Object));
        if (found is null)
            Engine.Log.Error("注意！未找到+ " + name + "！！！");
        return found?.Transform;
    }

    public static void OnlyShowIndexTarget(IReadOnlyList<SpriteRenderer> renderers, int index)
    {
        for (int i = 0; i < renderers.Count; i++)
            renderers[i].Object.IsActive = i == index;
    }

    /// <summary>Shows only the renderer that the number ending a sprite's name stands for, counting from 1.</summary>
    public static void ShowTargetSr(IReadOnlyList<SpriteRenderer> renderers, string spriteName) =>
        OnlyShowIndexTarget(renderers, GetIndexByIconName(spriteName) - 1);

    public static int GetSpriteNameIndex(Sprite sprite) => GetIndexByIconName(sprite.Name);

    /// <summary>Whether an object's position lies strictly inside the screen.</summary>
    public static bool InTheView(SceneObject item, bool isUi)
    {
        var position = item.Transform.Position.AsVector2();
        var point = isUi ? position / Viewport.Size : Camera.Main?.WorldToViewport(position);
        return point is { X: > 0 and < 1, Y: > 0 and < 1 };
    }

    /// <summary>The widgets that take hits under the pointer, covered ones included.</summary>
    public static List<Widget> GetRaycastResults() =>
        Scene.FindAll<Widget>().FindAll(widget => widget.Hittable && widget.UiRect.Contains(Input.PointerPosition));

    public static bool IsPointerOverUIObject()
    {
        bool isOver = UiInput.IsPointerOverUi;
        Log(isOver ? "In UI" : "Don't In UI");
        return isOver;
    }
}
