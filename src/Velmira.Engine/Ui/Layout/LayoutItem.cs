namespace Velmira.Engine.Ui;

/// <summary>Tells the parent's layout to treat this child differently.</summary>
public sealed class LayoutItem : UiComponent
{
    /// <summary>The child keeps its own anchors and takes no room: a background, a badge.</summary>
    public bool Ignore { get; set; }

    /// <summary>In a stack, the child's length is this share of the room that the others leave.</summary>
    public float Grow { get; set; }
}
