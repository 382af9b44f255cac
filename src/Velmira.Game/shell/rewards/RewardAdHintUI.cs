namespace Velmira.Game.Shell;

/// <summary>Explains rewarded videos.</summary>
[UI("RewardAdHintUI", ESortingLayer.TopCanvas)]
public sealed partial class RewardAdHintUI : BaseUI;
