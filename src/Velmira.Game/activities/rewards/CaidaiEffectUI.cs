namespace Velmira.Game.Activities;

/// <summary>A burst of streamers (CaiDai).</summary>
[UI("CaidaiEffectUI", ESortingLayer.TipsCanvas)]
public sealed partial class CaidaiEffectUI : BaseUI;
