/*
 * Draws thirty cloth patterns, one to a method, each labelled with its number, styles and unlock.
 * Woven ones usually begin with Ground, which paints the whole square and returns a pen to chain
 * the pattern from. Open prints skip it and place motifs with Scatter. Layers go from back to
 * front, and calls that start again from the pen passed in are free of the turns and steps chained
 * before.
 */
using static Velmira.Content.Trinkets.Form;
using static Velmira.Content.Trinkets.Look;
using static Velmira.Content.Trinkets.Paints;
using static Velmira.Content.Trinkets.Unlock;

namespace Velmira.Content.Trinkets;

/// <summary>All-over patterns: woven cloths cover the garment, scattered prints let its dye show between them.</summary>
internal static class Cloths
{
    [Item(1, Sweet | Casual | Retro, Free)]
    public static void PolkaDots(Pen p) => p.Scatter(128, 22).Fill(Outlines.Disc, Pink);

    [Item(2, Pure | Sweet | School, Free)]
    public static void Gingham(Pen p) => Ground(p, White).Checks(96, 48, Pink.Sheer(0.55));

    /// <summary>
    /// Stripes are upright, so the pen is turned by 90 to lay them across.
    /// </summary>
    [Item(3, Casual | Fresh | Simple | Beach, Free)]
    public static void SailorStripes(Pen p) => p.Turned(90).Stripes(64, 24, Blue.Mixed(Navy, 0.4));

    [Item(4, Warm | Casual | School, Free)]
    public static void RedTartan(Pen p) => Ground(p, Red).Tartan(192, Navy, Yellow);

    [Item(5, Pure | Fresh | Romantic, Free)]
    public static void Daisies(Pen p)
    {
        // Leaves and flowers share this one tossed pen, so each flower lies on its own leaves. The
        // leaves are 34 times 1.65, about 56 in size, and show from behind.
        var tufts = p.Scatter(192, 34).Tossed(40, 180);
        tufts.Sized(165).Fan(2, 0, 130).Leaf(Green);
        tufts.Daisy(White, 9);
        // Moving by 96, half the step, puts the gold dots in the empty places of the half-drop
        // grid.
        p.Scatter(192, 6, 96, 0).Fill(Outlines.Disc, Gold);
    }

    [Item(6, Wild | Sexy | Retro, 160)]
    public static void Leopard(Pen p) => Ground(p, Gold.Mixed(Straw, 0.5)).LeopardSpots(110);

    [Item(7, Simple | Elegant | Office, Free)]
    public static void Pinstripe(Pen p) =>
        Ground(p, Grey.Mixed(Navy, 0.35)).Stripes(48, 3.5, White).Stripes(48, 1.5, White.Sheer(0.4), 24);

    // The first lesson dyes both this pattern and the dress beneath, so its ground is open.
    [Item(8, Sweet | Elegant | Romantic, Free)]
    public static void RoseGarden(Pen p)
    {
        // The sprigs are shifted by half the step of 256, so they fill the spaces between the
        // roses instead of lying beneath them.
        p.Scatter(256, 84, 128, 0).Tossed(10, 180).At(0, 50).Sprig(Mint);
        p.Scatter(256, 72).Tossed(16, 180, 0.1).LeafyRose(Pink);
    }

    [Item(9, Casual | Cool | Western, Free)]
    public static void WashedDenim(Pen p)
    {
        Ground(p, Denim).Turned(35).Stripes(11, 4, Navy.Sheer(0.3));
        p.Repeat(90, 100).Tossed(40, 2, 0.5).Line("0,-40 0,40", 3, White.Sheer(0.35));
        // Five seams fall at 0, 384 and 768 either way. Each is 34 wide and carries two stitch
        // rows 10 from its middle.
        p.Row(5, 384).Fill(Box(-17, -800, 17, 800), Navy.Sheer(0.3)).Row(2, 20).Stitch("0,-800 0,800", 4, Gold);
    }

