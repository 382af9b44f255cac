using static Velmira.Content.Trinkets.Paints;

namespace Velmira.Content.Trinkets;

internal enum Finish
{
    /// <summary>Cloth and petals: a shadow side and a contour.</summary>
    Matte,

    /// <summary>Satin, enamel and leather: a highlight as well.</summary>
    Gloss,

    /// <summary>A deeper shadow with light reflected into its rim.</summary>
    Metal,

    /// <summary>Colour and contour only, for what is printed or set into a surface.</summary>
    Flat,
}

/// <summary>
/// Paints outlines that are already placed. Shading after placing keeps the light in the upper left however a motif
/// is turned or mirrored.
/// </summary>
internal sealed class Easel(SKCanvas canvas, float lineWeight)
{
    private static readonly SKColor CastShadow = new(0x2E58126A);

    public SKCanvas Canvas => canvas;
    public float LineWeight => lineWeight;

    /// <summary>The bounds of all that has been painted.</summary>
    public SKRect Covered { get; private set; }

    public void Cover(SKRect area) => Covered = Covered.IsEmpty ? area : SKRect.Union(Covered, area);

    public void Fill(SKPath path, SKColor colour, SKBlendMode blend = SKBlendMode.SrcOver)
    {
        using var paint = new SKPaint
        {
            Color = colour,
            IsAntialias = true,
            BlendMode = blend,
        };
        canvas.DrawPath(path, paint);
    }

    public void Cel(Form form, SKColor colour, Finish finish, Action? print)
    {
        var thickness = form.Thickness;
        var depth = Math.Min(thickness * (finish == Finish.Metal ? 0.5f : 0.34f), lineWeight * 6);
        var weight = lineWeight * Math.Clamp(MathF.Sqrt(thickness / (lineWeight * 8)), 0.32f, 1.25f);

        if (finish != Finish.Flat && colour.Alpha == 255)
        {
            var drop = Math.Min(depth, lineWeight * 2) + weight * 0.5;
            Fill(form.Moved(drop * 0.45, drop).Path, CastShadow, SKBlendMode.SrcATop);
        }
        Wash(form, colour, finish);
        print?.Invoke();
        if (finish != Finish.Flat)
            ShadeAndLight(form, colour, finish, depth, thickness, printed: print is not null);
        Contour(form, colour.Contour.WithAlpha(255), weight);
    }

    private void Wash(Form form, SKColor colour, Finish finish)
    {
        var box = form.Path.Bounds;
        var lit = colour.Mixed(
            White,
            finish == Finish.Flat ? 0.06
                : colour.Lightness < 0.4 ? 0.1
                : 0.24
        );
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(box.Left + box.Width * 0.25f, box.Top),
            new SKPoint(box.MidX + box.Width * 0.1f, box.Top + box.Height * 0.7f),
            [lit, colour],
            SKShaderTileMode.Clamp
        );
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawPath(form.Path, paint);
    }

    private void ShadeAndLight(Form form, SKColor colour, Finish finish, float depth, float thickness, bool printed)
    {
        var shadow = printed ? CastShadow : colour.Shadow;
        if (colour.Alpha == 255)
            Crescent(form, -depth * 0.8, -depth * 0.7, shadow);
        if (finish == Finish.Metal)
            Crescent(form, -depth * 0.3, -depth * 0.28, colour);
        if (finish == Finish.Matte)
            return;

        var inner = form.Grown(-Math.Min(thickness * 0.24, lineWeight * 4));
        var reach = Math.Min(thickness * 0.2, lineWeight * 2.4);
        var box = form.Path.Bounds;
        var glint = SKColors.White.Sheer(colour.Lightness < 0.4 ? 0.62 : 0.95);
        using var fade = SKShader.CreateLinearGradient(
            new SKPoint(box.Left, box.Top),
            new SKPoint(box.Right, box.Bottom),
            [glint, glint.Sheer(0)],
            [0.3f, 0.75f],
            SKShaderTileMode.Clamp
        );
        Crescent(inner, reach, reach * 0.9, SKColors.White, fade);
    }

    /// <summary>Paints what the form leaves uncovered when it slides by the offset.</summary>
    private void Crescent(Form form, double dx, double dy, SKColor colour, SKShader? shader = null)
    {
        using var paint = new SKPaint
        {
            Color = colour,
            Shader = shader,
            IsAntialias = true,
        };
        canvas.Save();
        canvas.ClipPath(form.Moved(dx, dy).Path, SKClipOperation.Difference, antialias: true);
        canvas.DrawPath(form.Path, paint);
        canvas.Restore();
    }

    /// <summary>A second, shifted stroke outside the form swells the line on the shadow side.</summary>
    private void Contour(Form form, SKColor colour, float weight)
    {
        using var paint = new SKPaint
        {
            Color = colour,
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = weight * 0.8f,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.DrawPath(form.Path, paint);
        canvas.Save();
        canvas.ClipPath(form.Path, SKClipOperation.Difference, antialias: true);
        canvas.DrawPath(form.Moved(weight * 0.3, weight * 0.45).Path, paint);
        canvas.Restore();
    }
}
