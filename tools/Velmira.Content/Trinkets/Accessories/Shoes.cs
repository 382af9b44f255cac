/*
 * Paints footwear onto a foot seen from the front, with the ankle at the origin, y growing
 * downward and the leg at negative y. Each public method is one item's recipe and works back to
 * front: later strokes cover earlier ones, so soles and tucked-in cords come first, then uppers,
 * then straps and ornaments. Low shoes mostly hand the same toe outline to Sole and Upper so that
 * the two agree, while boots join an outline to a Shaft cut from Stand.Leg. The helpers keep no
 * state; their results land on the Pen passed in.
 */
using static Velmira.Content.Trinkets.Form;
using static Velmira.Content.Trinkets.Look;
using static Velmira.Content.Trinkets.Paints;
using static Velmira.Content.Trinkets.Unlock;

namespace Velmira.Content.Trinkets;

/// <summary>Seen from the front. The foot is 64 wide and its toes end 140 below the ankle.</summary>
internal static class Shoes
{
    /// <summary>
    /// The half outline runs from the throat on the centre line, up over the side of the foot and
    /// down to the tip. Here the throat lies at 96, the side rises to 36 and the tip ends at 158,
    /// past the toes at 140.
    /// </summary>
    private static readonly Form PointedToe = Sym("0,96 20,80 29,36! 37,84 27,126 0,158!");
    private static readonly Form RoundToe = Sym("0,86 21,76 30,38! 38,88 30,132 0,153");
    /// <summary>
    /// The throat is as high as 26, so the instep is covered. That suits trainers and loafers, and
    /// gives Boot a long overlap with the shaft.
    /// </summary>
    private static readonly Form Closed = Sym("0,26 18,20 29,8! 32,44 39,92 31,132 0,152");

    [Item(1, Sweet | Pure | School, Free)]
    public static void MaryJanes(Pen p)
    {
        Sole(p, RoundToe, Wine.Shadow);
        Upper(p, RoundToe, Wine.Mixed(Red, 0.4));
        Strap(p, 42, 14, Wine.Mixed(Red, 0.4));
        p.At(22, 43, 6).Bead(Gold);
    }

    [Item(2, Elegant | Simple | Romantic, Free)]
    public static void AnkleStrapPumps(Pen p)
    {
        // The sole is 4 high instead of the default 6, so it ends at 162 and shows as a thinner
        // edge below the toe.
        Sole(p, PointedToe, Tan.Pale, 4);
        Upper(p, PointedToe, Cream.Pale);
        Strap(p, -22, 12, Cream.Pale);
        p.At(18, -21, 8).Buckle(Gold);
        p.At(0, 98, 23).Bow(Cream.Pale, tails: 0.5);
    }

    [Item(3, Casual | Fresh | Sport, Free)]
    public static void Trainers(Pen p) => Sneaker(p, White, Sky, Pink);

    [Item(4, Simple | Elegant | Office, Free)]
    public static void BlackCourts(Pen p)
    {
        Sole(p, PointedToe, Tan, 4);
        Upper(p, PointedToe, Black);
        p.At(0, 106).Stretched(1, 0.66).Sized(16).Buckle(Gold);
    }

    [Item(5, Fresh | Casual | Beach, Free)]
    public static void FlowerSandals(Pen p)
    {
        Footbed(p, Straw);
        // The cord starts on the centre line at 112, so it and its mirror image meet there in a V.
        // The flower is painted last, over the join.
        p.Both.Cord("0,112 18,84 31,72", 7, Turquoise);
        Strap(p, -4, 7, Turquoise);
        p.At(0, 96, 23).Hibiscus(Coral);
    }

    [Item(6, Cool | Wild | HipHop, Free)]
    public static void CombatBoots(Pen p)
    {
        Tread(p, Grey.Shadow);
        // The dark gap starts at -180, above the rim, so that no leather is left over it at the
        // top. Its middle drifts from x 8 there to 0 at the ankle, which is why the laces start at
        // x 7 for y -154.
        p.Gloss(Boot(-170), Black)
            .Stitch(Track.Sag(36, 118, 104), 1.5, Silver)
            .Fill(Polygon("-8,-180 24,-180 14,0 12,90 -12,90 -14,0"), Ink);
        p.At(7, -154, 100, 1.7).Lacing(9, 30, 26, Silver, Grey);
    }

