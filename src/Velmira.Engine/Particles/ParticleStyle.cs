namespace Velmira.Engine.Particles;

/// <summary>A quantity drawn afresh, evenly between two limits, for each particle.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) limits) => new(limits.Min, limits.Max);

    internal float Pick(Random random) => float.Lerp(Min, Max, random.NextSingle());
}

/// <summary>What an effect looks like. Lengths are in the emitter's local units, angles in degrees, y up.</summary>
public sealed record ParticleStyle
{
    public IReadOnlyList<ParticleShape> Shapes { get; init; } = [ParticleShape.Sparkle];

    /// <summary>Drawn in place of <see cref="Shapes"/> when set.</summary>
    public Sprite? Sprite { get; init; }
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
    public Blend Blend { get; init; } = Blend.Normal;

    /// <summary>Particles given off at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for <see cref="Duration"/> seconds; an infinite duration loops.</summary>
    public float Rate { get; init; }
    public float Duration { get; init; }

    /// <summary>The box about the emitter in which particles are born.</summary>
    public Vector2 Area { get; init; }
    public Spread Lifetime { get; init; } = 1;
    public Spread Size { get; init; } = 1;

    /// <summary>The size at the end of life, as a multiple of the size at birth.</summary>
    public float EndScale { get; init; } = 1;

    /// <summary>Anticlockwise from the right.</summary>
    public Spread Direction { get; init; } = (0, 360);
    public Spread Speed { get; init; }
    public Vector2 Gravity { get; init; }

    /// <summary>The rate, per second, at which speed decays.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second. Particles that spin are born at any angle; the others stay upright.</summary>
    public Spread Spin { get; init; }

    /// <summary>Turns a second about the particle's own axis, as falling paper does.</summary>
    public Spread Flutter { get; init; }
}
