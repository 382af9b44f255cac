namespace Velmira.Engine.Ui;

/// <summary>A component that sizes its rectangle or places its children.</summary>
internal interface ILayout
{
    /// <summary>Does its work if what it depends on has changed, and returns whether it had.</summary>
    bool Refresh();
}

/// <summary>Layouts follow their contents by themselves, once a frame; <see cref="Rebuild"/> is for the impatient.</summary>
public static class UiLayout
{
    // A size may travel up to a fitter and down again to a stretched label, which then changes its height.
    private const int MaxPasses = 4;

    /// <summary>Lays out an object and all below it now, so that their sizes and places can be read.</summary>
    public static void Rebuild(Transform root)
    {
        for (int pass = 0; pass < MaxPasses; pass++)
        {
            if (!Refresh(root))
                return;
        }
    }

    internal static void Settle()
    {
        foreach (var canvas in UiCanvas.BackToFront)
            Rebuild(canvas.Transform);
    }

    /// <summary>Sets a size, unless only rounding would change.</summary>
    internal static void Resize(this UiRect rect, Vector2 size)
    {
        if (Vector2.DistanceSquared(rect.Size, size) > 0.0001f)
            rect.Size = size;
    }

    /// <summary>Puts a rectangle at a distance, y down, from its parent's top left corner.</summary>
    internal static void PlaceFromTopLeft(this UiRect rect, Vector2 corner, Vector2 size)
    {
        rect.AnchorMin = rect.AnchorMax = Vector2.UnitY;
        rect.Resize(size);
        rect.AnchoredPosition = new(corner.X + size.X * rect.Pivot.X, -corner.Y - size.Y * (1 - rect.Pivot.Y));
    }

    private static bool Refresh(Transform node)
    {
        bool changed = false;
        for (int i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].Object.IsActive)
                changed |= Refresh(node.Children[i]);
        }
        return (node.Working<ILayout>()?.Refresh() ?? false) | changed;
    }
}