    [Item(7, Wild | Casual | Western, 360)]
    public static void CowgirlBoots(Pen p)
    {
        Sole(p, PointedToe, Brown.Shadow);
        // The polygon cuts a V into the rim, 84 wide at -300 and closing at -244. The pen is then
        // moved to 10,-170, so the stitching and the star below are measured from that point: the
        // star's 0,-32 lands at 10,-202.
        var shaft = p.Gloss(Shaft(-290) - Polygon("-30,-300 54,-300 12,-244"), Tan).At(10, -170);
        shaft.Both.Stitch("0,130 10,50 32,10 26,-24 12,-10", 2, Cream).Stitch("4,-60 24,-86 44,-104", 2, Cream);
        shaft.At(0, -32, 15).Flat(Outlines.FivePoint, Turquoise);
        // This foot piece is painted after the shaft to cover its lower end. It ends at 158 like
        // PointedToe, so the sole made from that outline still shows below it.
        p.Gloss(Sym("0,-16! 14,14 34,22! 38,86 27,128 0,158!"), Brown).Both.Stitch("0,112 12,96 24,98", 1.6, Straw);
        Strap(p, 34, 11, Tan);
        p.At(20, 35, 10).Concho();
    }

    [Item(8, Warm | Sweet | School, 300)]
    public static void SnowBoots(Pen p)
    {
        Tread(p, Cream);
        p.Cel(Boot(-130).Grown(3), Tan.Pale).Stitch(Track.Sag(38, 66, 44), 2, Brown).Stitch("2,-110 0,42", 2, Brown);
        p.Both.Cord("0,-110 14,-80 16,-52", 3, Pink);
        p.Both.At(16, -44, 14).Pompom(Blush);
        // The fur goes on last because it hides the boot's rim and the upper ends of the cords,
        // which start at its lower edge, -110.
        p.Fur(Box(-42, -166, 54, -110, 20), 12, White);
    }

    [Item(9, Sexy | Elegant | Formal, 420)]
    public static void ScarletStilettos(Pen p)
    {
        Sole(p, PointedToe, Black, 4);
        // Painted between sole and upper so that the lower ends, at 50, disappear under the sides
        // of the shoe, which rise to 36. The jewel at 0,14 then covers the crossing.
        p.Both.Cord("-28,-24 0,14 29,50", 7, Red);
        Upper(p, PointedToe, Red);
        Strap(p, -26, 8, Red);
        p.At(0, 14, 8).Jewel(Outlines.Disc, White, Gold);
    }

    [Item(10, Ornate | Pure | Formal | Romantic, ByVideo)]
    public static void CrystalSlippers(Pen p)
    {
        Sole(p, PointedToe, Silver, 4);
        Upper(p, PointedToe, Sky.Pale).At("-22,92 22,100 4,136 -12,122", 8).Glint();
        p.Pearls(Track.Sag(29, -22, -10), 4.4);
        p.At(0, 4, 9).Gem(Outlines.Drop, Sky);
        p.At(0, 102, 19).Cluster(Outlines.Heart, Sky, Silver);
    }

    [Item(11, Simple | Casual | School | Office, 240)]
    public static void PennyLoafers(Pen p)
    {
        Sole(p, Closed, Ink.Pale.Shadow, 7);
        p.Gloss(Sym("0,52 20,56 29,36! 39,92 31,132 0,152"), Brown);
        p.Gloss(Sym("0,44 19,48! 25,104 0,130"), Brown).Stitch(Track.Across("0,124 19,104 17,70"), 1.4, Straw);
        p.Cel(Track.Sag(33, 76, 68).Strip(14), Brown.Shadow);
        p.Chain("-11,77 11,77", 5, Gold);
    }

    [Item(12, Sweet | Pure | Romantic, 320)]
    public static void BalletRibbons(Pen p)
    {
        // The two crossings are 52 apart. The upper one ends at -52 + 30 = -22 and the lower one
        // begins at -24, so the ribbon seems to wind on without a break. The side bow at 26,-78
        // hides the topmost end at 28,-76.
        foreach (var y in new[] { 0, -52 })
            p.At(1, y).Both.Cord("-27,-24 0,6 28,30", 8, Blush);
        Sole(p, RoundToe, Blush.Shadow, 3);
        Upper(p, RoundToe, Blush);
        p.At(0, 90, 14).Bow(Pink);
        p.At(26, -78, 27, -14).Bow(Pink, tails: 1.5);
    }

