/*
 * Paints fourteen necklaces, one method each, from back to front on a pen whose x = 0 is the
 * middle of the neck and whose y grows downwards. Chokers are cut from Throat, a short track high
 * on the neck; longer pieces hang on a track from Strand or on the chain that Pendant draws before
 * it returns the pen for the charm. A few give their own points to Track.Across instead. Whatever
 * is to cover a cord or band must be painted after it.
 */
using static Velmira.Content.Trinkets.Form;
using static Velmira.Content.Trinkets.Look;
using static Velmira.Content.Trinkets.Paints;
using static Velmira.Content.Trinkets.Unlock;

namespace Velmira.Content.Trinkets;

internal static class Necklaces
{
    /// <summary>
    /// Upper edge of the chokers. Strip hangs the band below it, so Offset with half the band's
    /// depth finds its middle, as 7.5 does for the studs on a band of 15.
    /// </summary>
    private static readonly Track Throat = Track.Sag(37, -18, -10);

    [Item(1, Elegant | Pure | Office | Formal, Free)]
    public static void PearlStrands(Pen p)
    {
        p.Pearls(Strand(42, 26), 5);
        p.Pearls(Strand(52, 58), 5.6);
    }

    [Item(2, Cool | Sexy | HipHop, Free)]
    public static void StuddedChoker(Pen p)
    {
        p.Both.Chain("34,-4 22,20 2,12", 2.8, Silver);
        p.Gloss(Throat.Strip(15), Black).Along(Throat.Offset(7.5).Trimmed(7), 12, 4.6).Stud(Silver);
        p.At(0, 14, 13).Metal(Outlines.Heart - Outlines.Heart.Scaled(0.55), Silver);
    }

    [Item(3, Sweet | Pure | School, ByVideo)]
    public static void RibbonBell(Pen p)
    {
        // The lace lies at 9 on a band 10 deep and is painted first, so the band covers its root
        // and the loops show below.
        p.Picot(Throat.Offset(9).Trimmed(3), 4.6, White);
        p.Gloss(Throat.Strip(10), Pink);
        p.At(0, -3, 28).Bow(Pink);
        p.At(0, 12, 10)
            .Metal(Outlines.Disc, Gold)
            .Rule("-96,-10 0,4 96,-10", 12, Gold.Contour)
            .Fill(Dot(0, 46, 18), Gold.Contour);
    }

    [Item(4, Fresh | Casual | Beach, Free)]
    public static void Beachcomber(Pen p)
    {
        p.Along(Strand(44, 52), 8, 4.2).Bead(Turquoise);
        p.At("-31,48 31,48", 11).Starfish(Coral);
        p.At(0, 68, 19, 180).Shell(Blush);
    }

    [Item(5, Wild | Warm | Western, 240)]
    public static void TurquoiseAndFeathers(Pen p)
    {
        p.Cord(Track.Across("0,58! 30,30 42,0"), 4, Brown);
        p.Both.At("18,45 26,35", 4.6).Bead(Coral);
        p.At(0, 62, 62).Fan(3, 152, 208).Feather(Cream, Brown);
        p.At(0, 60, 16).Concho();
    }

    [Item(6, Elegant | Simple | Retro, 280)]
    public static void JadeDisc(Pen p)
    {
        p.Cord(Track.Across("0,56! 30,30 42,0"), 3, Red);
        // Tassel, disc and beads go on in this order: the disc ends at 90 and covers the tassel's
        // head, and the bead at 55 hides where the cord meets the disc's top at 58.
        p.At(0, 88, 36).Tassel(Red);
        p.Gloss(Dot(0, 74, 16) - Dot(0, 74, 4.5), Green);
        p.At("0,55 12,48 -12,48", 4).Bead(Gold);
    }

    [Item(7, Ornate | Sexy | Formal, Free)]
    public static void GoldCollar(Pen p)
    {
        p.Along(Strand(44, 34).Trimmed(10), 13).At(0, 14, 14).Jewel(Outlines.Almond, Cream, Gold);
        p.Metal(Strand(43, 32).Taper(5, 11, 5), Gold);
        p.At(0, 60, 20).Jewel(Outlines.Drop, Emerald, Gold);
        p.At("0,33 -25,26 25,26", 7).Jewel(Outlines.Disc, Emerald, Gold);
    }

    [Item(8, Cool | Ornate | HipHop, ByVideo)]
    public static void StarMedallion(Pen p)
    {
        p.Chain(Strand(42, 26), 4.4, Gold);
        p.Chain(Strand(50, 80), 6, Gold);
        p.At(0, 100).Metal(Scalloped(16, 24), Gold).Flat(Dot(0, 0, 17), Black).Sized(15).Gem(Outlines.FivePoint, White);
    }

