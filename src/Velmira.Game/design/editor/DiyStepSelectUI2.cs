namespace Velmira.Game.Design;

/// <summary>The editing screen of the garment designer.</summary>
[UI("DiyStepSelectUI2", ESortingLayer.BaseCanvas)]
public sealed partial class DiyStepSelectUI2 : BaseUI;
