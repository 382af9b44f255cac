/*
 * Draws ten buttons, one to a method, each labelled with its number, styles and unlock. Round ones
 * fill a radius of about 100, while the frog knot and the toggle reach well beyond it to the
 * sides. Sewn draws the four-hole design for any given shape, and the others are built from shared
 * jewels and motifs.
 */
using static Velmira.Content.Trinkets.Form;
using static Velmira.Content.Trinkets.Look;
using static Velmira.Content.Trinkets.Paints;
using static Velmira.Content.Trinkets.Unlock;

namespace Velmira.Content.Trinkets;

internal static class Buttons
{
    [Item(1, Simple | Casual | Office, Free)]
    public static void FourHole(Pen p) => Sewn(p, Outlines.Disc, Tan);

    [Item(2, Elegant | Pure | Formal, Free)]
    public static void SetPearl(Pen p)
    {
        p.Metal(Scalloped(10, 100), Gold);
        p.Sized(68).Pearl();
    }

    [Item(3, Sweet | Romantic, Free)]
    public static void Sweetheart(Pen p) => Sewn(p, Outlines.Heart.Scaled(1.1), Pink);

    [Item(4, Cool | Fresh | School | Beach, 80)]
    public static void Naval(Pen p)
    {
        p.Metal(Outlines.Disc, Gold).Flat(Dot(0, 0, 76), Navy);
        p.Sized(58).Anchor(Gold);
    }

    [Item(5, Elegant | Ornate | Retro, 140)]
    public static void FrogKnot(Pen p)
    {
        // The loops fan out about a point 170 to either side and are painted first, so the cords
        // that end there cover their roots. The cords are 24 thick and 22 apart, so they overlap
        // into one band.
        p.Both.At(170, 0).Fan(3, -80, 80).Gloss(Oval(48, 0, 52, 32) - Oval(54, 0, 26, 9), Red);
        p.Row(2, 0, 22).Cord("-170,0 170,0", 24, Red);
        p.Sized(42).Bead(Gold);
    }

    [Item(6, Warm | Casual | School, 100)]
    public static void Toggle(Pen p)
    {
        p.Both.Cel(Polygon("140,-30 240,-62 240,62 140,30").Grown(10), Brown).Fill(Dot(200, 0, 13), Gold);
        p.Both.Gloss(Oval(76, 0, 92, 26) - Oval(76, 0, 74, 10), Straw);
        // Painted last, because the mirrored loops reach 16 past the centre and cross beneath the
        // toggle.
        p.Gloss("-24,-86! 26,-80! 28,10 -6,96! -18,10", Cream);
    }

    [Item(7, Cool | Wild | HipHop | Sport, Free)]
    public static void StarSnap(Pen p)
    {
        p.Gloss(Outlines.Disc, Black);
        p.Sized(76).Metal(Outlines.FivePoint, Silver);
    }

    [Item(8, Pure | Fresh | Sweet, ByTask)]
    public static void DaisyButton(Pen p) => p.Sized(112).Daisy(White, 8);

    [Item(9, Ornate | Sexy | Formal, ByVideo)]
    public static void Ruby(Pen p) => p.Sized(112).Cluster(Outlines.Disc, Red, Gold);

    [Item(10, Wild | Casual | Western, ByLevel)]
    public static void SilverConcho(Pen p) => p.Sized(108).Concho();

    private static void Sewn(Pen p, Form shape, SKColor colour)
    {
        // The dished middle is a colour fill laid off-centre over a larger shadow. On a disc these
        // have radii 60 and 66, and the shift of 4,5 leaves a shadow about 12 wide at the upper
        // left and almost none at the lower right.
        p.Gloss(shape, colour).Fill(shape.Scaled(0.66), colour.Shadow).Fill(shape.Scaled(0.6).Moved(4, 5), colour);
        p.Around(4, 45).Fill(Dot(0, -30, 12), colour.Contour);
        // The two crossed threads reach 28 from the centre, ending inside the holes, which are
        // centred at 30 with radius 12.
        p.Fan(2, 45, 135).Rule("0,-28 0,28", 10, Cream);
    }
}
