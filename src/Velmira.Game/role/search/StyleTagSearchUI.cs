namespace Velmira.Game.Role;

/// <summary>The style and tag filter.</summary>
[UI("StyleTagSearchUI", ESortingLayer.MiddleCanvas)]
public sealed partial class StyleTagSearchUI : BaseUI;
