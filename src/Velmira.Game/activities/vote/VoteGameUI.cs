namespace Velmira.Game.Activities;

/// <summary>The vote game.</summary>
[UI("VoteGameUI", ESortingLayer.BaseCanvas)]
public sealed partial class VoteGameUI : BaseUI;
