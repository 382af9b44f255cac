/*
 * Builds a rosette with a level badge around a number label; Create keeps that label in the
 * component, so Show can later replace its text with the level.
 */
namespace Velmira.Game.Shell;

/// <summary>The player's level on a rosette.</summary>
public sealed class LevelRosette : Component
{
    internal Label number = null!;

    public static LevelRosette Create(params Child[] ring)
    {
        var number = Heading().Outlined(Tone.Plum).AtMost(104).At(0, 4);
        var rosette = Rosette(number, ring)
            .With(Badge(TextId.LevelWord, Tone.Pink, height: 54).At(0, -92))
            .As<LevelRosette>();
        rosette.number = number;
        return rosette;
    }

    public void Show(int level) => number.Text = level.ToString();
}
