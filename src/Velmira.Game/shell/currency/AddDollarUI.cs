namespace Velmira.Game.Shell;

/// <summary>Offers dollars for a video.</summary>
[UI("AddDollarUI", ESortingLayer.TopCanvas)]
public sealed partial class AddDollarUI : BaseUI;
