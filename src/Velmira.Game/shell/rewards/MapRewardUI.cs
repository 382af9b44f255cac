namespace Velmira.Game.Shell;

/// <summary>A reward found on the map.</summary>
[UI("MapRewardUI", ESortingLayer.MiddleCanvas)]
public sealed partial class MapRewardUI : BaseUI;
