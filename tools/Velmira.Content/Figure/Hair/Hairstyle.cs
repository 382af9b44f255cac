/*
 * Pairs cuts with colours and paints them to markup. An entry holds the method that makes its cut
 * rather than the cut itself, so the catalogue builds no curves when it is created. Back and Front
 * each call that method anew and paint one half of the result with a HairPainter.
 */
using static Velmira.Content.Figure.HairColour;
using static Velmira.Content.Figure.Haircuts;

namespace Velmira.Content.Figure;

/// <summary>A cut in a colour: one item of the catalogue.</summary>
internal sealed record Hairstyle(int Number, Func<Haircut> Cut, HairColour Colour)
{
    /// <summary>
    /// The numbers are written out and do not follow from the position. A cut may serve more than
    /// once: Ponytail is both 18 and 34, in different colours.
    /// </summary>
    public static IReadOnlyList<Hairstyle> All { get; } =
    [
        new(1, SoftWaves, Chestnut),
        new(2, Straight, Jet),
        new(3, Chignon, Cherry),
        new(4, Curls, Cocoa),
        new(5, Pixie, Silver),
        new(6, Waves, Rose),
        new(7, Princess, Raven),
        new(8, TwinTails, Blonde),
        new(9, AngledBob, Cocoa),
        new(10, SideBraid, Copper),
        new(11, Starlet, Wine),
        new(12, Afro, Cocoa),
        new(13, HighTail, Caramel),
        new(14, TwinBraids, Honey),
        new(15, SpaceBuns, Mint),
        new(16, HalfUp, Cocoa),
        new(17, Beach, Ash),
        new(18, Ponytail, Lilac),
        new(19, BoxBraids, Cherry),
        new(20, Bob, Raven),
        new(21, Ringlets, Blonde),
        new(22, Shag, Ocean),
        new(23, LowBun, Chestnut),
        new(24, Flip, Honey),
        new(25, Mermaid, Ocean),
        new(26, CrownBraid, Ash),
        new(27, LongCurls, Copper),
        new(28, Puffs, Jet),
        new(29, FingerWaves, Jet),
        new(30, LowTails, Peach),
        new(31, SideTail, Cocoa),
        new(32, VictoryRolls, Wine),
        new(33, Layers, Caramel),
        new(34, Ponytail, Chestnut),
        new(35, Straight, Silver),
        new(36, Chignon, Blonde),
    ];

    /// <summary>
    /// The isBehind flag has to match the half that is painted; Front passes the opposite.
    /// </summary>
    public string Back() => new HairPainter(Colour, isBehind: true).Paint(Cut().Back);

    public string Front() => new HairPainter(Colour, isBehind: false).Paint(Cut().Front);
}
