/*
 * Draws ten pockets about the origin, each with a recipe that paints on the given pen. Patch lays
 * a piece of cloth with a line of stitching and returns the pen, so that a recipe can go on
 * decorating. What is tucked inside a pocket is painted before its front, and flaps, cuffs and
 * fastenings after it. Three outlines are shared, so changing one alters several pockets and may
 * leave their flaps or trims out of place.
 */
using static Velmira.Content.Trinkets.Form;
using static Velmira.Content.Trinkets.Look;
using static Velmira.Content.Trinkets.Paints;
using static Velmira.Content.Trinkets.Unlock;

namespace Velmira.Content.Trinkets;

internal static class Pockets
{
    /// <summary>
    /// Growing by 4 takes the upper corners to about 72,-74, which the flap of FringedLeopard
    /// matches.
    /// </summary>
    private static readonly Form Pointed = Polygon("-68,-70 68,-70 62,50 0,80 -62,50").Grown(4);
    private static readonly Form Rounded = Sym("0,-62 68,-64! 72,20 48,64 0,76");
    private static readonly Form Square = Box(-68, -66, 68, 72, 14);

    [Item(1, Casual | Simple | Western, Free)]
    public static void Jeans(Pen p)
    {
        Patch(p, Pointed, Denim, Gold)
            .Stitch("-62,-44 62,-44", 2.6, Gold)
            .At(0, 10, 26)
            .Flat(Outlines.FivePoint, Denim.Pale);
        p.Both.At(60, -61, 6).Bead(Tan);
    }

    [Item(2, Sweet | Romantic, Free)]
    public static void FrilledHeart(Pen p)
    {
        // The discs are 28 across at steps of 22, so they overlap. The heart painted next must
        // have the same scale of 0.76 to cover just their inner halves.
        p.Along(Outlines.Heart.Scaled(0.76).Edge, 22, 14).Flat(Outlines.Disc, White);
        Patch(p, Outlines.Heart.Scaled(0.76), Pink, White);
        p.At(0, -32, 30).Bow(White);
    }

    [Item(3, Simple | Elegant | Office, Free)]
    public static void PocketSquare(Pen p)
    {
        // The points of the silk reach down to y 0 and the welt starts at -10, so it hides their
        // lower edges.
        p.Cel(Polygon("-6,0 30,-58 62,0"), Wine.Pale);
        p.Cel(Polygon("-58,0 -16,-74 36,0"), White, silk => silk.Repeat(22, 3, 80).Fill(Outlines.Disc, Wine));
        Patch(p, Box(-76, -10, 76, 26, 4), Grey, Silver);
    }

    [Item(4, Cool | Wild | HipHop, 100)]
    public static void Cargo(Pen p)
    {
        // The folds start at -30, under the flap that ends at -16, so they seem to come out from
        // beneath it.
        Patch(p, Square, Olive, Cream).Both.Fold("16,-30 16,76", 7);
        Patch(p, Polygon("-70,-70 70,-70 70,-30 52,-16 -52,-16 -70,-30").Grown(3), Olive, Cream);
        p.Both.At(38, -38, 9).Bead(Black);
    }

    [Item(5, Cool | Casual | Sport, 80)]
    public static void ZipMesh(Pen p)
    {
        p.Cel(Square, Turquoise).Inside(Box(-60, -10, 60, 64, 10)).Net(11, 2, White);
        // Thirteen teeth at steps of 8 span 96, which keeps them within the tape of 116.
        p.Flat(Box(-58, -46, 58, -24, 8), Black).At(0, -35).Row(13, 8).Fill(Box(-2.4, -6, 2.4, 6), Silver);
        p.At(36, -36, 100, -8).Metal(Box(-8, -4, 8, 40, 6) - Dot(0, 29, 4), Lime);
    }

    [Item(6, Sweet | Casual | School, ByVideo)]
    public static void PeekingKitten(Pen p)
    {
        // The pocket front, moved down 24, has its top near -40 and covers the lower part of the
        // cat. The paws are painted last, at -34, so they lie over its rim.
        p.At(0, -70, 54).Cat(White);
        // The pen that Patch returns keeps the shift of 24, so the heart lands at 24 + 14 = 38.
        Patch(p.At(0, 24), Rounded, Lilac, White).At(0, 14, 20).Flat(Outlines.Heart, Blush);
        p.Both.Cel(Oval(36, -34, 15, 12), White).Row(2, 9).Line("36,-34 36,-22", 2);
    }

    [Item(7, Pure | Fresh | Beach, 100)]
    public static void PosyPocket(Pen p)
    {
        p.At(0, -40, 84).Fan(3, -40, 44).Sprig(Green);
        p.At("-30,-76 26,-88", 27).Daisy(White);
        p.Cel(Rounded, White, cloth => cloth.Checks(26, 13, Sky.Sheer(0.7)));
        p.Frill("-70,-62 70,-62", 28, White);
    }

    [Item(8, Warm | Casual | Retro, 120)]
    public static void FleeceTopped(Pen p)
    {
        p.Cel(Rounded, Coral.Pale, wool => wool.Knit(17, Coral, 90));
        // Spans -72 to -36 and so covers the top edge of the knitted cloth at about -64.
        p.Fur(Box(-72, -72, 72, -36, 16), 12, Cream);
        p.At(0, -14, 13).Bead(Brown);
    }

    [Item(9, Ornate | Elegant | Formal | Office, ByTask)]
    public static void QuiltedFlap(Pen p)
    {
        p.Gloss(Square, Cream, tweed => tweed.Net(26, 2, Tan));
        p.Gloss(Sym("0,-68 72,-68! 68,-22 0,6!"), Black);
        p.Chain("-62,-58 62,-58", 6, Gold);
        p.At(0, -6, 22).Cluster(Outlines.Disc, Blush, Gold);
    }

    [Item(10, Wild | Sexy | Western, ByLevel)]
    public static void FringedLeopard(Pen p)
    {
        p.Cel(Pointed, Gold.Pale, hide => hide.LeopardSpots(44, 90));
        // The roots run 4 to 8 above the lower edge of the flap, for example -28 against -20 in
        // the middle, so the flap hides them.
        p.Fringe("-64,-46 0,-28 64,-46", 44, 9, Brown);
        Patch(p, Polygon("-72,-74 72,-74 70,-42 0,-20 -70,-42"), Brown, Straw);
        p.At(0, -46, 16).Concho();
    }

    /// <summary>
    /// The stitching follows the outline shrunk by 9, so a shape must be well over 18 across for
    /// the line to have room.
    /// </summary>
    private static Pen Patch(Pen p, Form shape, SKColor cloth, SKColor thread) =>
        p.Cel(shape, cloth).Stitch(shape.Grown(-9).Edge, 2.4, thread);
}
