namespace Velmira.Game.Role;

/// <summary>Free dress-up.</summary>
[UI("DressMatchUI", ESortingLayer.BaseCanvas)]
public sealed partial class DressMatchUI : BaseUI;
