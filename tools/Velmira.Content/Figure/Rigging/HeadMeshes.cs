using Velmira.Content.Drawing;
using static Velmira.Content.Figure.Pull;

namespace Velmira.Content.Figure;

/// <summary>The meshes of the face and of whatever hangs from the head.</summary>
internal static class HeadMeshes
{
    /// <summary>Across one eye: x, the edges of the upper and the lower lid, about the eye line.</summary>
    private static readonly (double X, double Upper, double Lower)[] EyeColumns =
    [
        (0, 10, 13),
        (24, 10, 13),
        (33, -4, 18),
        (42, -12, 22),
        (52, -16, 24),
        (64, -17, 25),
        (77, -14, 23),
        (88, -6, 19),
        (97, 2, 16),
        (116, 0, 14),
        (135, 10, 13),
    ];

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
        var columns = EyeColumns
            .Skip(1)
            .Reverse()
            .Select(column => column with { X = -column.X })
            .Concat(EyeColumns)
            .ToList();
        return new Patch([
            Row((_, _) => box.Top - Body.Eyes, 0),
            Row((_, _) => -46, 0.1),
            Row((upper, _) => upper - 13, 1),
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
        double[] levels = [-980, -880, -780, -680, -560];
        var rows = levels.Where(y => y < box.Bottom).Prepend(box.Top).Append(box.Bottom);
        return Patch.Grid(
            rows.Select(y => (y, box.Right)),
            Patch.Across(0, 160, box.Right),
            point => Mix(Joints.Head, Joints.HairEnds, Ease(point.Y, -980, -560))
        );
    }

    public static Patch Earring(Side side, Box box) =>
        Rigid(side.Pick(box with { Right = 0 }, box with { Left = 0 }), side.Name(Joints.Earring));
}
