/*
 * Paints hosiery on the same front view of the leg as the shoes, with the ankle at the origin and
 * heights as negative y. Most recipes pass the height of the rim to Sock or Sheer, which cut the
 * garment out of Stand.Leg through Leg and return a pen for further motifs. Patterns go in as a
 * print callback, which Easel runs before shading and contour, while cuffs, bows and frills are
 * painted afterwards to cover the rim.
 */
using static Velmira.Content.Trinkets.Form;
using static Velmira.Content.Trinkets.Look;
using static Velmira.Content.Trinkets.Paints;
using static Velmira.Content.Trinkets.Unlock;

namespace Velmira.Content.Trinkets;

/// <summary>The knee is 550 above the ankle, and the leg's middle lies about 15 outside it there.</summary>
internal static class Socks
{
    /// <summary>
    /// The rim height for tights, far above the knee at -550.
    /// </summary>
    private const double Hip = -1100;

    [Item(1, Sweet | Pure | School, Free)]
    public static void FrilledAnkle(Pen p)
    {
        Sock(p, -150, White);
        p.Frill(Track.Sag(36, -158, -150).Moved(6, 0), 38, White);
        p.At(30, -150, 17).Bow(Pink);
    }

    /// <summary>
    /// The bands are 14 high and 24 apart, which leaves 10 of white between them. The fine grey
    /// stripes come last so that the ribbing crosses the bands too.
    /// </summary>
    [Item(2, Casual | Fresh | Sport, Free)]
    public static void GymSocks(Pen p) =>
        Sock(
            p,
            -430,
            White,
            cloth =>
                cloth
                    .Fill(Ring(-400, 14), Red)
                    .Fill(Ring(-376, 14), Blue)
                    .Fill(Ring(-352, 14), Red)
                    .Stripes(12, 1.2, Grey.Sheer(0.4))
        );

    [Item(3, Simple | Elegant | Sexy | Office, Free)]
    public static void SheerTights(Pen p) => Sheer(p, Hip, Black.Sheer(0.6));

    [Item(4, Simple | Pure | School, 120)]
    public static void CrestedKneeSocks(Pen p) =>
        Sock(p, -460, Navy, wool => wool.Stripes(12, 2, Ink.Sheer(0.4)).Fill(Ring(-440, 6), White))
            .At(44, -390, 18)
            .Flat(Outlines.Shield, Gold)
            .Sized(50)
            .Fill(Outlines.FivePoint, Wine);

    [Item(5, Sexy | Cool | HipHop, 200)]
    public static void Fishnets(Pen p)
    {
        // The net has no outline of its own and is confined to the leg shape. The solid band on
        // the next line, 12 higher, finishes its top edge.
        p.Inside(Leg(-800)).At(0, -300).Stretched(0.7, 1).Net(19, 2.6, Black);
        p.Gloss(Leg(-812) & Ring(-820, 40), Black);
        p.At(50, -788, 15).Metal(Outlines.Heart - Outlines.Heart.Scaled(0.55), Silver);
    }

    [Item(6, Warm | Casual | Retro, 160)]
    public static void LegWarmers(Pen p)
    {
        var slouch = p.Cel(
            "-48,-390! 82,-390! 86,-300 72,-210 64,-160 60,-130! 58,-90 48,-62! 50,-24 36,14! 0,6 -38,14! -48,-26 -42,-66! -50,-104 -44,-140! -52,-230",
            Cream,
            wool => wool.At(0, -190).Knit(17, Straw, 200)
        );
        // The first two folds end at the pinched points of the outline, such as -42,-66 and
        // 48,-62, so outline and folds must be changed together.
        slouch
            .Fold("-46,-140 0,-120 60,-130", 14)
            .Fold("-42,-66 6,-48 48,-62", 13)
            .Fold("-10,-214 30,-204 70,-226", 10);
        // Measured from 17,-396, the cuff spans -51 to 85 and -420 to -370, enough to hide the
        // straight top edge at -390.
        p.At(17, -396).Cel(Box(-68, -24, 68, 26, 14), Coral.Pale).Stripes(11, 2.4, Coral);
        p.At(66, -340, 17).Pompom(Coral.Pale);
    }

