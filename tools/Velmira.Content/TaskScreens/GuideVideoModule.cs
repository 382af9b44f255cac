/*
 * Draws a short film frame by frame and packs it as an MP4. Film makes one Cast, which loads the
 * pictures, asks it for a JPEG at each moment, and hands the series to Mp4Writer. The contact
 * sheet shows five stills that come from the same Frame method, so it shows what the film shows.
 * Everything that moves in a frame is worked out from the time t alone, so frames do not depend on
 * each other or on their order.
 */
using Velmira.Content.Garments;

namespace Velmira.Content.TaskScreens;

/// <summary>
/// The guide's short film: a hand drags a pattern from the shelf onto a dress and lets it settle there. The game reads
/// it by path from the shipped folder.
/// </summary>
internal sealed class GuideVideoModule : IArtModule
{
    public const string Name = "DragPattern";

    private const int Width = 450;
    private const int Height = 800;
    private const int FramesPerSecond = 12;
    /// <summary>
    /// At 12 frames per second, 36 frames last three seconds.
    /// </summary>
    private const int FrameCount = 36;

    private static readonly SKSamplingOptions Sampling = new(SKFilterMode.Linear, SKMipmapMode.Linear);
    /// <summary>
    /// The middle of the shelf card, where the pattern's path begins; it ends at Chest.
    /// </summary>
    private static readonly SKPoint Shelf = new(330, 690);
    private static readonly SKPoint Chest = new(228, 300);

    public IEnumerable<Asset> Assets() => [new($"VideoGuide/{Name}.mp4", () => Film(FrameCount)) { IsLoose = true }];

    public IEnumerable<Sheet> Sheets() =>
        [
            new(
                "guide-video",
                Width,
                Height,
                new[] { 0, 8, 16, 24, 35 }.Select(frame => new SheetCell($"frame {frame}", Still(frame)))
            ),
        ];

    /// <summary>
    /// Dividing by frames - 1 gives the last frame exactly t = 1. It takes at least two frames, as
    /// one would divide zero by zero.
    /// </summary>
    private static byte[] Film(int frames)
    {
        var cast = new Cast();
        return Mp4Writer.Write(
            [.. Enumerable.Range(0, frames).Select(frame => cast.Frame(frame / (float)(frames - 1)))],
            FramesPerSecond,
            Width,
            Height
        );
    }

    /// <summary>
    /// Decodes the finished JPEG rather than drawing afresh, so the sheet also shows the effect of
    /// compression.
    /// </summary>
    private static Picture Still(int frame) =>
        Picture.Drawn(
            Width,
            Height,
            $"guide-video-{frame}",
            canvas =>
            {
                using var image = SKImage.FromEncodedData(new Cast().Frame(frame / (float)(FrameCount - 1)));
                canvas.DrawImage(image, 0, 0, Sampling);
            }
        );

    /// <summary>The pictures that play in the film, drawn once.</summary>
    private sealed class Cast
    {
        private static readonly SKColor Cream = new(0xFFFFF7F0);
        private static readonly SKColor Blush = new(0xFFFFE3E8);
        private static readonly SKColor Rose = new(0xFFD74D6D);

        private readonly SKImage dress;
        private readonly SKImage pattern;
        private readonly SKImage hand;

        public Cast()
        {
            // Both searches throw if the garment type or its base number 7 no longer exists.
            var dresses = GarmentType.All.First(type => type.Key == "LianYiQun");
            dress = GarmentModule.Icon(dresses, dresses.Bases.First(garment => garment.Number == 7)).ToImage();
            pattern = Svg("art/ui/icons/pattern.svg", 150);
            hand = Svg("art/ui/icons/hand.svg", 150);
        }

