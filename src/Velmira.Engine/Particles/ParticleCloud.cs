using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmira.Engine.Particles;

/// <summary>The living particles of one effect, in its emitter's local space.</summary>
internal sealed class ParticleCloud
{
    private const float FadeInShare = 0.1f;
    private const float FadeOutShare = 0.35f;

    private readonly List<Particle> particles = [];
    private readonly Dictionary<Color, Material> materials = [];
    private readonly Random random = new(Dice.Range(0, int.MaxValue));
    private float emittingFor;
    private float owed;

    public ParticleStyle Style { get; set; } = new();
    public bool IsPlaying => emittingFor > 0 || particles.Count > 0;

    public void Play()
    {
        (emittingFor, owed) = (Style.Duration, 0);
        for (int i = 0; i < Style.Burst; i++)
            Emit();
    }

    /// <summary>Gives off no more particles, and drops those alive.</summary>
    public void Clear()
    {
        emittingFor = 0;
        particles.Clear();
    }

    public void Step(float seconds)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            particle.Velocity = (particle.Velocity + Style.Gravity * seconds) * MathF.Exp(-Style.Drag * seconds);
            particle.Position += particle.Velocity * seconds;
        }
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);

        owed += Style.Rate * Math.Min(seconds, emittingFor);
        emittingFor = Math.Max(0, emittingFor - seconds);
        for (; owed >= 1; owed--)
            Emit();
    }

    /// <summary>Draws on a canvas whose y runs up.</summary>
    public void Draw(SKCanvas canvas, float opacity)
    {
        var texture = Style.Sprite?.Texture ?? ParticleSheet.Texture;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            float life = particle.Age / particle.Lifetime;
            float alpha = Math.Min(1, Math.Min(life / FadeInShare, (1 - life) / FadeOutShare));
            float size = particle.Size * float.Lerp(1, Style.EndScale, life);
            var source = Style.Sprite?.Source ?? ParticleSheet.Source(particle.Shape);
            float height = source.Height / source.Width;

            canvas.Save();
            canvas.Translate(particle.Position.X, particle.Position.Y);
            canvas.RotateDegrees(particle.Angle + particle.Spin * particle.Age);
            canvas.Scale(size * MathF.Cos(particle.Flutter * particle.Age * MathF.Tau), -size);
            var area = new SKRect(-0.5f, -height / 2, 0.5f, height / 2);
            particle.Material.Draw(canvas, texture, source, area, new Color(1, 1, 1, alpha * opacity));
            canvas.Restore();
        }
    }

    private void Emit()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Style.Direction.Pick(random)));
        var color = Style.Colors[random.Next(Style.Colors.Count)];
        if (!materials.TryGetValue(color, out var material))
            materials[color] = material = new Material { Color = color };
        material.Blend = Style.Blend;

        particles.Add(
            new Particle
            {
                Position = Style.Area * new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f),
                Velocity = new Vector2(cos, sin) * Style.Speed.Pick(random),
                Lifetime = Style.Lifetime.Pick(random),
                Size = Style.Size.Pick(random),
                Angle = Style.Spin == default ? 0 : random.NextSingle() * 360,
                Spin = Style.Spin.Pick(random),
                Flutter = Style.Flutter.Pick(random),
                Shape = Style.Shapes[random.Next(Style.Shapes.Count)],
                Material = material,
            }
        );
    }

    private struct Particle
    {
        public Vector2 Position;
        public Vector2 Velocity;
        public float Age;
        public float Lifetime;
        public float Size;
        public float Angle;
        public float Spin;
        public float Flutter;
        public ParticleShape Shape;
        public Material Material;
    }
}
