namespace Velmira.Game.Role;

/// <summary>Asks before a design is deleted.</summary>
[UI("DiyDeleteConfirmUI", ESortingLayer.TopCanvas)]
public sealed partial class DiyDeleteConfirmUI : BaseUI;
