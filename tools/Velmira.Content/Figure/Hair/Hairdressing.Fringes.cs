/*
 * Builds the hair around the face as arrays of Tress, bottom first, in coordinates where negative
 * y lies above the eyes. The full styles start with a Mass that backs the scalp and lay strands
 * over it, mostly drawn for the right half and mirrored by Paired. Curtains and DrawnBack also
 * pass through Parted, which adds the parting line and shifts the hair with it. Wisps and Tendrils
 * hold only locks by the ears, with no Mass, and so go with another style.
 */
using Velmira.Content.Drawing;
using static Velmira.Content.Drawing.Markup;
using static Velmira.Content.Drawing.Shapes;

namespace Velmira.Content.Figure;

// The ways hair can frame the face. Each covers the whole scalp.
internal static partial class Hairdressing
{
    /// <summary>Parted and falling open to the cheeks.</summary>
    public static Tress[] Curtains(double parting)
    {
        // Right half only, the lowest layer first. The strands start at x = 0 so that the mirrored
        // copies meet them at the parting, and the two edges of a strand end in the same point to
        // close its tip.
        Tress[] half =
        [
            Strand.Between(
                "0,-199 48,-209 110,-180 150,-106 158,-24 166,34 186,68",
                "0,-160 44,-156 96,-110 124,-34 148,38 186,68"
            ),
            Strand.Between(
                "0,-164 42,-186 98,-154 128,-82 134,-6 156,46",
                "0,-130 34,-142 80,-104 108,-38 124,16 156,46",
                0.02
            ),
            Strand.Between(
                "0,-134 28,-160 72,-134 98,-76 110,-26 130,4",
                "0,-120 22,-128 52,-106 76,-62 100,-20 130,4"
            ),
        ];
        // The last Strand is outside Paired, so it falls on one side only. The crown of -199 is
        // the height at which the top strand starts; change the two together, or the parting line
        // no longer begins at the edge of the hair.
        return Parted(
            parting,
            [
                new Mass(Symmetric("0,-186! 90,-170 130,-60! 60,-120 0,-124!")),
                .. Paired(half),
                Strand.Along("2,-122,2 24,-122,10 48,-98,14 68,-66,10 94,-42,0", 0),
            ],
            -199
        );
    }

    /// <summary>Parted and drawn back behind the ears.</summary>
    public static Tress[] DrawnBack(double parting)
    {
        // Built like the half in Curtains, but the tips stop at y = 10 or higher, near the ears.
        // Its top strand starts at -191, the crown passed below.
        Tress[] half =
        [
            Strand.Between("0,-191 46,-199 106,-173 142,-104 142,-40 122,10", "0,-160 44,-156 94,-108 117,-46 122,10"),
            Strand.Between("0,-160 40,-177 94,-148 124,-90 136,-30", "0,-130 32,-140 76,-106 108,-60 136,-30", 0.02),
            Strand.Between("0,-134 28,-156 72,-130 102,-70 126,-6", "0,-120 22,-127 54,-104 88,-54 126,-6"),
        ];
        return Parted(
            parting,
            [new Mass(Symmetric("0,-182! 90,-160 126,-50! 60,-120 0,-124!")), .. Paired(half)],
            -191
        );
    }

    /// <summary>A long fringe swept to one side.</summary>
    public static Tress[] Swept() =>
        [
            new Mass("-40,-190 50,-188 114,-130 124,-40! 60,-110 -40,-130 -100,-90 -122,-30! -118,-120"),
            Strand.Between("-36,-192 -92,-182 -134,-122 -141,-54 -123,4", "-36,-170 -78,-138 -106,-86 -119,-40 -123,4"),
            Strand.Between("-36,-192 22,-208 96,-182 138,-112 142,-48 123,4", "-36,-180 24,-168 84,-120 114,-56 123,4"),
            .. Locks(
                "-36,-188,3 -76,-160,30 -106,-102,32 -116,-46,20 -110,6,0",
                "-36,-190,3 34,-178,34 92,-122,42 116,-54,24 113,10,0",
                "-38,-186,3 -60,-146,24 -76,-98,26 -86,-60,16 -102,-28,0",
                "-36,-188,3 14,-160,38 58,-106,44 84,-58,26 112,-26,0",
                "-37,-186,3 -14,-148,32 10,-100,36 34,-60,22 66,-36,0",
                "-38,-180,0 -36,-134,13 -26,-88,15 -10,-52,9 12,-28,0",
                "-46,-150,0 -52,-110,5 -50,-76,4 -42,-46,0"
            ),
        ];

