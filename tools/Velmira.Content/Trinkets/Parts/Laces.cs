/*
 * Draws twenty laces, either as edgings that follow the curve Hem or as nets and rounds centred on
 * the origin. Edging builds a scalloped band and calls the recipe's motif once for each scallop.
 * Bound and Ground paint the border of a net and return a pen clipped to Petticoat, on which the
 * recipe lays its pattern. LacePart paints a lace before the dress, so the dress covers its upper
 * part, and it places the lace by the lowest point painted, so a deeper lace also lands
 * differently.
 */
using static Velmira.Content.Trinkets.Form;
using static Velmira.Content.Trinkets.Look;
using static Velmira.Content.Trinkets.Paints;
using static Velmira.Content.Trinkets.Unlock;

namespace Velmira.Content.Trinkets;

/// <summary>Edgings that hang below a hem, and nets that show through a hole.</summary>
internal static class Laces
{
    /// <summary>
    /// Runs from -620,-170 through 0,-90 to 620,-170. Offset and Strip measure downwards from it,
    /// so edgings give their depths as distances below the hem.
    /// </summary>
    private static readonly Track Hem = Track.Sag(620, -170, -90);
    /// <summary>
    /// Ends at 690,400 and dips to 0,540, the lower points of Petticoat. Change both together, or
    /// the band and picots leave the edge of the net.
    /// </summary>
    private static readonly Track Sweep = Track.Sag(690, 400, 540);

    /// <summary>Nets are cut like a petticoat, so that they look finished where they show below a skirt.</summary>
    private static readonly Form Petticoat = Sym("0,-530 150,-550! 350,-260 540,90 690,400! 414,494 0,540");

    [Item(1, Pure | Sweet | Romantic, Free)]
    public static void DaisyEdging(Pen p) => Edging(p, White, 124, scallop => scallop.Sized(66).Daisy(White, 9));

    [Item(2, Simple | Pure | School, Free)]
    public static void Broderie(Pen p)
    {
        // Kept in a variable because the same places are used again below. Trimming 50, half the
        // step of 100, sets the first scallop half a step in from the end.
        var scallops = p.Along(Hem.Offset(170).Trimmed(50), 100, 54).Flat(Scalloped(14, 100), Cream);
        p.Cel(Hem.Strip(170), Cream).Along(Hem.Offset(96), 26, 6).Flat(Outlines.Disc, Tan.Pale);
        // The inner discs go over the lower edge of the strip, so that band and scallops look like
        // one cloth before the eyelets are painted.
        scallops.Fill(Dot(0, 0, 78), Cream).At(0, -16).Fan(5, -72, 72).At(0, 52, 24).Flat(Outlines.Drop, Tan.Pale);
        p.Stitch(Hem.Offset(70), 3.4, Cream.Contour);
    }

    [Item(3, Sexy | Cool | HipHop, Free)]
    public static void Fishnet(Pen p) => Bound(p, Black).Net(48, 7, Black);

    [Item(4, Sexy | Elegant | Formal, 160)]
    public static void BlackRoseEdging(Pen p) =>
        Edging(p, Black, 156, scallop => scallop.Sized(62).LeafyLace(Black.Mixed(Grey, 0.4)));

    [Item(5, Sweet | Romantic, Free)]
    public static void HeartEdging(Pen p) =>
        Edging(p, Blush, 124, scallop => scallop.Sized(56).Flat(Outlines.Heart - Outlines.Heart.Scaled(0.5), Pink));

    [Item(6, Pure | Simple | Office, Free)]
    public static void DottedNet(Pen p) => Ground(p, White).Repeat(110, 11, 700).Flat(Outlines.Disc, White);

    [Item(7, Elegant | Ornate | Romantic, 180)]
    public static void RoseNet(Pen p) => Ground(p, White).Repeat(260, 60, 700).Tossed(0, 180, 0.05).LeafyLace(White);

    [Item(8, Sweet | Fresh | Romantic, 140)]
    public static void TulleTiers(Pen p)
    {
        // The longest goes first and each next one is 90 shorter, so every tier shows below the
        // one above it.
        foreach (var depth in new[] { 330, 240, 150 })
            p.Frill(Hem.Trimmed(40), depth, Pink.Pale.Sheer(0.6));
        p.Along(Hem.Offset(190).Trimmed(130), 90, 12).Tossed(500, 0).Glint();
    }

    [Item(9, Ornate | Elegant | Formal, ByVideo)]
    public static void GoldGuipure(Pen p) =>
        Edging(
            p,
            Gold,
            156,
            scallop =>
            {
                // The leaves stand at 120, 150, 180, 210 and 240 degrees about one point, and the
                // pearl then covers that point.
                scallop.At(0, -44, 118).Fan(5, 120, 240).Leaf(Gold);
                scallop.At(0, -44, 20).Pearl();
                scallop.At(0, 132, 24).Gem(Outlines.Drop, Cream);
            }
        );