    [Item(7, Ornate | Elegant | Formal | Romantic, 260)]
    public static void BridalStockings(Pen p)
    {
        Sheer(p, -760, White.Sheer(0.8)).Along("50,-690 24,-540 44,-380 14,-200 6,-60", 74, 17).Blossom(White);
        p.Frill(Track.Sag(72, -778, -768).Moved(27, 0), 44, White);
        p.Cord(Track.Sag(74, -778, -768).Moved(27, 0), 11, Sky);
        p.At(66, -770, 30).Bow(Sky);
    }

    [Item(8, Wild | Sexy | Western, 220)]
    public static void LeopardTights(Pen p) => Sock(p, Hip, Gold.Pale, hide => hide.At(0, -480).LeopardSpots(52, 680));

    /// <summary>
    /// The step of 76 is twice the band's height of 38, so black and lilac stripes are equally
    /// high.
    /// </summary>
    [Item(9, Cool | Sweet | HipHop, ByTask)]
    public static void StripedOverKnees(Pen p) =>
        Sock(p, -700, Lilac, wool => wool.Row(12, 0, 76).Fill(Ring(-290, 38), Black));

    [Item(10, Warm | Elegant | School | Retro, ByLevel)]
    public static void ArgyleSocks(Pen p) =>
        Sock(
            p,
            -450,
            Wine,
            wool =>
            {
                wool.At(10, -200, 100, 2)
                    .Row(6, 0, 96)
                    .Sized(48)
                    .Fill(Outlines.Lozenge, Straw)
                    .Row(2, 136, 0)
                    .Fill(Outlines.Lozenge, Tan.Shadow);
                // This starts from wool again, not from the moved and resized pen above, because
                // Ring counts in leg units.
                wool.Fill(Ring(-460, 44), Cream);
            }
        );

    [Item(11, Sweet | Fresh | Romantic, ByVideo)]
    public static void KittenOverKnees(Pen p)
    {
        // The ears are painted before the sock, whose rim then covers their bases.
        p.At(20, -668).Both.Cel(Polygon("16,0 48,-48 62,6"), Blush).Fill(Polygon("32,-4 46,-28 52,-2"), Pink);
        Sock(p, -676, Blush).At(18, -626, 58).Face(Fuchsia);
    }

    [Item(12, Fresh | Casual | Beach, 140)]
    public static void ShellAnklets(Pen p)
    {
        p.Along(Track.Sag(28, -52, -42), 8, 4.4).Bead(Turquoise);
        p.Pearls(Track.Sag(29, -34, -14), 4);
        p.At(0, 0, 14, 180).Shell(Blush);
        p.At(22, -38, 11).Starfish(Coral);
    }

    /// <summary>
    /// Grown by 1.6, less than the 5 of a boot shaft, so a boot fits over it. The box reaches 200,
    /// below the toes, to take in the whole foot, and the oval hollows the rim to top + 4 at x 20.
    /// </summary>
    private static Form Leg(double top) =>
        (Stand.Leg.Grown(1.6) & Box(-63, top - 10, 170, 200)) - Oval(20, top - 14, 120, 18);

    /// <summary>
    /// Spans x -94 to 126, wider than the leg, so use it in a print or cut it with Leg.
    /// </summary>
    private static Form Ring(double y, double height) => Track.Sag(110, y - 6, y + 10).Moved(16, 0).Strip(height);

    private static Pen Sock(Pen p, double top, SKColor colour, Action<Pen>? print = null) =>
        p.Cel(Leg(top), colour, print).Fold("-26,-20 -4,-10 16,-12", 6).Shine("-14,-420 -16,-300 -8,-130", 12, 0.22);

    private static Pen Sheer(Pen p, double top, SKColor colour)
    {
        var leg = Leg(top);
        // Subtracting a shifted copy leaves a strip along one side: 18 wide on the right, 8 on the
        // left. The extra colour there makes the fabric look denser where the leg curves away. As
        // the colour is translucent, Easel leaves out the cast shadow.
        return p.Cel(leg, colour)
            .Fill(leg - leg.Moved(-18, 0), colour.Shadow.Sheer(0.6))
            .Fill(leg - leg.Moved(8, 0), colour.Sheer(0.5))
            .Shine("-8,-440 -10,-300 -4,-110", 14, 0.26)
            .Shine("4,-980 -2,-820 -4,-640", 18, 0.22);
    }
}
