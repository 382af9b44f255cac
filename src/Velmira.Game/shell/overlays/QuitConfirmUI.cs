namespace Velmira.Game.Shell;

/// <summary>Asks whether to quit or stay.</summary>
[UI("QuitConfirmUI", ESortingLayer.MiddleCanvas)]
public sealed partial class QuitConfirmUI : BaseUI;