    [Item(10, Casual | Wild | Western, 100)]
    public static void KnottedFringe(Pen p)
    {
        p.Along(Hem.Offset(150), 56, 130).Tassel(Straw);
        // Trimming 28, half the step of 56, puts each pair of cords between two tassels. They
        // spread to 28 at depth 40 + 55 = 95, where the beads cover the meeting with the next
        // pair, and close again at 150, where the tassels hang.
        p.Along(Hem.Offset(40).Trimmed(28), 56).Both.Cord("0,0 28,55 0,110", 9, Straw);
        p.Along(Hem.Offset(95), 56, 10).Bead(Turquoise);
        p.Cel(Hem.Strip(44), Tan).Stitch(Hem.Offset(22), 4, Cream);
    }

    [Item(11, Warm | Casual | Retro, 100)]
    public static void CrochetFans(Pen p)
    {
        // The lowest row goes first, so that upper fans overlap lower ones. The middle row is
        // trimmed by 104 and not 52, which shifts it half a repeat.
        foreach (var (drop, wool) in new[] { (160, Coral.Pale), (100, Cream), (40, Mint) })
        foreach (var fan in p.Along(Hem.Offset(drop).Trimmed(drop == 100 ? 104 : 52), 104, 66))
            fan.Fan(7, -78, 78).Cel(Oval(0, 62, 15, 38), wool).Fill(Oval(0, 70, 4, 14), wool.Contour);
        p.Along(Hem.Offset(34), 22, 20).Turned(60).Cel(Oval(0, 0, 100, 56), Cream);
    }

    /// <summary>
    /// The first stretch widens the rows of the grid and the second undoes it for the shape, as
    /// 1.732 * 0.577 is about 1. The hexagon is 54 wide, equal to the step, so neighbours share a
    /// side.
    /// </summary>
    [Item(12, Fresh | Casual | Sport, Free)]
    public static void SportsMesh(Pen p) =>
        Bound(p, Turquoise)
            .Stretched(1, 1.732)
            .Repeat(54, 100, 700)
            .Stretched(1, 0.577)
            .Fill(Polygon("0,-31 27,-16 27,16 0,31 -27,16 -27,-16").Rim(9), Turquoise);

    [Item(13, Fresh | Pure | Beach, 140)]
    public static void ShellEdging(Pen p) => Edging(p, Sky.Pale, 124, scallop => scallop.At(0, 4, 66, 180).Shell(Ice));

    [Item(14, Cool | Wild | Retro, ByTask)]
    public static void Cobweb(Pen p)
    {
        // Fourteen spokes stand 25.7 degrees apart. The end of the ring thread at 217,-450 lies at
        // that angle and about 500 out, so each piece stops where the next begins.
        var spokes = p.Around(14).Rule("0,0 0,-520", 7, Black);
        // Ring 8 is drawn at full size and ring 1 at an eighth. Dividing the thickness by the ring
        // cancels the scale: 44 / ring * ring * 0.125 is 5.5 throughout.
        foreach (var ring in Enumerable.Range(1, 8))
            spokes.Sized(ring * 12.5).Rule("0,-500 100,-456 217,-450", 44.0 / ring, Black);
        // Seven places fall on every second spoke, and 187 and 375 are the radii of rings 3 and 6.
        p.Around(7).At("0,-187 0,-375", 11).Bead(Lilac);
        p.Sized(50).Rose(Wine);
    }

    [Item(15, Elegant | Warm | Retro, ByLevel)]
    public static void Doily(Pen p)
    {
        p.Fill(Dot(0, 0, 440), Cream.Sheer(0.3)).Inside(Dot(0, 0, 440)).Net(20, 2.4, Cream);
        // Twenty rounds on a circle of 440 stand about 138 apart and are 144 across, so they join
        // into a closed border.
        p.Around(20).At(0, -440, 72).Flat(Scalloped(12, 100) - Dot(0, 0, 64), Cream).Sized(62).Daisy(Cream, 6);
        p.Flat(Dot(0, 0, 370).Rim(16), Cream);
        p.Around(14).At(0, -206, 156).Leaf(Cream);
        p.Flat(Scalloped(24, 222) - Dot(0, 0, 186), Cream);
        p.Around(10).At(0, -128, 56, 180).Flat(Outlines.Drop - Outlines.Drop.Scaled(0.55), Cream);
        p.Sized(72).Peony(Cream);
    }

    [Item(16, Ornate | Sweet | Formal, ByVideo)]
    public static void StarlitTulle(Pen p)
    {
        var net = Ground(p, Lilac);
        net.Repeat(190, 26, 700).Tossed(60, 40, 0.3).Gloss(Outlines.FivePoint, Gold);
        net.At(90, 0).Repeat(130, 16, 700).Tossed(160, 0, 0.4).Glint();
    }

