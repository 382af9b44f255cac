namespace Velmira.Game.Shell;

/// <summary>The experience bar, which turns experience into levels.</summary>
[UI("ExpAddTipUI", ESortingLayer.TopCanvas)]
public sealed partial class ExpAddTipUI : BaseUI;
