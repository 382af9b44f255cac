/*
 * Draws ten belts, each a static method labelled with its number, its styles and how it is
 * unlocked. Most of them call Band for the strap and then decorate along the same Waist curve, so
 * stitches, studs and cords follow the strap. Things that hang are painted before the strap, so
 * that it covers their upper ends, and buckles and bows go on last.
 */
using static Velmira.Content.Trinkets.Form;
using static Velmira.Content.Trinkets.Look;
using static Velmira.Content.Trinkets.Paints;
using static Velmira.Content.Trinkets.Unlock;

namespace Velmira.Content.Trinkets;

/// <summary>Drawn about the waist, which is 212 wide.</summary>
internal static class Belts
{
    private static readonly Track Waist = Track.Sag(112, -4, 4);

    [Item(1, Simple | Casual | Office, Free)]
    public static void LeatherBelt(Pen p)
    {
        // The two stitch rows lie 11 above and below the middle, inside a strap that reaches about
        // 19 each way.
        Band(p, 34, Tan).Row(2, 0, 22).Stitch(Waist, 1.8, Cream).At("48,3 64,2 80,0").Fill(Dot(0, 0, 2.6), Brown);
        p.At(0, 4, 28).Buckle(Gold);
    }

    [Item(2, Sweet | Pure | Romantic, Free)]
    public static void SatinSash(Pen p)
    {
        Band(p, 44, Pink).Fold(Waist.Offset(-7), 6).Fold(Waist.Offset(9), 6);
        p.At(44, 2, 74, -6).Bow(Pink, tails: 2);
    }

    [Item(3, Sexy | Cool | Retro, 180)]
    public static void Corset(Pen p)
    {
        p.Gloss(Sym("0,-70! 60,-62 122,-76! 108,0 124,58! 60,62 0,88!"), Black)
            .Both.Line("56,-62 48,0 58,62", 3, Grey)
            .Line("92,-66 80,0 94,58", 3, Grey);
        // The laces hang from y -52: four crossings of 27 end at 56, and the bow is tied at 58,
        // just below the last eyelets.
        p.At(0, -52).Lacing(4, 38, 27, Wine.Pale, Silver);
        p.At(0, 58, 24).Bow(Wine.Pale, tails: 1.6);
    }

    [Item(4, Elegant | Ornate | Formal, 220)]
    public static void PearlGirdle(Pen p)
    {
        // The strands start at x 112, beyond the waist's half width of 106. Their inner ends near
        // y 18 vanish under the cluster, which is painted last.
        p.Both.Pearls("112,0 72,56 4,18", 5);
        p.Both.Pearls("112,0 84,88 40,78 2,18", 4);
        Band(p, 14, Gold);
        p.At(0, 56, 19).Jewel(Outlines.Drop, Lilac, Gold);
        p.At(0, 6, 32).Cluster(Outlines.Disc, Lilac, Gold);
    }

    [Item(5, Wild | Cool | Western, Free)]
    public static void RodeoBelt(Pen p)
    {
        p.Both.Fringe("52,16 106,10", 70, 9, Tan);
        Band(p, 42, Brown).Both.At("64,2 94,-1", 13).Concho();
        p.Metal(Oval(0, 4, 44, 33), Silver).Flat(Oval(0, 4, 35, 25), Turquoise).At(0, 4, 20).Horseshoe(Gold);
    }

    [Item(6, Cool | Casual | HipHop, 140)]
    public static void PunkBelt(Pen p)
    {
        // The chains start at y 14 to 16 and end at 8, within the strap's half height of about 21,
        // so the strap painted next hides their ends.
        p.Chain("14,16 62,92 108,8", 7, Silver);
        p.Chain("14,16 62,56 108,8", 5, Silver);
        Band(p, 38, Black).Row(2, 0, 17).Along(Waist.Trimmed(10), 19, 7).Stud(Silver);
        p.At(-14, 4, 29).Buckle(Silver);
    }

    [Item(7, Elegant | Ornate | Retro, ByTask)]
    public static void BrocadeSash(Pen p)
    {
        Band(p, 84, Red).Both.At("74,-22 58,28", 24).CloudScroll(Gold);
        // Two cords 82 apart lie 41 either side of the middle, covering the edges of a sash 84
        // high.
        p.Row(2, 0, 82).Cord(Waist, 7, Gold);
        p.Cord(Waist, 8, Mint);
        p.Both.Cord("0,10 12,50 14,96", 5, Mint);
        p.Both.At(14, 92, 84).Tassel(Mint);
        p.At(0, 4, 34).LuckyKnot(Gold);
    }

    [Item(8, Casual | Fresh | Sport, 100)]
    public static void HipPack(Pen p)
    {
        Band(p, 24, Black);
        // Keeps the pen of the bag, which is moved and turned by 5, so the zip, stitching and
        // badge tilt with it. The yellow clip is drawn with the plain pen and stays upright.
        var bag = p.At(16, 22, 100, 5)
            .Gloss(
                Sym("0,-40 56,-36 80,-14! 62,32 0,46"),
                Turquoise,
                nylon => nylon.Fill(Polygon("-90,14 90,-4 90,60 -90,60"), Violet.Pale)
            );
        bag.Rule("-58,-16 0,-20 58,-16", 6, Black)
            .Stitch("-56,-16 0,-20 56,-16", 2, Silver)
            .At(-22, 20, 14)
            .Flat(Outlines.Bolt, Yellow);
        p.Metal(Box(52, 6, 62, 32, 4), Yellow);
    }

    [Item(9, Fresh | Casual | Beach, ByLevel)]
    public static void RopeAndShells(Pen p)
    {
        p.At(-50, 6).Fan(2, -8, 12).Cord("0,0 2,50 0,90", 7, Straw);
        // Ovals 22 long are laid every 11 and turned by 52, so they overlap like the strands of a
        // twisted rope. Two such ropes run 15 apart.
        p.Row(2, 0, 15).Along(Waist, 11, 11).Turned(52).Cel(Oval(0, 0, 100, 52), Straw);
        p.At("-68,104 -36,108", 20, 180).Shell(Blush);
        p.At(-50, 4, 36, -12).Starfish(Coral);
    }

    [Item(10, Sweet | Warm | School | Romantic, ByVideo)]
    public static void FrilledPeplum(Pen p)
    {
        // The deeper cream frill is painted first, and the shorter one covers its upper part,
        // leaving roughly the 40 between their depths showing as a border.
        p.Frill(Track.Sag(104, -10, 30), 124, Cream);
        p.Frill(Track.Sag(106, -10, 22), 84, Red.Pale, cloth => cloth.Tartan(44, Wine, Cream));
        Band(p, 32, Wine).Row(2, 44).At(0, 4, 9).Bead(Gold);
    }

    /// <summary>
    /// Moves the curve up half the height before making the strip, so the strap is centred on
    /// Waist. Growing it by 2 adds to both edges: a height of 34 covers about 38. The pen is
    /// returned so that decoration can be chained.
    /// </summary>
    private static Pen Band(Pen p, double height, SKColor colour) =>
        p.Gloss(Waist.Moved(0, -height / 2).Strip(height).Grown(2), colour);
}
