namespace Velmira.Game.Design;

/// <summary>The choice of a garment type to design.</summary>
[UI("DIYTypeSelectUI", ESortingLayer.MiddleCanvas)]
public sealed partial class DIYTypeSelectUI : BaseUI;
