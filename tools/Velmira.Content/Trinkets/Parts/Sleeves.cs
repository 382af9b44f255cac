/*
 * Draws sleeves in the frame that Arms sets up, where one arm is described and the mirrored pen
 * paints both. Puffed and Long supply base shapes with their folds, and the public methods add
 * frills, cuffs and trimmings before or after them, depending on what has to be hidden. A chained
 * At or Row moves the frame, so methods call Arms again when they need to measure from the
 * shoulder once more.
 */
using static Velmira.Content.Trinkets.Form;
using static Velmira.Content.Trinkets.Look;
using static Velmira.Content.Trinkets.Paints;
using static Velmira.Content.Trinkets.Unlock;

namespace Velmira.Content.Trinkets;

/// <summary>Pairs of sleeves, drawn where the arms of the mannequin are, so that one drag puts both on.</summary>
internal static class Sleeves
{
    [Item(1, Sweet | Pure | Romantic, Free)]
    public static void Puff(Pen p)
    {
        var arm = Arms(p);
        // The frill starts at 150, just past the puff's lower edge at 144; the band from 138 to
        // 158 is painted last to hide the join.
        arm.Frill("-38,150 42,150", 40, White);
        Puffed(arm, Blush);
        arm.Gloss(Box(-42, 138, 46, 158, 8), Pink);
    }

    /// <summary>
    /// The lambda paints on the cloth itself, so the stripes can be drawn wider than the sleeve and
    /// still end at its edges.
    /// </summary>
    [Item(2, Casual | Simple | Sport, Free)]
    public static void Jersey(Pen p) =>
        Arms(p)
            .Cel(
                "-10,-46! 34,-22 50,60 56,160! -50,166! -56,70!",
                Ice,
                cloth => cloth.Row(2, 0, 22).Fill(Box(-70, 116, 70, 128), Blue)
            )
            .Fold("-44,74 -14,90 10,92", 8);

    [Item(3, Simple | Elegant | Office, Free)]
    public static void ShirtSleeve(Pen p)
    {
        Long(Arms(p), White);
        // The cuff begins at 590, ten units above the end of Long at 600, and so hides the raw
        // edge. The other cuffs laid over Long use the same overlap.
        Arms(p).Cel(Box(-42, 590, 22, 650, 5), Ice).At("6,608 6,632", 5).Pearl();
    }

    [Item(4, Fresh | Sweet | Beach, 100)]
    public static void Flutter(Pen p)
    {
        // The larger frill goes down first so that it shows beyond the smaller one.
        Arms(p).Frill("-50,50 -6,24 14,-24", 104, Mint);
        Arms(p).Frill("-50,40 -14,12 2,-34", 62, White);
    }

    [Item(5, Elegant | Ornate | Romantic, 200)]
    public static void SheerBishop(Pen p)
    {
        var arm = Arms(p);
        arm.Frill("-36,620 18,620", 46, Lilac.Pale);
        arm.Gloss(
                "-10,-46! 40,-16 56,200 76,460 60,570 20,600! -40,600! -78,540 -66,300 -56,70!",
                Lilac.Sheer(0.7),
                voile => voile.At(0, 300).Repeat(80, 9, 330).Glint()
            )
            .Fold("10,300 30,500 4,596", 12)
            .Fold("-30,260 -44,500 -22,596", 12);
        // Covers both the sleeve's end at 600 and the top of the frill at 620.
        arm.Gloss(Box(-42, 594, 22, 624, 6), Violet);
    }

    [Item(6, Cool | Wild | HipHop, 180)]
    public static void StuddedLeather(Pen p)
    {
        // Long hands back a pen still in the arm's frame, so 300 is measured from the shoulder.
        // The five creases then run from 272 to 328.
        Long(Arms(p), Black)
            .Shine("26,20 30,140 22,270", 10, 0.3)
            .At(-6, 300)
            .Row(5, 0, 14)
            .Line("-44,0 0,5 44,0", 3, Grey);
        Arms(p).Gloss("-10,-50! 40,-26 56,64! -4,50 -50,40!", Black).At("4,-18 28,6 34,40 0,18 -26,16", 9).Stud(Silver);
        Arms(p).Gloss(Box(-44, 590, 24, 640, 6), Black).At(-10, 615, 16).Buckle(Silver);
    }

