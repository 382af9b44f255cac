using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmira.Engine.Graphics;

/// <summary>
/// Draws textured triangles straight through Skia's C interface. The managed wrappers for a shader and a vertex list
/// cost a few hundred bytes of garbage each, and a figure made of meshes draws two dozen of them every frame.
/// </summary>
internal static unsafe partial class MeshDrawing
{
    private const string Skia = "libSkiaSharp";

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    /// <summary>Draws the indexed triangles, with the texture's pixels under the page coordinates.</summary>
    /// <param name="scale">Screen pixels per texture pixel, which chooses the copy of the texture to sample.</param>
    public static void Draw(
        SKCanvas canvas,
        SKPaint paint,
        Texture texture,
        float scale,
        ReadOnlySpan<SKPoint> positions,
        ReadOnlySpan<SKPoint> pagePixels,
        ReadOnlySpan<SKColor> colors,
        ReadOnlySpan<ushort> triangles
    )
    {
        if (texture.IsDisposed || triangles.IsEmpty)
            return;

        var image = texture.ImageToDrawOn(canvas, scale);
        var toFullSize = SKMatrix.CreateScale((float)texture.Width / image.Width, (float)texture.Height / image.Height);
        var sampling = Smooth;
        nint shader = MakeShader(image.Handle, SKShaderTileMode.Clamp, SKShaderTileMode.Clamp, &sampling, &toFullSize);
        fixed (SKPoint* places = positions)
        fixed (SKPoint* pixels = pagePixels)
        fixed (SKColor* shades = colors)
        fixed (ushort* indices = triangles)
        {
            nint vertices = MakeVertices(
                SKVertexMode.Triangles,
                positions.Length,
                places,
                pixels,
                colors.IsEmpty ? null : shades,
                triangles.Length,
                indices
            );
            SetShader(paint.Handle, shader);
            DrawVertices(canvas.Handle, vertices, SKBlendMode.Modulate, paint.Handle);

            // A shader left on the paint would keep the picture's pixels past the texture budget.
            SetShader(paint.Handle, 0);
            UnrefVertices(vertices);
        }
        UnrefShader(shader);
        GC.KeepAlive(image);
    }

    [LibraryImport(Skia, EntryPoint = "sk_image_make_shader")]
    private static partial nint MakeShader(
        nint image,
        SKShaderTileMode x,
        SKShaderTileMode y,
        SKSamplingOptions* sampling,
        SKMatrix* matrix
    );

    [LibraryImport(Skia, EntryPoint = "sk_shader_unref")]
    private static partial void UnrefShader(nint shader);

    [LibraryImport(Skia, EntryPoint = "sk_paint_set_shader")]
    private static partial void SetShader(nint paint, nint shader);

    [LibraryImport(Skia, EntryPoint = "sk_vertices_make_copy")]
    private static partial nint MakeVertices(
        SKVertexMode mode,
        int vertexCount,
        SKPoint* positions,
        SKPoint* texture,
        SKColor* colors,
        int indexCount,
        ushort* indices
    );

    [LibraryImport(Skia, EntryPoint = "sk_vertices_unref")]
    private static partial void UnrefVertices(nint vertices);

    [LibraryImport(Skia, EntryPoint = "sk_canvas_draw_vertices")]
    private static partial void DrawVertices(nint canvas, nint vertices, SKBlendMode mode, nint paint);
}
