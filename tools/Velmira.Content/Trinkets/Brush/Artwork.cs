using System.Security.Cryptography;

namespace Velmira.Content.Trinkets;

/// <summary>A finished drawing in the units of its recipe, ready to be framed at any size.</summary>
internal sealed class Artwork
{
    private static readonly SKRect Paper = new(-2000, -2000, 2000, 2000);

    private readonly SKPicture strokes;
    private readonly string fingerprint;

    /// <param name="lineWeight">The width of an ordinary contour, whatever the size at which a motif is placed.</param>
    public Artwork(double lineWeight, Action<Pen> recipe)
    {
        using var recorder = new SKPictureRecorder();
        var easel = new Easel(recorder.BeginRecording(Paper), (float)lineWeight);
        recipe(new Pen(easel));
        strokes = recorder.EndRecording();
        Bounds = SKRect.Inflate(easel.Covered, easel.LineWeight * 2, easel.LineWeight * 2);
        using var data = strokes.Serialize();
        fingerprint = Convert.ToHexString(SHA256.HashData(data.AsSpan()));
    }

    public SKRect Bounds { get; }

    /// <summary>The region stretched over the given pixels.</summary>
    public Picture Framed(SKRect region, int width, int height) =>
        Picture.Drawn(
            width,
            height,
            $"{fingerprint} {region}",
            canvas =>
            {
                canvas.Scale(width / region.Width, height / region.Height);
                canvas.Translate(-region.Left, -region.Top);
                canvas.DrawPicture(strokes);
            }
        );

    /// <summary>One pixel a unit, cropped to what was drawn with a clear border.</summary>
    public Picture Sprite()
    {
        var region = SKRectI.Round(SKRect.Inflate(Bounds, 4, 4));
        return Framed(region, region.Width, region.Height);
    }

    public Picture Icon()
    {
        // The bounds are generous wherever a mask cuts the drawing, so the fit goes by the pixels.
        var half = Math.Max(Bounds.Width, Bounds.Height) * 0.52f;
        var square = SKRect.Create(Bounds.MidX - half, Bounds.MidY - half, half * 2, half * 2);
        return Framed(square, 512, 512).Fitted(256, 256, margin: 10);
    }
}
