using SkiaSharp;

namespace Velmira.Engine.Graphics;

public enum Masking
{
    None,
    InsideMask,
    OutsideMask,
}

/// <summary>A shape that renderers can ask to be drawn inside or outside of; see <see cref="Renderer.Masking"/>.</summary>
public sealed class SpriteMask : Component
{
    private static readonly List<SpriteMask> Running = [];

    // The masks as they were last looked at, and a number that changes with them.
    private static readonly List<(Vector2[] Outline, Matrix3x2 World)> Seen = [];
    private static int version;

    /// <summary>A polygon in local space. Clipping to one is far cheaper than masking with a picture.</summary>
    public IReadOnlyList<Vector2> Outline { get; set; } = [];

    /// <summary>Clips a canvas that is in world space.</summary>
    internal static void Clip(SKCanvas canvas, Masking masking)
    {
        if (masking == Masking.None)
            return;

        using var builder = new SKPathBuilder();
        foreach (var mask in Running)
        {
            var toWorld = mask.Transform.WorldMatrix;
            builder.AddPoly([.. mask.Outline.Select(point => Vector2.Transform(point, toWorld).ToSkia())], true);
        }
        using var shape = builder.Detach();
        var operation = masking == Masking.InsideMask ? SKClipOperation.Intersect : SKClipOperation.Difference;
        canvas.ClipPath(shape, operation, antialias: true);
    }

    /// <summary>A number that changes whenever a mask comes, goes, moves or takes another shape.</summary>
    internal static int Version
    {
        get
        {
            if (!AreAsSeen())
            {
                Seen.Clear();
                foreach (var mask in Running)
                    Seen.Add(([.. mask.Outline], mask.Transform.WorldMatrix));
                version++;
            }
            return version;
        }
    }

    private static bool AreAsSeen()
    {
        if (Seen.Count != Running.Count)
            return false;
        for (int i = 0; i < Running.Count; i++)
        {
            var (outline, world) = Seen[i];
            var mask = Running[i];
            if (world != mask.Transform.WorldMatrix || outline.Length != mask.Outline.Count)
                return false;
            for (int point = 0; point < outline.Length; point++)
            {
                if (outline[point] != mask.Outline[point])
                    return false;
            }
        }
        return true;
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
