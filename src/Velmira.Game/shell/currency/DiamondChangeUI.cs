namespace Velmira.Game.Shell;

/// <summary>Exchanges diamonds for dollars.</summary>
[UI("DiamondChangeUI", ESortingLayer.TopCanvas)]
public sealed partial class DiamondChangeUI : BaseUI;