    [Item(10, Sweet | Romantic, 80)]
    public static void LittleHearts(Pen p)
    {
        p.Scatter(160, 28).Tossed(10, 24).Gloss(Outlines.Heart, Pink);
        p.Scatter(160, 11, 80, 0).Fill(Outlines.Heart, Red.Pale);
    }

    [Item(11, Ornate | Elegant | Formal, ByVideo)]
    public static void StarryNight(Pen p)
    {
        Ground(p, Navy.Mixed(Violet, 0.3)).Repeat(70, 2.6).Tossed(1200, 0, 0.6).Fill(Outlines.Disc, Ice);
        p.Repeat(384, 44).Tossed(20, 30).Gloss(Outlines.Moon, Gold);
        p.At(96, 60).Repeat(192, 18).Tossed(140, 40, 0.3).Flat(Outlines.FivePoint, Yellow.Pale);
        p.At(0, 110).Repeat(192, 20).Tossed(160, 0, 0.4).Glint();
    }

    [Item(12, Elegant | Simple | Office | Retro, 140)]
    public static void Houndstooth(Pen p) =>
        Ground(p, White)
            .Row(25, 64)
            .Row(25, 0, 64)
            .Sized(1600)
            .Fill(Polygon("0,0 1,0 2,-1 2,0 3,0 2,1 2,2 1,2 -1,4 -1,3 0,2 -1,2 -2,3 -2,2 0,0"), Black);

    [Item(13, Cool | Wild | HipHop, 120)]
    public static void Camouflage(Pen p)
    {
        Form blot = "-100,-10 -70,-46 -24,-30 16,-60 60,-40 50,-6 104,10 70,44 14,26 -20,56 -54,24";
        // The three layers use different steps, 230, 260 and 280, so their blots do not line up
        // into an obvious repeat.
        Ground(p, Olive.Pale).Repeat(230, 120).Tossed(40, 40, 0.3).Fill(blot, Olive);
        p.At(100, 20).Repeat(260, 92).Tossed(60, 180, 0.3).Fill(blot, Tan.Mixed(Olive, 0.4).Shadow);
        p.At(20, 110).Repeat(280, 66).Tossed(90, 180, 0.3).Fill(blot, Emerald.Mixed(Black, 0.65));
    }

    [Item(14, Warm | Pure | School, 100)]
    public static void Argyle(Pen p)
    {
        var lozenges = Ground(p, Cream).Stretched(1, 1.5);
        lozenges.Row(13, 128).Row(9, 0, 128).Fill(Polygon("0,-64 64,0 0,64 -64,0"), Sky);
        // Recolours every second column of the lozenges just laid, as its step is 256 against
        // their 128.
        lozenges.Row(7, 256).Row(9, 0, 128).Fill(Polygon("0,-64 64,0 0,64 -64,0"), Denim);
        // The step is 128 divided by the square root of 2, about 90.5, so the slanted lines keep
        // pace with the lozenges and cross at their centres.
        lozenges.Net(90.5, 2.6, Wine.Pale);
    }

    [Item(15, Fresh | Casual | Beach, Free)]
    public static void Tropics(Pen p)
    {
        // Takes the placements one by one, so a leaf is complete before the next one overlaps it.
        foreach (var leaf in p.Scatter(256, 70, 128, 0).Tossed(16, 180))
            leaf.Monstera(Green);
        p.Scatter(256, 56).Tossed(16, 180).Hibiscus(Coral);
    }

    [Item(16, Sweet | Fresh | Retro, 120)]
    public static void CherryOrchard(Pen p) => p.Scatter(192, 46).Tossed(16, 30, 0.05).Cherries();

