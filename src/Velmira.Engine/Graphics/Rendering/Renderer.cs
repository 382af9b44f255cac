using SkiaSharp;

namespace Velmira.Engine.Graphics;

/// <summary>Something in the world that cameras draw: by sorting layer, then order, then from far to near.</summary>
public abstract class Renderer : Component
{
    private static readonly List<Renderer> Running = [];
    private static long created;

    public int SortingLayer { get; set; }
    public int SortingOrder { get; set; }

    /// <summary>The group it is sorted within, wherever its object is in the scene.</summary>
    public SortingGroup? Group { get; set; }

    public Masking Masking { get; set; }

    internal static IReadOnlyList<Renderer> All => Running;

    /// <summary>Settles ties, so that the picture never depends on the order in which things were switched on.</summary>
    internal long Serial { get; } = ++created;

    /// <summary>Draws on a canvas set to the object's local space: world units, y up.</summary>
    protected internal abstract void Draw(SKCanvas canvas);

    /// <summary>Where it draws in local space; null when that is not known.</summary>
    protected internal virtual SKRect? Extent => null;

    /// <summary>
    /// Whether its pixels can be told from outside in this frame, for one that is neither a plain sprite nor a group:
    /// if so, a number that changes whenever they may, and where it draws in local space. A camera that keeps its
    /// picture draws such a renderer again only when the number changes; the others it draws afresh every frame.
    /// </summary>
    protected internal virtual bool TellLook(out int version, out SKRect extent)
    {
        (version, extent) = (0, SKRect.Empty);
        return false;
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
