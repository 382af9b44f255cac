/*
 * Builds trousers and shorts from two Fit curves, the outer and the inner side of the right leg,
 * and a hem height. The factories supply the knots; Of closes them into one outline, shades it
 * twice and mirrors one copy to make the left leg. Tailored and Jeans decorate the result of Of,
 * while the cuffs, pockets, stripes, rips and fringe are made separately, to be added to it. They
 * all place themselves through At, by height and by share of the leg's width, so they follow
 * whichever cut they are put on.
 */
using static Velmira.Content.Drawing.Markup;
using static Velmira.Content.Drawing.Shapes;

namespace Velmira.Content.Garments;

/// <summary>Trousers and shorts. The legs move apart, so nothing crosses the centre line below the crotch.</summary>
internal sealed class Legs(string outerSide, string innerSide, double hem)
{
    /// <summary>
    /// The trailing space matters, because outerSide is appended directly. Its knots must start
    /// below -108, or the heights would no longer rise as Fit.Width needs.
    /// </summary>
    private const string Hip = "106,-386 137,-298 184,-208 213,-108 ";

    private readonly Fit outer = new(Hip + outerSide);
    private readonly Fit inner = new("2,36 " + innerSide);

    /// <summary>
    /// How much higher the hem of shorts sits at the outer seam than its nominal height. The
    /// outline and Ring must both use it, or their ends would not meet.
    /// </summary>
    private double Rise => hem < 400 ? 44 : 0;

    /// <summary>
    /// In this and the other cuts with a default hem, the knots run at least 35 past that hem, so
    /// shading drawn to hem + 30 still follows the leg.
    /// </summary>
    public static Legs Skinny(double hem = 1060) =>
        new(
            "217,-5 204,160 174,350 149,485 144,560 150,645 151,730 127,895 101,1040 100,1140",
            "3,110 9,280 18,470 17,552 20,625 14,735 24,880 31,1035 29,1140",
            hem
        );

    public static Legs Straight(double hem = 1100) =>
        new("220,0 212,160 190,380 170,560 162,760 146,1000 138,1200", "5,110 10,300 13,560 12,760 16,1200", hem);

    public static Legs Wide(double hem = 1160) =>
        new("226,40 234,380 262,780 318,1200", "3,110 5,400 8,800 12,1200", hem);

    public static Legs Flared(double hem = 1165) =>
        new("218,-5 205,160 176,350 154,520 164,720 204,950 266,1200", "3,110 9,280 16,500 12,740 6,1200", hem);

    public static Legs Baggy(double hem = 1070) =>
        new(
            "230,20 240,240 226,520 204,780 168,970 108,1070 100,1140",
            "3,110 4,400 6,760 12,970 28,1070 29,1140",
            hem
        );

    public static Legs Balloon(double hem = 1050) =>
        new(
            "236,20 268,340 282,640 250,880 176,1000 104,1050 100,1140",
            "3,110 4,400 5,760 10,970 30,1050 29,1140",
            hem
        );

    public static Legs Skirted(double hem) => new("240,0 272,160 306,400 344,820", "3,110 5,400 8,820", hem);

    public static Legs Bloomers(double hem = 150) => new("244,-40 250,20 234,76 208,110 204,200", "4,80 6,200", hem);

