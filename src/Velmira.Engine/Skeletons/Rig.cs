using Velmira.Engine.Graphics;

namespace Velmira.Engine.Skeletons;

/// <summary>The unchanging description of an animated figure, shared by every <see cref="Skeleton"/> made from it.</summary>
/// <param name="Bones">Parents come before their children.</param>
/// <param name="Slots">In drawing order, bottom first.</param>
/// <param name="MixDuration">Seconds over which one clip gives way to the next.</param>
public sealed record Rig(
    IReadOnlyList<RigBone> Bones,
    IReadOnlyList<RigSlot> Slots,
    IReadOnlyList<Clip> Clips,
    Atlas Atlas,
    float MixDuration
)
{
    public static Rig Empty { get; } = new([], [], [], Atlas.Empty, 0);

    public Clip? FindClip(string name) => Clips.FirstOrDefault(clip => clip.Name == name);
}

/// <param name="Parent">Index of the parent bone, or -1.</param>
/// <param name="Pivot">Where the joint lies in the rest pose, in the figure's own space (y up).</param>
public sealed record RigBone(string Name, int Parent, Vector2 Pivot);

/// <param name="IsHidden">Not drawn unless a clip makes it visible, like a second shape of a hand.</param>
public sealed record RigSlot(string Name, Attachment Attachment, bool IsHidden = false);

/// <summary>What a slot draws.</summary>
public abstract record Attachment;

/// <summary>A whole sprite that follows one bone rigidly.</summary>
public sealed record SpriteAttachment(Sprite Sprite, int Bone, Vector2 Centre, Vector2 Size) : Attachment;

/// <summary>Triangles cut from an atlas page and bent by several bones.</summary>
/// <param name="Material">Index into <see cref="Atlas.Materials"/>.</param>
public sealed record MeshAttachment(int Material, MeshVertex[] Vertices, ushort[] Triangles) : Attachment;

/// <param name="Position">In the rest pose.</param>
/// <param name="PagePixel">On the atlas page, from its top-left corner.</param>
/// <param name="Weights">They add up to one.</param>
/// <param name="Brightness">Below 1 it darkens the picture there.</param>
public readonly record struct MeshVertex(
    Vector2 Position,
    Vector2 PagePixel,
    BoneWeight[] Weights,
    float Brightness = 1
);

public readonly record struct BoneWeight(int Bone, float Weight);
