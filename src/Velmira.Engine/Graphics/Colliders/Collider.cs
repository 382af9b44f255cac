namespace Velmira.Engine.Graphics;

/// <summary>A shape in the world that touches can hit.</summary>
public abstract class Collider : Component
{
    private static readonly List<Collider> Running = [];

    public Vector2 Offset { get; set; }

    /// <summary>The polygon in local space, before <see cref="Offset"/>.</summary>
    protected abstract IReadOnlyList<Vector2> Outline { get; }

    /// <summary>The nearest enabled collider that holds a world point.</summary>
    public static Collider? At(Vector2 point) =>
        Running.Where(collider => collider.Contains(point)).MinBy(collider => collider.Transform.Position.Z);

    public bool Contains(Vector2 worldPoint) => Encloses(WorldOutline(), worldPoint);

    /// <summary>The other enabled colliders that overlap this one.</summary>
    public List<Collider> Contacts()
    {
        var outline = WorldOutline();
        return Running.FindAll(other => other != this && Overlap(outline, other.WorldOutline()));
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);

    private Vector2[] WorldOutline() =>
        [.. Outline.Select(point => Vector2.Transform(point + Offset, Transform.WorldMatrix))];

    private static IEnumerable<(Vector2 From, Vector2 To)> Edges(Vector2[] polygon) =>
        polygon.Select((point, i) => (point, polygon[(i + 1) % polygon.Length]));

    private static bool Encloses(Vector2[] polygon, Vector2 point)
    {
        bool inside = false;
        foreach (var (a, b) in Edges(polygon))
        {
            if (a.Y > point.Y != b.Y > point.Y && point.X < float.Lerp(a.X, b.X, (point.Y - a.Y) / (b.Y - a.Y)))
                inside = !inside;
        }
        return inside;
    }

    private static bool Overlap(Vector2[] a, Vector2[] b) =>
        a.Any(point => Encloses(b, point))
        || b.Any(point => Encloses(a, point))
        || Edges(a).Any(first => Edges(b).Any(second => Parts(first, second) && Parts(second, first)));

    /// <summary>Whether the ends of <paramref name="edge"/> lie on opposite sides of <paramref name="line"/>.</summary>
    private static bool Parts((Vector2 From, Vector2 To) line, (Vector2 From, Vector2 To) edge)
    {
        var along = line.To - line.From;
        return Vector2.Cross(along, edge.From - line.From) * Vector2.Cross(along, edge.To - line.From) < 0;
    }
}
