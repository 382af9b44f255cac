namespace Velmira.Game.Activities;

/// <summary>The items of a ranked outfit.</summary>
[UI("DressMatchInfoUI", ESortingLayer.MiddleCanvas)]
public sealed partial class DressMatchInfoUI : BaseUI;
