namespace Velmira.Engine.Skeletons;

/// <summary>Every animated number of a rig at one moment, starting as the rest pose.</summary>
internal sealed class Pose
{
    private const int Kinds = (int)ChannelKind.Visibility + 1;

    private readonly float[] values;

    public Pose(Rig rig)
    {
        values = new float[Math.Max(rig.Bones.Count, rig.Slots.Count) * Kinds];
        for (var i = 0; i < values.Length; i++)
            values[i] = (ChannelKind)(i % Kinds) < ChannelKind.ScaleX ? 0 : 1;
        for (var i = 0; i < rig.Slots.Count; i++)
            this[i, ChannelKind.Visibility] = rig.Slots[i].IsHidden ? 0 : 1;
    }

    public ref float this[int target, ChannelKind kind] => ref values[target * Kinds + (int)kind];

    public void Sample(Clip clip, float time)
    {
        for (var i = 0; i < clip.Channels.Count; i++)
        {
            var channel = clip.Channels[i];
            this[channel.Target, channel.Kind] = channel.ValueAt(time);
        }
    }

    public void CopyFrom(Pose other) => other.values.CopyTo(values, 0);

    /// <summary>Moves this pose the given share of the way to another.</summary>
    public void Approach(Pose other, float share)
    {
        for (var i = 0; i < values.Length; i++)
            values[i] = float.Lerp(values[i], other.values[i], share);
    }
}
