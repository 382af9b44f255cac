/*
 * Describes how wide a garment is at any height, as one curve down its right side with x as the
 * half-width. Width searches that curve for a height, At turns the result into a point, and Side
 * and Ring build outlines from such points. The search relies on y rising from knot to knot, so a
 * new silhouette must be listed strictly from top to bottom.
 */
using static Velmira.Content.Drawing.Shapes;

namespace Velmira.Content.Garments;

/// <summary>A silhouette: the distance of a garment's side from the centre line, from top to bottom.</summary>
internal sealed class Fit(string side)
{
    public static readonly Fit Close = new(
        "144,-630 154,-570 149,-524 127,-480 106,-415 107,-375 135,-298 181,-208 209,-110 215,-5 203,160 175,350 153,500 151,730 150,1240"
    );
    public static readonly Fit Easy = new(
        "146,-630 155,-570 152,-520 139,-465 130,-400 150,-300 192,-205 220,-100 228,0 226,160 222,600 226,1240"
    );
    public static readonly Fit Boxy = new(
        "148,-630 156,-570 155,-520 157,-460 168,-380 194,-270 226,-140 243,10 254,200 274,700 296,1240"
    );
    public static readonly Fit Tailored = new(
        "150,-630 158,-570 155,-520 143,-462 134,-400 166,-300 210,-200 240,-90 256,60 272,400 290,800 310,1240"
    );
    public static readonly Fit Swing = new(
        "150,-630 156,-570 155,-520 162,-450 186,-370 232,-240 292,-40 358,260 424,600 510,1240"
    );

    /// <summary>
    /// Shares its first five knots with Tailored, so the two agree down to about the waist and part
    /// below it.
    /// </summary>
    public static readonly Fit Belted = new(
        "150,-630 158,-570 155,-520 143,-462 134,-400 184,-296 250,-140 316,80 384,360 440,700 500,1240"
    );

    /// <summary>
    /// This and the next four skirts start at 105,-395, so one can replace another under the same
    /// waist.
    /// </summary>
    public static readonly Fit Column = new("105,-395 137,-298 185,-208 215,-100 231,60 246,400 272,800 310,1240");
    public static readonly Fit ALine = new("105,-395 148,-296 200,-190 248,-20 304,260 364,620 450,1240");
    public static readonly Fit Full = new("105,-395 182,-272 274,-40 364,240 450,560 570,1240");
    public static readonly Fit Bell = new("105,-395 200,-304 298,-144 370,60 410,300 434,600 450,1240");
    public static readonly Fit Ball = new("105,-395 218,-290 342,-70 456,240 566,660 644,1240");
    public static readonly Fit Empire = new("128,-495 162,-380 210,-220 262,0 318,400 400,1240");
    public static readonly Fit Fishtail = new("160,380 168,560 220,790 318,1010 440,1200");

    private readonly Curve line = Line(side);

    public double Top => line.Start.Y;

    /// <summary>
    /// Bisects the curve's parameter, not its height, in 17 halvings. A height above the first knot
    /// leaves low at 0 and gives the top width, so Close.Width(-700) is 144; one below the last
    /// knot ends close to the bottom width.
    /// </summary>
    public double Width(double y)
    {
        double low = 0,
            high = 1;
        while (high - low > 1e-5)
        {
            var middle = (low + high) / 2;
            (low, high) = line.At(middle).Y < y ? (middle, high) : (low, middle);
        }
        return line.At(low).X;
    }

    public Vec At(double y, double share = 1) => new(Width(y) * share, y);

    /// <summary>The side between two heights, or a line that keeps the given share of the width.</summary>
    public Curve Side(double from, double to, double share = 1) =>
        Trace(y => At(y, share), from, to, Math.Max(2, (int)(Math.Abs(to - from) / 130)));

    /// <summary>A line round the front at one height, from left to right, sagging as a ring seen from above.</summary>
    public Curve Ring(double y, double sag = 12, double ease = 0) =>
        Line(Knots.Through((-Width(y) - ease, y), (0, y + sag), (Width(y) + ease, y)));
}
