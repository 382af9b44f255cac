namespace Velmira.Game.Design;

/// <summary>The choice of a wardrobe category.</summary>
[UI("DressTypeSelectUI", ESortingLayer.BaseCanvas)]
public sealed partial class DressTypeSelectUI : BaseUI;
