namespace Velmira.Game.Shell;

/// <summary>The wait for a rewarded video.</summary>
[UI("RewardAdLoadUI", ESortingLayer.TopCanvas)]
public sealed partial class RewardAdLoadUI : BaseUI
{
    public sealed record Args(Action Retry) : ScreenArgs<RewardAdLoadUI>;
}
