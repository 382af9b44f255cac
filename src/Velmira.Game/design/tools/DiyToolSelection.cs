namespace Velmira.Game.Design;

/// <summary>What the parts and their handles know of the editor around them.</summary>
public static class DiyToolSelection
{
    /// <summary>A part took control in this frame; the design camera clears it after each frame.</summary>
    public static bool CurFrameIsSelectedTool { get; set; }
}
