namespace Velmira.Game.Role;

/// <summary>The details of an item.</summary>
[UI("AssetInfoUI", ESortingLayer.TopCanvas)]
public sealed partial class AssetInfoUI : BaseUI;
