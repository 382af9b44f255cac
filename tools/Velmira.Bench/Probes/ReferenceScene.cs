/*
 * Times a fixed drawing load, so that the game's frame times have something to be held against.
 * Run makes the images, font and paints once, then hands its local Paint to the window for one
 * untimed frame and Scenes.FramesToTime timed ones. Paint keeps its place in the animation in the
 * captured frame counter, and has Mesh build the cloth anew for each frame.
 */
using SkiaSharp;
using Velmira.Desktop;

namespace Velmira.Bench.Probes;

/// <summary>
/// The yardstick for a frame of the game: a background, 150 sprites, a mesh of 2,000 triangles and 40 labels,
/// moving a little each frame, drawn straight with Skia in the same window.
/// </summary>
internal static class ReferenceScene
{
    private const int Sprites = 150;
    private const int Labels = 40;
    /// <summary>
    /// 25 by 40 cells of two triangles each make the 2,000 triangles, so changing either count
    /// changes the load.
    /// </summary>
    private const int MeshColumns = 25;
    private const int MeshRows = 40;

    public static void Run()
    {
        using var window = new GameWindow { Size = Scenes.WindowSize };
        using var backdrop = Scenes.Backdrop(Scenes.WindowSize);
        using var sprite = Scenes.Sprite(96);
        using var cloth = Scenes.Backdrop(new Vector2(512, 512));
        using var clothShader = cloth.ToShader();
        using var meshPaint = new SKPaint { Shader = clothShader, IsAntialias = true };
        using var typeface = SKTypeface.FromFile(
            Path.Combine(AppContext.BaseDirectory, "fonts", "Nunito-ExtraBold.ttf")
        );
        using var font = new SKFont(typeface, 22);
        using var ink = new SKPaint { Color = new SKColor(0x5A, 0x2A, 0x4A), IsAntialias = true };
        // The fixed seed gives the same places on each run, so that runs stay comparable.
        var random = new Random(7);
        var places = Enumerable
            .Range(0, Sprites)
            .Select(_ => new Vector2(random.NextSingle(), random.NextSingle()))
            .ToArray();
        int frame = 0;

        void Paint(SKCanvas canvas, Vector2 size)
        {
            // Time follows the frame count and not the clock, so a slow machine draws the same
            // pictures as a fast one.
            float t = frame++ / 60f;
            canvas.DrawImage(backdrop, SKRect.Create(size.X, size.Y), Scenes.Sampling);
            using (var mesh = Mesh(size, t))
                canvas.DrawVertices(mesh, SKBlendMode.Modulate, meshPaint);
            foreach (var (i, place) in places.Index())
            {
                float x = place.X * size.X + 20 * MathF.Sin(t + i);
                float y = place.Y * size.Y + 20 * MathF.Cos(t * 1.3f + i);
                canvas.DrawImage(sprite, SKRect.Create(x - 24, y - 24, 48, 48), Scenes.Sampling);
            }

            // The frame number makes the text differ from frame to frame. The last label sits at y
            // = 30 + 39 * 23 = 927, within the window's 960.
            for (int i = 0; i < Labels; i++)
                canvas.DrawText($"Label {i} · {frame}", 16 + i % 2 * 270, 30 + i * 23, SKTextAlign.Left, font, ink);
        }

        // Keeps the cost of the very first drawing out of the figures.
        window.Draw(Paint);
        var frames = new Frames();
        for (int i = 0; i < Scenes.FramesToTime; i++)
            frames.Time(() =>
            {
                window.PumpEvents();
                window.Draw(Paint);
            });
        Report.Write("reference.median-ms", frames.Median);
        Report.Write("reference.p99-ms", frames.Percentile(99));
    }

    /// <summary>A sheet of cloth across the middle of the window, waving.</summary>
    private static SKVertices Mesh(Vector2 size, float t)
    {
        var points = new List<SKPoint>();
        var corners = new List<SKPoint>();
        SKPoint At(int column, int row, out SKPoint texture)
        {
            // In pixels of the 512 by 512 cloth image: column 25 gives 512, its right edge.
            texture = new SKPoint(column * 512f / MeshColumns, row * 512f / MeshRows);
            return new SKPoint(
                size.X * (0.2f + 0.6f * column / MeshColumns) + 6 * MathF.Sin(t * 2 + row * 0.4f),
                size.Y * (0.25f + 0.5f * row / MeshRows)
            );
        }

        for (int row = 0; row < MeshRows; row++)
        for (int column = 0; column < MeshColumns; column++)
        {
            // Two triangles that meet along the cell's diagonal; c and r reach one past the cell,
            // hence columns 0 to 25.
            foreach (var (c, r) in new[] { (0, 0), (1, 0), (0, 1), (1, 0), (1, 1), (0, 1) })
            {
                points.Add(At(column + c, row + r, out var texture));
                corners.Add(texture);
            }
        }

        return SKVertices.CreateCopy(SKVertexMode.Triangles, [.. points], [.. corners], null);
    }
}