    [Item(17, Warm | Pure | Formal, ByTask)]
    public static void FrostEdging(Pen p) => Edging(p, Ice, 156, scallop => scallop.Sized(76).Snowflake(White));

    [Item(18, Elegant | Simple | Office, 120)]
    public static void ChiffonPleats(Pen p)
    {
        // A pleat is 30 wide at the top, equal to the step, and 40 near the foot, so pleats abut
        // at the hem and overlap below.
        p.Along(Hem, 30)
            .Flat(Polygon("-15,0 15,0 20,250 0,264 -20,250"), Silver.Sheer(0.75))
            .Shade(Polygon("2,0 15,0 20,250 0,264"));
        p.Gloss(Hem.Offset(214).Strip(14), Grey);
    }

    [Item(19, Ornate | Sexy | Retro, ByContest)]
    public static void ScarletClouds(Pen p)
    {
        var net = Ground(p, Red);
        net.Repeat(260, 62, 700).CloudScroll(Red.Mixed(Coral, 0.5));
        // A shift of 130, half the repeat, sets the blossoms between the clouds.
        net.At(130, 0).Repeat(260, 20, 700).Blossom(Gold);
    }

    [Item(20, Sweet | Elegant | Romantic, ByLevel)]
    public static void ButterflyEdging(Pen p) =>
        Edging(p, Lilac, 156, scallop => scallop.Sized(68).Butterfly(Lilac.Pale, White));

    private static void LeafyLace(this Pen p, SKColor thread)
    {
        p.Sized(150).Around(3, 60).Leaf(thread);
        p.Rose(thread);
    }

    private static Pen Bound(Pen p, SKColor thread)
    {
        p.Fill(Petticoat.Rim(5), thread).Flat(Sweep.Band(16), thread);
        return p.Inside(Petticoat);
    }

    /// <summary>
    /// The picots are painted before Bound, whose band covers their roots. The pen returned is
    /// clipped, so patterns may run past the edge; their reach of 700 exceeds the half width of
    /// 690.
    /// </summary>
    private static Pen Ground(Pen p, SKColor thread)
    {
        Tulle(p, Petticoat, thread);
        p.Inside(Petticoat)
            .Both.Shade(((Track)"40,-520 110,0 170,700").Taper(2, 30, 70))
            .Shade(((Track)"110,-520 320,0 500,640").Taper(2, 30, 70));
        p.Picot(Sweep.Trimmed(16), 24, thread);
        return Bound(p, thread);
    }

    /// <summary>Each thread has a darker one beside it, or white net would vanish against white cloth.</summary>
    private static void Tulle(Pen p, Form area, SKColor thread)
    {
        var net = p.Fill(area, thread.Sheer(0.3)).Inside(area);
        // Both nets need the same cell of 20, or the shadow would drift away from its thread.
        net.At(1.5, 2).Net(20, 2, thread.Contour.Sheer(0.4));
        net.Net(20, 2.4, thread);
    }

    /// <summary>A band of net that ends in scallops, with a motif in each.</summary>
    private static void Edging(Pen p, SKColor thread, double repeat, Action<Pen> motif)
    {
        // The pens and the discs of net below both step along this track by the same repeat, so
        // each disc lies under its scallop. Half a repeat is cut from the ends: 62 for a repeat of
        // 124. Aggregate throws on an empty sequence, so the track must yield at least one step.
        var centres = Hem.Offset(190).Trimmed(repeat / 2);
        var scallops = p.Along(centres, repeat, repeat / 2);
        Tulle(
            p,
            Hem.Strip(190)
                + centres
                    .Steps(repeat)
                    .Select(step => Dot(step.Point.X, step.Point.Y, repeat / 2))
                    .Aggregate((a, b) => a + b),
            thread
        );
        scallops.Fan(9, -80, 80).Flat(Dot(0, 104, 18) - Dot(0, 108, 7), thread);
        // The box keeps only the part of the ring from y -10 down, since the upper half would
        // cross the band.
        scallops.Flat(Dot(0, 0, 94).Rim(11) & Box(-110, -10, 110, 110), thread);
        scallops.At(100, -20, 70).Fan(3, -36, 36).Leaf(thread);
        // The band painted next spans 52 to 74 and so covers the picot roots at 72. Its slits run
        // along 63, the middle.
        p.Picot(Hem.Offset(72), 12, thread);
        p.Flat(Hem.Offset(52).Strip(22), thread)
            .Along(Hem.Offset(63), 26)
            .Fill(Oval(0, 0, 7, 4), thread.Contour.Sheer(0.7));
        p.Flat(Hem.Strip(14), thread);
        foreach (var scallop in scallops)
            motif(scallop);
    }
}
