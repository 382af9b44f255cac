namespace Velmira.Game.Tasks;

/// <summary>The list of tasks to replay.</summary>
[UI("SelectLevelUI", ESortingLayer.MiddleCanvas)]
public sealed partial class SelectLevelUI : BaseUI;
