/*
 * Holds a cubic segment by its ends and two handles, and evaluates, reverses, maps or fits it.
 */
namespace Velmira.Content.Drawing;

/// <summary>One cubic segment of a curve.</summary>
public readonly record struct Bezier(Vec Start, Vec Out, Vec In, Vec End)
{
    public Bezier Reversed => new(End, In, Out, Start);
    public double Chord => (End - Start).Length;

    public static Bezier Straight(Vec a, Vec b) => new(a, a.Towards(b, 1 / 3.0), a.Towards(b, 2 / 3.0), b);

    /// <summary>The segment that agrees with a function at 0, 1/3, 2/3 and 1.</summary>
    public static Bezier Fit(Func<double, Vec> path)
    {
        Vec a = path(0),
            b = path(1 / 3.0),
            c = path(2 / 3.0),
            d = path(1);
        // Solves for the handles: for a path running evenly from 0 to 1 they come to 1/3 and 2/3.
        return new(a, (a * -5 + b * 18 - c * 9 + d * 2) / 6, (a * 2 - b * 9 + c * 18 - d * 5) / 6, d);
    }

    public Vec At(double t)
    {
        var u = 1 - t;
        return Start * (u * u * u) + Out * (3 * u * u * t) + In * (3 * u * t * t) + End * (t * t * t);
    }

    /// <summary>
    /// Measured between two near points, one-sided at the ends, so a handle lying on its end does
    /// no harm.
    /// </summary>
    public Vec Direction(double t) => (At(Math.Min(1, t + 0.002)) - At(Math.Max(0, t - 0.002))).Unit;

    public Bezier Map(Func<Vec, Vec> move) => new(move(Start), move(Out), move(In), move(End));
}
