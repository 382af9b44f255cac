/*
 * Finds the frontmost rectangle that stops the pointer at a point, or null. TopAt tries the
 * canvases from front to back, and Search goes down each, last child first and children before
 * their parent, so the first hit wins. Nested canvases are skipped by Search and get their own
 * turn in TopAt.
 */
namespace Velmira.Engine.Ui;

internal static class HitTest
{
    public static UiRect? TopAt(Vector2 point)
    {
        var canvases = UiCanvas.BackToFront;
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var root = canvases[i].Transform;
            // Search sees nothing above the canvas, so a group there that lets hits through is
            // looked for here.
            if (!IsSealedOff(root.Parent) && Search(root, point) is { } hit)
                return hit;
        }
        return null;
    }

    private static UiRect? Search(Transform node, Vector2 point)
    {
        bool inside = node is UiRect rect && rect.Contains(point);
        // Without a clip the children are still searched when the point is outside, as they may
        // overhang this node.
        if (node.Working<UiGroup>() is { BlocksHits: false } || (!inside && node.Working<UiClip>() != null))
            return null;

        for (int i = node.Children.Count - 1; i >= 0; i--)
        {
            if (node.Children[i].ShowsWithParent() && Search(node.Children[i], point) is { } hit)
                return hit;
        }
        return inside && StopsPointer(node) ? (UiRect)node : null;
    }

    private static bool StopsPointer(Transform node)
    {
        var components = node.Object.Components;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is UiComponent { Enabled: true, StopsPointer: true })
                return true;
        }
        return false;
    }

    private static bool IsSealedOff(Transform? node) =>
        node != null && (node.Working<UiGroup>() is { BlocksHits: false } || IsSealedOff(node.Parent));
}
