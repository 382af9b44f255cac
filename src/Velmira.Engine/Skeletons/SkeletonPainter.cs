using SkiaSharp;
using Velmira.Engine.Graphics;

namespace Velmira.Engine.Skeletons;

/// <summary>Draws one skeleton in its present pose on a canvas whose y runs up.</summary>
public sealed class SkeletonPainter(Skeleton skeleton)
{
    [ThreadStatic]
    private static SKPaint? meshPaint;

    private readonly MeshBuffers?[] buffers = new MeshBuffers?[skeleton.Slots.Count];

    public Skeleton Skeleton => skeleton;

    public void Draw(SKCanvas canvas, Color tint)
    {
        var alpha = skeleton.Alpha * tint.A;
        if (alpha <= 0)
            return;

        // A clip set since the last update must show in this frame, and in a capture made right away.
        skeleton.UpdatePose();
        var opaque = new Color(tint.R, tint.G, tint.B, 1);

        // Faded as one picture, or the lower slots would show through the upper ones.
        var saved =
            alpha < 1 || opaque != Color.White
                ? canvas.SaveLayer(Material.Default.Paint(new Color(tint.R, tint.G, tint.B, alpha)))
                : canvas.Save();
        for (var i = 0; i < buffers.Length; i++)
        {
            var slot = skeleton.Slots[i];
            var slotAlpha = slot.Alpha * slot.AnimatedAlpha;
            if (slotAlpha <= 0)
                continue;
            if (slot.Attachment is MeshAttachment mesh)
                DrawMesh(canvas, mesh, buffers[i] ??= new MeshBuffers(mesh), slotAlpha);
            else if (slot.Attachment is SpriteAttachment sprite)
                DrawSprite(canvas, sprite, slotAlpha);
        }
        canvas.RestoreToCount(saved);
    }

    private void DrawSprite(SKCanvas canvas, SpriteAttachment attachment, float alpha)
    {
        var (sprite, bone, centre, size) = attachment;
        canvas.Save();
        canvas.Concat(
            (Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(centre) * skeleton.BoneMotion(bone)).ToSkia()
        );
        var area = SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);
        Material.Default.Draw(canvas, sprite.Texture, sprite.Source, area, new Color(1, 1, 1, alpha));
        canvas.Restore();
    }

    private void DrawMesh(SKCanvas canvas, MeshAttachment mesh, MeshBuffers buffer, float alpha)
    {
        for (var i = 0; i < mesh.Vertices.Length; i++)
            buffer.Positions[i] = skeleton.Deform(mesh.Vertices[i]).ToSkia();

        var material = skeleton.Materials[mesh.Material];
        using var shader = material.Texture.ShaderFor(canvas.PixelsPerUnit().X * buffer.UnitsPerPagePixel);
        using var vertices = SKVertices.CreateCopy(
            SKVertexMode.Triangles,
            buffer.Positions,
            buffer.PagePixels,
            buffer.Shades,
            mesh.Triangles
        );
        meshPaint ??= new SKPaint();
        meshPaint.Shader = shader;
        meshPaint.Color = new Color(1, 1, 1, alpha * material.Alpha).ToSkia();
        meshPaint.BlendMode = material.Multiplies ? SKBlendMode.Multiply : SKBlendMode.SrcOver;
        canvas.DrawVertices(vertices, SKBlendMode.Modulate, meshPaint);

        // A shader left here would keep the page's pixels shared, and the next painting would have to copy them.
        meshPaint.Shader = null;
    }

    private sealed class MeshBuffers(MeshAttachment mesh)
    {
        public SKPoint[] Positions { get; } = new SKPoint[mesh.Vertices.Length];
        public SKPoint[] PagePixels { get; } = [.. mesh.Vertices.Select(vertex => vertex.PagePixel.ToSkia())];

        /// <summary>Null for an evenly bright mesh, which is quicker to draw.</summary>
        public SKColor[]? Shades { get; } =
            mesh.Vertices.All(vertex => vertex.Brightness == 1)
                ? null
                :
                [
                    .. mesh.Vertices.Select(vertex =>
                        new Color(vertex.Brightness, vertex.Brightness, vertex.Brightness, 1).ToSkia()
                    ),
                ];

        public float UnitsPerPagePixel { get; } =
            Vector2.Distance(mesh.Vertices[0].Position, mesh.Vertices[^1].Position)
            / Vector2.Distance(mesh.Vertices[0].PagePixel, mesh.Vertices[^1].PagePixel);
    }
}
