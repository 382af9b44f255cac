namespace Velmira.Game.Shell;

/// <summary>The settings.</summary>
[UI("SetUI", ESortingLayer.TipsCanvas)]
public sealed partial class SetUI : BaseUI;
