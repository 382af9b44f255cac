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
    private static readonly ArmPose Hanging = new(11, 12, 10);
    private static readonly ArmPose Floating = new(11, 25, 22);
    private static readonly ArmPose Spread = new(20, 44, 28) { Swing = (3, 1) };
    private static readonly ArmPose OnHip = new(45, -47, 10, HandShape.Resting) { Reach = 0.74, Swing = (0.3, 1) };
    private static readonly ArmPose Presenting = new(15, 128, -26, HandShape.Open) { Reach = 0.9, Swing = (4, 1) };
    private static readonly ArmPose AtHair = new(36, 198, 14, HandShape.Resting) { Reach = 0.97 };
    private static readonly ArmPose Waving = new(27, 158, 6, HandShape.Open) { Reach = 0.94, Swing = (8, 4) };
    private static readonly ArmPose Victorious = new(30, 182, -14, HandShape.Victory) { Reach = 0.97 };

    private static readonly LegPose Standing = new(10, -20, 3);
    private static readonly LegPose Eased = new(-34, 30, 10, 6);
    private static readonly LegPose Tucked = new(-44, -22, -4, 14);
    private static readonly LegPose Together = new(-14, -22, 4);
    private static readonly LegPose Planted = new(14, 52, 8);
    private static readonly LegPose Pointed = new(-40, 66, 17, 18);

    public static IReadOnlyList<FigurePose> All { get; } =
    [
        new("1", 0.75, -3, (Floating, new(18, 32, 20)), (Eased, Standing)),
        new("2", -1, 6, (new(16, 19, 32), new(6, 13, 36)), (Standing, Tucked)),
        new("3", 0.6, 4, (OnHip with { Upper = 41 }, OnHip with { Upper = 48 }), (Planted, new(26, 30, 6))),
        new("5", -0.85, 5, (new(19, 32, 22), Presenting), (Standing, Eased)),
        new("7", 0.25, -7, (Spread, Spread), (Together, Together)) { Laughs = true },
        new("8", 1, 6, (AtHair, new(18, 21, 28)), (Tucked, Standing)),
        new("11", 0.85, 5, (Waving, new(19, 34, 22)), (Eased, Standing)) { Laughs = true },
        new("12", -0.9, 1.5, (OnHip with { Upper = 48 }, Hanging), (Standing, Eased)),
        new("14", -1, -6, (OnHip with { Upper = 48 }, Victorious), (Standing, Pointed)) { Laughs = true, Winks = true },
    ];
}
