namespace Velmira.Game.Shell;

/// <summary>Shows what was just spent.</summary>
[UI("CurrencyConsumeUI", ESortingLayer.TopCanvas)]
public sealed partial class CurrencyConsumeUI : BaseUI;
