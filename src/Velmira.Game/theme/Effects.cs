/*
 * Describes particle effects as ParticleStyle values and leaves the playing of them to the caller.
 * Burst and Confetti are built once and shared by their users, while Twinkle builds a new style
 * per call because its rate and area depend on the size given. Its rate grows with the area from a
 * base of 3, so 1000 by 400 gives 3 + 400,000 / 200,000 = 5.
 */
namespace Velmira.Game.Theme;

/// <summary>Particle effects, in canvas pixels.</summary>
public static class Effects
{
    /// <summary>
    /// Must stay above Confetti: static initialisers run in the order they are written, and
    /// Confetti copies this reference into its Colors. Placed below it, the array would still be
    /// null at that moment.
    /// </summary>
    private static readonly Color[] Party =
    [
        Palette.Pink,
        Palette.Gold,
        Palette.Mint,
        Palette.Sky,
        Palette.Lilac,
        Color.White,
    ];

    /// <summary>A puff of stars, for something won or unlocked.</summary>
    public static ParticleStyle Burst { get; } =
        new()
        {
            Shapes = [ParticleShape.Sparkle, ParticleShape.Star, ParticleShape.Dot],
            Colors = [Palette.Gold, Palette.Amber, Color.White],
            Burst = 26,
            Lifetime = (0.5f, 1),
            Size = (24, 70),
            EndScale = 0.2f,
            Speed = (400, 1200),
            Drag = 3.5f,
            Spin = (-200, 200),
        };

    /// <summary>Paper falling over the whole screen; place it at the top edge.</summary>
    public static ParticleStyle Confetti { get; } =
        new()
        {
            Shapes = [ParticleShape.Ribbon, ParticleShape.Square, ParticleShape.Heart],
            Colors = Party,
            Burst = 40,
            Rate = 45,
            Duration = 2,
            Area = new(Viewport.Width, 60),
            Lifetime = (2.4f, 3.4f),
            Size = (28, 56),
            Direction = (240, 300),
            Speed = (200, 900),
            Gravity = new(0, -700),
            Drag = 1,
            Spin = (-240, 240),
            Flutter = (0.5f, 2),
        };

    /// <summary>Sparkles that come and go over an area for ever.</summary>
    public static ParticleStyle Twinkle(float width, float height) =>
        new()
        {
            Colors = [Color.White, Palette.Gold],
            Rate = 3 + width * height / 200_000,
            Duration = float.PositiveInfinity,
            Area = new(width, height),
            Lifetime = (0.8f, 1.6f),
            Size = (28, 72),
            EndScale = 0.1f,
            Direction = 90,
            Speed = (10, 50),
        };
}
