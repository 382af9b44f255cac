namespace Velmira.Game.Activities;

/// <summary>The activity tab, with the contest page and the vote game.</summary>
[UI("ActivityEntranceUI", ESortingLayer.BaseCanvas)]
public sealed partial class ActivityEntranceUI : BaseUI;
