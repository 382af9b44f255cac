/*
 * Draws a dashed line around a polygon collider. OnStart copies the collider's points into a
 * LineRenderer, gives it a scrolling dotted material and, if asked, starts a looping colour
 * change. The shape and settings therefore have to be in place before OnStart. The static methods
 * only compute points, for a circle or a Bézier chain.
 */
namespace Velmira.Game.Framework;

/// <summary>Shows a touch area: travelling dashes along the object's polygon collider, as it is at the start.</summary>
public sealed class PolygonOutline : Component
{
    private const int CirclePointCount = 40;
    private static readonly Color FlickerGrey = Util.ToColorRGB("939393");

    public float lineWidth = 0.01f;
    public Color lineColor = Color.White;
    public float speed = 40;
    public float dotLineDensity = 50;
    public int sortingLayer;
    public bool isAutoHideCollider = true;

    /// <summary>Changes a second between the line's colour and grey; 0 for none.</summary>
    public float flickerFreq;
    public float ratius = 1;
    public bool loop = true;

    /// <summary>Clockwise from the top.</summary>
    public static List<Vector2> GetCirclePoints(Vector2 centre, float radius, int count) =>
        [
            .. from i in Enumerable.Range(0, Math.Max(0, count))
            let angle = i * MathF.Tau / count
            select centre + radius * new Vector2(MathF.Sin(angle), MathF.Cos(angle)),
        ];

    /// <summary>Samples a chain of cubic Bézier segments that share their end points.</summary>
    public static List<Vector2> CreateCurve(IReadOnlyList<Vector2> controls)
    {
        var points = new List<Vector2>();
        // Each segment takes four controls and starts on the last one of the segment before, hence
        // the step of 3. Fewer than four controls give an empty list.
        for (int i = 0; i < controls.Count - 3; i += 3)
        {
            // The inner division is a whole one and counts the segments: 7 controls make 2, so
            // samples is 3.5, g runs from 0 to 3 and t takes the values 0, 2/7, 4/7 and 6/7.
            float samples = (float)controls.Count / (controls.Count / 3);
            if (i == 0)
                points.Add(controls[0]);
            for (int g = 0; g < samples; g++)
                points.Add(
                    BezierPathCalculation(controls[i], controls[i + 1], controls[i + 2], controls[i + 3], g / samples)
                );
        }
        return points;
    }

    public static Vector2 BezierPathCalculation(Vector2 p0, Vector2 p1, Vector2 p2, Vector2 p3, float t)
    {
        // The four weights add up to 1; t = 0 gives p0, t = 1 gives p3, and t = 0.5 weighs them
        // 1/8, 3/8, 3/8 and 1/8.
        float u = 1 - t;
        return u * u * u * p0 + 3 * u * u * t * p1 + 3 * u * t * t * p2 + t * t * t * p3;
    }

    /// <summary>
    /// Replaces the collider's points with 40 that lie 9 degrees apart around its own origin.
    /// Called after OnStart, it leaves the drawn line as it was.
    /// </summary>
    public void MakeCircleCollider() =>
        Object.GetOrAdd<PolygonCollider>().Points = GetCirclePoints(Vector2.Zero, ratius, CirclePointCount);

    protected override void OnStart()
    {
        var collider = Object.GetOrAdd<PolygonCollider>();
        if (isAutoHideCollider)
            collider.Enabled = false;

        var material = new DottedLineMaterial
        {
            ScrollingSpeed = speed,
            DotDensity = dotLineDensity,
            Color = lineColor,
        };
        var line = Object.GetOrAdd<LineRenderer>();
        // The collider keeps its offset apart from its points, so it is added here to lay the line
        // on the real edge.
        line.Points = [.. collider.Points.Select(point => point + collider.Offset)];
        (line.Width, line.Loop, line.SortingLayer, line.Material) = (lineWidth, loop, sortingLayer, material);

        // One pass from the line's colour to grey lasts 1 / flickerFreq seconds, so 2 gives 0.5 s;
        // 0 has to be kept out of that division.
        if (flickerFreq != 0)
        {
            Tween
                .To(0, 1, 1 / flickerFreq, t => material.Color = Color.Lerp(lineColor, FlickerGrey, t))
                .Eased(Ease.Linear)
                .Looped()
                .LinkedTo(Object);
        }
    }
}
