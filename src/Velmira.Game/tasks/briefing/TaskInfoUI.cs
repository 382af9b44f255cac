namespace Velmira.Game.Tasks;

/// <summary>The brief of a task.</summary>
[UI("TaskInfoUI", ESortingLayer.BaseCanvas)]
public sealed partial class TaskInfoUI : BaseUI;
