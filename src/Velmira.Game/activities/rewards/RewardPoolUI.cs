namespace Velmira.Game.Activities;

/// <summary>What a contest can pay.</summary>
[UI("RewardPoolUI", ESortingLayer.TopCanvas)]
public sealed partial class RewardPoolUI : BaseUI;
