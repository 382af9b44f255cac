/*
 * Paints twenty pieces of headwear, one method each, with x = 0 as the middle of the head and y
 * growing downwards. Later strokes cover earlier ones, so the pieces are built from back to front,
 * and three designs take a second pen, back, for the parts that belong behind the rest. Filling a
 * shape returns a pen confined to that shape, so a chained pattern or panel may overrun the
 * outline and still ends at it. Band and Cap hold what the hair bands and the two peaked caps
 * share; ears go under a band, badges over a cap.
 */
using static Velmira.Content.Trinkets.Form;
using static Velmira.Content.Trinkets.Look;
using static Velmira.Content.Trinkets.Paints;
using static Velmira.Content.Trinkets.Unlock;

namespace Velmira.Content.Trinkets;

internal static class Headwear
{
    /// <summary>Where a hair band lies, from ear to ear.</summary>
    private static readonly Track Arch = Track.Across("0,-84 88,-62 140,0 152,56");

    [Item(1, Sweet | Pure | School, Free)]
    public static void BowBand(Pen p)
    {
        Band(p, Red);
        p.At(66, -84, 88, 20).Bow(Red, 0.6, satin => satin.Repeat(38, 5, 110).Fill(Outlines.Disc, White));
    }

    [Item(2, Elegant | Casual | Retro | School, Free)]
    public static void Beret(Pen p)
    {
        p.Cel(Box(20, -158, 33, -120, 6), Wine.Mixed(Red, 0.5));
        p.Cel("-140,-14! -150,-64 -80,-118 30,-134 138,-96 204,-18 194,26 154,30! 84,-18 -20,-40", Wine.Mixed(Red, 0.5))
            .Shine("-120,-72 -60,-106 20,-116", 14, 0.3)
            .Fold("50,-56 120,-26 176,8", 12);
        p.Cel(((Track)"-140,-32 -24,-54 86,-30 158,20").Strip(20), Wine);
        p.At(112, -58, 17).Cluster(Outlines.Disc, Gold, Gold);
    }

    [Item(3, Ornate | Elegant | Formal, 520)]
    public static void Tiara(Pen p)
    {
        var circlet = Track.Across("0,-68 64,-60 118,-32");
        p.Both.At(84, -74, 36, -10).Scroll(Gold);
        p.Both.At(40, -96, 46, -36).Scroll(Gold);
        p.Metal(Outlines.Almond.Scaled(0.66, 0.46).Moved(0, -112).Rim(7), Gold);
        p.At("0,-164 60,-140 -60,-140 110,-102 -110,-102", 8).Pearl();
        p.Metal(circlet.Taper(4, 15, 17, 15, 4), Gold);
        p.Along(circlet.Trimmed(26), 18, 5.4).Pearl();
        p.At(0, -110, 27).Gem(Outlines.Drop, Pink);
        p.At(-26, -132, 16).Glint();
    }

    [Item(4, Fresh | Casual | Beach, Free)]
    public static void SunHat(Pen p, Pen back)
    {
        static void Plait(Pen straw) => straw.Row(14, 0, 17).Stitch(Track.Sag(300, 40, -80), 1.6, Tan);
        // The hind brim and the hat get the same turn of -6 on two separate pens; change one
        // without the other and the brim no longer lines up.
        back.Turned(-6).Cel(Oval(0, 26, 286, 92), Straw.Shadow, Plait);
        var hat = p.Turned(-6);
        hat.Cel(Sym("0,-84 170,-56 268,-6 286,30! 200,4 100,-8 0,-10"), Straw, Plait);
        hat.Cel(Sym("0,-168 84,-152 130,-100 142,-44! 0,-46"), Straw, Plait);
        hat.Gloss(Track.Sag(136, -82, -78).Strip(36), Sky, ribbon => ribbon.Stripes(26, 9, White));
        hat.At(104, -64, 66).Fan(2, 70, -40).Leaf(Green);
        hat.At(104, -64, 44).Hibiscus(Coral);
    }

    [Item(5, Casual | Cool | Sport, Free)]
    public static void BaseballCap(Pen p)
    {
        Cap(p, White, Navy.Mixed(Blue, 0.5));
        p.At(0, -78, 32).Gloss(Outlines.FivePoint, Red);
    }

