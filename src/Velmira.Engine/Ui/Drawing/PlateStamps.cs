using SkiaSharp;

namespace Velmira.Engine.Ui;

/// <summary>
/// Pictures of plates, each drawn once at a size, scale and fraction of a pixel and then laid wherever a plate of the
/// same look goes: the cards of a list share one picture of their frame while it scrolls, however often they are
/// refilled. A picture is on the device of the canvas that it is laid on.
/// </summary>
internal static class PlateStamps
{
    // Fractions of a pixel that a plate is placed at, each way: a quarter of a pixel off at most, which the eye does not
    // tell against what lies in it.
    private const float Steps = 2;

    // Larger plates, such as panels, are seldom many alike, and a kept run of the canvas holds them still.
    private const int LargestSide = 512;

    // Enough for the cards of a list in each of their tones and sizes, at every fraction, selected or not, and their
    // prices: about 4 MB at most. The longest unused goes first.
    private const int Most = 48;

    private static readonly SKSamplingOptions Exact = new(SKFilterMode.Nearest);
    private static readonly SKPaint Fade = new();
    private static readonly List<Stamp> Stamps = [];

    /// <summary>
    /// Lays the plate's picture at its place on the canvas, set up at its top left corner with y down; false, having
    /// drawn nothing, where it cannot, as under a turn or a skew.
    /// </summary>
    public static bool TryLay(SKCanvas canvas, Plate plate, in StampLook look, float reach, float alpha)
    {
        var m = canvas.TotalMatrix;
        if (m.SkewX != 0 || m.SkewY != 0 || m.ScaleX <= 0 || m.ScaleY <= 0 || m.Persp0 != 0 || m.Persp1 != 0)
            return false;

        // On whole pixels but for a fraction in steps, which the picture holds: laid at a whole pixel, it is the plate.
        var (wholeX, fractionX) = Split(m.TransX);
        var (wholeY, fractionY) = Split(m.TransY);
        var key = look with { ScaleX = m.ScaleX, ScaleY = m.ScaleY, FractionX = fractionX, FractionY = fractionY };
        var stamp = Find(key, canvas.Context) ?? Take(key, canvas.Context, plate, reach);
        if (stamp is null)
            return false;

        int saved = canvas.Save();
        canvas.ResetMatrix();
        Fade.Color = SKColors.White.WithAlpha((byte)MathF.Round(Math.Clamp(alpha, 0, 1) * 255));
        var picture = stamp.Picture;
        var onScreen = SKRect.Create(wholeX + stamp.Origin.X, wholeY + stamp.Origin.Y, picture.Width, picture.Height);
        PictureAtlas.Shared.Draw(canvas, picture, SKRect.Create(picture.Width, picture.Height), onScreen, Exact, Fade);
        canvas.RestoreToCount(saved);
        return true;
    }

    private static (int Whole, float Fraction) Split(float translation)
    {
        float stepped = MathF.Round(translation * Steps) / Steps;
        float whole = MathF.Floor(stepped);
        return ((int)whole, stepped - whole);
    }

    private static Stamp? Find(in StampLook key, GRRecordingContext? device)
    {
        for (int i = 0; i < Stamps.Count; i++)
        {
            var stamp = Stamps[i];
            if (stamp.Device == Handle(device) && stamp.Look.Equals(key))
            {
                // The most recently used last, so that the first is the one to let go.
                Stamps.RemoveAt(i);
                Stamps.Add(stamp);
                return stamp;
            }
        }
        return null;
    }

    private static Stamp? Take(in StampLook key, GRRecordingContext? device, Plate plate, float reach)
    {
        // What the shapes may paint, with a pixel to spare for their smoothed edges, about the origin at the fraction.
        var matrix = new SKMatrix(key.ScaleX, 0, key.FractionX, 0, key.ScaleY, key.FractionY, 0, 0, 1);
        var local = SKRect.Inflate(SKRect.Create(key.Size.X, key.Size.Y), reach, reach);
        var bounds = SKRectI.Ceiling(matrix.MapRect(local), outwards: true);
        bounds.Inflate(1, 1);
        if (bounds.Width > LargestSide || bounds.Height > LargestSide)
            return null;

        var info = new SKImageInfo(bounds.Width, bounds.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = device is null ? SKSurface.Create(info) : SKSurface.Create(device, false, info);
        if (surface is null)
            return null;
        surface.Canvas.Clear();
        surface.Canvas.SetMatrix(SKMatrix.CreateTranslation(-bounds.Left, -bounds.Top).PreConcat(matrix));
        plate.DrawShapes(surface.Canvas);

        if (Stamps.Count >= Most)
        {
            Stamps[0].Picture.Dispose();
            Stamps.RemoveAt(0);
        }
        var stamp = new Stamp(key, Handle(device), bounds.Location, surface.Snapshot());
        Stamps.Add(stamp);
        return stamp;
    }

    // A device is told by its handle: the canvas may answer a new wrapper of the same one each time.
    private static IntPtr Handle(GRRecordingContext? device) => device?.Handle ?? IntPtr.Zero;

    private sealed record Stamp(StampLook Look, IntPtr Device, SKPointI Origin, SKImage Picture);
}

/// <summary>All that a plate's picture depends on: its layers, size and tint, and how it lies on the pixels.</summary>
internal readonly record struct StampLook(PlateLayer[] Layers, Vector2 Size, Color Tint)
{
    public float ScaleX { get; init; }
    public float ScaleY { get; init; }
    public float FractionX { get; init; }
    public float FractionY { get; init; }

    public bool Equals(StampLook other) =>
        Size == other.Size
        && Tint == other.Tint
        && ScaleX == other.ScaleX
        && ScaleY == other.ScaleY
        && FractionX == other.FractionX
        && FractionY == other.FractionY
        && (ReferenceEquals(Layers, other.Layers) || Layers.AsSpan().SequenceEqual(other.Layers));

    public override int GetHashCode() => HashCode.Combine(Size, Tint, ScaleX, ScaleY, FractionX, FractionY);
}
