using SkiaSharp;
using Velmira.Engine.Graphics;

namespace Velmira.Engine.Skeletons;

/// <summary>
/// Draws one mesh. A mesh must be large enough for the widest gown, yet most of it is empty under most clothes, so only
/// the triangles with something painted in them are drawn: without a graphics card every pixel counts.
/// </summary>
internal sealed class MeshPainter(MeshAttachment mesh)
{
    [ThreadStatic]
    private static SKPaint? paint;

    private readonly SKPoint[] positions = new SKPoint[mesh.Vertices.Length];
    private readonly SKPoint[] pagePixels = PagePixels(mesh.Vertices);
    private readonly SKColor[] shades = Shades(mesh.Vertices);

    private readonly float unitsPerPagePixel =
        Vector2.Distance(mesh.Vertices[0].Position, mesh.Vertices[^1].Position)
        / Vector2.Distance(mesh.Vertices[0].PagePixel, mesh.Vertices[^1].PagePixel);

    private PageCoverage? trimmedTo;
    private ushort[] plain = [];

    // Apart from the plain ones, because triangles with colours take half as long again.
    private ushort[] shaded = [];

    public void Draw(SKCanvas canvas, Skeleton skeleton, PageCoverage coverage, float alpha)
    {
        if (coverage != trimmedTo)
            Trim(coverage);
        if (plain.Length + shaded.Length == 0)
            return;

        for (var i = 0; i < positions.Length; i++)
            positions[i] = skeleton.Deform(mesh.Vertices[i]).ToSkia();

        var material = skeleton.Materials[mesh.Material];
        float scale = canvas.PixelsPerUnit().X * unitsPerPagePixel;
        paint ??= new SKPaint();
        paint.Color = new Color(1, 1, 1, alpha * material.Alpha).ToSkia();
        paint.BlendMode = material.Multiplies ? SKBlendMode.Multiply : SKBlendMode.SrcOver;
        MeshDrawing.Draw(canvas, paint, material.Texture, scale, positions, pagePixels, [], plain);
        MeshDrawing.Draw(canvas, paint, material.Texture, scale, positions, pagePixels, shades, shaded);
    }

    // Loops rather than queries: a query over the rig's own structs is compiled as it first runs, in the frame that
    // first shows the figure.
    private static SKPoint[] PagePixels(MeshVertex[] vertices)
    {
        var pixels = new SKPoint[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
            pixels[i] = vertices[i].PagePixel.ToSkia();
        return pixels;
    }

    private static SKColor[] Shades(MeshVertex[] vertices)
    {
        var shades = new SKColor[vertices.Length];
        for (int i = 0; i < vertices.Length; i++)
            shades[i] = Grey(vertices[i].Brightness);
        return shades;
    }

    private static SKColor Grey(float brightness) => new Color(brightness, brightness, brightness, 1).ToSkia();

    private void Trim(PageCoverage coverage)
    {
        // Read again whenever the page is painted, so in plain loops: a figure has thousands of triangles.
        var (plainOnes, shadedOnes) = (new List<ushort>(), new List<ushort>());
        var (triangles, vertices) = (mesh.Triangles, mesh.Vertices);
        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (vertices[triangles[i]], vertices[triangles[i + 1]], vertices[triangles[i + 2]]);
            var min = Vector2.Min(Vector2.Min(a.PagePixel, b.PagePixel), c.PagePixel);
            var max = Vector2.Max(Vector2.Max(a.PagePixel, b.PagePixel), c.PagePixel);
            if (!coverage.Touches(min, max))
                continue;
            var into = a.Brightness < 1 || b.Brightness < 1 || c.Brightness < 1 ? shadedOnes : plainOnes;
            into.AddRange(triangles.AsSpan(i, 3));
        }
        (plain, shaded, trimmedTo) = ([.. plainOnes], [.. shadedOnes], coverage);
    }
}