    [Item(6, Wild | Cool | Western, 380)]
    public static void CowgirlHat(Pen p, Pen back)
    {
        back.Cel(Sym("0,-40 240,-84! 244,-20 170,50 0,70"), Brown);
        p.Cel(Sym("0,-178 50,-196 98,-176 122,-110 136,-30! 0,-20"), Tan).Both.Fold("46,-180 62,-140 60,-100", 16);
        p.Cel(Track.Sag(130, -76, -62).Strip(26), Brown).Along(Track.Sag(100, -58, -49), 50, 11).Concho();
        // The front brim goes on last because it closes over the hat band: in the middle the band
        // hangs from -62 to -36, and the brim begins at -38.
        p.Cel(Sym("0,-38 120,-46 190,-76 238,-112! 252,-70 200,-22 110,-4 0,6"), Tan)
            .Stitch(Track.Across("0,-3 110,-13 194,-31 240,-74"), 2.4, Cream);
    }

    [Item(7, Warm | Sweet | Casual, 220)]
    public static void BobbleHat(Pen p)
    {
        p.At(0, -190, 48).Pompom(White);
        p.Cel(Sym("0,-164 90,-142 148,-76 164,0! 0,-20"), Pink, wool => wool.At(0, -80).Knit(22, Pink, 180))
            .Along(Track.Sag(130, -70, -96), 52, 17)
            .Fill(Outlines.Heart, White);
        // The ribs follow the middle of the cuff: the strip is 48 deep, and the second track lies
        // 24 below the first, at -4 and -34 instead of -28 and -58.
        p.Cel(Track.Sag(166, -28, -58).Strip(48).Grown(6), Cream)
            .Along(Track.Sag(160, -4, -34), 18)
            .Line("0,-30 0,30", 4, Straw.Shadow);
    }

    [Item(8, Pure | Sweet | Romantic, 340)]
    public static void FlowerCrown(Pen p)
    {
        var wreath = Track.Across("0,-62 84,-46 150,10");
        p.Along(wreath, 44, 52).Fan(2, -30, 140).Leaf(Green);
        // Roses sit 72 apart along the wreath. Trimming 36, half a step, off the ends puts the
        // daisies and blossoms into the gaps between them.
        p.Along(wreath.Trimmed(36).Offset(-6), 72, 24).Daisy(White, 9);
        p.Along(wreath, 72, 31).Rose(Pink);
        p.Along(wreath.Trimmed(36).Offset(22), 72, 12).Blossom(Lilac);
    }

    [Item(9, Elegant | Ornate | Retro, 420)]
    public static void PeonyHairpin(Pen p)
    {
        var pin = p.At(122, -40);
        pin.Fan(2, 34, 58).Cord("0,30 0,-116", 7, Gold);
        pin.Fan(2, 34, 58).At(0, -118, 10).Bead(Green);
        foreach (var (x, length) in new[] { (34, 110), (52, 140), (70, 96) })
        {
            pin.Pearls($"{x},10 {x},{length}", 4.4);
            pin.At(x, length, 54).Tassel(Red);
        }
        pin.Sized(82).Fan(3, -80, 100).Leaf(Gold);
        pin.Sized(50).Peony(Red);
        pin.At(-50, -38, 22).Blossom(Pink);
    }

    [Item(10, Wild | Sexy | Sweet, 260)]
    public static void LeopardEars(Pen p)
    {
        p.Both.At(88, -66, 100, 28).Cel(Sym("0,-92! 34,-52 46,6! 0,0"), Gold.Pale, hide => hide.LeopardSpots(34, 100));
        // The inner ear shares place and turn with the outer one and differs in size, 56 against
        // 100, so move both together. The band comes last and hides the feet of the two.
        p.Both.At(88, -66, 56, 28).Flat(Sym("0,-92! 30,-52 40,6! 0,0"), Blush);
        Band(p, Black);
    }

    [Item(11, Cool | Casual | HipHop, 300)]
    public static void Headphones(Pen p)
    {
        p.Gloss(Track.Across("0,-112 96,-86 156,-10 168,80").Band(22), Black);
        p.Gloss(Track.Across("0,-112 60,-103 96,-86").Band(32), Violet);
        var cups = p.Both.At(156, 118, 100, 4);
        cups.Cel(Box(-24, -58, 14, 58, 19), Black);
        cups.Gloss(Box(2, -48, 40, 48, 19), Violet).At(22, 0, 22).Fill(Outlines.Bolt.Scaled(0.8, 1), Lime);
    }

