/*
 * Makes waistbands, belts and sashes as pieces to add to a garment. Band cuts the strip between
 * two rings of a Fit, and the other methods build on it, adding ribs, a buckle, loops, a bow,
 * cords or plates. Positions are worked out from top and height, so trims follow the band when it
 * moves, except in Looped and Drawstring, which use fixed places near the default top.
 */
using static Velmira.Content.Drawing.Markup;
using static Velmira.Content.Drawing.Shapes;

namespace Velmira.Content.Garments;

/// <summary>Whatever goes round the waist or hips.</summary>
internal static class Belt
{
    public static Piece Band(Fabric fabric, double top = -386, double height = 44, Fit? fit = null)
    {
        // A missing fit means the close one; callers such as Buckled pass their own null straight
        // through and rely on this.
        fit ??= Fit.Close;
        Curve upper = fit.Ring(top, 8, 2),
            lower = fit.Ring(top + height, 11, 2);
        var shadeFrom = fit.Width(top) * 0.72;
        // The lower ring is reversed so that the two edges form one loop. The highlight thins with
        // the band: 9 at height 44, 7.5 at height 30.
        return fabric.Snip(Join(upper, lower.Reversed)) with
        {
            Shade = [Shapes.Rectangle(shadeFrom, top - 10, shadeFrom + 140, top + height + 20)],
            Light = [Taper(upper.Moved(0, height * 0.32).Slice(0.06, 0.55), Math.Min(9, height / 4))],
        };
    }

    /// <summary>
    /// Index -14 to 14 spreads the ribs from x -210 to 210 whatever the fit, and they run 14 past
    /// the nominal height to reach the curved lower edge.
    /// </summary>
    public static Piece Ribbed(Fabric fabric, double top, Fit fit, double height = 38) =>
        Band(fabric, top, height, fit)
            .Seamed([
                .. Enumerable
                    .Range(-14, 29)
                    .Select(i => Taper($"{i * 15},{top} {i * 15.6},{top + height + 14}", 1.5, 1.5)),
            ]);

    public static Piece Buckled(
        Fabric fabric,
        double top = -380,
        double height = 30,
        Fit? fit = null,
        string metal = Dyes.Gold
    )
    {
        // Drawn around the origin, then scaled and placed. At the defaults the scale is 30 / 32
        // and the centre is y -356; the extra 9 follows the sag of the band at the front.
        var frame = Symmetric("0,-18 14,-18 21,-10 21,10 14,18 0,18");
        var buckle = Trims.Wire([frame, Line("-20,0 5,0")], metal, 5);
        return Band(fabric, top, height, fit) + Place(buckle, (0, top + height / 2 + 9), height / 32);
    }

    /// <summary>A waistband with loops and a button.</summary>
    public static Piece Looped(Fabric fabric, Fabric? belt = null, string button = Dyes.Gold) =>
        (belt is null ? Band(fabric) + Trims.Button((8, -357), 7.5, button) : Band(fabric) + Buckled(belt, -381))
        + (fabric.Snip(Both("60,-384! 72,-385! 78,-330! 65,-329!")) with { Cast = 3 });

    public static Piece Sash(Fabric fabric, double top = -420, double x = 50, double tails = 1.7, Fit? fit = null) =>
        Band(fabric, top, 46, fit).Seamed(Taper($"-100,{top + 20} -30,{top + 32} 40,{top + 28}", 2.4))
        + Trims.Bow(fabric, (x, top + 30), 0.8, tails);

    public static Piece Drawstring(Fabric fabric, string cord = Dyes.White) =>
        Ribbed(fabric, -386, Fit.Close, 44)
        + Trims.Wire(Both(Line("0,-354 24,-372 36,-356 0,-352"), Line("2,-352 18,-310 16,-262")), cord, 4.5);

    /// <summary>A belt of silver plates set with turquoise.</summary>
    public static Piece Conchos(double top = -380, Fit? fit = null) =>
        Band(Dyes.Cocoa, top, 28, fit)
        + Repeat(
            5,
            i =>
                Trims.Button((i * 44 - 88, top + 23 - Math.Abs(i - 2) * 3), 15, Dyes.Silver)
                + Trims.Button((i * 44 - 88, top + 23 - Math.Abs(i - 2) * 3), 7, Dyes.Teal)
        );
}
