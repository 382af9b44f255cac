/*
 * Draws the picture prints, one per method: each takes a Pen, places motifs on it and returns
 * nothing. Paint goes down in call order, so the backmost motif must come first. A placement
 * chained after another counts from the earlier one's frame, with sizes as percentages and y
 * growing downwards. The methods share no state and don't call each other.
 */
using static Velmira.Content.Trinkets.Form;
using static Velmira.Content.Trinkets.Look;
using static Velmira.Content.Trinkets.Paints;
using static Velmira.Content.Trinkets.Unlock;

namespace Velmira.Content.Trinkets;

/// <summary>Patterns that are one placed picture, like embroidery on a skirt.</summary>
internal static class Prints
{
    [Item(31, Elegant | Sweet | Romantic, 180)]
    public static void RoseBouquet(Pen p)
    {
        // Both rings hold five copies, 72 degrees apart. Their starting angles, 20 and 54, differ
        // by about half a step, so the leaves come out between the sprigs.
        p.Sized(112).Around(5, 20).Sprig(Mint);
        p.Sized(92).Around(5, 54).Leaf(Green);
        p.At("-58,-42 62,36 -12,66 50,-52", 15).Blossom(Lilac);
        p.At(-40, 24, 30).Rose(Blush);
        p.At(14, -42, 28).Rose(Coral);
        p.At(12, 10, 42).Rose(Pink);
    }

    [Item(32, Ornate | Elegant | Retro, ByVideo)]
    public static void PeonyAndClouds(Pen p)
    {
        p.At(-58, -66, 42).CloudScroll(Gold);
        p.Flipped.At(-62, 72, 38).CloudScroll(Gold);
        p.Sized(96).Around(7, 14).Leaf(Emerald.Pale);
        p.At(52, -48, 28).Peony(Pink);
        p.At(-6, 4, 60).Peony(Red);
    }

    [Item(33, Pure | Elegant | Retro, 160)]
    public static void PlumBranch(Pen p)
    {
        // The twigs start on points of the main track, -50,50 and -4,24, and the three forms are
        // joined before painting so that one outline runs round the whole bough.
        var bough =
            ((Track)"-90,110 -50,50! -4,24! 26,-40! 80,-100").Taper(11, 8, 5, 1.5)
            + ((Track)"-50,50 -58,0! -36,-54").Taper(6, 4, 1)
            + ((Track)"-4,24 44,28! 92,-4").Taper(6, 4, 1);
        p.Cel(bough, Brown);
        // The first three beads sit within two units of the branch tips, so they have to move with
        // them.
        p.At("-36,-56 80,-98 92,-6 -66,-16 60,-66 70,18", 5).Bead(Pink);
        p.At("-50,-22 -60,16 22,-34 46,-66 46,30 2,12 -42,52", 17).Tossed(10, 60, 0.25).Blossom(Red.Mixed(Pink, 0.5));
    }

    [Item(34, Ornate | Wild | Formal, ByContest)]
    public static void PeacockTail(Pen p)
    {
        // Both fans turn about 0,70. Nine feathers over 144 degrees stand 18 apart; the six in
        // front, over 128, stand 25.6 apart.
        p.At(0, 70).Fan(9, -72, 72).Rule("0,0 0,-90", 1.6, Gold).At(0, -62, 84).PeacockFeather();
        p.At(0, 70).Fan(6, -64, 64).At(0, -16, 84).PeacockFeather();
        p.At(0, 62, 18).Jewel(Outlines.Drop, Turquoise, Gold);
    }

    [Item(35, Cool | Wild | HipHop, 140)]
    public static void Blaze(Pen p)
    {
        // Here y plus size is 70 for each flame (26 + 44, 10 + 60, -12 + 82), which keeps their
        // feet level. The tallest comes last, in front.
        foreach (var (x, size) in new[] { (104, 44), (58, 60), (0, 82) })
        {
            // The middle flame skips the mirroring, which would paint it twice on the same spot.
            var flames = x == 0 ? p : p.Both;
            flames
                .At(x, 70 - size, size)
                .Cel(Outlines.Flame, Red)
                .At(0, 26, 70)
                .Fill(Outlines.Flame, Orange)
                .At(0, 36, 58)
                .Fill(Outlines.Flame, Yellow);
        }
    }

