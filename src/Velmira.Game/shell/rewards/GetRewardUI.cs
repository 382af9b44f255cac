namespace Velmira.Game.Shell;

/// <summary>Reveals rewards.</summary>
[UI("GetRewardUI", ESortingLayer.MiddleCanvas)]
public sealed partial class GetRewardUI : BaseUI;
