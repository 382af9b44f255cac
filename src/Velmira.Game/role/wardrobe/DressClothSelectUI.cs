namespace Velmira.Game.Role;

/// <summary>The clothing of one category.</summary>
[UI("DressClothSelectUI", ESortingLayer.BaseCanvas)]
public sealed partial class DressClothSelectUI : BaseUI;
