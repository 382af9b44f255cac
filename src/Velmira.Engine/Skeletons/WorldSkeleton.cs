/*
 * Advances a skeleton each frame, draws it untinted through a SkeletonPainter, and moves the
 * transforms that ride on its bones. Load swaps in a new skeleton and painter, so a Skeleton
 * reference taken earlier no longer drives what is drawn. Carry looks up a bone in the loaded rig,
 * so it belongs after Load.
 */
using SkiaSharp;
using Velmira.Engine.Graphics;

namespace Velmira.Engine.Skeletons;

/// <summary>A skeleton in the world, its origin at its object's.</summary>
public sealed partial class WorldSkeleton : Renderer, ISkeletonView
{
    private readonly List<(int Bone, Transform Rider)> riders = [];
    private SkeletonPainter painter = new(new Skeleton(Rig.Empty));

    public Skeleton Skeleton => painter.Skeleton;

    public Skeleton Load(Rig rig)
    {
        // Riders are kept by bone index, which means nothing in another rig; they must be carried
        // again after each load.
        riders.Clear();
        painter = new SkeletonPainter(new Skeleton(rig));
        return Skeleton;
    }

    /// <summary>Keeps a child of this object on a bone's joint, turned and scaled with it.</summary>
    public void Carry(string bone, Transform rider) =>
        riders.Add((Skeleton.Rig.Bones.Index().First(entry => entry.Item.Name == bone).Index, rider));

    protected override void OnFrame()
    {
        // The pose moves first, so that riders sit on this frame's joints and not on the last
        // one's.
        Skeleton.Advance(Clock.Delta);
        foreach (var (bone, rider) in riders)
        {
            var motion = Skeleton.BoneMotion(bone);
            var joint = Vector2.Transform(Skeleton.Rig.Bones[bone].Pivot, motion);
            // Only x and y follow the joint; the rider keeps its own depth.
            rider.LocalPosition = new Vector3(joint, rider.LocalPosition.Z);
            // The matrix's first row is where the bone has taken the x axis: (0, 1) gives 90
            // degrees. The lengths of the two rows are the scales.
            rider.LocalRotation = float.RadiansToDegrees(MathF.Atan2(motion.M12, motion.M11));
            rider.LocalScale = new Vector3(float.Hypot(motion.M11, motion.M12), float.Hypot(motion.M21, motion.M22), 1);
        }
    }

    protected internal override void Draw(SKCanvas canvas) => painter.Draw(canvas, Color.White);
}
