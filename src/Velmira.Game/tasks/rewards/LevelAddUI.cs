namespace Velmira.Game.Tasks;

/// <summary>Celebrates a new level.</summary>
[UI("LevelAddUI", ESortingLayer.TopCanvas)]
public sealed partial class LevelAddUI : BaseUI
{
    /// <param name="Row">The row of the level being left.</param>
    public sealed record Args(LevelConfigModel Row) : ScreenArgs<LevelAddUI>;
}