    [Item(17, Warm | Casual | Retro, Free)]
    public static void FairIsle(Pen p)
    {
        var rows = Ground(p, Red.Mixed(Coral, 0.3)).Row(7, 0, 256);
        rows.Fill(Box(-800, 84, 800, 172), Cream).At(0, 128).Row(25, 64).Sized(24).Fill(Outlines.Heart, Red);
        // The small diamonds lie 68 above and below each row line and are 11 in half height,
        // ending at 79, just short of the cream band that starts at 84.
        rows.Row(2, 0, 136).Row(49, 32).Fill(Polygon("0,-11 11,0 0,11 -11,0"), Cream);
        rows.Row(13, 128).Around(4).Both.Fill(Polygon("2,-5 2,-30 20,-50 20,-23"), Cream);
        // The stitches go on last, over ground and figures alike, so that the whole looks knitted.
        p.Knit(20, Wine.Sheer(0.3));
    }

    /// <summary>
    /// The pair shifted by 125 and 42, half of 250 and 84, staggers the strokes like bricks so that
    /// they interlock.
    /// </summary>
    [Item(18, Wild | Cool | HipHop, ByTask)]
    public static void Zebra(Pen p) =>
        Ground(p, White)
            .Turned(-18)
            .Row(8, 250)
            .Row(24, 0, 84)
            .Row(2, 125, 42)
            .Tossed(7, 5, 0.2)
            .Line("-130,8 -60,-10 30,10 130,-10", 27, Black);

    [Item(19, Ornate | Elegant | Retro | Formal, 260)]
    public static void CloudBrocade(Pen p)
    {
        // The clouds are shifted by half of 256 to fall between the peonies, which share that
        // step.
        Ground(p, Red).Repeat(64, 30).Fill(Outlines.Disc.Rim(7), Gold.Sheer(0.3));
        p.At(128, 0).Repeat(256, 50).CloudScroll(Gold);
        p.Repeat(256, 46).Peony(Blush);
    }

    [Item(20, Casual | Wild | Western | HipHop, 140)]
    public static void Bandana(Pen p)
    {
        Ground(p, Red.Mixed(Wine, 0.2)).Repeat(192, 46).Tossed(0, 180, 0).Paisley(White, Navy.Pale);
        p.At(96, 0).Repeat(192, 100).Around(4).Fill(Oval(0, -11, 4, 7), White);
    }

    [Item(21, Pure | Elegant | Romantic, ByLevel)]
    public static void PetalFall(Pen p)
    {
        p.Scatter(150, 14, 70, 20).Tossed(220, 180).Flat(Outlines.Heart.Scaled(0.7, 1), Blush);
        p.Scatter(192, 36).Tossed(60, 180, 0.3).Blossom(Pink);
    }

    [Item(22, Cool | Casual | Sport | HipHop, 80)]
    public static void Chequerboard(Pen p) => Ground(p, White).Repeat(128, 32).Fill(Box(-100, -100, 100, 100), Black);

    [Item(23, Fresh | Ornate | Beach, ByVideo)]
    public static void MermaidScales(Pen p)
    {
        // Works from the bottom row upwards, so each row overlaps the one below it as scales do.
        for (var row = 17; row >= -18; row--)
        {
            // The sine is brought into the range 0 to 1, which makes it a mixing share that drifts
            // between the two colours from row to row.
            var sheen = Mint.Mixed(Lilac, 0.5 + 0.5 * Math.Sin(row * 0.7));
            // Odd rows move half a column sideways. The remainder of a negative odd row is -1,
            // which shifts left instead of right and gives the same stagger.
            p.At(row % 2 * 48, row * 48).Row(19, 96).Flat(Dot(0, 0, 48), sheen).Shine("-34,16 -20,34 4,39", 7);
        }
    }

    [Item(24, Sweet | Fresh | Beach, ByTask)]
    public static void Lemonade(Pen p)
    {
        // Leaves and slices use the same tossed pen and so stay together, with the leaves
        // underneath at 1.75 times the size.
        var slices = p.Scatter(192, 40).Tossed(24, 180);
        slices.Sized(175).Fan(2, 0, 50).Leaf(Green);
        slices.Citrus(Yellow);
    }

