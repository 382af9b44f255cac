namespace Velmira.Game.Shell;

/// <summary>What the next level brings.</summary>
[UI("LevelRewardUI", ESortingLayer.MiddleCanvas)]
public sealed partial class LevelRewardUI : BaseUI;
