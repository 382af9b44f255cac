namespace Velmira.Game.Shell;

/// <summary>The home tab.</summary>
[UI("HomeUI", ESortingLayer.BaseCanvas)]
public sealed partial class HomeUI : BaseUI;
