/*
 * Paints the finished edges of sixteen holes and returns the shape of each hole. HollowOutPart.Cut
 * binds a recipe to a delegate from Pen to Form, so that signature must be kept. Cut then fills
 * the returned Form over what the recipe painted, which is why an edge may be painted as a solid
 * shape, and why a bar across an opening must be subtracted from the result. Hemmed, Scallops and
 * Beaded paint the common edges and hand the hole back unchanged.
 */
using static Velmira.Content.Trinkets.Form;
using static Velmira.Content.Trinkets.Look;
using static Velmira.Content.Trinkets.Paints;
using static Velmira.Content.Trinkets.Unlock;

namespace Velmira.Content.Trinkets;

/// <summary>Holes with a finished edge. The edges stay white or grey, so that they suit cloth of any dye.</summary>
internal static class HollowOuts
{
    [Item(1, Simple | Fresh | Office, Free)]
    public static Form Porthole(Pen p) => Hemmed(p, Outlines.Disc.Scaled(0.9));

    [Item(2, Elegant | Sexy | Formal, Free)]
    public static Form Teardrop(Pen p) => Beaded(p, Outlines.Drop);

    [Item(3, Cool | Simple | Sport, Free)]
    public static Form Chevrons(Pen p)
    {
        // Each chevron is 24 tall before it is grown, so a step of 60 leaves 36 between them, room
        // for the hems of both neighbours.
        var chevron = Polygon("-84,-34 0,6 84,-34 84,-10 0,30 -84,-10").Grown(3);
        return Hemmed(p, chevron.Moved(0, -60) + chevron + chevron.Moved(0, 60));
    }

    [Item(4, Casual | Sweet | HipHop, 80)]
    public static Form StarWindow(Pen p) => Hemmed(p, Outlines.FivePoint);

    // The first lesson has the player turn this one upright, so it must have a plain top and bottom.
    [Item(5, Sweet | Sexy | Romantic, Free)]
    public static Form Sweetheart(Pen p) => Scallops(p, Outlines.Heart);

    /// <summary>
    /// The petal is turned and scaled about its own origin, then moved out 66, and only then
    /// repeated at steps of 45 degrees. Another order would shift or distort the ring.
    /// </summary>
    [Item(6, Pure | Fresh | School, 100)]
    public static Form EyeletDaisy(Pen p) =>
        Hemmed(p, Outlines.Drop.Turned(180).Scaled(0.28, 0.34).Moved(0, -66).Around(8) + Dot(0, 0, 16), 7);

    [Item(7, Sexy | Cool | Western, 140)]
    public static Form LacedSlit(Pen p)
    {
        // The hem is painted round the whole slit, white inside as well. Taking the crossed laces
        // out of the returned hole leaves that white showing as the lacing.
        var slit = Sym("0,-100 46,-104! 34,10 0,110!");
        var lace = Track.Across("0,0! 60,-24").Band(6) + Track.Across("0,0! 60,24").Band(6);
        Hemmed(p, slit, 15);
        p.Both.At("49,-82 47,-40 40,14 26,58", 5.5).Bead(Silver);
        return slit - lace.Moved(0, -60) - lace.Moved(0, -8) - lace.Moved(0, 44);
    }

    [Item(8, Wild | Cool | HipHop, 120)]
    public static Form ClawMarks(Pen p)
    {
        Form slash = "40,-100! 28,-40 18,-30! 22,-18! 2,40 -36,104! -20,30 -12,20! -16,8! 6,-48";
        return Hemmed(p, slash + slash.Scaled(0.84).Moved(-52, -12) + slash.Scaled(0.84).Moved(52, 12), 6);
    }

    [Item(9, Sweet | Ornate | Romantic, ByVideo)]
    public static Form ButterflyWindow(Pen p) =>
        Hemmed(p, (Outlines.UpperWing.Moved(5, -6) + Outlines.LowerWing.Moved(5, 14)).Twice, 10);

