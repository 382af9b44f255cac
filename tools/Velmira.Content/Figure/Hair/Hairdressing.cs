/*
 * Makes the parts of a cut from short text paths or formulas and returns them as Tress values,
 * arrays being ordered bottom first. Compound parts such as Plait, Bun and Ringlet are drawn
 * around a local origin and then put in place with Mapped. Strand and Mass hold only shape, while
 * Tie, Bow, Stray and Gleam are Details whose paint function runs later on the mapped guide.
 * Whatever such a function should scale by must therefore be read from the guide or passed in
 * beforehand.
 */
using Velmira.Content.Drawing;
using static Velmira.Content.Drawing.Markup;
using static Velmira.Content.Drawing.Shapes;

namespace Velmira.Content.Figure;

/// <summary>The words that cuts are made of: locks, falls, plaits, buns and ties.</summary>
internal static partial class Hairdressing
{
    public static Tress[] Locks(params string[] spines) => [.. spines.Select(spine => Strand.Along(spine))];

    /// <summary>
    /// Runs at once and returns new pieces in the same order; the ones passed in are unchanged.
    /// </summary>
    public static Tress[] Mapped(this IEnumerable<Tress> tresses, Func<Vec, Vec> move) =>
        [.. tresses.Select(tress => tress.Map(move))];

    public static Tress[] Flipped(this IEnumerable<Tress> tresses) => tresses.Mapped(point => point.Mirrored);

    /// <summary>
    /// The mirrored copies follow the originals, so where the halves cross, the mirrored side lies
    /// on top.
    /// </summary>
    public static Tress[] Paired(params Tress[] tresses) => [.. tresses, .. tresses.Flipped()];

    /// <summary>The shadowed hair behind the neck, from its right half.</summary>
    public static Mass Nape(string half) => new(Symmetric(half), IsDeep: true);

    public static Detail Stray(string path) =>
        new(Line(path), (guide, colour) => Fill(Taper(guide, 2.4), colour.Shade));

    /// <summary>Locks side by side that fall from behind the temple, outermost on top.</summary>
    /// <param name="spread">How far out the outermost ends.</param>
    /// <param name="wave">How far the locks wind to either side.</param>
    public static Tress[] Fall(double length, double spread, double wave = 0, double period = 190, int count = 5) =>
        [
            .. Enumerable
                .Range(0, count)
                .Select(i =>
                {
                    // For 5 locks this is 0.2 to 1. The innermost comes first, which leaves the
                    // outermost on top.
                    var share = (i + 1.0) / count;
                    // Outer locks end higher and every second one hangs 18 lower. With length 400
                    // and 5 locks the ends are 398, 410, 382, 386 and 350.
                    var end = length - 50 * share * share + i % 2 * 18;
                    // A winding lock needs four points per period to follow the sine: an end of
                    // 350 with period 190 gives 10 steps. It must be at least a quarter period
                    // long, as t divides by steps.
                    var steps = wave == 0 ? 6 : (int)((end + 130) / period * 4);
                    return Strand.Along(
                        Enumerable
                            .Range(0, steps + 1)
                            .Select(step =>
                            {
                                var t = (double)step / steps;
                                var y = double.Lerp(-130, end, t);
                                // The head's own width makes up 96 to 140, and only the part of
                                // spread beyond 140 is added on the way down. The sine reaches
                                // 0.95 at t = 1, so the outermost lock ends slightly inside
                                // spread.
                                var x = share * (96 + 44 * Pull.Ease(y, -200, 30) + (spread - 140) * Math.Sin(t * 1.9));
                                // The winding sets in below y = -60, which keeps the hair smooth
                                // at the head. The phase of 0.7 per lock stops neighbours from
                                // winding in step.
                                x += wave * Pull.Ramp(y, -60, 120) * Math.Sin(Math.Tau * y / period + i * 0.7);
                                // The extra 22 makes neighbouring locks overlap. The width starts
                                // at 0.7 of the full value, reaches it at t = 0.3 and shrinks to 0
                                // over the last 150 units.
                                return (
                                    new Vec(x, y),
                                    (spread / count + 22)
                                        * Math.Min(0.7 + t, 1)
                                        * Math.Sqrt(Pull.Ramp(y, end, end - 150))
                                );
                            })
                    );
                }),
        ];