    [Item(9, Casual | Cool | Sport, 140)]
    public static void CoachWhistle(Pen p)
    {
        p.Cel(Track.Across("0,86! 28,44 42,0").Band(7), Blue).Stitch(Track.Across("0,86! 28,44 42,0"), 1.4, White);
        p.Metal(Dot(0, 91, 5) - Dot(0, 91, 2.6), Silver);
        p.At(0, 108, 100, 20)
            .Metal(Dot(-2, 0, 13) + Box(-2, -13, 32, -3, 2), Silver)
            .Fill(Box(6, -13, 13, -8), Black)
            .Fill(Dot(-2, 0, 5), Red);
    }

    [Item(10, Warm | Casual | School, 200)]
    public static void KnittedScarf(Pen p)
    {
        static void Plaid(Pen wool) => wool.Turned(8).Tartan(34, Wine, Cream);
        // The fringe shares the frame of the tail and starts at 118, while the tail ends at 122
        // and so covers the fringe's upper edge. The loop comes last and hides the tail's upper
        // end.
        p.At(24, 10, 100, -6).Fringe("-17,118 17,118", 22, 6, Red.Pale);
        p.At(24, 10, 100, -6).Cel(Box(-21, 0, 21, 122, 4), Red.Pale, Plaid).Fold("-2,20 2,110", 6);
        p.Cel(Sym("0,-22 42,-34! 60,-8 62,18 36,42 0,50"), Red.Pale, Plaid)
            .Fold("-56,-10 -10,14 50,-12", 8)
            .Fold("-46,22 6,32 58,10", 6);
    }

    [Item(11, Ornate | Elegant | Formal, ByContest)]
    public static void SapphireCascade(Pen p)
    {
        p.Both.Pearls("50,8 46,48 22,42", 2.8);
        p.Both.Pearls("28,34 24,66 4,60", 2.8);
        p.Along(Strand(43, 36), 10, 5.4).Gem(Outlines.Disc, Ice);
        p.Both.At(27, 80, 11).Jewel(Outlines.Drop, Blue, Silver);
        p.Both.At(48, 59, 9).Jewel(Outlines.Drop, Blue, Silver);
        p.At(0, 90, 15).Jewel(Outlines.Drop, Blue, Silver);
        p.At(0, 54, 21).Cluster(Oval(0, 0, 84, 100), Blue, Silver);
    }

    [Item(12, Sweet | Simple | Romantic, Free)]
    public static void HeartPendant(Pen p) =>
        Pendant(p, Gold).At(0, 10, 17).Metal(Outlines.Heart, Gold).At(-40, -30, 40).Glint();

    [Item(13, Sexy | Elegant | Retro | Romantic, ByVideo)]
    public static void RoseChoker(Pen p)
    {
        p.Picot(Throat.Offset(10).Trimmed(3), 5.4, Black);
        p.Both.Along("34,0 20,26 2,14", 5, 2.6).Bead(Black);
        p.Gloss(Throat.Strip(11), Wine);
        p.At(0, 34, 13).Jewel(Outlines.Drop, Red, Silver);
        p.At(0, 0, 19).LeafyRose(Red);
    }

    [Item(14, Pure | Fresh | Simple | Office, ByTask)]
    public static void MoonPendant(Pen p)
    {
        p.Cord(Strand(41, 24), 2.2, Silver);
        p.Along(Strand(41, 24).Trimmed(22), 18).At(0, 5, 6).Gem(Outlines.FivePoint, Ice);
        var charm = Pendant(p, Silver).At(0, 14);
        charm.Sized(17).Metal(Outlines.Moon, Silver);
        charm.At(6, -2, 8).Gem(Outlines.Disc, Sky);
    }

    /// <summary>
    /// The three points run from the middle outwards and are mirrored. The outer end lies at reach
    /// - 42, so a wider strand also starts lower: Strand(52, 58) gives 0,58, 35.36,41.76 and 52,10,
    /// while a reach of 42 ends at y = 0.
    /// </summary>
    private static Track Strand(double reach, double lowest) =>
        Track.Across($"0,{lowest} {reach * 0.68},{lowest * 0.72} {reach},{reach - 42}");

    /// <summary>Draws a fine chain, and returns the pen for what hangs from it.</summary>
    private static Pen Pendant(Pen p, SKColor metal)
    {
        // The chain comes to its lowest point at 66, 2 above the returned pen, so callers shift
        // the charm down from there: the heart by 10, the moon by 14.
        p.Cord(Track.Across("0,66! 29,40 42,0"), 2.8, metal);
        return p.At(0, 68);
    }
}
