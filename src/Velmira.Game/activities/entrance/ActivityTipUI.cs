namespace Velmira.Game.Activities;

/// <summary>Explains how contests work.</summary>
[UI("ActivityTipUI", ESortingLayer.TopCanvas)]
public sealed partial class ActivityTipUI : BaseUI;
