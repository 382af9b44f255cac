namespace Velmira.Game.Tasks;

/// <summary>The stars over the catwalk.</summary>
[UI("TaskStarLevelUI", ESortingLayer.MiddleCanvas)]
public sealed partial class TaskStarLevelUI : BaseUI;
