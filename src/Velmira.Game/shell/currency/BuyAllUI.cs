namespace Velmira.Game.Shell;

/// <summary>Buys everything in use that the player lacks.</summary>
[UI("BuyAllUI", ESortingLayer.MiddleCanvas)]
public sealed partial class BuyAllUI : BaseUI;
