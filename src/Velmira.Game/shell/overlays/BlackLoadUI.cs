namespace Velmira.Game.Shell;

/// <summary>Blocks the screen while something loads.</summary>
[UI("BlackLoadUI", ESortingLayer.TipsCanvas)]
public sealed partial class BlackLoadUI : BaseUI
{
    /// <summary>Opened without arguments, it is opaque.</summary>
    public sealed record Args(bool Opaque) : ScreenArgs<BlackLoadUI>;
}
