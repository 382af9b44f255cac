namespace Velmira.Game.Tasks;

/// <summary>The badge of the level-up screen, which bursts as the new number appears.</summary>
internal static class LevelBadge
{
    /// <summary>The burst; its event is the moment the number changes.</summary>
    public const string ShengJi = "shengji";

    /// <summary>The small plate with the word "level" (JiBie) under the number.</summary>
    public const string LevelPlate = "jibie";

    private const float Seconds = 1.3f;
    private const float NumberChangesAt = 0.5f;

    public static Rig Create() =>
        new RigBuilder()
            .Sprite("rays", Trimmings.Rays, size: new Vector2(900, 900))
            .Sprite("badge", RewardArt.Badge)
            .Sprite(LevelPlate, Trimmings.Ribbon, y: -210, size: new Vector2(420, 120))
            .Clip(
                ShengJi,
                Seconds,
                clip =>
                    clip.Scale("badge", (0, 1), (0.4, 0.78, KeyEase.In), (NumberChangesAt, 1.22, KeyEase.Out), (0.9, 1))
                        .Rotate("badge", (0.4, 0), (0.45, 8), (0.55, -6), (0.7, 3), (0.85, 0))
                        .Scale("rays", (0, 0.4), (NumberChangesAt, 0.6), (Seconds, 1.1, KeyEase.Out))
                        .Rotate("rays", (0, 0), (Seconds, -40))
                        .Fade("rays", (0, 0), (NumberChangesAt, 0), (0.6, 0.9), (Seconds, 0.45))
                        .Event(NumberChangesAt, ShengJi)
            )
            .Build();
}