    /// <summary>A three-strand plait that narrows along its spine and ends in a tie and a tuft.</summary>
    public static Tress[] Plait(string path, double size, Colour? tie)
    {
        var spine = Line(path);
        // Links sit 29 apart at size 1, so a spine of 580 gets 20. The square root matches the way
        // Put stretches a link's height, which keeps the overlap alike at other sizes.
        var count = (int)(spine.Length / (29 * Math.Sqrt(size)));
        // Reversed so that the links nearer the root come later and lie over those below.
        var links = Enumerable
            .Range(0, count)
            .Reverse()
            .SelectMany(i =>
            {
                // The extra 1.1 stops the links short of the end: of 20, the last sits at 0.9.
                var t = i / (count + 1.1);
                // Only a plait with a tie narrows, from 1.15 to about 0.7 of size; without one it
                // keeps its size throughout.
                var scale = size * (tie is null ? 1 : 1.15 - 0.5 * t);
                // Odd links keep the drawn shape and even ones are mirrored, which makes the
                // strands cross.
                Vec Put(Vec p) =>
                    spine.At(t)
                    + new Vec(p.X * scale * (i % 2 * 2 - 1), p.Y * Math.Pow(scale, 0.5)).Rotated(
                        spine.Direction(t).Angle - 90
                    );
                Tress[] link =
                [
                    Strand.Between("18,-22 42,8 30,46 -12,72", "18,-22 -4,6 -14,38 -12,72"),
                    Gleam("26,8 24,24 14,40", 6 * scale),
                ];
                return link.Mapped(Put);
            });
        if (tie is not { } ribbon)
            return [.. links];
        Tress[] tuft = Locks(
            "0,-10,22 -12,45,40 -6,100,26 18,136,0",
            "0,-10,20 14,35,32 26,72,18 50,86,0",
            "0,-10,14 -20,30,18 -32,80,0"
        );
        // The tie comes last to hide the join between tuft and links. The tuft is not rotated, so
        // it hangs straight down whichever way the spine ends.
        return [.. tuft.Mapped(point => spine.End + point * size), .. links, Tie(spine.End, 0, 44 * size, ribbon)];
    }

    /// <summary>A coil of hair about 140 wide at scale 1, its base turned towards the head.</summary>
    public static Tress[] Bun(Vec at, double scale = 1, double degrees = 0)
    {
        Tress[] coil =
        [
            new Mass(Symmetric("0,-42 48,-30 66,4 50,48 0,50"), IsDeep: true),
            Strand.Between("54,44 73,4 58,-32 16,-47 -24,-41", "24,44 42,12 36,-16 8,-34 -24,-41"),
            Strand.Between("-54,44 -73,4 -60,-30 -30,-45 4,-44", "-24,44 -42,12 -38,-14 -20,-32 4,-44"),
            Strand.Between("52,44 48,-2 20,-32 -18,-40 -50,-28", "4,48 6,10 -6,-12 -26,-24 -50,-28"),
            Strand.Between("16,48 6,4 -22,-18 -52,-16 -70,4", "-34,46 -34,20 -44,6 -58,1 -70,4"),
            Gleam("34,14 26,-10 6,-26", 6),
            Gleam("-6,18 -16,0 -36,-9", 5),
        ];
        // Turning and scaling come before the move, so both work about the coil's own centre,
        // which lands on at.
        return coil.Mapped(point => at + point.Rotated(degrees) * scale);
    }

