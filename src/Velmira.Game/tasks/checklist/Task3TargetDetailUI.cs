namespace Velmira.Game.Tasks;

/// <summary>The targets of a brief in detail.</summary>
[UI("Task3TargetDetailUI", ESortingLayer.BaseCanvas)]
public sealed partial class Task3TargetDetailUI : BaseUI;
