/*
 * Draws ten collars, each with a recipe method that paints on the pen it is given and returns
 * nothing. The recipes do not call one another and share only Neckline. Later calls paint over
 * earlier ones, so frills and fringes go first and the ornament that hides a join goes last. In a
 * chain that begins with Both, points are written for one side and the other side is its mirror
 * image.
 */
using static Velmira.Content.Trinkets.Form;
using static Velmira.Content.Trinkets.Look;
using static Velmira.Content.Trinkets.Paints;
using static Velmira.Content.Trinkets.Unlock;

namespace Velmira.Content.Trinkets;

/// <summary>Drawn about the base of the neck, which is 84 wide; the shoulders are 300 across and 20 lower.</summary>
internal static class Collars
{
    /// <summary>
    /// Runs from x -56 to 56, at -24 at the ends and 26 in the middle. Half the neck is 42, so the
    /// curve clears it by 14 on each side.
    /// </summary>
    private static readonly Track Neckline = Track.Sag(56, -24, 26);

    [Item(1, Sweet | Pure | School, Free)]
    public static void RoundCollar(Pen p)
    {
        // The edging goes under the collar, which then covers its inner side.
        p.Both.Picot("2,44 36,84 88,58 94,-4", 8, Blush);
        p.Both.Cel("0,28! 32,8 48,-30! 88,-8 88,52 40,78", White).Stitch("12,40 42,68 80,46 78,-4", 2, Pink);
        // With radius 8 about 0,32 the pearl covers 24 to 40, and so hides the point at 0,28 where
        // the two halves meet.
        p.At(0, 32, 8).Pearl();
    }

    [Item(2, Simple | Elegant | Office, Free)]
    public static void ShirtCollar(Pen p)
    {
        p.Cel(Track.Sag(46, -34, 14).Strip(18), Ice.Shadow);
        p.Both.Cel("0,26! 30,-4 44,-46! 64,-30 78,4 58,78!", Ice)
            .Stitch("12,30 55,66! 70,4", 1.6, Denim)
            .At(52, 54, 4)
            .Pearl();
    }

    [Item(3, Pure | Fresh | School | Beach, Free)]
    public static void Sailor(Pen p)
    {
        p.Both.Cel("0,140! 34,50 48,-26! 142,10! 92,84", Navy.Mixed(Blue, 0.4))
            .Rule("10,118 82,72 126,6", 5, White)
            .Rule("18,98 72,62 110,0", 3, White);
        p.At(0, 136, 44).Bow(Red, tails: 1.2);
    }

    [Item(4, Elegant | Simple | Retro, 140)]
    public static void Mandarin(Pen p)
    {
        Form yoke = "-50,-8! 0,16 50,-8! 138,22! 126,118! 60,104 0,124! -60,104 -126,118! -138,22!";
        p.Gloss(yoke, Red).Fill(yoke.Rim(12), Gold).At("-74,62 -40,80 -100,84 96,44", 15).Blossom(Blush);
        p.Cord("0,22 14,66 84,92 122,114", 7, Gold);
        Form leaf = "0,22! 8,-16 44,-46! 56,-4! 30,16";
        p.Both.Gloss(leaf, Red).Fill(leaf.Rim(9), Gold);
        // The places are offsets from 0,24, so the frogs sit at 0,24, at 38,78 and at 88,94, near
        // the line of the cord.
        foreach (var frog in p.At(0, 24).At("0,0 38,54 88,70"))
        {
            frog.Both.Gloss(Oval(14, 0, 13, 7) - Oval(16, 0, 6, 2), Gold);
            frog.Sized(6).Pearl();
        }
    }

    [Item(5, Warm | Ornate | Formal, 200)]
    public static void FurStole(Pen p)
    {
        p.Both.Fur("0,110 30,44 52,-30 110,-14 166,26 136,92 50,138", 17, Cream);
        p.At(0, 112, 24).Cluster(Outlines.Disc, Wine.Pale, Gold);
    }

    [Item(6, Cool | Wild | HipHop, 160)]
    public static void BikerLapels(Pen p)
    {
        p.Both.Gloss(Polygon("46,30 134,70 4,216"), Black)
            .Stitch("50,44 118,73 22,184", 1.8, Grey)
            .At(106, 78, 7)
            .Bead(Silver);
        // The upper piece overlaps the lapel between y 30 and 50, so it must be painted second.
        p.Both.Gloss(Polygon("44,-40 70,-30 122,36 84,50 44,34"), Black).At("98,30 80,10 64,-10", 7).Stud(Silver);
    }

    [Item(7, Ornate | Sweet | Romantic, ByVideo)]
    public static void TieredRuff(Pen p)
    {
        // The deeper frill comes first: 58 laid over 100 leaves 42 of it in sight. The cord then
        // covers the gathered top that both share.
        p.Frill(Neckline, 100, Lilac.Pale);
        p.Frill(Neckline, 58, White);
        p.Cord(Neckline, 12, Violet);
        p.At(0, 32, 20).Jewel(Outlines.Heart, Pink, Gold);
    }

    [Item(8, Casual | Warm | Sport, Free)]
    public static void Hood(Pen p)
    {
        p.Cel(Sym("0,28 30,8 42,-52! 88,-52 128,-12 134,24 84,72 0,98"), Turquoise.Pale)
            .Both.Cel("0,60! 0,20! 40,-60! 72,-58! 62,8", White)
            .Fold("10,44 44,4 54,-50", 6);
        p.Both.Fold("30,78 88,34 100,-26", 11).Line("0,60 0,96", 3).At(22, 76, 6).Bead(Silver);
        p.Both.Cord("22,76 28,120 24,166", 7, White).Fill(Box(18, 152, 30, 172), Coral);
    }

    [Item(9, Ornate | Elegant | Retro | Formal, ByContest)]
    public static void CloudCollar(Pen p)
    {
        Form lobe = Sym("0,30 22,36 26,70! 40,96 22,116! 0,138!");
        // Five lobes from -72 to 72 degrees stand 144 / 4 = 36 apart, all turned about 0,-14.
        foreach (var petal in p.At(0, -14).Fan(5, -72, 72))
        {
            // Hung at 134, just inside the tip of the lobe at 138, and painted before it so that
            // the lobe hides the knot.
            petal.At(0, 134, 46).Tassel(Coral);
            petal.Gloss(lobe, Mint).Fill(lobe.Rim(9), Gold).At(0, 96, 16).Blossom(Pink);
        }
        p.Pearls(Neckline, 7);
    }

    [Item(10, Sexy | Cool | Western, ByTask)]
    public static void FringedYoke(Pen p)
    {
        // The roots lie 6 to 10 above the lower edge of the yoke, for example 70,66 against 70,72,
        // so the leather painted next covers them.
        p.Both.Fringe("6,106 70,66 138,48", 60, 9, Tan.Pale);
        p.Both.Cel("0,116! 30,40 48,-24! 148,16! 144,54! 70,72", Tan)
            .Stitch("16,96 68,62 136,46", 2, Cream)
            .At(82, 30, 16)
            .Flat(Outlines.FivePoint, Cream);
        p.At(0, 108, 16).Concho();
    }
}