    /// <summary>A corkscrew curl that hangs along its spine.</summary>
    public static Tress[] Ringlet(string path, double width)
    {
        var spine = Line(path);
        var turns = (int)(spine.Length / (width * 0.56));
        var coils = Enumerable
            .Range(0, turns)
            .Reverse()
            .SelectMany(i =>
            {
                var t = (double)i / turns;
                // Narrows slowly at first, then faster: for width 50 it is 0.5 at the top and 0.28
                // at t = 0.9.
                var scale = width / 100 * (1 - 0.55 * t * t);
                Tress[] turn =
                [
                    Strand.Between("-40,-22 10,-16 46,4 52,34 34,62", "-40,-22 -52,6 -38,36 -4,54 34,62"),
                    Gleam("-30,4 -10,22 20,32", 9 * scale),
                ];
                // Dividing Y by scale cancels the later multiplication, so turns get narrower but
                // not lower. Spaced 0.56 of the width apart, they would otherwise pull apart
                // towards the tip.
                return turn.Mapped(point => spine.At(t) + new Vec(point.X, point.Y * width / 100 / scale) * scale);
            });
        return
        [
            .. Locks("6,-10,20 -8,24,16 -4,50,9 14,62,0").Mapped(point => spine.End + point * (width / 80)),
            .. coils,
        ];
    }

    /// <summary>A gathered band across a tail.</summary>
    public static Detail Tie(Vec at, double degrees, double width, Colour cloth) =>
        new(
            Line("-.4,.05 0,-.04 .4,.05").Placed(at, width, degrees),
            (guide, _) =>
                Each(
                    [0, 1, 0.25, 0.75, 0.5],
                    t =>
                    {
                        // Size comes from the guide's length, so a tie grows with any mapping
                        // applied to it. The folds are painted from the ends inwards, which leaves
                        // the middle one on top.
                        var (centre, turn, size) = (guide.At(t), guide.Direction(t).Angle, guide.Length / 60);
                        return Outlined(Oval(centre, 11 * size, 8 + 8 * size, turn), cloth, cloth.Darker(0.5), 2)
                            + Ellipse(centre + (-2, -4), 2 * size, 6 * size, Colour.White, 0.6, turn);
                    }
                )
        );

    /// <summary>
    /// The two-point guide carries position, size and angle through later mappings. It is twice
    /// size long, so size 75 paints the bow at scale 1.
    /// </summary>
    public static Detail Bow(Vec at, double degrees, double size, Colour cloth) =>
        new(
            Line("-1,0 1,0").Placed(at, size, degrees),
            (guide, _) =>
            {
                var wing =
                    Outlined("2,0! 22,30 40,74! 24,68! 16,84! 4,36", cloth.Darker(0.15), cloth.Darker(0.55), 2.4)
                    + Outlined("4,-4! 36,-32 68,-36 76,-4 64,26 34,22 4,6!", cloth, cloth.Darker(0.55), 2.6)
                    + Fill(Taper("8,0 30,-3 56,-4", 11), cloth.Darker(0.3))
                    + Fill(Taper("24,-16 44,-27 64,-26", 6), Colour.White, 0.5);
                var bow = WithMirror(wing) + Outlined(Oval((0, 0), 12, 14), cloth, cloth.Darker(0.55), 2.4);
                // Mirroring swaps the ends of the guide. Taking the span from left to right keeps
                // the bow from turning upside down then.
                var span = guide.End.X > guide.Start.X ? guide.End - guide.Start : guide.Start - guide.End;
                return Place(bow, guide.At(0.5), guide.Length / 150, span.Angle);
            }
        );

    /// <summary>
    /// The width is fixed here and does not follow a later mapping, so callers that scale their
    /// parts pass a scaled one.
    /// </summary>
    private static Detail Gleam(string path, double width) =>
        new(Line(path), (guide, colour) => Fill(Taper(guide, width), colour.Shine, 0.7));
}