    [Item(36, Pure | Fresh | Romantic, Free)]
    public static void MeadowBorder(Pen p)
    {
        p.At(0, 50, 70).Row(9, 52).Tossed(4, 22, 0.25).Sprig(Green);
        p.At("-104,10 0,4 104,10", 42).Tulip(Pink);
        p.Both.Line("52,50 56,10 52,-20", 2.4, Emerald).At(52, -22, 19).Daisy(White);
        p.At("-134,30 -76,34 -26,30 28,36 78,30 134,32", 10).Blossom(Lilac);
    }

    [Item(37, Ornate | Elegant | Formal, 220)]
    public static void GiltScrollwork(Pen p)
    {
        p.Both.At(56, 44, 58, 20).Scroll(Gold);
        p.Both.At(40, -6, 56, -36).Scroll(Gold);
        p.Both.At(20, -46, 48, -66).Scroll(Gold);
        // These leaves point down, at 140, 180 and 220 degrees; the next three point up, around 0.
        // The jewel then covers the place where they meet.
        p.At(0, 44, 62).Fan(3, 140, 220).Leaf(Gold);
        p.At(0, 40, 84).Fan(3, -34, 34).Leaf(Gold);
        p.At(0, 42, 20).Jewel(Outlines.Almond, Red, Gold);
    }

    [Item(38, Sweet | Fresh | Romantic, ByTask)]
    public static void ButterflyFlight(Pen p)
    {
        p.Stitch("-70,110 10,80 -30,10 40,-30 30,-100", 1.6, Violet.Pale);
        p.At(-34, 56, 46, -22).Butterfly(Sky, Lilac);
        p.At(42, -6, 34, 24).Butterfly(Pink, Yellow);
        p.At(-22, -50, 25, -30).Butterfly(Lilac, Blush);
        p.At(36, -88, 18, 14).Butterfly(Mint, Sky);
        p.At("50,60 -62,-14 70,-54 -4,-94", 8).Flat(Outlines.Twinkle, Gold);
    }

    [Item(39, Elegant | Fresh | Retro, ByLevel)]
    public static void KoiPond(Pen p)
    {
        p.Fill(Dot(0, 0, 96), Sky.Sheer(0.45))
            .Around(3)
            .Line("-70,-76 0,-104 70,-76", 4, Sky)
            .Shine("-40,-76 0,-86 46,-72", 3);
        p.At(-36, -16, 62, 14).Koi(Red);
        p.At(38, 14, 62, 194).Koi(Orange);
        p.At(-48, 66).Cel(Oval(0, 0, 36, 20) - Polygon("0,0 40,6 26,22"), Green);
        p.At(-50, 46, 30).Lotus(Pink);
    }

    [Item(40, Fresh | Casual | Beach, 120)]
    public static void RollingWaves(Pen p)
    {
        p.Cel(Dot(52, -34, 28), Orange.Pale);
        Form wave = "-60,40! -40,0 -10,-30 24,-30 36,-8! 16,-10 12,10 34,28 64,40!";
        // The back row of two goes first. Rows are centred, so its crests stand at -42 and 42,
        // between the front ones at -84, 0 and 84. Taking the copies singly finishes each crest,
        // foam included, before its neighbour overlaps it.
        foreach (var (y, count, tone) in new[] { (-4, 2, Blue.Pale), (26, 3, Sky) })
        foreach (var crest in p.At(0, y).Row(count, 84))
        {
            crest.Cel(wave, tone).Line("-44,38 -22,4 4,-12", 3, White).Line("-22,38 -10,14 2,2", 2.4, White);
            crest.Along("-22,-20 4,-33 26,-27 35,-10", 9, 6).Flat(Outlines.Disc, White);
        }
    }
}
