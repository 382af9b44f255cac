using Velmira.Content.Drawing;
using static Velmira.Content.Figure.Pull;

namespace Velmira.Content.Figure;

/// <summary>
/// The meshes of trunk and legs. Skin and clothes share their rows and their weights, so nothing can poke through.
/// </summary>
internal static class BodyMeshes
{
    public const double Armpit = -640;

    /// <summary>Where the garment picture is cut: sleeves lie outside this line, bodices and skirts inside.</summary>
    private static readonly Vec[] Seam =
    [
        (150, Armpit),
        (158, -600),
        (158, -560),
        (153, -520),
        (158, -490),
        (168, -450),
        (197, -380),
        (240, -290),
        (308, -180),
        (380, -60),
        (442, 80),
        (500, 200),
        (700, 260),
    ];

    private static readonly double[] Levels =
    [
        -910,
        -840,
        -790,
        -755,
        -720,
        -680,
        Armpit,
        -600,
        -560,
        -520,
        -490,
        -450,
        -380,
        -290,
        -180,
        -60,
        0,
        80,
        200,
        260,
        380,
        490,
        550,
        610,
        760,
        930,
        1090,
        1140,
        1280,
    ];

    private static readonly double[] Columns = [0, 45, 90, 125, 150, 175, 205, 240, 340, 460, 580, 700];

    public static double SeamAt(double y)
    {
        var next = Array.FindIndex(Seam, point => point.Y >= y);
        return next < 0 ? Seam[^1].X
            : next == 0 ? Seam[0].X
            : double.Lerp(Seam[next - 1].X, Seam[next].X, Ramp(y, Seam[next - 1].Y, Seam[next].Y));
    }

    /// <summary>Both sides as one sheet, from the shoulders down and inside the seam.</summary>
    public static Patch Trunk(double top, double bottom, double halfWidth)
    {
        const double widestShoulder = 420;
        var rows = Between(top, bottom)
            .SelectMany(y =>
                new[] { (Y: y, Edge: widestShoulder), (Y: y, Edge: SeamAt(y)) }
                    .Where((_, i) => i == 0 ? y <= Armpit : y >= Armpit)
                    .Select(row => (row.Y, Math.Min(row.Edge, halfWidth)))
            );
        return Patch.Grid(rows, Patch.Across(Columns), TrunkPull);
    }

    public static Patch Leg(Side side, double top, double bottom, double width, bool bendsAtAnkle = true) =>
        Patch.Grid(
            Between(top, bottom).Select(y => (y, width)),
            [
                .. new double[] { 0, 90, 125, 175, 240, 340, 700 }
                    .Select(x => x * side.Sign)
                    .Order(),
            ],
            point => Mix(LegPull(side, point.Y), side.Name(Joints.Foot), bendsAtAnkle ? Ramp(point.Y, 1090, 1140) : 0)
        );

    public static Patch SideSeam(Side side) => CutEdge(-1, TrunkPull, side.Put);

    /// <summary>
    /// A sleeve and its bodice overlap under the arm, so the seam cuts through cloth there. This strip darkens whatever
    /// cloth lies along the cut, which gives both pieces an outline when the arm is raised.
    /// </summary>
    /// <param name="direction">1 for the sleeve's side of the seam, -1 for the bodice's.</param>
    public static Patch CutEdge(int direction, Func<Vec, Pull> pull, Func<Vec, Vec> put)
    {
        const double width = 8;
        const double brightness = 0.42;
        PatchPoint Point(double y, double depth)
        {
            var at = put((SeamAt(y) + direction * depth * width, y));
            return new PatchPoint(at, at, pull(at), y == Armpit ? 1 : double.Lerp(brightness, 1, depth));
        }
        return new Patch([.. Between(Armpit, -490).Select(y => new[] { Point(y, 0), Point(y, 1) })]);
    }

    public static Pull TrunkPull(Vec point)
    {
        var reach = Math.Abs(point.X);
        if (point.Y <= Armpit)
        {
            // The arm takes over quickly at the armpit, and gradually along the top of the shoulder.
            var spread = double.Lerp(25, 80, Ramp(point.Y, Armpit, -720));
            return Mix(Spine(point.Y), Side.Of(point).Name(Joints.UpperArm), Ramp(reach, 150 - spread, 150 + spread));
        }

        // A skirt follows each leg along its edges and stretches between them; what stands clear of the legs swings.
        var legs = Mix(LegPull(Side.Left, point.Y), LegPull(Side.Right, point.Y), Ramp(point.X, -90, 90));
        return Mix(legs, Joints.Hem, Ramp(reach, 240, 580) * Ease(point.Y, -60, 900));
    }

    private static Pull LegPull(Side side, double y)
    {
        var thigh = Mix(Spine(y), side.Name(Joints.Knee), Ramp(y, Body.Crotch, Body.Knees));
        return Mix(thigh, side.Name(Joints.Ankle), Ramp(y, Body.Knees, 1090));
    }

    private static Pull Spine(double y) =>
        Mix(Mix(Joints.Hips, Joints.Chest, Ease(y, -200, -540)), Joints.Head, Ramp(y, -790, -910));

    private static IEnumerable<double> Between(double top, double bottom) =>
        [top, .. Levels.Where(y => y > top && y < bottom), bottom];
}