    [Item(25, Ornate | Sexy | Formal, 240)]
    public static void Sequins(Pen p)
    {
        Ground(p, Gold.Shadow).Repeat(44, 15).Flat(Outlines.Disc, Gold).Fill(Dot(0, 0, 16), Tan);
        p.Repeat(88, 13).Tossed(0, 180, 0).Fill(Outlines.Moon, Cream);
        p.Repeat(190, 30).Tossed(260, 0, 0.4).Glint();
    }

    [Item(26, Warm | Pure | Romantic, ByTask)]
    public static void Snowfall(Pen p)
    {
        p.Scatter(192, 44).Tossed(30, 30, 0.25).Snowflake(Sky.Pale);
        p.Scatter(96, 5, 96, 0).Tossed(400, 0, 0.4).Fill(Outlines.Disc, Sky);
    }

    [Item(27, Cool | Sexy | Office, 200)]
    public static void QuiltedLeather(Pen p) =>
        Ground(p, Ink).Repeat(136, 100).Gloss(Polygon("0,-58 58,0 0,58 -58,0").Grown(6), Black.Mixed(Grey, 0.14));

    [Item(28, Wild | Warm | Western, ByLevel)]
    public static void DesertBlanket(Pen p)
    {
        var rows = Ground(p, Straw).Row(7, 0, 256);
        rows.Fill(Box(-800, 88, 800, 168), Coral.Shadow).Fill(Box(-800, 120, 800, 136), Turquoise);
        rows.Row(2, 0, 160).Row(49, 32).Fill(Polygon("0,-14 16,0 0,14 -16,0"), Brown);
        // Four boxes, each narrower and taller than the one before, join into a stepped diamond.
        // It is filled twice, the second time at 70 percent, and the cream lozenge is then 44
        // percent of that, so the three nest.
        var steps = Box(-100, -16, 100, 16) + Box(-72, -42, 72, 42) + Box(-44, -68, 44, 68) + Box(-16, -94, 16, 94);
        rows.Row(11, 160)
            .Sized(64)
            .Fill(steps, Brown)
            .Sized(70)
            .Fill(steps, Turquoise)
            .Sized(44)
            .Fill(Outlines.Lozenge, Cream);
    }

    [Item(29, Elegant | Pure | Retro, ByContest)]
    public static void Porcelain(Pen p)
    {
        var medallions = Ground(p, White).Repeat(256, 54);
        medallions.Around(4).At(40, -104, 64, -20).Scroll(Denim);
        // Starting at 45 degrees puts the leaves between the four scrolls. The peony comes last,
        // over the inner ends of both.
        medallions.Around(4, 45).At(0, -80, 66).Leaf(Blue);
        medallions.Peony(Blue.Mixed(Sky, 0.5));
    }

    [Item(30, Casual | Fresh | Sport, Free)]
    public static void SpeedChevrons(Pen p)
    {
        var zigzags = p.Row(9, 192).Row(11, 0, 160);
        // Each chevron is 194 wide on a step of 192, so neighbours overlap by 2 and join without a
        // gap. The colours lie one below another at the sides: -40 to 0, 14 to 30 and 42 to 49,
        // before the next row starts at 120.
        zigzags.Fill(Polygon("-97,-40 0,20 97,-40 97,0 0,60 -97,0"), Turquoise);
        zigzags
            .Fill(Polygon("-97,14 0,74 97,14 97,30 0,90 -97,30"), Coral)
            .Fill(Polygon("-97,42 0,102 97,42 97,49 0,109 -97,49"), Navy);
    }

    /// <summary>
    /// Covers the same 800 each way as the weaves do. It must come before the pattern, since it
    /// would hide whatever is already painted there.
    /// </summary>
    private static Pen Ground(Pen p, SKColor colour) => p.Fill(Box(-800, -800, 800, 800), colour);
}
