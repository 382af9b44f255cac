namespace Velmira.Game.Role;

/// <summary>Tells how a locked item is won.</summary>
[UI("AssetGetAccessInfoUI", ESortingLayer.TopCanvas)]
public sealed partial class AssetGetAccessInfoUI : BaseUI;
