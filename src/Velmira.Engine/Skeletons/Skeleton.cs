/*
 * Holds the changing state of one figure, while the rig supplies the data it is made from. Play
 * puts a clip on a numbered track, Advance moves the tracks on in time, and UpdatePose turns what
 * they show into one matrix for each bone and one animated alpha for each slot. BoneMotion and
 * Deform read those matrices, so they answer for the last update, not for a clip played since.
 */
namespace Velmira.Engine.Skeletons;

/// <summary>One figure made from a rig: its clips in play, its pose, its slots and its page textures.</summary>
public sealed class Skeleton
{
    /// <summary>
    /// Sorted by track number, so walking it by position applies low tracks first. Numbers may have
    /// gaps; a track is made when first played on.
    /// </summary>
    private readonly SortedList<int, Track> tracks = [];
    private readonly Pose rest;
    private readonly Pose pose;
    private readonly Matrix3x2[] bones;

    public Skeleton(Rig rig)
    {
        Rig = rig;
        (rest, pose) = (new Pose(rig), new Pose(rig));
        bones = new Matrix3x2[rig.Bones.Count];
        Slots = [.. rig.Slots.Select(slot => new Slot(slot))];
        // Kept in the atlas's order, because a mesh names its material by index in this list.
        Materials = [.. rig.Atlas.Materials.Select(material => new PageMaterial(material.Name, material.Page.Texture))];
        UpdatePose();
    }

    public Rig Rig { get; }
    public IReadOnlyList<Slot> Slots { get; }
    public IReadOnlyList<PageMaterial> Materials { get; }
    public float Alpha { get; set; } = 1;
    public float TimeScale { get; set; } = 1;

    public Slot? FindSlot(string name) => Slots.FirstOrDefault(slot => slot.Name == name);

    public PageMaterial? FindMaterial(string name) => Materials.FirstOrDefault(material => material.Name == name);

    /// <summary>Replaces whatever plays or waits on the track. Higher tracks override the lower ones' channels.</summary>
    public Playback Play(string clip, bool loop = false, int track = 0)
    {
        // Looked up before the track is touched, so an unknown clip name throws and leaves what
        // plays as it was.
        var playback = NewPlayback(clip, loop);
        TrackAt(track).Play(playback);
        return playback;
    }

    /// <summary>Lets time pass, raising the clips' events, and takes up the new pose.</summary>
    public void Advance(float seconds)
    {
        for (var i = 0; i < tracks.Count; i++)
            tracks.GetValueAtIndex(i).Advance(seconds * TimeScale);
        UpdatePose();
    }

    /// <summary>Carries a point of the rest pose to where the bone has taken it.</summary>
    public Matrix3x2 BoneMotion(int bone) => bones[bone];

    /// <summary>
    /// Each bone moves the whole rest position and the results are blended by weight. A vertex at
    /// (10, 0), weighted 0.25 to a still bone and 0.75 to one raised by 4, lands at (10, 3).
    /// Weights are used as given, so they must add up to 1.
    /// </summary>
    public Vector2 Deform(in MeshVertex vertex)
    {
        var position = Vector2.Zero;
        foreach (var (bone, weight) in vertex.Weights)
            position += Vector2.Transform(vertex.Position, bones[bone]) * weight;
        return position;
    }

    internal void UpdatePose()
    {
        // Starting afresh from the rest pose keeps channels that no clip drives from holding old
        // values. No time passes here, so it may be called between advances.
        pose.CopyFrom(rest);
        for (var i = 0; i < tracks.Count; i++)
            tracks.GetValueAtIndex(i).ApplyTo(pose);

        // A parent must come before its children in the rig, since its matrix for this update is
        // read from the same array.
        for (var i = 0; i < bones.Length; i++)
        {
            var (_, parent, pivot) = Rig.Bones[i];
            // Leftmost applies first: scale and turn about the pivot, then shift, then the
            // parent's motion. With pivot (2, 0), a turn of 90 degrees and X of 1, the point (3,
            // 0) goes to (2, 1) and then to (3, 1). Pivots are in rest-pose coordinates, not
            // relative to the parent.
            var local =
                Matrix3x2.CreateScale(pose[i, ChannelKind.ScaleX], pose[i, ChannelKind.ScaleY], pivot)
                * Matrix3x2.CreateRotation(float.DegreesToRadians(pose[i, ChannelKind.Rotation]), pivot)
                * Matrix3x2.CreateTranslation(pose[i, ChannelKind.X], pose[i, ChannelKind.Y]);
            bones[i] = parent < 0 ? local : local * bones[parent];
        }
        // Here the pose's index is a slot, where above it was a bone. Visibility is a switch, not
        // a fade: 0.4 hides the slot, 0.5 shows it at its opacity.
        for (var i = 0; i < Slots.Count; i++)
            Slots[i].AnimatedAlpha = pose[i, ChannelKind.Visibility] < 0.5f ? 0 : pose[i, ChannelKind.Opacity];
    }

    private Playback NewPlayback(string clip, bool loop) =>
        new(
            Rig.FindClip(clip) ?? throw new ArgumentException($"The rig has no clip named \"{clip}\".", nameof(clip)),
            loop,
            Rig.MixDuration
        );

    private Track TrackAt(int index) =>
        tracks.TryGetValue(index, out var track) ? track : tracks[index] = new Track(Rig);
}