    [Item(12, Simple | Elegant | Office, Free)]
    public static void PearlSlides(Pen p)
    {
        p.At(106, -12, 100, -28).Metal(Box(-44, -5, 44, 5, 5), Gold);
        p.At(106, -12, 100, -28).Pearls("-34,0 34,0", 9);
        p.At(120, 18, 100, -14).Metal(Outlines.Drop.Turned(-90).Scaled(0.42, 0.2).Rim(6), Gold);
        p.At(146, 12, 10).Gem(Outlines.Disc, Ice);
    }

    [Item(13, Pure | Ornate | Formal | Romantic, ByContest)]
    public static void BridalVeil(Pen p, Pen back)
    {
        var tulle = Sym("0,-110 130,-80 210,120 280,420 320,590! 220,630 110,610 0,640");
        back.Cel(tulle, White.Sheer(0.72)).Both.Fold("130,-40 196,300 220,626", 18).Fold("80,0 110,300 110,606", 16);
        // The lace follows the hem of the long layer a few units above its edge, 606 against 610
        // at x = 110, so a change to the hem in tulle has to be made here too.
        back.Picot(Track.Across("0,636 110,606 220,626 316,588"), 13, White);
        back.Cel(Sym("0,-116 140,-84 216,90 262,300! 150,350 0,360"), White.Sheer(0.6))
            .Both.At("200,200 170,90 226,270", 12)
            .Glint();
        p.Along(Arch.Trimmed(60), 34, 40).Fan(2, -40, 40).Leaf(Silver);
        p.Pearls(Arch.Trimmed(30), 8);
        p.Both.At(132, -14, 32).Rose(White);
        p.At(0, -90, 24).Cluster(Outlines.Drop, Ice, Silver);
    }

    [Item(14, Sweet | Warm | Romantic, ByVideo)]
    public static void BunnyEars(Pen p)
    {
        Form ear = Sym("0,-204 26,-170 36,-100 18,0! 0,0");
        p.At(-52, -72, 100, -12).Cel(ear, White).At(0, -14, 76).Fill(ear.Scaled(0.72, 1), Blush);
        // This ear is folded: the intersection with the box cuts off everything above -130 of an
        // ear that reaches -204, and the next shape, drawn in the same frame, supplies the bent
        // tip. The other ear stays whole, so Both can't draw the pair.
        p.At(52, -72, 100, 14).Cel(ear & Box(-50, -130, 50, 10), White).At(0, -14, 76).Fill(ear.Scaled(0.72, 1), Blush);
        p.At(52, -72, 100, 14).Cel("-34,-124! -10,-156 50,-146 92,-92 40,-100", White);
        Band(p, Pink);
        p.At(-66, -72, 42, -20).Bow(Pink, tails: 0);
    }

    [Item(15, Sexy | Elegant | Retro | Formal, ByVideo)]
    public static void Fascinator(Pen p)
    {
        var hat = p.At(86, -72, 100, 26);
        hat.Inside("-110,0 0,-20 90,10 70,84 -20,104 -110,64").Net(15, 1.6, Black);
        hat.At(20, -20, 160).Fan(3, -16, 36).Feather(Black, Wine);
        hat.Gloss(Sym("0,-50 60,-42 70,-28! 76,14! 0,30"), Black).Fill(Oval(0, -32, 66, 16), Grey.Sheer(0.3));
        hat.Pearls(Track.Sag(72, 10, 26), 5.5);
        hat.At(26, -10, 34).Rose(Red);
    }

    [Item(16, Cool | Wild | HipHop, ByTask)]
    public static void StuddedCap(Pen p)
    {
        Cap(p, Black, Black);
        p.Along(Track.Sag(140, -22, -46), 28, 9).Stud(Gold);
        p.At(0, -92, 32).Crown(Fuchsia);
        p.At("108,8 128,14").Metal(Oval(0, 0, 8, 15).Rim(4), Gold);
    }