    public Piece Of(Fabric fabric)
    {
        // Runs clockwise: waist, outer side down, hem inwards, inner side up, then the centre
        // line. The neighbouring ends coincide; with a hem of 150, both the outer side and the
        // ring end at 106, and the ring and the inner side meet at 140.6.
        var shape = Join(
            Line("0,-381 106,-386"),
            outer.Side(-386, hem - Rise),
            Ring(hem).Reversed,
            inner.Side(hem + 6 - Rise * 0.35, 36),
            Line("2,36! 0,24! 0,-381!")
        );
        List<Curve> creases = [Line("6,34 46,16 96,-14"), Line("8,52 52,54 104,40")];
        // Adds folds at the knee and ankle to long, narrow legs. Baggy, about 223 wide at 560,
        // gets them; Wide, about 247, does not.
        if (hem > 700 && outer.Width(560) < 230)
            creases.AddRange(
                Slant(520, 0.05, 0.7, 22),
                Slant(590, 0.95, 0.3, 20),
                Slant(hem - 110, 0.05, 0.8, 30),
                Slant(hem - 56, 0.95, 0.2, 18)
            );
        // Hanging folds for a hem that flares. Wide at its default 1160 gets one from 348 and one
        // from 56, both down to 1190.
        Curve[] flutes =
            outer.Width(hem) > 240 ? [Down(0.3, hem * 0.3, hem + 30), Down(0.66, hem * 0.1 - 60, hem + 30)] : [];
        // Light falls from the left. The lit leg is drawn as a right leg and mirrored afterwards,
        // so its highlight at 0.72 lands on the far left and its shade at the inner seam; the
        // other leg is shaded along its outer side.
        Panel Leg(bool lit) =>
            fabric.Cut(shape) with
            {
                Shade =
                [
                    lit
                        ? Join(Down(0.2, 0, hem + 30), Down(-0.2, hem + 30, 0))
                        : Join(Down(0.76, -390, hem + 30), Down(1.2, hem + 30, -390)),
                    .. creases.Select(crease => Taper(crease.Moved(0, 6), 14)),
                    .. flutes.Select(flute => Taper(flute.Moved(8, 0), 0, 16, 30)),
                ],
                Deep =
                [
                    Taper(Down(0, 20, hem), 0, 20, 20, 16),
                    .. lit ? Array.Empty<Curve>() : [Taper(Down(1, -260, hem), 26)],
                ],
                Light =
                [
                    Taper(Down(lit ? 0.72 : 0.34, -200, Math.Min(hem - 20, 480)), 24),
                    .. hem > 800 ? [Taper(Down(lit ? 0.74 : 0.4, 610, hem - 110), 15)] : Array.Empty<Curve>(),
                ],
                Lines =
                [
                    .. creases.Select(crease => Taper(crease, 2.6)),
                    .. flutes.Select(flute => Taper(flute, 0, 2.4, 3.2)),
                ],
                Cast = 0,
            };
        // A mirrored ring runs from right to left, so it is reversed to keep the left-to-right
        // order that Hems promises.
        return Piece.Of(Leg(lit: true).Map(point => point.Mirrored), Leg(lit: false)) with
        {
            Hems = [Ring(hem), Ring(hem).Mirrored.Reversed],
            LegSpread = hem < 400 ? 13 : 5,
        };
    }

    /// <summary>Pressed creases, slant pockets and a fly.</summary>
    public Piece Tailored(Fabric fabric) =>
        Of(fabric)
            .Seamed([
                .. Both(
                    Taper(Down(0.5, -340, hem + 10), 2.8, 1.6, 2.2, 2.8),
                    Taper("100,-340 134,-262 184,-208", 3, 3)
                ),
                Taper("28,-340 28,-170 3,-120", 2.6, 2.6, 1.6),
            ]);

    /// <summary>Five-pocket styling with contrast stitching and faded thighs.</summary>
    public Piece Jeans(Fabric fabric)
    {
        Curve pocket = Line("70,-342 92,-276 156,-258"),
            fly = Line("30,-340 30,-170 3,-118");
        // Printed before the stitches, so that the glow does not bleach them.
        var fading = Ellipse(At(130, 0.5), 80, 330, Glow(Colour.White, 0.26));
        // Seamed and Printed change both leg panels, but adding markup reaches the last layer
        // alone, so the buttons for both sides are mirrored there.
        return Of(fabric)
                .Seamed(Both(Taper(pocket, 3.4, 3.4)))
                .Printed(
                    WithMirror(fading)
                        + Trims.Stitches(
                            [fly, .. Both(pocket.Offset(9), Down(0.93, -230, hem), Ring(hem - 16))],
                            Dyes.Gold
                        )
                ) + WithMirror(Trims.Button((76, -330), 4.5, Dyes.Gold) + Trims.Button((146, -266), 4.5, Dyes.Gold));
    }