    [Item(13, Cool | Sexy | Office, 480)]
    public static void KneeBoots(Pen p)
    {
        TallBoot(p, -470, Wine.Mixed(Black, 0.35));
        // The cuff is the same shaft made 2 wider and 8 higher, kept only above -430, so it
        // follows the leg and stands just proud of the boot.
        p.Gloss(Shaft(-478).Grown(2) & Box(-99, -500, 99, -430), Wine.Mixed(Black, 0.35));
        p.At("60,-454 60,-390 56,-340 48,-290", 6).Bead(Gold);
    }

    [Item(14, Elegant | Ornate | Retro, 380)]
    public static void EmbroideredSlippers(Pen p)
    {
        Sole(p, RoundToe, White, 7);
        // The gold rule repeats the first three landmarks of RoundToe to follow the shoe's
        // opening; change them together.
        Upper(p, RoundToe, Red).Rule(Track.Across("0,86 21,76 30,38"), 8, Gold);
        p.At(0, 118, 27).Fan(2, -70, 70).Leaf(Mint);
        p.At(0, 116, 16).Peony(Pink);
        Strap(p, -12, 4, Red);
        p.At(26, -10, 44, -8).Tassel(Red);
        p.At(26, -10, 5).Bead(Mint);
    }

    [Item(15, Cool | Casual | HipHop | Sport, 340)]
    public static void HighTops(Pen p)
    {
        // The collar and tongue come before Sneaker because its upper has to cover their lower
        // ends. The extra laces follow it, to carry on above its own.
        p.Cel(Shaft(-76).Grown(3), Violet).Fill(Box(-50, -90, 50, -62), Black);
        p.Cel(Box(-19, -96, 19, 30, 14), Black).At(0, -80, 10).Fill(Outlines.Bolt, Lime);
        Sneaker(p, Violet, Lime, Black);
        p.At(0, -54).Lacing(3, 28, 22, Lime, Silver);
    }

    [Item(16, Wild | Sexy | Retro, ByTask)]
    public static void LeopardBooties(Pen p)
    {
        Sole(p, PointedToe, Black);
        // Shaft and toe are joined before painting, so the spots run across the ankle without a
        // contour between them. Easel applies the print after the base colour and before shading
        // and contour.
        p.Cel(Shaft(-96) + PointedToe, Gold.Pale, hide => hide.LeopardSpots(32, 160))
            .Fill(Oval(0, 150, 40, 30), Black)
            .Shine("-18,130 -8,144", 4);
        p.Gloss(Track.Sag(34, -100, -92).Moved(2, 0).Strip(15), Black);
        p.At(22, -86, 9).Buckle(Gold);
    }

    [Item(17, Fresh | Sexy | Ornate | Beach, ByVideo)]
    public static void GoldenGladiators(Pen p)
    {
        Footbed(p, Tan);
        // The straps run from the shin down to the toes, and that order matters: each strap covers
        // the lower end of the cord that comes from the strap above.
        foreach (
            var (y, centre, half) in new[]
            {
                (-250, 12, 52),
                (-190, 9, 44),
                (-130, 5, 35),
                (-70, 1, 29),
                (-10, -1, 31),
                (48, 0, 29),
                (94, 0, 33),
            }
        )
        {
            p.At(centre, y).Cord(Track.Across($"0,12! {half},-8"), 7, Gold);
            // Links a strap to the next one down. At y -250 the cord runs from 12,-236 to
            // 8.4,-184, just short of the next strap's middle at -178. The last strap, at 94, has
            // none, since its cord would reach 160, beyond the toes.
            if (y < 90)
                p.Cord($"{centre},{y + 14} {centre * 0.7},{y + 66}", 6, Gold);
            p.At(centre, y + 12, 7).Bead(Turquoise);
        }
    }

