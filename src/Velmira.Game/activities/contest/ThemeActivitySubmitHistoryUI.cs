namespace Velmira.Game.Activities;

/// <summary>The works that the player has submitted.</summary>
[UI("ThemeActivitySubmitHistoryUI", ESortingLayer.MiddleCanvas)]
public sealed partial class ThemeActivitySubmitHistoryUI : BaseUI;
