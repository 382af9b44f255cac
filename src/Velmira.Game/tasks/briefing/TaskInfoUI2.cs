namespace Velmira.Game.Tasks;

/// <summary>The brief of a task.</summary>
[UI("TaskInfoUI2", ESortingLayer.BaseCanvas)]
public sealed partial class TaskInfoUI2 : BaseUI;