    [Item(18, Sweet | Ornate | Retro | Romantic, ByLevel)]
    public static void DollPlatforms(Pen p)
    {
        // A height of 16 makes the platform: the copies lie at 0, 8 and 16, and the lowest ends at
        // 169.
        Sole(p, RoundToe, White, 16);
        p.Picot(Track.Sag(27, -10, -4), 7, White);
        Upper(p, RoundToe, Lilac);
        p.Both.Cord("-28,22 0,42 30,66", 8, Lilac);
        Strap(p, -16, 12, Lilac);
        p.At(0, 96, 32).Bow(White, tails: 0.5);
        p.At("0,96 0,-12", 9).Jewel(Outlines.Heart, Pink, Gold);
    }

    [Item(19, Sexy | Cool | HipHop | Formal, ByContest)]
    public static void ThighBoots(Pen p)
    {
        TallBoot(p, -760, Black);
        p.Fold("-40,-530 10,-512 66,-534", 10);
        foreach (var (y, centre, half) in new[] { (-736, 25, 77), (-690, 22, 70) })
            p.At(centre, y).Gloss(Track.Sag(half, -6, 2).Strip(16), Wine).At(22, 8, 14).Buckle(Silver);
        p.Chain(Track.Sag(33, -6, 16), 5, Silver);
    }

    [Item(20, Casual | Fresh | Sweet, ByTask)]
    public static void RainBoots(Pen p)
    {
        Tread(p, White);
        p.Gloss(Boot(-300), Yellow, rubber => rubber.Repeat(54, 7, 300).Fill(Outlines.Disc, White));
        // The cuff is centred on x 14, the centre of the oval that cuts the rim in Shaft, and
        // covers that rim.
        p.At(14, -304).Gloss(Track.Sag(60, -4, 4).Strip(20), Sky);
        p.At(50, -280, 24).Daisy(White);
    }

    [Item(21, Elegant | Warm | Retro | Office, ByLevel)]
    public static void ButtonBoots(Pen p)
    {
        Sole(p, PointedToe, Brown.Shadow);
        // The frill is painted before the shaft, which then hides its lower edge and leaves the
        // part above the rim in view.
        p.Frill(Track.Sag(36, -176, -180).Moved(7, 0), 26, White);
        p.Cel(Shaft(-160), Cream).Line("28,-160 14,-60 12,70", 3);
        p.Gloss(Sym("0,72 20,64 33,36! 38,86 27,128 0,158!"), Brown).Stitch(Track.Sag(32, 122, 110), 1.6, Straw);
        p.Along("28,-140 15,-60 13,46", 30, 5.5).Bead(Brown);
    }

    [Item(22, Pure | Fresh | Simple | Beach, ByTask)]
    public static void Espadrilles(Pen p)
    {
        // The oval takes out the middle and leaves a rope rim round the sides and toe. The rope
        // ends at 153 + 14 + 2 = 169, so 16 of it shows below the canvas painted over it.
        p.Cel(
            RoundToe.Moved(0, 14).Grown(2) - Oval(0, 60, 33, 74),
            Straw,
            rope => rope.Turned(50).Stripes(6, 1.4, Tan)
        );
        p.Both.Cord("-28,-26 0,8 29,44", 6, White);
        p.Cel(RoundToe, White, canvas => canvas.Turned(90).Stripes(15, 6, Blue));
        Strap(p, -28, 7, White);
        p.At(0, -24, 24).Bow(White);
    }

    [Item(23, Wild | Warm | Western, ByVideo)]
    public static void FringedMoccasins(Pen p)
    {
        Sole(p, Closed, Brown);
        p.Cel(Boot(-230), Tan)
            .Stitch(Track.Across("0,134 24,106 20,56"), 2, Cream)
            .At(0, 96, 16)
            .Flat(Outlines.Lozenge, Turquoise);
        // The rows go from the lowest up, so each fringe falls over the top of the one below. They
        // are 60 apart and the fringe is 66 long, which leaves no gap.
        foreach (var (y, centre, half) in new[] { (-110, 4, 33), (-170, 7, 42), (-230, 11, 49) })
            p.At(centre, y).Fringe(Track.Sag(half, 0, 6), 66, 9, Tan.Pale);
        p.At(11, -238)
            .Cel(Track.Sag(56, 0, 6).Strip(20), Brown)
            .Row(7, 15)
            .At(0, 14, 8)
            .Fill(Outlines.Lozenge, Turquoise);
    }

