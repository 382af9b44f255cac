namespace Velmira.Content.Figure;

internal enum HandShape
{
    Relaxed,
    Resting,
    Open,
    Victory,
}

/// <summary>Angles are degrees from hanging straight down, positive away from the body; the wrist's is a bend.</summary>
internal sealed record ArmPose(double Upper, double Fore, double Wrist, HandShape Hand = HandShape.Relaxed)
{
    /// <summary>Below 1 when the forearm points a little at the viewer.</summary>
    public double Reach { get; init; } = 1;

    /// <summary>How far the forearm drifts, and how often in one round of the clip.</summary>
    public (double Degrees, int Times) Swing { get; init; } = (1.6, 1);
}

/// <summary>How far knee and ankle are from their rest, positive away from the body; the foot's turn; its lift.</summary>
internal sealed record LegPose(double Knee, double Ankle, double Turn = 0, double Lift = 0);

/// <param name="Weight">From -1, standing on the left leg, to 1.</param>
/// <param name="Tilt">Of the head, in degrees anticlockwise.</param>
internal sealed record FigurePose(
    string Name,
    double Weight,
    double Tilt,
    (ArmPose Left, ArmPose Right) Arms,
    (LegPose Left, LegPose Right) Legs
)
{
    public bool Laughs { get; init; }
    public bool Winks { get; init; }
}

/// <summary>The character's poses. Those worn with wide skirts (1, 5, 7, 11) keep the hands clear of them.</summary>
internal static class Poses
{
    private static readonly ArmPose Hanging = new(10, 13, 12);
    private static readonly ArmPose Floating = new(13, 27, 22);
    private static readonly ArmPose OnHip = new(45, -42, -8, HandShape.Resting) { Reach = 0.93, Swing = (0.3, 1) };

    private static readonly LegPose Standing = new(6, -14, 3);
    private static readonly LegPose Eased = new(-30, 16, 9, 4);
    private static readonly LegPose Tucked = new(-30, -26, -3, 10);
    private static readonly LegPose Together = new(-14, -22, 4);
    private static readonly LegPose Planted = new(14, 40, 7);

    public static IReadOnlyList<FigurePose> All { get; } =
    [
        new("1", 0.7, -2.5, (Floating, new(16, 31, 20)), (Eased, Standing)),
        new("2", -1, 5, (new(13, 17, 34), new(8, 15, 38)), (Standing, Tucked)),
        new(
            "3",
            0.55,
            3,
            (OnHip with { Upper = 43, Fore = -47 }, OnHip),
            (Planted with { Knee = 0 }, Planted with { Knee = 26 })
        ),
        new(
            "5",
            -0.8,
            4,
            (new(16, 30, 22), new(14, 122, -24, HandShape.Open) { Reach = 0.94, Swing = (4, 1) }),
            (Standing, Eased)
        ),
        new(
            "7",
            0.15,
            -6,
            (new(24, 50, 28) { Swing = (3, 1) }, new(24, 50, 28) { Swing = (3, 1) }),
            (Together, Together)
        )
        {
            Laughs = true,
        },
        new("8", 1, 5.5, (new(27, 180, 26, HandShape.Resting) { Reach = 0.95 }, new(16, 20, 30)), (Tucked, Standing)),
        new("11", 0.8, 4, (new(28, 156, 6, HandShape.Open) { Swing = (8, 4) }, new(17, 33, 22)), (Eased, Standing))
        {
            Laughs = true,
        },
        new("12", -0.9, 1.5, (OnHip, Hanging), (Standing, Eased)),
        new(
            "14",
            -1,
            -5,
            (OnHip, new(30, 172, -4, HandShape.Victory) { Reach = 0.97 }),
            (Standing, new(-36, 58, 16, 16))
        )
        {
            Laughs = true,
            Winks = true,
        },
    ];
}
