namespace Velmira.Game.Shell;

/// <summary>A transition (ZhuanChang) through black.</summary>
[UI("BlackZhuanChangUI", ESortingLayer.TipsCanvas, isCache: true)]
public sealed partial class BlackZhuanChangUI : BaseUI;
