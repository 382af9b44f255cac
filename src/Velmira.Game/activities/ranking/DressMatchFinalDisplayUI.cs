namespace Velmira.Game.Activities;

/// <summary>Shows a finished contest outfit.</summary>
[UI("DressMatchFinalDisplayUI", ESortingLayer.TopCanvas)]
public sealed partial class DressMatchFinalDisplayUI : BaseUI;