    [Item(7, Warm | Casual | School, 120)]
    public static void CableKnit(Pen p)
    {
        // Here the cuff comes first, and the knitted body, which reaches 602, bulges over its top
        // at 580.
        Arms(p).Cel(Box(-42, 580, 22, 660, 10), Straw).Stripes(11, 2.4, Tan);
        // Fifteen stitches 38 apart, centred on 290, run from 24 to 556 and so stay within the
        // body.
        Arms(p)
            .Cel("-10,-46! 42,-14 56,200 54,480 34,590 -10,602 -56,586 -68,460 -56,70!", Cream)
            .At(-4, 290)
            .Row(15, 0, 38)
            .Cel(Oval(0, 0, 13, 27).Turned(30), Cream);
        Arms(p).Row(2, 60).Stitch("-4,40 -4,570", 3, Tan.Pale);
    }

    [Item(8, Elegant | Ornate | Retro, ByTask)]
    public static void WaterSleeve(Pen p)
    {
        var silk = Arms(p)
            .Gloss(
                "-10,-46! 36,-20 44,280 56,620! -50,690 -150,700! -96,380 -56,70!",
                Ice,
                cloth =>
                {
                    // The hem bands run from x 70 to -170, past the silk on both sides, and are
                    // cut off at its outline.
                    cloth.Rule("70,596 -50,668 -170,678", 54, Red).Rule("70,562 -50,634 -170,644", 6, Gold);
                    cloth.At("-20,520 -70,570 10,440 -50,450", 22).Blossom(Pink);
                }
            );
        silk.Fold("-20,160 -50,440 -96,690", 14).Fold("8,300 0,500 -10,670", 11);
    }

    [Item(9, Wild | Casual | Western, ByLevel)]
    public static void FringedSuede(Pen p)
    {
        // The fringe is painted before the sleeve so that the tops of its strips are tucked
        // underneath.
        Arms(p).Along("-46,250 -44,400 -36,570", 19).Turned(-46).Cel(Box(-6, 0, 6, 76, 4), Tan.Pale);
        Long(Arms(p), Tan).Stitch("-34,110 -32,360 -26,620", 2.4, Cream);
        Arms(p).Cel(Box(-42, 590, 22, 646, 5), Brown).At(-10, 618, 16).Concho();
    }

    [Item(10, Sexy | Ornate | Formal, ByVideo)]
    public static void OffShoulderDrape(Pen p)
    {
        var arm = Arms(p);
        arm.Pearls("-20,-34 30,-10 44,60", 5);
        // The frill's upper edge lies under the red band, which is painted next.
        arm.Frill("-48,130 50,112", 76, White.Sheer(0.75));
        arm.Gloss("-62,60! -6,76 50,52! 62,90 54,130! -6,146 -58,126!", Red)
            .Fold("-56,80 -4,100 56,80", 9)
            .Fold("-56,104 -4,124 56,106", 9);
        arm.At(44, 66, 26).Rose(Red);
    }

    /// <summary>The origin is the shoulder joint, y runs down the arm to the wrist at 660, and x points outwards.</summary>
    private static Pen Arms(Pen p) => p.Both.At(162, -694, 100, -25);

    /// <summary>
    /// Returns nothing, so a caller that has more to add keeps its own arm pen.
    /// </summary>
    private static void Puffed(Pen arm, SKColor colour) =>
        arm.Gloss("-14,-46! 40,-50 82,10 80,96 42,144! -40,144! -62,100 -52,40!", colour)
            .Fold("-6,-40 34,-10 48,40", 10)
            .Fold("-18,-24 0,14 4,50", 8)
            .Fold("24,142 44,110 50,70", 9)
            .Fold("-10,142 -10,110 -16,84", 8);

    /// <summary>
    /// Stops at 600, short of the wrist at 660, which leaves room for a cuff. The returned pen is
    /// unmoved, so callers can chain details in arm coordinates.
    /// </summary>
    private static Pen Long(Pen arm, SKColor colour) =>
        arm.Cel("-10,-46! 36,-20 46,120 42,320 36,500 24,600! -44,600! -52,480 -50,300 -56,70!", colour)
            .Fold("-48,300 -16,318 14,316", 9)
            .Fold("-48,340 -24,344 0,358", 7)
            .Fold("-4,520 0,560 -6,598", 7);
}
