namespace Velmira.Game.Activities;

/// <summary>The reward for a contest rank.</summary>
[UI("ActivityRewardUI", ESortingLayer.MiddleCanvas)]
public sealed partial class ActivityRewardUI : BaseUI;
