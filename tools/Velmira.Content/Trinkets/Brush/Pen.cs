namespace Velmira.Content.Trinkets;

/// <summary>
/// Where drawing goes: one placement or many, so that <c>pen.Both.Along(track, 12, 6).Pearl()</c> threads two strings of
/// pearls. A pen never changes; every placing word gives a new one. Motifs are drawn about the origin with a radius of
/// 100, y down, and a size is the radius that they take. Angles are degrees, clockwise.
/// </summary>
internal sealed partial class Pen
{
    private const double MotifRadius = 100;

    private readonly Easel easel;
    private readonly IReadOnlyList<Placement> placements;

    public Pen(Easel easel)
        : this(easel, [new Placement(SKMatrix.Identity, [])]) { }

    private Pen(Easel easel, IReadOnlyList<Placement> placements) =>
        (this.easel, this.placements) = (easel, placements);

    /// <summary>Draws nothing.</summary>
    public Pen Nowhere => Repeated([]);

    public Pen Flipped => Stretched(-1, 1);

    /// <summary>Draws on either side of x = 0.</summary>
    public Pen Both => Repeated([SKMatrix.CreateScale(-1, 1), SKMatrix.Identity]);

    public Pen At(double x, double y, double size = MotifRadius, double turn = 0) => Repeated([Pose(x, y, size, turn)]);

    /// <summary>At each of the points "x,y x,y ...".</summary>
    public Pen At(string points, double size = MotifRadius, double turn = 0) =>
        Repeated(Track.Landmarks(points).Select(point => Pose(point.X, point.Y, size, turn)));

    public Pen Sized(double size) => At(0, 0, size);

    public Pen Turned(double turn) => At(0, 0, MotifRadius, turn);

    public Pen Stretched(double x, double y) => Repeated([SKMatrix.CreateScale((float)x, (float)y)]);

    public Pen Around(int count, double first = 0) => Fan(count, first, first + 360.0 * (count - 1) / count);

    public Pen Fan(int count, double first, double last) =>
        Repeated(
            Enumerable.Range(0, count).Select(i => Pose(0, 0, MotifRadius, first + (last - first) * i / (count - 1)))
        );

    /// <summary>A centred row; a second call with the other step makes a grid.</summary>
    public Pen Row(int count, double dx, double dy = 0) =>
        Repeated(
            Enumerable
                .Range(0, count)
                .Select(i => i - (count - 1) / 2.0)
                .Select(i => Pose(i * dx, i * dy, MotifRadius, 0))
        );

    /// <summary>At even steps of about the gap, each with its x axis along the track.</summary>
    public Pen Along(Track track, double gap, double size = MotifRadius) =>
        Repeated(track.Steps(gap).Select(step => Pose(step.Point.X, step.Point.Y, size, step.Heading)));

    /// <summary>Nudges, turns and resizes every placement a little, the same way at every build.</summary>
    public Pen Tossed(double shift, double turn, double swell = 0.15)
    {
        var dice = new Random(placements.Count);
        double Roll(double range) => (dice.NextDouble() * 2 - 1) * range;
        return Changed(place =>
            [place.Then(Pose(Roll(shift), Roll(shift), MotifRadius * (1 + Roll(swell)), Roll(turn)))]
        );
    }

    /// <summary>Keeps the placements in the square that reaches this far from the middle of the paper.</summary>
    public Pen Within(double reach) =>
        Changed(place =>
            Math.Max(Math.Abs(place.Matrix.TransX), Math.Abs(place.Matrix.TransY)) <= reach ? [place] : []
        );

    public Pen Inside(Form form) =>
        Changed(place => [place with { Masks = [.. place.Masks, form.Under(place.Matrix)] }]);

    /// <summary>One pen for each placement, for motifs that overlap and so must be finished one at a time.</summary>
    public IEnumerator<Pen> GetEnumerator() => placements.Select(place => new Pen(easel, [place])).GetEnumerator();

    private static SKMatrix Pose(double x, double y, double size, double turn) =>
        SKMatrix
            .CreateTranslation((float)x, (float)y)
            .PreConcat(SKMatrix.CreateRotationDegrees((float)turn))
            .PreConcat(SKMatrix.CreateScale((float)(size / MotifRadius), (float)(size / MotifRadius)));

    private Pen Repeated(IEnumerable<SKMatrix> poses) => Changed(place => poses.Select(place.Then));

    private Pen Changed(Func<Placement, IEnumerable<Placement>> change) =>
        new(easel, [.. placements.SelectMany(change)]);

    private sealed record Placement(SKMatrix Matrix, Form[] Masks)
    {
        public Placement Then(SKMatrix pose) => this with { Matrix = Matrix.PreConcat(pose) };
    }
}
