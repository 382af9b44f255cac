namespace Velmira.Game.Tasks;

/// <summary>The town map with the open tasks.</summary>
[UI("MapUI", ESortingLayer.BaseCanvas)]
public sealed partial class MapUI : BaseUI;