    [Item(17, Fresh | Cool | Beach | Office, ByTask)]
    public static void Sunglasses(Pen p)
    {
        var glasses = p.At(0, -44);
        glasses.Both.Cord("118,-8 146,26 154,64", 9, Cream);
        glasses.Cord("-16,-10 0,-16 16,-10", 9, Cream);
        Form lens = "12,-16 60,-30 128,-30! 116,16 72,40 28,26";
        // Frame and glass come from the same lens, grown by 4 and shrunk by 7, which leaves a rim
        // 11 wide all round.
        glasses.Both.Gloss(lens.Grown(4), Cream);
        glasses.Both.Flat(lens.Grown(-7), Violet.Mixed(Black, 0.5)).Fill(Oval(70, 42, 70, 30), Coral.Sheer(0.7));
        // Row sets the glints 136 apart without mirroring them, so both lenses catch the light
        // from the same side, where Both would flip one.
        glasses.Row(2, 136).Shine("-14,22 8,-20", 12, 0.6).Shine("4,24 24,-14", 5, 0.6);
    }

    [Item(18, Pure | Fresh | School | Beach, ByLevel)]
    public static void SailorHat(Pen p)
    {
        var hat = p.At(-14, -64, 100, -10);
        hat.At(-118, 0, 50, 24).Bow(Navy, tails: 2);
        hat.Cel(Sym("0,-92 100,-82 158,-48 120,-4! 0,0"), White).Line(Track.Sag(150, -52, -36), 3);
        hat.Cel(Track.Sag(122, -14, -22).Strip(36), Navy).Row(2, 0, 20).Rule(Track.Sag(130, 5, -4), 3, White);
        hat.At(0, -48, 24).Anchor(Gold);
    }

    [Item(19, Warm | Pure | School, ByTask)]
    public static void Earmuffs(Pen p)
    {
        p.Cel(Track.Across("0,-104 94,-80 150,-6 162,80").Band(20), Sky, wool => wool.Turned(40).Stripes(24, 8, White));
        p.Both.Fur(Oval(158, 132, 36, 52), 13, White);
        p.Both.At(160, 130, 24).Snowflake(Sky);
    }

    [Item(20, Wild | Ornate | Western, ByContest)]
    public static void FeatherCirclet(Pen p)
    {
        var circlet = Track.Sag(152, 4, 16);
        p.At(146, 14, 150).Fan(3, 146, 182).Feather(Cream, Turquoise);
        p.At(140, 6, 130).Fan(2, 8, 34).Feather(Coral.Pale, Brown);
        // The strip hangs from its track, so raising the track by its depth of 22 puts its lower
        // edge back on circlet. Half of that, 11, centres the lozenges, and the drops further down
        // hang from circlet itself.
        p.Cel(circlet.Moved(0, -22).Strip(22), Tan)
            .Along(circlet.Moved(0, -11), 20, 10)
            .Fill(Outlines.Lozenge, Turquoise);
        p.Along(circlet.Trimmed(90), 24).At(0, 9, 8).Metal(Outlines.Drop, Gold);
        p.At(142, -2, 25).Concho();
    }

    /// <summary>
    /// Widths run from ear to ear: 7 at the ends, 21 over the top of the head.
    /// </summary>
    private static void Band(Pen p, SKColor colour) => p.Gloss(Arch.Taper(7, 17, 21, 17, 7), colour);

    /// <summary>
    /// Draws button, crown and peak in that order, each covering the edge of the one before. The
    /// side panels take the colour of the peak, which leaves the crown colour to the front;
    /// StuddedCap passes Black for both, so there the grey stitching alone marks the panels.
    /// </summary>
    private static void Cap(Pen p, SKColor crown, SKColor peak)
    {
        p.Cel(Oval(0, -140, 16, 9), peak);
        p.Cel(Sym("0,-138 88,-120 146,-62 164,14! 0,-16"), crown)
            .Both.Fill("20,-140! 84,-90 104,-10! 180,20! 180,-140!", peak)
            .Stitch("10,-134 74,-88 94,-16", 2, Grey);
        p.Gloss(Sym("0,-36 96,-24 160,6! 170,36! 100,16 0,12"), peak)
            .Stitch(Track.Across("0,2 100,6 156,24"), 2, peak.Pale);
    }
}