    [Item(24, Ornate | Elegant | Formal | Romantic, ByContest)]
    public static void RoseVineHeels(Pen p)
    {
        Sole(p, PointedToe, Gold, 5);
        Upper(p, PointedToe, Emerald);
        Track vine = "30,60 -26,6! 28,-40! -28,-100! 42,-164";
        // Leaves first, then the stem across their bases, then the roses. The two small roses sit
        // on the vine's landmarks 28,-40 and 42,-164, so they must move with it.
        p.At("0,32 0,-16 0,-70 10,-134", 22).Fan(2, -30, 150).Leaf(Gold);
        p.Cord(vine, 5, Gold);
        p.At("26,-40 40,-162", 13).Rose(Blush);
        p.At(0, 100, 22).Rose(Blush);
    }

    /// <summary>
    /// The leg is grown by 5 for the thickness of the leather. The oval hollows out the rim,
    /// dipping to top + 4 at x 14: a top of -170 gives -166. The box reaches down to 110 so that
    /// the shaft overlaps even PointedToe, whose throat is at 96.
    /// </summary>
    private static Form Shaft(double top) =>
        (Stand.Leg.Grown(5) & Box(-62, top - 10, 140, 110)) - Oval(14, top - 14, 110, 18);

    private static Form Boot(double top) => Shaft(top) + Closed;

    private static Pen Upper(Pen p, Form toe, SKColor colour) =>
        p.Gloss(toe, colour).Shine("-25,102 -19,124 -8,138", 6);

    /// <summary>
    /// Joins three copies of the toe, the middle one smoothing the step between the outer two, and
    /// keeps what lies below 92 so that no sole shows at the opening. It must be painted before the
    /// upper, which leaves just the lowest part in sight.
    /// </summary>
    private static void Sole(Pen p, Form toe, SKColor colour, double height = 6) =>
        p.Cel((toe + toe.Moved(0, height / 2) + toe.Moved(0, height)) & Box(-60, 92, 60, 200), colour);

    private static void Tread(Pen p, SKColor colour) =>
        p.Cel(Sym("0,96 42,96! 42,136 28,160 0,168"), colour).Row(5, 15).Line("0,130 0,176", 3);

    /// <summary>The rim of a sandal's sole, showing round the bare toes.</summary>
    private static void Footbed(Pen p, SKColor colour) =>
        p.Cel(Sym("0,70 34,70! 38,104 29,138 0,154") - Stand.Leg, colour);

    /// <summary>
    /// The centre line is lifted by half the width before it becomes a band, so y means the strap's
    /// middle. Growing by 1 rounds the corners and adds about 2 to the given width.
    /// </summary>
    private static void Strap(Pen p, double y, double width, SKColor colour) =>
        p.Gloss(Track.Sag(30, y - 3, y + 3).Moved(-1, -width / 2).Strip(width).Grown(1), colour);

    /// <summary>
    /// The highlights and folds have fixed places on the leg and do not move with top. The upper
    /// highlight begins at -420, so top should lie above that, as -470 and -760 do.
    /// </summary>
    private static Pen TallBoot(Pen p, double top, SKColor leather)
    {
        Sole(p, PointedToe, Ink);
        return p.Gloss(Shaft(top) + PointedToe, leather)
            .Shine("-16,-420 -18,-300 -10,-110", 14, 0.28)
            .Shine("-18,70 -18,104 -6,132", 9, 0.35)
            .Fold("-30,-34 0,-18 28,-28", 9)
            .Fold("-28,6 0,20 28,4", 7);
    }

    private static void Sneaker(Pen p, SKColor upper, SKColor laces, SKColor trim)
    {
        // The layers build outward: sole, upper with side panels, tongue, toe cap, then laces and
        // bow. The sole ends at 166, leaving 14 below the upper and cap at 152.
        p.Cel(Sym("0,96 42,96! 42,134 28,158 0,166"), White).Rule(Track.Across("0,159 26,151 43,122"), 3, trim);
        p.Cel(Closed, upper).Both.Fill("26,30! 40,10! 44,104! 34,96", trim).Line("17,24 16,96", 2);
        p.Cel(Box(-15, 2, 15, 96, 11), upper);
        p.Gloss(Sym("0,104 22,108 35,118! 24,142 0,152"), White);
        p.At(0, 28).Lacing(3, 27, 20, laces, Silver);
        p.At(0, 26, 17).Bow(laces, tails: 0.8);
    }
}
