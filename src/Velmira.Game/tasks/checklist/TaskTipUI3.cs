namespace Velmira.Game.Tasks;

/// <summary>The requirement checklist.</summary>
[UI("TaskTipUI3", ESortingLayer.BaseCanvas)]
public sealed partial class TaskTipUI3 : BaseUI;
