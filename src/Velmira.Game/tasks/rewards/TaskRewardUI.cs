namespace Velmira.Game.Tasks;

/// <summary>The rewards of a finished task.</summary>
[UI("TaskRewardUI", ESortingLayer.BaseCanvas)]
public sealed partial class TaskRewardUI : BaseUI;
