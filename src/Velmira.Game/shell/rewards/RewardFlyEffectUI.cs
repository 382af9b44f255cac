namespace Velmira.Game.Shell;

/// <summary>Flies won dollars to the top bar.</summary>
[UI("RewardFlyEffectUI", ESortingLayer.TopCanvas)]
public sealed partial class RewardFlyEffectUI : BaseUI;