        /// <param name="t">From 0 at the start of the film to 1 at its end.</param>
        public byte[] Frame(float t)
        {
            using var surface = SKSurface.Create(
                new SKImageInfo(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul)
            );
            var canvas = surface.Canvas;
            using (var ground = new SKPaint())
            {
                ground.Shader = SKShader.CreateLinearGradient(
                    new(0, 0),
                    new(0, Height),
                    [Cream, Blush],
                    SKShaderTileMode.Clamp
                );
                canvas.DrawRect(0, 0, Width, Height, ground);
            }
            // Later drawings cover earlier ones: the shelf lies lowest, then the dress, the trail,
            // the pattern and the hand.
            DrawShelf(canvas);
            canvas.DrawImage(dress, SKRect.Create(75, 90, 300, 450), Sampling);

            // The pattern rests until t = 0.15 and arrives at t = 0.70. Halfway, at t = 0.425, the
            // eased value is 0.5.
            float drag = Ease(Math.Clamp((t - 0.15f) / 0.55f, 0, 1));
            var at = Along(drag);
            DrawTrail(canvas, drag);
            // After landing, the pattern swells once between t = 0.72 and 0.84. Half a sine wave
            // takes it from 80 to 100 pixels at t = 0.78 and back to 80, so the size does not
            // jump.
            float settle = Math.Clamp((t - 0.72f) / 0.12f, 0, 1);
            float size = t < 0.72f ? 80 : 80 * (1 + 0.25f * MathF.Sin(settle * MathF.PI));
            canvas.DrawImage(pattern, SKRect.Create(at.X - size / 2, at.Y - size / 2, size, size), Sampling);

            float lift = Math.Clamp((t - 0.75f) / 0.15f, 0, 1);
            // The hand grows opaque as it takes hold, stays so during the drag, and fades from t =
            // 0.75 to 0.90 as it lifts. Its opacity runs between 0.3 and 1, so it never vanishes.
            float press = t < 0.15f ? t / 0.15f : 1 - lift;
            using var handPaint = new SKPaint { Color = SKColors.White.WithAlpha((byte)(255 * (0.3f + 0.7f * press))) };
            var fingertip = new SKPoint(at.X + 14 * lift, at.Y + 20 * lift);
            // The offset puts the point 40 across and 12 down in the hand's picture onto the
            // fingertip's place.
            canvas.DrawImage(hand, SKRect.Create(fingertip.X - 40, fingertip.Y - 12, 110, 110), Sampling, handPaint);

            using var image = surface.Snapshot();
            using var jpeg = image.Encode(SKEncodedImageFormat.Jpeg, 85);
            return jpeg.ToArray();
        }

        /// <summary>
        /// A quadratic Bézier curve from Shelf to Chest, pulled to the right by the control point.
        /// Halfway it passes through (349.5, 457.5).
        /// </summary>
        private static SKPoint Along(float drag)
        {
            var control = new SKPoint(420, 420);
            float u = 1 - drag;
            return new SKPoint(
                u * u * Shelf.X + 2 * u * drag * control.X + drag * drag * Chest.X,
                u * u * Shelf.Y + 2 * u * drag * control.Y + drag * drag * Chest.Y
            );
        }

        private static void DrawTrail(SKCanvas canvas, float drag)
        {
            using var dots = new SKPaint { Color = Rose.WithAlpha(150), IsAntialias = true };
            // Dots are spaced evenly in drag, not in pixels. There are none before the drag starts
            // and 17 when it is complete, the last at 0.96.
            for (float step = 0; step < drag; step += 0.06f)
            {
                var point = Along(step);
                canvas.DrawCircle(point, 5, dots);
            }
        }

        private static void DrawShelf(SKCanvas canvas)
        {
            using var shelf = new SKPaint { Color = new SKColor(0xFFFFFFFF), IsAntialias = true };
            using var rim = new SKPaint
            {
                Color = new SKColor(0xFFFEC875),
                IsAntialias = true,
                IsStroke = true,
                StrokeWidth = 5,
            };
            // The card is 130 pixels wide and centred on Shelf, which leaves 25 around the resting
            // pattern of 80.
            var card = new SKRoundRect(SKRect.Create(Shelf.X - 65, Shelf.Y - 65, 130, 130), 24);
            canvas.DrawRoundRect(card, shelf);
            canvas.DrawRoundRect(card, rim);
        }

        /// <summary>
        /// Speeds up over the first half and slows down over the second: 0.25 becomes 0.125 and
        /// 0.75 becomes 0.875.
        /// </summary>
        private static float Ease(float x) => x < 0.5f ? 2 * x * x : 1 - MathF.Pow(-2 * x + 2, 2) / 2;

        private static SKImage Svg(string path, int size) =>
            Picture.Svg(size, size, () => File.ReadAllText(Folders.Source(path))).ToImage();
    }
}
