using Velmira.Content.Drawing;
using static Velmira.Content.Figure.Pull;

namespace Velmira.Content.Figure;

/// <summary>The meshes of the face and of whatever hangs from the head.</summary>
internal static class HeadMeshes
{
    // The edges of one eye's lids, from the nose to the temple, about the eye line.
    private static readonly Curve UpperLid = Shapes.Line("18,12 27,6 36,-7 52,-16 74,-15 92,-3 112,2 135,12");
    private static readonly Curve LowerLid = Shapes.Line("18,13 27,15 44,22 66,24 88,18 112,14 135,13");

    public static Patch Rigid(Box box, string bone) =>
        Patch.Of(
            [
                [(box.Left, box.Top), (box.Right, box.Top)],
                [(box.Left, box.Bottom), (box.Right, box.Bottom)],
            ],
            _ => bone
        );

    /// <summary>The lashes come down to the lower lid as the lid's bone falls, squeezing the eye shut between them.</summary>
    public static Patch Eyes(Box box)
    {
        var columns = Patch
            .Across([18, 24, .. Enumerable.Range(0, 12).Select(i => 29 + i * 6.5), 110, 120, box.Right])
            .Select(x => (X: x, Upper: HeightAt(UpperLid, x), Lower: HeightAt(LowerLid, x)))
            .ToList();
        return new Patch([
            Row((_, _) => box.Top - Body.Eyes, 0),
            Row((_, _) => -60, 0),
            Row((upper, _) => Math.Min(upper - 21, -36), 0.8),
            Row((upper, _) => upper, 1),
            Row((_, lower) => lower, 0),
            Row((_, _) => box.Bottom - Body.Eyes, 0),
        ]);

        PatchPoint[] Row(Func<double, double, double> height, double follows) =>
            [
                .. columns.Select(column =>
                {
                    var point = new Vec(column.X, Body.Eyes + height(column.Upper, column.Lower));
                    var share = follows * (column.Lower - column.Upper) / Joints.LidTravel;
                    return new PatchPoint(point, point, Mix(Joints.Head, Side.Of(point).Name(Joints.Lid), share));
                }),
            ];
    }

    /// <summary>Turns with the head at the top, and lower down lies on the shoulders and sways.</summary>
    public static Patch Hanging(Box box)
    {
        double[] levels = [-1240, -1110, -980, -880, -780, -680, -560, -430, -300];
        var rows = levels.Where(y => y < box.Bottom).Prepend(box.Top).Append(box.Bottom);
        return Patch.Grid(
            rows.Select(y => (y, box.Right)),
            Patch.Across(0, 80, 160, 220, 280, box.Right),
            point => Mix(Joints.Head, Joints.HairEnds, Ease(point.Y, -980, -560))
        );
    }

    public static Patch Earring(Side side, Box box) =>
        Rigid(side.Pick(box with { Right = 0 }, box with { Left = 0 }), side.Name(Joints.Earring));

    private static double HeightAt(Curve lid, double x) =>
        lid.Steps(0.5).Select(lid.At).MinBy(point => Math.Abs(point.X - Math.Abs(x))).Y;
}
