using Velmira.Content.Drawing;

namespace Velmira.Content.Figure;

/// <param name="Drawn">Where the point lies in the picture.</param>
/// <param name="Rest">Where it lies on the figure in the rest pose.</param>
internal readonly record struct PatchPoint(Vec Drawn, Vec Rest, Pull Pull, double Brightness = 1);

/// <summary>A mesh as rows of equally many points. Points may coincide, to follow an edge.</summary>
internal sealed record Patch(IReadOnlyList<PatchPoint[]> Rows)
{
    /// <summary>The crossings of rows and columns, those beyond a row's half-width drawn in to it.</summary>
    public static Patch Grid(
        IEnumerable<(double Y, double Edge)> rows,
        IReadOnlyList<double> columns,
        Func<Vec, Pull> pull
    ) => Of(rows.Select(row => columns.Select(x => new Vec(Math.Clamp(x, -row.Edge, row.Edge), row.Y))), pull);

    public static Patch Of(IEnumerable<IEnumerable<Vec>> rows, Func<Vec, Pull> pull) =>
        new([.. rows.Select(row => row.Select(point => new PatchPoint(point, point, pull(point))).ToArray())]);

    /// <summary>Columns for both sides, from those of the right one.</summary>
    public static double[] Across(params double[] columns) =>
        [.. columns.Select(x => -x).Concat(columns).Select(x => x + 0.0).Distinct().Order()];

    /// <summary>Both meshes as one, the second over the first.</summary>
    public static Patch operator +(Patch under, Patch over) => new([.. under.Rows, [], .. over.Rows]);

    public Patch Map(Func<PatchPoint, PatchPoint> change) => new([.. Rows.Select(row => row.Select(change).ToArray())]);

    public IEnumerable<PatchPoint[]> Triangles()
    {
        foreach (var (upper, lower) in Rows.Zip(Rows.Skip(1)))
            for (var i = 0; i + 1 < Math.Min(upper.Length, lower.Length); i++)
            {
                // The diagonals mirror about the centre line, so both sides bend alike.
                var (inner, outer) = upper[i].Drawn.X < 0 ? (i + 1, i) : (i, i + 1);
                PatchPoint[][] halves =
                [
                    [upper[inner], upper[outer], lower[inner]],
                    [upper[outer], lower[outer], lower[inner]],
                ];
                foreach (var half in halves.Where(HasArea))
                    yield return half;
            }
    }

    private static bool HasArea(PatchPoint[] corners) =>
        Math.Abs((corners[1].Drawn - corners[0].Drawn).Cross(corners[2].Drawn - corners[0].Drawn)) > 0.01;
}
