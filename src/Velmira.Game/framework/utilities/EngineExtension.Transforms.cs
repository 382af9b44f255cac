/*
 * Looks up components and changes parts of a transform's state in one call. The single- and
 * two-axis setters read the whole vector, replace the named axes in a copy and assign that copy
 * back, so the remaining axes keep their values. Hiding and showing work through the local scale
 * alone, so they share that state with the scale setters.
 */
namespace Velmira.Game.Framework;

public static partial class EngineExtension
{
    /// <summary>The component on the transform's own object, or on the one at a path below it.</summary>
    public static T? GetCom<T>(this Transform transform, string? path = null)
        where T : class
    {
        // Without a path a missing component gives a silent null; only the path branch below logs
        // it.
        if (string.IsNullOrEmpty(path))
            return transform.Object.Get<T>();
        // A path that leads nowhere throws, while an object found without the component is logged
        // and gives null, so callers must still check the result.
        var target =
            transform.Find(path) ?? throw new ArgumentException($"{transform.Object} has no {path}.", nameof(path));
        var component = target.Object.Get<T>();
        if (component is null)
            Log.Error($"{transform.Object.Name} not {typeof(T).FullName} component!");
        return component;
    }

    public static T? GetCom<T>(this SceneObject item, string? path = null)
        where T : class => item.Transform.GetCom<T>(path);

    /// <summary>Hides by scaling to nothing: the object stays active and keeps its place in a layout.</summary>
    public static void SetHide(this Transform t) => t.LocalScale = Vector3.Zero;

    /// <summary>
    /// Sets full scale rather than the scale held before SetHide, so an object scaled to 0.5 comes
    /// back at 1.
    /// </summary>
    public static void SetShow(this Transform t) => t.LocalScale = Vector3.One;

    public static void SetShowState(this Transform t, bool isShown) => t.SetLocalScale(isShown ? 1 : 0);

    /// <summary>
    /// Without a sprite the size becomes zero.
    /// </summary>
    public static void SetNativeSize(this SpriteRenderer renderer) => renderer.Size = renderer.Sprite?.Size ?? default;

    /// <summary>
    /// A null collider gives null, not an empty list.
    /// </summary>
    public static List<Collider>? GetAllContacts(this Collider? collider) => collider?.Contacts();

    /// <summary>
    /// Sets the world position; the SetLocalPos methods work relative to the parent.
    /// </summary>
    public static void SetX(this Transform t, float x) => t.Position = t.Position with { X = x };

    public static void SetY(this Transform t, float y) => t.Position = t.Position with { Y = y };

    public static void SetZ(this Transform t, float z) => t.Position = t.Position with { Z = z };

    public static void SetPosXY(this Transform t, float x, float y) => t.Position = t.Position with { X = x, Y = y };

    public static void SetPosYZ(this Transform t, float y, float z) => t.Position = t.Position with { Y = y, Z = z };

    public static void SetPosXZ(this Transform t, float x, float z) => t.Position = t.Position with { X = x, Z = z };

    public static void SetLocalPosX(this Transform t, float x) => t.LocalPosition = t.LocalPosition with { X = x };

    public static void SetLocalPosY(this Transform t, float y) => t.LocalPosition = t.LocalPosition with { Y = y };

    public static void SetLocalPosZ(this Transform t, float z) => t.LocalPosition = t.LocalPosition with { Z = z };

    public static void SetLocalPosXY(this Transform t, float x, float y) =>
        t.LocalPosition = t.LocalPosition with { X = x, Y = y };

    public static void SetLocalPosYZ(this Transform t, float y, float z) =>
        t.LocalPosition = t.LocalPosition with { Y = y, Z = z };

    public static void SetLocalPosXZ(this Transform t, float x, float z) =>
        t.LocalPosition = t.LocalPosition with { X = x, Z = z };

    /// <summary>
    /// After SetHide, an x of 1 gives (1, 0, 0), so the object still has no area.
    /// </summary>
    public static void SetLocalScaleX(this Transform t, float x) => t.LocalScale = t.LocalScale with { X = x };

    public static void SetLocalScaleY(this Transform t, float y) => t.LocalScale = t.LocalScale with { Y = y };

    public static void SetAnchorPosX(this UiRect t, float x) => t.AnchoredPosition = t.AnchoredPosition with { X = x };

    public static void SetAnchorPosY(this UiRect t, float y) => t.AnchoredPosition = t.AnchoredPosition with { Y = y };

    /// <summary>
    /// Sets z along with x and y.
    /// </summary>
    public static void SetLocalScale(this Transform t, float scale) => t.LocalScale = new Vector3(scale);
}
