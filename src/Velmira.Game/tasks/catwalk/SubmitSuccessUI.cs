namespace Velmira.Game.Tasks;

/// <summary>Confirms a submission.</summary>
[UI("SubmitSuccessUI", ESortingLayer.MiddleCanvas)]
public sealed partial class SubmitSuccessUI : BaseUI;
