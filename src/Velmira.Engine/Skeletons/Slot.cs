namespace Velmira.Engine.Skeletons;

/// <summary>One layer of a skeleton.</summary>
public sealed class Slot(RigSlot data)
{
    public string Name => data.Name;
    public Attachment Attachment => data.Attachment;

    /// <summary>Belongs to the game: clips fade a slot on top of it, and never reopen one that was closed.</summary>
    public float Alpha { get; set; } = 1;

    internal float AnimatedAlpha { get; set; } = 1;
}
