/*
 * Draws a skeleton's slots in list order, later ones over earlier ones, with the skeleton's alpha
 * and the tint applied to the finished picture. Draw brings the pose up to date first, then sends
 * each visible slot to DrawMesh or DrawSprite by its attachment. What is costly to prepare for
 * meshes is kept between frames in two arrays, whose sizes are fixed by the skeleton given at
 * construction.
 */
using SkiaSharp;
using Velmira.Engine.Graphics;

namespace Velmira.Engine.Skeletons;

/// <summary>Draws one skeleton in its present pose on a canvas whose y runs up.</summary>
public sealed class SkeletonPainter(Skeleton skeleton)
{
    /// <summary>
    /// Indexed by material, so slots whose meshes use the same material share one coverage.
    /// </summary>
    private readonly PageCoverage?[] coverages = new PageCoverage?[skeleton.Materials.Count];

    /// <summary>
    /// Indexed by slot and filled when a mesh is first drawn; entries for sprite slots stay null.
    /// </summary>
    private readonly MeshPainter?[] meshes = new MeshPainter?[skeleton.Slots.Count];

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
        for (var i = 0; i < meshes.Length; i++)
        {
            var slot = skeleton.Slots[i];
            // The game's alpha and the clip's multiply, so 0.5 and 0.5 give 0.25, and a zero in
            // either hides the slot.
            var slotAlpha = slot.Alpha * slot.AnimatedAlpha;
            if (slotAlpha <= 0)
                continue;
            if (slot.Attachment is MeshAttachment mesh)
                DrawMesh(canvas, mesh, meshes[i] ??= new MeshPainter(mesh), slotAlpha);
            else if (slot.Attachment is SpriteAttachment sprite)
                DrawSprite(canvas, sprite, slotAlpha);
        }
        // Ends the layer, if one was opened, which is when its tint and alpha reach the canvas.
        canvas.RestoreToCount(saved);
    }

    private void DrawSprite(SKCanvas canvas, SpriteAttachment attachment, float alpha)
    {
        var (sprite, bone, centre, size) = attachment;
        canvas.Save();
        // Images run downwards while this canvas runs up, so the sprite is flipped about its own
        // middle first, then moved to its centre, then carried by the bone.
        canvas.Concat(
            (Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(centre) * skeleton.BoneMotion(bone)).ToSkia()
        );
        var area = SKRect.Create(-size.X / 2, -size.Y / 2, size.X, size.Y);
        Material.Default.Draw(canvas, sprite.Texture, sprite.Source, area, new Color(1, 1, 1, alpha));
        canvas.Restore();
    }

    private void DrawMesh(SKCanvas canvas, MeshAttachment mesh, MeshPainter painter, float alpha)
    {
        var page = skeleton.Materials[mesh.Material].Texture;
        // A page whose texture is gone leaves out its meshes; the other slots are still drawn.
        if (page.IsDisposed)
            return;
        // Taken by reference so that a new coverage lands in the array for the next slot or frame.
        // It is remade when the material's texture is no longer the one described.
        ref var coverage = ref coverages[mesh.Material];
        if (coverage is null || !coverage.Describes(page))
            coverage = new PageCoverage(page, replacing: coverage);
        painter.Draw(canvas, skeleton, coverage, alpha);
    }
}
