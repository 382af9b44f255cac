/*
 * Paints twenty-four shoes, one method each, by calling a body from Lasts and then adding
 * trimmings in the order in which they overlap; a few lay parts underneath before that call. The
 * pen a closed body returns is confined to the upper, so toe caps, cuffs and straps drawn on it
 * may overshoot and are cut to the shoe. Bows, rings and laces that stand out are drawn from p,
 * which still has the whole space.
 */
using static Velmira.Content.Trinkets.Form;
using static Velmira.Content.Trinkets.Paints;

namespace Velmira.Content.Trinkets;

/// <summary>Each of the <see cref="Shoes"/> from the side, under the same name: a shoe is known by its profile.</summary>
internal static class ShoeProfiles
{
    public static void MaryJanes(Pen p)
    {
        p.Slipper(Wine.Mixed(Red, 0.4), Wine.Shadow, heel: 16);
        p.Cord("22,58 10,16 -6,6 -14,24", 12, Wine.Mixed(Red, 0.4));
        p.At(21, 54, 8).Bead(Gold);
    }

    public static void AnkleStrapPumps(Pen p)
    {
        p.Pump(Cream.Pale, Lasts.Stiletto, Tan.Pale);
        p.AnkleStrap(Cream.Pale).Sized(10).Buckle(Gold);
        p.At(-52, 56, 30, -28).Bow(Cream.Pale, tails: 0.5);
    }

    public static void Trainers(Pen p) => p.Sneaker(-12, White, Sky, Pink);

    public static void BlackCourts(Pen p)
    {
        // With a stiletto the heel takes the leather, so Tan shows in the sole and, shaded, at the
        // heel's tip.
        p.Pump(Black, Lasts.Stiletto, Tan);
        p.At(-56, 66, 17, -24).Buckle(Gold);
    }

    public static void FlowerSandals(Pen p)
    {
        p.Sandal(Straw);
        p.Cord("70,78 66,30 70,-8", 9, Turquoise);
        p.Cord("-66,70 -44,34 -10,44 10,84", 9, Turquoise);
        p.At(40, -14).Gloss(Oval(0, 0, 34, 11).Rim(9), Turquoise);
        p.At(-46, 32, 34).Hibiscus(Coral);
    }

    public static void CombatBoots(Pen p)
    {
        p.FlatBoot(-90, Black, Grey).Stitch("-94,74 94,74", 2.2, Silver).Line("36,-84 36,-6 -10,44 -14,80", 3, Grey);
        p.Along("18,-72 18,-30 2,10 -26,32", 20).Cord("0,-8 3,12", 5, Silver);
    }

    public static void CowgirlBoots(Pen p)
    {
        var boot = p.HeeledBoot(-160, 18, Tan, Lasts.BlockHeel);
        // The outline overshoots the upper at toe, back and sole and is cut to it, which leaves
        // brown leather on the foot and tan on the shaft.
        boot.Gloss("-120,100! -30,-10! 14,-30! 40,-6 100,-34! 110,110!", Brown);
        boot.At(46, -96).Both.Stitch("0,64 8,26 26,2 20,-22 12,-12", 2.2, Cream);
        boot.At(46, -126, 18).Flat(Outlines.FivePoint, Turquoise);
        boot.Cord("-14,-2 34,10 96,-14", 11, Tan);
        p.At(34, 10, 15).Concho();
    }

    public static void SnowBoots(Pen p)
    {
        p.FlatBoot(-70, Tan.Pale, Cream).Stitch("-96,64 -40,50 30,56 96,40", 2.2, Brown);
        p.At(40, -50).Fan(2, -14, 20).Cord("0,0 0,44", 4, Pink);
        p.At("24,0 54,4", 17).Pompom(Blush);
        // Comes last, since the fur has to cover both the boot's opening at -70 and the start of
        // the ties at -50; it spans -88 to -42.
        p.Fur(Box(0, -88, 98, -42, 20), 12, White);
    }

    public static void ScarletStilettos(Pen p)
    {
        p.Pump(Red, Lasts.Stiletto, Black);
        p.Cord("10,34 -2,-26 8,-84", 8, Red);
        p.Cord("-28,40 8,-22 56,-84", 8, Red);
        // The strap follows the crossed cords, whose ends at y = -84 it covers.
        p.AnkleStrap(Red);
        p.At(0, -10, 10).Jewel(Outlines.Disc, White, Gold);
    }

