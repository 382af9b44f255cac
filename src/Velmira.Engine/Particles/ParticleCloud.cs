/*
 * Simulates and draws the particles of one effect. Play starts the emission timer and gives off
 * the burst; each Step moves and ages the living, drops the expired and emits what the rate has
 * earned; Draw lays the list out as textured quads without changing it. Colour, size, speed and
 * lifetime are fixed in Emit, while gravity, drag, end scale and sprite are read from the current
 * Style, so a new Style also alters particles already alive.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Velmira.Engine.Particles;

/// <summary>The living particles of one effect, in its emitter's local space.</summary>
internal sealed class ParticleCloud
{
    /// <summary>
    /// Shares of a lifetime, not seconds.
    /// </summary>
    private const float FadeInShare = 0.1f;
    private const float FadeOutShare = 0.35f;

    // As many as the mesh's 16-bit corner numbers reach.
    private const int MostInOneMesh = ushort.MaxValue / 4;

    /// <summary>
    /// In order of birth, as removal keeps the order, so later particles are drawn over earlier
    /// ones.
    /// </summary>
    private readonly List<Particle> particles = [];
    private readonly Dictionary<Color, Material> materials = [];
    private readonly Random random = new(Dice.Range(0, int.MaxValue));

    // The corners of two triangles for each particle, shared by every cloud.
    private static ushort[] quads = [];

    /// <summary>
    /// Created on first use in DrawMesh, because an initialiser on a thread-static field runs for
    /// one thread only.
    /// </summary>
    [ThreadStatic]
    private static SKPaint? meshPaint;

    // The mesh of the particles as the last draw laid them.
    private SKPoint[] positions = [];
    private SKPoint[] pagePixels = [];
    private SKColor[] shades = [];

    /// <summary>
    /// Seconds of emission left. Infinity stays infinity when a step is subtracted.
    /// </summary>
    private float emittingFor;
    /// <summary>
    /// The fraction of a particle carried between steps. At 25 a second and steps of 0.016 s it
    /// gains 0.4 each time, so the third step reaches 1.2, emits one and keeps 0.2.
    /// </summary>
    private float owed;

    public ParticleStyle Style { get; set; } = new();
    public bool IsPlaying => emittingFor > 0 || particles.Count > 0;

    /// <summary>
    /// Restarts the timer but keeps particles still alive, so repeated calls overlap.
    /// </summary>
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
        // The structs are edited in place through the list's own storage, so nothing may be added
        // or removed until this loop ends.
        foreach (ref var particle in CollectionsMarshal.AsSpan(particles))
        {
            particle.Age += seconds;
            // Exponential decay keeps drag from reversing the velocity however long the step: a
            // drag of 2 over 0.5 s leaves about 37%.
            particle.Velocity = (particle.Velocity + Style.Gravity * seconds) * MathF.Exp(-Style.Drag * seconds);
            particle.Position += particle.Velocity * seconds;
        }
        // Survivors are younger than their lifetime, which keeps the fade in Draw from going
        // negative. Removal comes before emission, so newborns are first aged in the next step.
        particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);

        // Counts only the part of the step that falls within the emission: at 50 a second with
        // 0.04 s left, a step of 0.1 s owes 2, not 5. It must read the timer before the next line
        // lowers it.
        owed += Style.Rate * Math.Min(seconds, emittingFor);
        emittingFor = Math.Max(0, emittingFor - seconds);
        for (; owed >= 1; owed--)
            Emit();
    }

    /// <summary>
    /// Draws on a canvas whose y runs up: all the particles as one mesh, in their order, for a draw each costs far more
    /// than the few pixels of a particle. The mesh samples the copy of the picture that the largest particle needs.
    /// </summary>
    public void Draw(SKCanvas canvas, float opacity)
    {
        var texture = Style.Sprite?.Texture ?? ParticleSheet.Texture;
        var (unitX, unitY) = canvas.PixelsPerUnit();
        float pixelsPerUnit = Math.Max(unitX, unitY);
        int count = 0;
        float scale = 0;
        var blend = Blend.Normal;
        foreach (ref readonly var particle in CollectionsMarshal.AsSpan(particles))
        {
            // A mesh has one blend mode and limited corners, so a change of either kind flushes
            // what is laid so far. Flushing at once, rather than grouping by blend, keeps the
            // drawing order.
            if (count > 0 && (particle.Material.Blend != blend || count == MostInOneMesh))
            {
                DrawMesh(canvas, texture, scale, count, blend);
                (count, scale) = (0, 0);
            }
            blend = particle.Material.Blend;

            float life = particle.Age / particle.Lifetime;
            // The smaller ramp wins, capped at 1: a life of 0.05 gives 0.5, 0.5 gives 1, and 0.825
            // gives 0.5 again.
            float alpha = Math.Min(1, Math.Min(life / FadeInShare, (1 - life) / FadeOutShare));
            float size = particle.Size * float.Lerp(1, Style.EndScale, life);
            var source = Style.Sprite?.Source ?? ParticleSheet.Source(particle.Shape);
            float height = source.Height / source.Width;
            // The cosine narrows the quad as it turns about its upright axis, and mirrors it when
            // negative. Y is negated because picture rows run down while the canvas runs up.
            var across = new Vector2(size * MathF.Cos(particle.Flutter * particle.Age * MathF.Tau), -size);
            var turn = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Angle + particle.Spin * particle.Age));
            // Canvas pixels per picture pixel, the largest in this mesh: 2 units at 64 pixels each
            // from a picture 128 wide give 1.
            scale = Math.Max(scale, pixelsPerUnit * Math.Max(Math.Abs(across.X), Math.Abs(across.Y)) / source.Width);

            var tint = particle.Material.Color;
            var shade = new Color(tint.R, tint.G, tint.B, tint.A * alpha * opacity).ToSkia();
            Grow(count + 1);
            int first = count * 4;
            ReadOnlySpan<Vector2> corners =
            [
                new(-0.5f, -height / 2),
                new(0.5f, -height / 2),
                new(0.5f, height / 2),
                new(-0.5f, height / 2),
            ];
            ReadOnlySpan<SKPoint> pixels =
            [
                new(source.Left, source.Top),
                new(source.Right, source.Top),
                new(source.Right, source.Bottom),
                new(source.Left, source.Bottom),
            ];
            for (int corner = 0; corner < 4; corner++)
            {
                positions[first + corner] = (
                    particle.Position + Vector2.Transform(corners[corner] * across, turn)
                ).ToSkia();
                pagePixels[first + corner] = pixels[corner];
                shades[first + corner] = shade;
            }
            count++;
        }
        if (count > 0)
            DrawMesh(canvas, texture, scale, count, blend);
    }

    private void DrawMesh(SKCanvas canvas, Texture texture, float scale, int count, Blend blend)
    {
        meshPaint ??= new SKPaint { Color = SKColors.White };
        meshPaint.BlendMode = (SKBlendMode)blend;
        MeshDrawing.Draw(
            canvas,
            meshPaint,
            texture,
            scale,
            positions.AsSpan(0, count * 4),
            pagePixels.AsSpan(0, count * 4),
            shades.AsSpan(0, count * 4),
            quads.AsSpan(0, count * 6)
        );
    }

    /// <summary>Makes room in the mesh for this many particles.</summary>
    private void Grow(int count)
    {
        if (positions.Length >= count * 4)
            return;
        // Length / 2 is twice the present number of particles, as each takes four entries: room
        // for 4 is 16 entries, so a fifth particle makes room for 8.
        int room = Math.Min(Math.Max(count, positions.Length / 2), MostInOneMesh) * 4;
        Array.Resize(ref positions, room);
        Array.Resize(ref pagePixels, room);
        Array.Resize(ref shades, room);
        if (quads.Length < room / 4 * 6)
        {
            // The pattern depends only on a quad's position, so any prefix serves a smaller mesh.
            // Quad 1 gets 4, 5, 6, 4, 6, 7.
            quads = new ushort[room / 4 * 6];
            for (int quad = 0; quad < room / 4; quad++)
            {
                int at = quad * 4;
                ReadOnlySpan<int> corners = [at, at + 1, at + 2, at, at + 2, at + 3];
                for (int i = 0; i < 6; i++)
                    quads[quad * 6 + i] = (ushort)corners[i];
            }
        }
    }

    private void Emit()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Style.Direction.Pick(random)));
        var color = Style.Colors[random.Next(Style.Colors.Count)];
        // One material for each colour, kept for later emissions even after Clear.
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
