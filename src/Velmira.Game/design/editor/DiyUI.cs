namespace Velmira.Game.Design;

/// <summary>The buttons that frame the garment designer.</summary>
[UI("DIYUI", ESortingLayer.BaseCanvas)]
public sealed partial class DiyUI : BaseUI;
