/*
 * Holds shared shapes centred on the origin and roughly 100 in radius, so that one pen size suits
 * any of them. They are built once, when the class is initialised, and reused by the motifs and
 * the trinkets.
 */
using static Velmira.Content.Trinkets.Form;
using static Velmira.Content.Trinkets.Paints;

namespace Velmira.Content.Trinkets;

/// <summary>Silhouettes of radius 100 that serve as charms, gems, prints and holes alike.</summary>
internal static class Outlines
{
    public static readonly Form Disc = Dot(0, 0, 100);
    public static readonly Form Heart = Sym("0,-44! 24,-76 62,-82 96,-44 84,14 40,62 0,96!");
    public static readonly Form Drop = Sym("0,-100! 34,-42 62,26 46,80 0,100");
    public static readonly Form Almond = Sym("0,-100! 44,-10 30,56 0,100!");
    public static readonly Form Lozenge = Polygon("0,-100 68,0 0,100 -68,0");
    public static readonly Form Octagon = Polygon("-44,-100 44,-100 76,-66 76,66 44,100 -44,100 -76,66 -76,-66");
    /// <summary>
    /// The star's points reach 88 and growing it by 12 brings the shape out to about 100.
    /// </summary>
    public static readonly Form FivePoint = Star(5, 88, 42).Grown(12);
    public static readonly Form Twinkle = Sym("0,-100! 20,-24 78,0! 20,24 0,100!");
    /// <summary>
    /// Static fields are initialised in the order they are written, so this must stay below Disc,
    /// whose value it uses.
    /// </summary>
    public static readonly Form Moon = Disc - Dot(44, -26, 80);
    public static readonly Form Bolt = Polygon("-8,-100 56,-100 18,-28 62,-28 -38,104 -10,12 -56,12");
    public static readonly Form Shield = Sym("0,-100! 40,-82 80,-84! 80,0 52,62 0,100!");
    public static readonly Form Cloud =
        Box(-100, -4, 100, 56, 30) + Dot(-44, -6, 36) + Dot(8, -22, 46) + Dot(56, 6, 32);
    public static readonly Form Flame =
        "0,100 -58,78 -74,20 -56,-36! -40,-4! -28,-54 14,-104! 16,-54 38,-22! 56,-52! 74,16 58,76";
    /// <summary>
    /// Both wings lie wholly to the right of the origin, where they hinge, so a pair needs a
    /// mirrored pen.
    /// </summary>
    public static readonly Form UpperWing = "4,-2! 24,-52 66,-84 98,-76 92,-26 62,8!";
    public static readonly Form LowerWing = "4,0! 56,0 80,32 62,72 28,66";
}
