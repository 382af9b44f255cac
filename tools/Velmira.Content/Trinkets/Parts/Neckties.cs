/*
 * Draws ten bows, ties and scarves, each with a recipe that paints on the given pen and shares
 * nothing with the others. Tails and loops are painted first and the knot or jewel last, because
 * it hides the ends that meet under it. Patterned cloth is made by a callback that draws on a pen
 * for the shape just painted; where two pieces need the same print, a local function serves both.
 */
using static Velmira.Content.Trinkets.Form;
using static Velmira.Content.Trinkets.Look;
using static Velmira.Content.Trinkets.Paints;
using static Velmira.Content.Trinkets.Unlock;

namespace Velmira.Content.Trinkets;

/// <summary>Bows and ties, knotted at the origin.</summary>
internal static class Neckties
{
    [Item(1, Sweet | Pure | School, Free)]
    public static void SchoolBow(Pen p) => p.Sized(78).Bow(Red, 1, cloth => cloth.Turned(30).Tartan(52, Navy, Cream));

    [Item(2, Simple | Cool | Office, Free)]
    public static void StripedTie(Pen p)
    {
        p.Gloss(
            Sym("0,10 12,12! 32,190! 0,228!"),
            Navy.Mixed(Blue, 0.3),
            silk => silk.Turned(55).Stripes(36, 9, Sky).Stripes(36, 2, White, 12)
        );
        p.Gloss(Sym("0,-14 24,-18! 13,20! 0,22"), Navy.Mixed(Blue, 0.3));
        p.Metal(Box(-6, 104, 28, 111, 3), Gold);
    }

    [Item(3, Elegant | Cool | Formal, Free)]
    public static void BowTie(Pen p)
    {
        // The wings begin 6 from the middle and the knot reaches 13, which hides their inner ends.
        p.Both.Gloss("6,-8! 64,-34! 72,0 64,34! 6,8!", Black.Mixed(Grey, 0.15))
            .Line("12,-3 44,-12", 4, Ink)
            .Line("12,4 44,12", 4, Ink);
        p.Gloss(Box(-13, -15, 13, 15, 7), Black.Mixed(Grey, 0.15));
    }

    [Item(4, Sweet | Ornate | Romantic, 140)]
    public static void LayeredBow(Pen p)
    {
        p.At(0, 4, 104).Bow(White, 1.2);
        p.Sized(80).Bow(Pink, 1.2, satin => satin.Repeat(34, 4.5, 130).Fill(Outlines.Disc, White));
        p.Sized(22).Jewel(Outlines.Heart, Fuchsia, Gold);
    }

    [Item(5, Ornate | Elegant | Retro, 180)]
    public static void Jabot(Pen p)
    {
        // Lowest tier first. The tiers are 40 apart and 62 deep, so each covers the top 22 of the
        // one below.
        foreach (var (y, half) in new[] { (84, 14), (44, 20), (4, 24) })
            p.Frill(Track.Sag(half, y - 6, y + 4), 62, Cream);
        p.Sized(28).Cluster(Oval(0, 0, 84, 100), Emerald, Gold);
    }

    [Item(6, Wild | Casual | Western, 100)]
    public static void Neckerchief(Pen p)
    {
        p.At(54, -30, 62).Fan(2, 50, 110).Cel(Sym("0,0! 20,-46 0,-100!"), Red);
        p.Cel(
                Sym("0,-6 34,-18 56,-44! 74,-14 44,52 0,104!"),
                Red,
                cloth => cloth.Repeat(46, 11, 110).Paisley(White, White)
            )
            .Fold(Track.Sag(60, -24, 14), 9)
            .Fold(Track.Sag(52, 8, 44), 8);
    }

    [Item(7, Cool | Simple | Western, ByTask)]
    public static void Bolo(Pen p)
    {
        p.Both.Cord("46,-50 24,-10 6,24 14,80 16,128", 6, Brown);
        // The tips start at 122, above the end of the cord at 128, and so cap it.
        p.Both.Metal(Polygon("11,122 21,122 18,154 15,154"), Silver);
        p.At(0, 22, 30).Concho();
    }

    [Item(8, Fresh | Elegant | Office | Beach, 120)]
    public static void SilkScarf(Pen p)
    {
        // Two stripes share a step of 30, the second set 14 along, so the pair keeps its spacing
        // on each piece.
        static void Print(Pen silk) => silk.Turned(40).Stripes(30, 9, White).Stripes(30, 3, Orange, 14);
        p.Gloss(Track.Sag(50, -40, -10).Band(24), Turquoise, Print);
        p.At(28, -8, 116).Fan(2, 128, 178).Gloss(Sym("0,0! 20,-52 0,-100!"), Turquoise, Print).Fold("0,-6 2,-56", 6);
        p.Gloss(Oval(28, -10, 16, 15), Turquoise);
    }

    [Item(9, Sexy | Pure | Romantic, ByLevel)]
    public static void RoseRibbon(Pen p)
    {
        // Taper takes one width for each of the four points, so a point added to the track needs a
        // width too.
        p.Both.Gloss(((Track)"0,0 22,50 12,110 30,164").Taper(8, 13, 11, 14), Wine);
        p.Both.Gloss(((Form)"0,0! 46,-22 74,6 46,30").Rim(10).Grown(0.5), Wine);
        p.Sized(32).LeafyRose(Red);
    }

    [Item(10, Warm | Casual | Sport | HipHop, ByVideo)]
    public static void TeamScarf(Pen p)
    {
        // A quarter turn from the stripes round the neck, because this end hangs down.
        static void Bars(Pen wool) => wool.Turned(90).Stripes(44, 16, White);
        // Uses the same placing as the hanging end so that the two stay aligned. Its roots at 170
        // go under the wool, which ends at 176.
        p.At(26, 0, 100, -5).Fringe("-20,170 20,170", 30, 8, Blue);
        p.At(26, 0, 100, -5).Cel(Box(-25, 0, 25, 176, 5), Blue, Bars);
        // Painted last, to cover the top of the hanging end where it leaves the neck.
        p.Cel(Track.Sag(52, -34, -6).Band(50), Blue, wool => wool.Stripes(44, 16, White))
            .Fold(Track.Sag(60, -30, -2), 9);
    }
}
