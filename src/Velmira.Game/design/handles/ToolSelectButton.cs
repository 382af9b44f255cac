namespace Velmira.Game.Design;

/// <summary>Marks a part's tap target, which the design camera looks for.</summary>
public sealed class ToolSelectButton : Component
{
    public BaseTool? tool;
}
