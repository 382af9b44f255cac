/*
 * Draws trimmings along one shared curve, Seam. Methods derive their bands and rows of motifs from
 * it by trimming, offsetting or widening, so a change to Seam moves every trim. Hanging pieces are
 * usually painted before the band that hides their tops.
 */
using static Velmira.Content.Trinkets.Form;
using static Velmira.Content.Trinkets.Look;
using static Velmira.Content.Trinkets.Paints;
using static Velmira.Content.Trinkets.Unlock;

namespace Velmira.Content.Trinkets;

/// <summary>Trimmings to lay along a hem or a seam.</summary>
internal static class Trims
{
    /// <summary>
    /// Reaches 330 to either side and sags from -34 at the ends to 10 in the middle.
    /// </summary>
    private static readonly Track Seam = Track.Sag(330, -34, 10);

    [Item(1, Sweet | Pure | Romantic, Free)]
    public static void Ruffle(Pen p)
    {
        p.Frill(Seam, 90, Blush);
        p.Cord(Seam, 14, Pink);
    }

    [Item(2, Simple | Pure | School | Office, Free)]
    public static void KnifePleats(Pen p)
    {
        // Pleats are 34 wide at the foot but only 28 apart, so each overlaps the next by about 6.
        // The band painted afterwards covers their tops.
        p.Along(Seam.Trimmed(14), 28)
            .Cel(Polygon("-15,0 15,0 18,88 -16,96"), Denim.Pale, pleat => pleat.Fill(Box(-20, 66, 20, 74), White));
        p.Cel(Seam.Offset(-8).Strip(18), Denim);
    }

    [Item(3, Wild | Casual | Western, Free)]
    public static void SuedeFringe(Pen p)
    {
        p.Fringe(Seam.Trimmed(6), 112, 12, Tan);
        p.Cel(Seam.Offset(-12).Strip(30), Tan.Shadow).Along(Seam.Offset(3).Trimmed(24), 56, 10).Concho();
    }

    [Item(4, Elegant | Ornate | Formal, 180)]
    public static void PearlSwags(Pen p)
    {
        // A swag spans 62 to each side, 124 in all, which equals the spacing, so neighbours meet.
        // The jewels below start at the untrimmed end and therefore hang at the joins.
        var swags = p.Along(Seam.Trimmed(62), 124);
        swags.Pearls(Track.Sag(62, 0, 44), 7);
        swags.Pearls(Track.Sag(62, 0, 76), 5.5);
        p.Cord(Seam, 9, Gold);
        p.Along(Seam, 124).At(0, 8, 22).Jewel(Outlines.Drop, Sky, Gold);
    }

    [Item(5, Warm | Elegant | Retro, 140)]
    public static void FurBand(Pen p) => p.Fur(Seam.Band(74), 18, White);

    [Item(6, Sweet | Elegant | Romantic, ByVideo)]
    public static void RoseGarland(Pen p)
    {
        p.Along(Seam.Trimmed(70), 120, 66).Around(4, 45).Leaf(Green);
        p.Along(Seam.Trimmed(70), 120, 25).Blossom(White);
        p.Along(Seam.Trimmed(10), 120, 42).Rose(Pink);
    }

    [Item(7, Cool | Sexy | HipHop, 120)]
    public static void StudsAndChains(Pen p)
    {
        p.Along(Seam.Trimmed(84), 160).Chain(Track.Sag(78, 10, 72), 8, Silver);
        p.Gloss(Seam.Offset(-18).Strip(38), Black).Along(Seam.Trimmed(18), 36, 12).Stud(Silver);
    }

    [Item(8, Casual | Fresh | Beach, 80)]
    public static void PompomBraid(Pen p)
    {
        // Shifts of -57, 0 and 57 within a step of 172 space the three colours almost evenly.
        foreach (var (index, colour) in new[] { Coral, Yellow, Turquoise }.Index())
            p.Along(Seam.Trimmed(74).Moved(index * 57 - 57, index == 1 ? 0 : -2), 172)
                .Rule("0,0 0,46", 4, Straw.Shadow)
                .At(0, 58, 25)
                .Pompom(colour);
        p.Cel(Seam.Offset(-14).Strip(30), Cream).Along(Seam, 22, 12).Fill(Outlines.Lozenge, Turquoise);
    }

    [Item(9, Casual | Simple | Sport, Free)]
    public static void RacingTape(Pen p) =>
        p.Cel(
            Seam.Strip(72),
            White,
            tape =>
            {
                // Offsets 0 and 58 with a width of 14 put the stripes on the two edges of the 72
                // wide tape; 36 is its middle.
                tape.Fill(Seam.Strip(14), Navy).Fill(Seam.Offset(58).Strip(14), Navy);
                tape.Along(Seam.Offset(36), 36).Fill(Polygon("-14,-14 2,-14 16,0 2,14 -14,14 0,0"), Red);
            }
        );

    [Item(10, Ornate | Elegant | Retro, ByTask)]
    public static void BrocadeTassels(Pen p)
    {
        p.Along(Seam.Offset(40).Trimmed(20), 66, 84).Tassel(Red);
        p.Gloss(Seam.Offset(-6).Strip(50), Gold);
        // The gold spans -6 to 44 and the red 1 to 37, which leaves a border of 7 on both sides;
        // 19 is the shared centre.
        p.Flat(Seam.Offset(1).Strip(36), Red).Along(Seam.Offset(19).Trimmed(30), 62, 22).CloudScroll(Gold);
    }
}