    /// <summary>A full fringe down to the lashes, or shorter.</summary>
    public static Tress[] Bangs(double shorter = 0)
    {
        // The Mass must stay first, since the return below takes fringe[0] as the scalp and the
        // rest as locks.
        Tress[] fringe =
        [
            new Mass(Symmetric("0,-200 90,-170 128,-60! 90,-70 0,-78")),
            .. Paired(Strand.Along("4,-198,4 48,-156,34 76,-98,40 84,-60,28 82,-30,0", 0.2)),
            Strand.Along("2,-198,2 28,-152,26 46,-96,32 50,-62,24 45,-36,0", 0.25),
            Strand.Along("-2,-198,2 -30,-152,24 -48,-96,26 -52,-62,18 -46,-36,0", 0.25),
            Strand.Along("0,-198,2 -12,-150,20 -23,-96,24 -24,-60,17 -17,-30,0", 0.3),
            Strand.Along("0,-198,2 6,-150,28 11,-96,38 11,-58,28 3,-26,0", 0.3),
            .. Locks("20,-150,0 31,-96,6 32,-58,5 26,-30,0", "-50,-140,0 -66,-90,6 -68,-56,5 -62,-32,0"),
        ];
        // The lift is weighted by height between -150 and -30, so tips rise while roots stay at
        // the crown. With shorter = 20, a tip at -30 moves to -50.
        fringe = fringe.Mapped(point => point with { Y = point.Y - shorter * Pull.Ramp(point.Y, -150, -30) });
        // The side locks are slipped in between scalp and fringe, so the fringe covers their
        // roots. They join after the mapping and keep their length whatever the value of shorter.
        return
        [
            fringe[0],
            .. Paired(Strand.Between("0,-204 66,-198 124,-148 143,-64 124,8", "0,-170 60,-146 100,-90 116,-40 124,8")),
            .. Paired(Strand.Along("6,-198,4 70,-156,36 104,-90,34 116,-30,22 110,20,0", 0.15)),
            .. fringe[1..],
        ];
    }

    /// <summary>Combed up from the hairline towards the crown.</summary>
    public static Tress[] Sleek()
    {
        // These strands run the other way, from the hairline up to a shared tip at 0,-202. The
        // larger linedFrom of the inner ones starts their outline further from the hairline. The
        // gleams come last to lie on top, and are mirrored with the rest.
        Tress[] half =
        [
            Strand.Between("122,10 139,-50 130,-122 80,-186 0,-202", "122,10 113,-48 100,-110 56,-170 0,-202", 0),
            Strand.Between("116,-28 122,-84 98,-148 50,-188 0,-202", "116,-28 98,-80 72,-116 40,-168 0,-202", 0.3),
            Strand.Between("98,-80 88,-130 54,-176 0,-202", "98,-80 70,-114 40,-132 20,-166 0,-202", 0.3),
            Strand.Between("62,-120 50,-154 28,-184 0,-202", "62,-120 30,-134 0,-126! 0,-170 0,-202", 0.45),
            Gleam("112,-96 100,-126 82,-150", 7),
            Gleam("76,-126 66,-148 50,-168", 7),
            Gleam("32,-144 27,-160 18,-178", 6),
        ];
        return [new Mass(Symmetric("0,-198 80,-182 128,-116 132,-40! 100,-86 50,-128 0,-130!")), .. Paired(half)];
    }

    /// <summary>A wisp in front of each ear.</summary>
    public static Tress[] Wisps() => Paired(Strand.Along("118,-60,8 116,10,14 104,70,15 100,116,12 88,152,7 70,166,0"));

    /// <summary>
    /// The third number of a point is the width there; the closing 0 brings the lock to a point.
    /// </summary>
    public static Tress[] Tendrils() =>
        Paired(Strand.Along("108,-70,6 114,-10,10 108,44,12 104,88,12 108,124,10 100,156,6 84,170,0"));

    /// <summary>
    /// Moves the parting sideways without moving the ends of the hair. The shift is greatest at the
    /// middle and fades outwards: for parting = 30 it is 30 at x = 0, about 11 at x = 95 and 0.5 at
    /// x = 190. Points at y = 0 or below the eyes keep their place.
    /// </summary>
    private static Tress[] Parted(double parting, Tress[] hair, double crown)
    {
        var line = new Detail(
            Line($"0,{crown} -1,-156 0,-120"),
            (guide, colour) => Fill(Taper(guide, 3.2), colour.Line)
        );
        // The line is appended before the mapping, so it moves with the hair, and last, so it lies
        // on top.
        return hair.Append(line)
            .Mapped(point => point.Y < 0 ? point + (parting * Math.Exp(-Math.Pow(point.X / 95, 2)), 0) : point);
    }
}
