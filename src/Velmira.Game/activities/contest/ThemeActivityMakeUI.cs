namespace Velmira.Game.Activities;

/// <summary>The entry screen of a contest.</summary>
[UI("ThemeActivityMakeUI", ESortingLayer.MiddleCanvas)]
public sealed partial class ThemeActivityMakeUI : BaseUI;