    /// <summary>
    /// The ease of 0.03 carries the band slightly past the outer seam, and it ends 2 below the hem,
    /// so the leg's own edge stays covered.
    /// </summary>
    public Piece Cuffs(Fabric fabric, double height = 44) =>
        fabric.Snip(Both(Join(Ring(hem - height, 0.03), Ring(hem + 2, 0.03).Reversed))) with
        {
            Shade =
            [
                Taper(Down(0.92, hem - height - 20, hem + 30), 40, 40),
                Taper(Down(0.05, hem - height - 20, hem + 30), 30, 30).Mirrored,
            ],
        };

    /// <summary>
    /// The flap is the second layer, over the pocket's top edge, and so receives the button. For y
    /// = 200 its point hangs at 250 and the button sits at 226.
    /// </summary>
    public Piece CargoPockets(Fabric fabric, double y) =>
        Piece.Of(
            fabric.Snip(Both(Polygon(At(y, 0.52), At(y - 8, 1.05), At(y + 140, 1.06), At(y + 150, 0.52)))) with
            {
                Lines = Both(Taper(Down(0.8, y, y + 146), 2.4, 2.4)),
            },
            fabric.Snip(
                Both(Polygon(At(y - 8, 0.49), At(y - 16, 1.07), At(y + 30, 1.07), At(y + 50, 0.79), At(y + 38, 0.49)))
            )
        ) + WithMirror(Trims.Button(At(y + 26, 0.79), 6, Dyes.Silver));

    public string SideStripes(Colour colour) => Stroke(Both(Down(0.9, -340, hem), Down(0.78, -340, hem)), colour, 10);

    /// <summary>Worn patches with the white weft showing.</summary>
    public string Rips(params double[] heights) =>
        Each(
            heights.Index(),
            rip =>
            {
                // Even entries land on the right leg and odd ones on the left, by flipping the
                // sign of X.
                var centre = At(rip.Item, 0.5) with { X = At(rip.Item, 0.5).X * (rip.Index % 2 == 0 ? 1 : -1) };
                // Five threads, 10 apart downwards from the given height, scaled 30, 44, 58, 44,
                // 30 so that the middle one is longest.
                return Repeat(
                    5,
                    i =>
                        Fill(
                            Taper(
                                Line("-1,0 0,.08 1,0").Placed(centre + (i % 2 * 8, i * 10), 58 - Math.Abs(i - 2) * 14),
                                9
                            ),
                            Dyes.White,
                            0.9
                        )
                );
            }
        );

    /// <summary>
    /// Strands fall 56 from their roots, so stopping the roots at hem - 40 keeps the tips within 16
    /// below the hem.
    /// </summary>
    public string Fringe(Colour colour) =>
        WithMirror(
            Each(
                Down(0.98, 0, hem - 40).Steps(17).Select(Down(0.98, 0, hem - 40).At),
                root =>
                    Outlined(
                        Taper(Line("0,0 18,16 28,56").Moved(root.X, root.Y), 8, 8, 5),
                        colour,
                        colour.Darker(0.5),
                        1.6
                    )
            )
        );

    /// <summary>A point on the right leg: across is 0 on the inner seam and 1 on the outer.</summary>
    private Vec At(double y, double across) => new(double.Lerp(y < 36 ? 2 : inner.Width(y), outer.Width(y), across), y);

    /// <summary>
    /// Follows the leg at a constant share of its width. Shares outside 0 to 1 are allowed, since
    /// double.Lerp does not clamp, and let shading spill over a seam. It also runs upwards, which
    /// Of uses to close its shade bands.
    /// </summary>
    private Curve Down(double across, double from, double to) =>
        Trace(y => At(y, across), from, to, Math.Max(2, (int)(Math.Abs(to - from) / 170)));

    /// <summary>
    /// Drops 80% of the way by the middle, so the fold sags: Slant(520, 0.05, 0.7, 22) passes 520,
    /// 537.6 and 542.
    /// </summary>
    private Curve Slant(double y, double from, double to, double drop) =>
        Line(Knots.Through(At(y, from), At(y + drop * 0.8, (from + to) / 2), At(y + drop, to)));

    /// <summary>Round the right leg. High on the thigh it rises towards the hip, as the cut of shorts does.</summary>
    private Curve Ring(double y, double ease = 0) =>
        Line(Knots.Through(At(y + 6 - Rise * 0.35, 0), At(y + 16, 0.5 - Rise / 300), At(y - Rise, 1 + ease)));
}
