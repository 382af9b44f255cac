/*
 * Turns curves given by bone or slot name into channels that hold indices. Names are looked up in
 * the rig builder at once, so a target must be added before it is animated.
 */
namespace Velmira.Engine.Skeletons;

/// <summary>Collects a clip's curves, as in <c>Rotate("lid", (0, 0), (0.4, 30, KeyEase.Out))</c>.</summary>
public sealed class ClipBuilder
{
    private readonly RigBuilder rig;
    private readonly List<Channel> channels = [];
    private readonly List<ClipEvent> events = [];

    internal ClipBuilder(RigBuilder rig) => this.rig = rig;

    /// <summary>Values are offsets from the rest position.</summary>
    public ClipBuilder MoveX(string bone, params Keyframe[] keys) => Animate(bone, ChannelKind.X, keys);

    /// <inheritdoc cref="MoveX"/>
    public ClipBuilder MoveY(string bone, params Keyframe[] keys) => Animate(bone, ChannelKind.Y, keys);

    public ClipBuilder Rotate(string bone, params Keyframe[] keys) => Animate(bone, ChannelKind.Rotation, keys);

    public ClipBuilder Scale(string bone, params Keyframe[] keys) =>
        Animate(bone, ChannelKind.ScaleX, keys).Animate(bone, ChannelKind.ScaleY, keys);

    public ClipBuilder Fade(string slot, params Keyframe[] keys) => Animate(slot, ChannelKind.Opacity, keys);

    public ClipBuilder Animate(string target, ChannelKind kind, params Keyframe[] keys)
    {
        // Channel.ValueAt reads the first key unchecked.
        ArgumentOutOfRangeException.ThrowIfZero(keys.Length);
        // Relies on the enum's order: Opacity and Visibility come last and belong to slots, the
        // kinds before them to bones.
        var index = kind >= ChannelKind.Opacity ? rig.SlotIndex(target) : rig.BoneIndex(target);
        // ValueAt needs time order. The sort is stable, so keys (1, 5), (1, 9) jump to 9 at time
        // 1.
        channels.Add(new Channel(kind, index, [.. keys.OrderBy(key => key.Time)]));
        return this;
    }

    public ClipBuilder Event(float time, string name = "")
    {
        events.Add(new ClipEvent(time, name));
        return this;
    }

    /// <summary>
    /// Sorted so that events passed in one Playback step are raised in time order.
    /// </summary>
    internal Clip Build(string name, float duration) =>
        new(name, duration, [.. channels], [.. events.OrderBy(mark => mark.Time)]);
}
