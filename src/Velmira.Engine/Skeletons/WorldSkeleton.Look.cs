using SkiaSharp;

namespace Velmira.Engine.Skeletons;

public sealed partial class WorldSkeleton
{
    // For a skeleton of sprites alone, which a stage or its lights are: what its pixels follow from as it was last
    // told (its alpha, then each slot's alpha, bone motion and picture version), the skeleton that was of, a number
    // that changes with them, the frame in which it last changed, and where the sprites lie.
    private float[] toldLook = [];
    private Skeleton? toldOf;
    private int lookVersion;
    private int lookChangedFrame = -1;
    private SKRect lookExtent;

    /// <summary>
    /// A skeleton of sprites alone that holds still can be kept in a camera's picture; one with a mesh, or one that
    /// has moved in this frame, is drawn afresh.
    /// </summary>
    protected internal override bool TellLook(out int version, out SKRect extent)
    {
        // Another rig loaded is a change, whatever its numbers.
        bool changed = Skeleton != toldOf;
        if (changed)
            (toldOf, toldLook) = (Skeleton, IsSpritesOnly(Skeleton) ? new float[1 + 8 * Skeleton.Slots.Count] : []);
        if ((toldLook.Length > 0 && Note(Skeleton)) || changed)
            (lookVersion, lookChangedFrame) = (lookVersion + 1, Clock.Frame);
        (version, extent) = (lookVersion, lookExtent);
        return toldLook.Length > 0 && lookChangedFrame != Clock.Frame;
    }

    private static bool IsSpritesOnly(Skeleton skeleton)
    {
        foreach (var slot in skeleton.Slots)
        {
            if (slot.Attachment is not SpriteAttachment)
                return false;
        }
        return true;
    }

    /// <summary>Takes up the pose that a draw would show, and notes it; true if anything differs from the last note.</summary>
    private bool Note(Skeleton skeleton)
    {
        skeleton.UpdatePose();
        int at = 0;
        bool changed = false;
        Note(skeleton.Alpha);
        var extent = SKRect.Empty;
        foreach (var slot in skeleton.Slots)
        {
            var (sprite, bone, centre, size) = (SpriteAttachment)slot.Attachment;
            var motion = skeleton.BoneMotion(bone);
            Note(slot.Alpha * slot.AnimatedAlpha);
            Note(motion.M11);
            Note(motion.M12);
            Note(motion.M21);
            Note(motion.M22);
            Note(motion.M31);
            Note(motion.M32);
            // The version's bits, so that no count is lost to rounding.
            var texture = sprite.Texture;
            // Kept in the camera's picture, a sprite in sight is on show all the same.
            if (slot.Alpha * slot.AnimatedAlpha > 0)
                texture.NoteShown();
            Note(
                BitConverter.Int32BitsToSingle(
                    texture is RenderTexture painted ? painted.Version
                    : texture.IsDisposed ? -1
                    : 0
                )
            );
            extent = Union(extent, Area(centre, size, motion));
        }
        lookExtent = extent;
        return changed;

        void Note(float value)
        {
            if (toldLook[at] != value)
                (toldLook[at], changed) = (value, true);
            at++;
        }
    }

    /// <summary>Where a sprite of the given centre and size lies once its bone has moved it.</summary>
    private static SKRect Area(Vector2 centre, Vector2 size, Matrix3x2 motion)
    {
        var half = size / 2;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var corner in (ReadOnlySpan<Vector2>)[-half, half, new(-half.X, half.Y), new(half.X, -half.Y)])
        {
            var point = Vector2.Transform(centre + corner, motion);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return new SKRect(min.X, min.Y, max.X, max.Y);
    }

    private static SKRect Union(SKRect a, SKRect b) => a.IsEmpty ? b : SKRect.Union(a, b);
}
