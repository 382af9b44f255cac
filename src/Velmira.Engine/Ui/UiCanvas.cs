namespace Velmira.Engine.Ui;

/// <summary>
/// Draws and hit-tests the objects below it. A canvas with none above it covers the viewport, so positions on it are
/// pointer positions. A canvas inside another lifts its objects out to its own place in the order.
/// </summary>
public sealed class UiCanvas : UiComponent
{
    private static readonly List<UiCanvas> Shown = [];
    private static long created;
    private static bool isSorted;

    private readonly long serial = ++created;

    /// <summary>What of its drawing is kept from frame to frame, when the painter keeps it.</summary>
    internal CanvasCache Kept { get; } = new();

    /// <summary>Higher is in front; among equals, the younger canvas is.</summary>
    public int SortingOrder
    {
        get;
        set => (field, isSorted) = (value, false);
    }

    internal static List<UiCanvas> BackToFront
    {
        get
        {
            if (!isSorted)
                Shown.Sort((a, b) => (a.SortingOrder, a.serial).CompareTo((b.SortingOrder, b.serial)));
            isSorted = true;
            return Shown;
        }
    }

    protected override void OnEnable()
    {
        Shown.Add(this);
        isSorted = false;
        if (Transform.Parent.Nearest<UiCanvas>() != null)
            return;
        UiRect.Size = Viewport.Size;
        UiRect.Position = new Vector3(Viewport.Size * UiRect.Pivot, 0);
    }

    protected override void OnDisable()
    {
        Shown.Remove(this);
        Kept.Dispose();
    }
}
