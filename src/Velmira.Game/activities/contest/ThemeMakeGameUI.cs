namespace Velmira.Game.Activities;

/// <summary>The screen on which a contest outfit is put together.</summary>
[UI("ThemeMakeGameUI", ESortingLayer.BaseCanvas)]
public sealed partial class ThemeMakeGameUI : BaseUI;
