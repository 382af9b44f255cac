namespace Velmira.Game.Shell;

/// <summary>The loading curtain.</summary>
[UI("LoadUI", ESortingLayer.TipsCanvas)]
public sealed partial class LoadUI : BaseUI;