    public static void CrystalSlippers(Pen p)
    {
        p.Pump(Sky.Pale, Lasts.Stiletto, Silver).At("70,-14 30,22 -14,74 -76,86", 12).Glint();
        p.Pearls("74,-62 40,-70 10,-84", 6);
        p.At(34, -54, 13).Gem(Outlines.Drop, Sky);
        p.At(-54, 56, 26, -20).Cluster(Outlines.Heart, Sky, Silver);
    }

    public static void PennyLoafers(Pen p)
    {
        p.Slipper(Brown, Ink.Pale.Shadow, heel: 16);
        p.Gloss("-90,56! -54,34 -8,6! 8,20 4,50! -40,58", Brown).Stitch("-80,54 -40,53 0,44", 1.8, Straw);
        p.Cel(Polygon("-36,22 -20,12 4,66 -14,68"), Brown.Shadow);
        p.Chain("-24,24 -14,48", 7, Gold);
    }

    public static void BalletRibbons(Pen p)
    {
        // One ribbon is painted before the slipper, which hides its lower end, and one after it,
        // so they seem to wind round the ankle. The bow then covers both upper ends, at 36,-76 and
        // 44,-76.
        p.Gloss(((Track)"70,26 24,-14 66,-50 36,-76").Taper(10, 7, 12, 8), Blush.Shadow);
        p.Slipper(Blush, Blush.Shadow, heel: 0);
        p.Gloss(((Track)"24,50 66,0 20,-40 44,-76").Taper(11, 12, 7, 10), Blush);
        p.At(40, -76, 38, -10).Bow(Pink, tails: 1);
        p.At(-48, 38, 20, -16).Bow(Pink);
    }

    public static void KneeBoots(Pen p)
    {
        var leather = Wine.Mixed(Black, 0.35);
        // The cuff is wider than the shaft, -14 to 106 against -0.8 to 96, and begins above its
        // top, so the confined pen trims it to the leg.
        p.HeeledBoot(-210, 22, leather, Lasts.BlockHeel)
            .Gloss(Track.Sag(60, -226, -214).Moved(46, 0).Strip(42), leather);
        p.At("74,-188 72,-152 66,-122 60,-92", 6.5).Bead(Gold);
    }

    public static void EmbroideredSlippers(Pen p)
    {
        // The gold rule repeats the points of the slipper's top line and is 11 wide; the half that
        // falls outside the upper is cut off.
        p.Slipper(Red, White).Rule("-44,36 -10,50 40,44 88,14", 11, Gold).At(52, 64, 19).CloudScroll(Gold);
        p.At(-54, 62, 40).Fan(2, -80, 90).Leaf(Mint);
        p.At(-54, 60, 23).Peony(Pink);
        p.At(52, -6, 100, -6).Gloss(Oval(0, 0, 38, 14).Rim(5), Red);
        p.At(18, 2, 50, 14).Tassel(Red);
        p.At(18, 2, 7).Bead(Mint);
    }

    public static void HighTops(Pen p) => p.Sneaker(-64, Violet, Lime, Black);

    public static void LeopardBooties(Pen p)
    {
        p.HeeledBoot(-96, 4, Gold.Pale, Lasts.Stiletto, hide => hide.LeopardSpots(38, 130))
            .Gloss(Dot(-104, 96, 46), Black);
        p.At(42, -96).Gloss(Track.Sag(37, -2, 6).Strip(16), Black);
        p.At(52, -82, 12).Buckle(Gold);
    }

    public static void GoldenGladiators(Pen p)
    {
        p.Sandal(Tan);
        p.Cord("82,70 78,0 86,-110", 8, Gold);
        p.Cord("-46,88 -54,52 -38,42", 8, Gold);
        p.Cord("4,86 -4,36 -8,18", 8, Gold);
        // The rings are centred on x = 50 and reach 36 to the left, to 14, where the front cord
        // climbs; the beads at x = 14 sit on those crossings.
        p.At("50,-22 50,-66 50,-110").Gloss(Oval(0, 0, 36, 11).Rim(8), Gold);
        p.Cord("-48,46 -6,18 14,-22 14,-110", 8, Gold);
        p.At("-46,44 -6,18 14,-20 14,-64 14,-108", 9).Bead(Turquoise);
    }

