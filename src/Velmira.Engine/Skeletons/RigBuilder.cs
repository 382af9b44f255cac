using Velmira.Engine.Graphics;

namespace Velmira.Engine.Skeletons;

/// <summary>Puts a rig together by name. Every position is in the figure's own space in the rest pose, y up.</summary>
public sealed class RigBuilder
{
    /// <summary>The bone at the origin that every rig starts with.</summary>
    public const string Root = "root";

    private readonly List<RigBone> bones = [new(Root, -1, Vector2.Zero)];
    private readonly List<RigSlot> slots = [];
    private readonly List<Clip> clips = [];

    public RigBuilder Bone(string name, float x = 0, float y = 0, string parent = Root)
    {
        bones.Add(new RigBone(name, BoneIndex(parent), new Vector2(x, y)));
        return this;
    }

    /// <summary>Adds a slot above those so far, and a bone of the same name at the sprite's centre to move it by.</summary>
    /// <param name="size">The sprite's size on a canvas unless given.</param>
    public RigBuilder Sprite(
        string name,
        Sprite sprite,
        float x = 0,
        float y = 0,
        string parent = Root,
        Vector2? size = null
    )
    {
        Bone(name, x, y, parent);
        var extent = size ?? sprite.Size * Graphics.Sprite.DefaultPixelsPerUnit;
        return Slot(name, new SpriteAttachment(sprite, bones.Count - 1, new Vector2(x, y), extent));
    }

    public RigBuilder Slot(string name, Attachment attachment, bool isHidden = false)
    {
        slots.Add(new RigSlot(name, attachment, isHidden));
        return this;
    }

    public RigBuilder Clip(string name, float duration, Action<ClipBuilder> animate)
    {
        var clip = new ClipBuilder(this);
        animate(clip);
        clips.Add(clip.Build(name, duration));
        return this;
    }

    public Rig Build(float mixDuration = 0, Atlas? atlas = null) =>
        new([.. bones], [.. slots], [.. clips], atlas ?? Atlas.Empty, mixDuration);

    public int BoneIndex(string name) => Found(bones.FindIndex(bone => bone.Name == name), "bone", name);

    internal int SlotIndex(string name) => Found(slots.FindIndex(slot => slot.Name == name), "slot", name);

    private static int Found(int index, string kind, string name) =>
        index >= 0 ? index : throw new ArgumentException($"The rig has no {kind} named \"{name}\".", nameof(name));
}
