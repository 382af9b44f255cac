namespace Velmira.Game.Activities;

/// <summary>The ten works of a contest ranking.</summary>
[UI("ActivityRankUI", ESortingLayer.BaseCanvas)]
public sealed partial class ActivityRankUI : BaseUI;
