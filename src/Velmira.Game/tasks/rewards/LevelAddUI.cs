namespace Velmira.Game.Tasks;

/// <summary>Celebrates a new level.</summary>
[UI("LevelAddUI", ESortingLayer.TopCanvas)]
public sealed partial class LevelAddUI : BaseUI;
