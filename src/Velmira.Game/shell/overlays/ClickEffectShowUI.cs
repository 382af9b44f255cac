namespace Velmira.Game.Shell;

/// <summary>Sparkles at every touch.</summary>
[UI("ClickEffectShowUI", ESortingLayer.TipsCanvas)]
public sealed partial class ClickEffectShowUI : BaseUI;
