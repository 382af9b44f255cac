/*
 * Cuts the rectangle out of the canvas's clip, then lets the plain material draw, so colour and
 * blend still apply.
 */
using SkiaSharp;

namespace Velmira.Engine.Graphics;

/// <summary>Draws everything but one rectangle, given in fractions of the picture from its bottom left corner.</summary>
public sealed class AreaEraseMaterial : Material
{
    public float XMin { get; set; }
    public float XMax { get; set; }
    public float YMin { get; set; }
    public float YMax { get; set; }

    public override void Draw(SKCanvas canvas, Texture texture, SKRect source, SKRect destination, Color tint)
    {
        // Canvas y runs down, so YMax sets the top: 0 to 0.25 of a height of 100 covers 75 to 100.
        var hole = new SKRect(
            destination.Left + XMin * destination.Width,
            destination.Bottom - YMax * destination.Height,
            destination.Left + XMax * destination.Width,
            destination.Bottom - YMin * destination.Height
        );
        // Save and Restore keep the clip from affecting later drawing.
        canvas.Save();
        canvas.ClipRect(hole, SKClipOperation.Difference);
        base.Draw(canvas, texture, source, destination, tint);
        canvas.Restore();
    }
}
