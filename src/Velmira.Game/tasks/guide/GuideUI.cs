namespace Velmira.Game.Tasks;

/// <summary>The tutorial overlay.</summary>
[UI("GuideUI", ESortingLayer.TipsCanvas)]
public sealed partial class GuideUI : BaseUI;
