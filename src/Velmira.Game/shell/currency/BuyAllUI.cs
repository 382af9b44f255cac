namespace Velmira.Game.Shell;

/// <summary>Buys everything in use that the player lacks.</summary>
[UI("BuyAllUI", ESortingLayer.MiddleCanvas)]
public sealed partial class BuyAllUI : BaseUI
{
    /// <param name="Items">Each item's row with its balance, which is negative.</param>
    public sealed record Args(List<(AssetConfigModel Config, int Count)> Items) : ScreenArgs<BuyAllUI>;
}