    public static void DollPlatforms(Pen p)
    {
        // Goes under the pump. The second box is as wide as the foot of BlockHeel, 54 to 86, and
        // lengthens it to 114, level with the platform.
        p.Cel(Box(-96, 84, -4, 114, 10) + Box(54, 90, 86, 114, 3), White);
        p.Pump(Lilac, Lasts.BlockHeel, White);
        p.Cord("-4,52 -18,16 0,4", 10, Lilac);
        p.AnkleStrap(Lilac).Sized(13).Jewel(Outlines.Heart, Pink, Gold);
        p.At(-54, 54, 40, -24).Bow(White, tails: 0.5);
        p.At(-54, 54, 12, -24).Jewel(Outlines.Heart, Pink, Gold);
    }

    public static void ThighBoots(Pen p)
    {
        // Stands for two places at once, so strap and buckle are each drawn at -240 and -206.
        var straps = p.HeeledBoot(-260, 30, Black, Lasts.Stiletto).At("48,-240 48,-206");
        straps.Gloss(Track.Sag(60, -4, 5).Strip(15), Wine);
        straps.At(14, 12, 13).Buckle(Silver);
        p.Chain("10,-44 44,-16 80,-46", 6, Silver);
    }

    public static void RainBoots(Pen p)
    {
        p.FlatBoot(-120, Yellow, White, rubber => rubber.Repeat(48, 6.5, 140).Fill(Outlines.Disc, White));
        p.At(49, -122).Gloss(Track.Sag(46, 0, 8).Strip(18), Sky);
        p.At(70, -100, 26).Daisy(White);
    }

    public static void ButtonBoots(Pen p)
    {
        p.Frill("82,-122 42,-116 4,-122", 24, White);
        p.HeeledBoot(-120, 8, Cream, Lasts.BlockHeel).Gloss("-120,110! -46,36! -6,44 44,-6 100,-48! 110,110!", Brown);
        p.Along("52,-100 46,-50 10,16", 25, 6.5).Bead(Brown);
    }

    public static void Espadrilles(Pen p)
    {
        p.Pump(White, Lasts.Wedge, Straw, canvas => canvas.Turned(60).Stripes(17, 7, Blue));
        // The cut-out keeps the braid off the upper that is already painted. Eleven rows 9 apart
        // around y = 52 run from 7 to 97 and fill the wedge.
        p.Inside(Lasts.Wedge - (Form)"-30,100! 6,82 34,44 62,14 96,0! 96,-20! -30,-20!")
            .Row(11, 0, 9)
            .At(0, 52)
            .Stitch("-20,0 90,0", 2, Tan);
        p.AnkleStrap(White).At(-26, 0, 30, -10).Bow(White);
    }

    public static void FringedMoccasins(Pen p)
    {
        p.FlatBoot(-104, Tan, Brown)
            .Stitch("-92,58 -50,52 4,30", 2.2, Cream)
            .At(-52, 40, 13, 70)
            .Flat(Outlines.Lozenge, Turquoise);
        // The lowest tier comes first and each later one overlaps the one below: the tiers are 36
        // apart and the fringe is 44 long. The brown strip then covers the root of the top tier.
        foreach (var tier in p.At("50,-20 50,-56 50,-92"))
            tier.Fringe(Track.Sag(39, 0, 4), 44, 9, Tan.Pale);
        p.At(49, -106)
            .Cel(Track.Sag(46, 0, 7).Strip(20), Brown)
            .Row(7, 13)
            .At(0, 15, 8)
            .Fill(Outlines.Lozenge, Turquoise);
    }

    public static void RoseVineHeels(Pen p)
    {
        p.Pump(Emerald, Lasts.Stiletto, Gold);
        // Leaves, then vine, then roses, so the flowers lie on top.
        p.At("54,-66 20,-88 46,-112", 30).Fan(2, -50, 120).Leaf(Gold);
        p.Cord("80,-50 44,-70 16,-92 50,-112 66,-132", 6, Gold);
        p.At("16,-90 66,-130", 16).Rose(Blush);
        p.At(-54, 56, 30).LeafyRose(Blush);
    }
}
