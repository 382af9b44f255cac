/*
 * Builds the patches of sleeves, bare arms and hands for either side. Rows are laid out on one
 * side of the picture, mostly by distance along the forearm and offset across it. Placed then
 * gives the points their bones and a shortened, sided rest position. Sleeve also moves the drawn
 * points to their side, while skin and hands take both arms from the same drawn place. Seam and
 * trunk weights come from BodyMeshes, so that arm and trunk move together where they meet.
 */
using Velmira.Content.Drawing;
using static Velmira.Content.Figure.Pull;

namespace Velmira.Content.Figure;

/// <summary>The meshes of arms, sleeves and hands, laid out in cross-sections at distances from the elbow.</summary>
internal static class ArmMeshes
{
    private const double ElbowSpan = 13;
    private const double Cuff = 364;

    /// <summary>Garments are cut to a longer forearm than looks well, so the rig takes it in.</summary>
    private const double Shortening = 50;

    private const int SkinColumns = 8;

    /// <summary>
    /// A unit vector, which lets Distance be a plain dot product.
    /// </summary>
    private static readonly Vec Along = Vec.Polar(1, 63);
    private static readonly Vec Outwards = -Along.Normal;
    /// <summary>
    /// Must have as many entries as ShoulderColumns, because Patch pairs the points of neighbouring
    /// rows by index. With the seam point in front, both give ten columns, of which skin uses the
    /// first eight.
    /// </summary>
    private static readonly double[] Offsets = [-40, -20, 0, 20, 40, 62, 90, 140, 240];
    private static readonly double[] ShoulderColumns = [175, 190, 205, 220, 240, 265, 300, 350, 420];

    /// <summary>
    /// Nothing is taken off at 13 from the elbow and the full 50 at 364, so the cuff rests at 314.
    /// Joints puts the hand's pivot through this too, which keeps bone and mesh together.
    /// </summary>
    public static Vec Shortened(Vec point) => point - Along * (Shortening * Ramp(Distance(point), ElbowSpan, Cuff));

    public static Patch UpperSleeve(Side side) =>
        Sleeve(side, Upper(side, Offsets.Length + 1))
        + BodyMeshes.CutEdge(
            1,
            point => point.Y > BodyMeshes.Armpit ? side.Name(Joints.UpperArm) : BodyMeshes.TrunkPull(point),
            side.Put
        );

    public static Patch LowerSleeve(Side side) =>
        Sleeve(side, Lower(side, Offsets.Length + 1, ElbowSpan, 120, 240, Cuff, 450, 550, 650));

    public static Patch UpperArm(Side side) => Upper(side, SkinColumns);

    public static Patch Forearm(Side side) => Lower(side, SkinColumns, ElbowSpan, 200, Cuff);

    public static Patch Hand(Side side)
    {
        // The first row lies 2 above the cuff, so the hand overlaps the end of the forearm.
        double[] distances = [Cuff - 2, 378, 394, 412, 620];
        double[] offsets = [-70, -10, 16, 42, 115];
        var rows = distances.Select(distance => offsets.Select(offset => At(distance, offset)));
        return Placed(
            side,
            rows,
            point => Mix(Joints.Forearm(side), side.Name(Joints.Hand), Ease(Distance(point), 368, 412))
        );
    }

    private static Patch Upper(Side side, int columns)
    {
        // It starts a hair above the trunk's edge, so that no crack opens between the two.
        double[] levels = [BodyMeshes.Armpit - 1.5, -600, -560, -520, -490];
        // Five rows down the upper arm are followed by seven across the elbow, at distances from
        // -13 to 13.
        var rows = levels
            .Select(y => ShoulderColumns.Prepend(BodyMeshes.SeamAt(y)).Select(x => new Vec(x, y)))
            .Concat(
                Enumerable
                    .Range(0, Joints.ElbowSteps + 1)
                    .Select(step => Section(ElbowSpan * (2.0 * step / Joints.ElbowSteps - 1)))
            );
        // Weights are chosen by height first. Above the armpit they are the trunk's, which needs
        // the sided point to tell left from right. Past the last level, a row's distance is turned
        // back into its elbow step: -4.33 is a third of the way, so step 2 of 6.
        return Placed(
            side,
            rows.Select(row => row.Take(columns)),
            point =>
                point.Y < BodyMeshes.Armpit ? BodyMeshes.TrunkPull(side.Put(point))
                : point.Y <= levels[^1] ? side.Name(Joints.UpperArm)
                : Joints.Bend(side, (int)Math.Round(Ramp(Distance(point), -ElbowSpan, ElbowSpan) * Joints.ElbowSteps))
        );
    }

    /// <summary>
    /// Starting at ElbowSpan repeats the last row of Upper with the same forearm bone, so the two
    /// meet at any bend.
    /// </summary>
    private static Patch Lower(Side side, int columns, params double[] distances) =>
        Placed(side, distances.Select(distance => Section(distance).Take(columns)), _ => Joints.Forearm(side));

    private static Patch Placed(Side side, IEnumerable<IEnumerable<Vec>> rows, Func<Vec, Pull> pull) =>
        Patch.Of(rows, pull).Map(point => point with { Rest = side.Put(Shortened(point.Drawn)) });

    /// <summary>Unlike the skin, a garment has a picture of each sleeve.</summary>
    private static Patch Sleeve(Side side, Patch patch) =>
        patch.Map(point => point with { Drawn = side.Put(point.Drawn) });

    /// <summary>From the garment's seam across the arm and outwards, as far as the canvas goes.</summary>
    private static IEnumerable<Vec> Section(double distance)
    {
        // Walks inwards from the arm's middle line in quarter units until the point is on or
        // inside the seam.
        var inner = 0.0;
        while (At(distance, inner) is var point && point.X > BodyMeshes.SeamAt(point.Y))
            inner -= 0.25;
        var outer = (Body.GarmentCanvas.Right - At(distance, 0).X) / Outwards.X;
        // Offsets beyond either limit collapse onto it: with inner at -30, the offset -40 becomes
        // -30. The row keeps its count, and Patch.Triangles drops the triangles left without area.
        return Offsets.Prepend(inner).Select(offset => At(distance, Math.Clamp(offset, inner, outer)));
    }

    private static Vec At(double distance, double offset) => Joints.Elbow + Along * distance + Outwards * offset;

    private static double Distance(Vec point) => (point - Joints.Elbow).Dot(Along);
}