    [Item(10, Elegant | Pure | Formal, ByTask)]
    public static Form Crescent(Pen p) => Beaded(p, Outlines.Moon + Outlines.FivePoint.Scaled(0.3).Moved(50, -30));

    [Item(11, Sexy | Fresh | Beach, 160)]
    public static Form Lattice(Pen p)
    {
        // The bars rise 220 over 176, the same slope as the sides of the window. At -29 and 29
        // they cut its width of 176 into near thirds, and with their mirror images they make nine
        // panes.
        var window = Polygon("0,-110 88,0 0,110 -88,0");
        var bar = ((Track)"-88,-110 88,110").Band(7);
        return Hemmed(p, window) - (bar.Moved(29, 0) + bar.Moved(-29, 0)).Twice;
    }

    /// <summary>
    /// Each circle has radius 46 and its centre 46 out, so all four meet at the origin and the
    /// lobes reach 92.
    /// </summary>
    [Item(12, Ornate | Elegant | Retro, 200)]
    public static Form Quatrefoil(Pen p) => Scallops(p, Dot(0, -46, 46).Around(4));

    [Item(13, Casual | Warm | Western | HipHop, Free)]
    public static Form FrayedRip(Pen p)
    {
        var rip = Sym("0,-46 60,-36 104,0! 56,38 0,48");
        p.Fur(rip.Grown(8), 8, White);
        // At 220 wide the threads outrun the rip, which is 208, so they cross it from edge to
        // edge. Each is turned before it is moved, so it tilts about its own middle.
        var thread = Track.Sag(110, -4, 4).Band(6.4);
        return rip
            - thread.Moved(0, -30)
            - thread.Turned(4).Moved(0, -12)
            - thread.Turned(-3).Moved(0, 7)
            - thread.Moved(0, 26);
    }

    [Item(14, Cool | Wild | Sport, ByLevel)]
    public static Form Lightning(Pen p) => Hemmed(p, Outlines.Bolt.Grown(2));

    [Item(15, Elegant | Fresh | Retro | Beach, ByTask)]
    public static Form FanWindow(Pen p)
    {
        var blade = Sym("0,-130 14,-124 17,-106 3,-30!");
        // The factors -2 to 2 give turns of -50, -25, 0, 25 and 50 degrees about the origin, so
        // the blades must be joined before the fan is moved down 60.
        var fan = Enumerable.Range(-2, 5).Select(i => blade.Turned(i * 25)).Aggregate((a, b) => a + b);
        return Hemmed(p, (fan + Dot(0, -2, 13)).Moved(0, 60), 9);
    }

    [Item(16, Sweet | Casual | School, ByVideo)]
    public static Form Kitten(Pen p) => Hemmed(p, Sym("0,-48 28,-46! 56,-76 76,-84! 82,-46 78,-16! 88,22 60,66 0,78"));

    /// <summary>
    /// Fills the hole grown by the width, then draws a thin line about halfway across the hem: for
    /// 12, that is 12 * 0.52 = 6.24 out.
    /// </summary>
    private static Form Hemmed(Pen p, Form hole, double width = 12)
    {
        p.Cel(hole.Grown(width), White);
        p.Fill(hole.Grown(width * 0.52).Rim(1.1), White.Shadow.Shadow);
        return hole;
    }

    private static Form Scallops(Pen p, Form hole)
    {
        // Discs of radius 12 at steps of 21 overlap a little. Their centres are 11 out, so the hem
        // of 9, painted next, hides their inner parts.
        p.Along(hole.Grown(11).Edge, 21, 12).Flat(Outlines.Disc, White).Fill(Dot(0, -36, 22), White.Contour);
        return Hemmed(p, hole, 9);
    }

    private static Form Beaded(Pen p, Form hole)
    {
        p.Cel(hole.Grown(9), White);
        // Beads 15.2 across at steps of 15 just touch, and sit astride the border, which ends at
        // 9.
        p.Along(hole.Grown(10).Edge, 15, 7.6).Bead(White);
        return hole;
    }
}
