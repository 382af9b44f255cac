namespace Velmira.Game.Role;

/// <summary>The first-run choice of a character.</summary>
[UI("RoleSelectUI", ESortingLayer.BaseCanvas)]
public sealed partial class RoleSelectUI : BaseUI;
