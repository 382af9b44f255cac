namespace Velmira.Game.Tasks;

/// <summary>A tutorial video.</summary>
[UI("GuideVideoUI", ESortingLayer.TipsCanvas)]
public sealed partial class GuideVideoUI : BaseUI;
