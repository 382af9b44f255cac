using SkiaSharp;

namespace Velmira.Engine.Ui;

/// <summary>Something drawn in a rectangle of a canvas, behind the object's children.</summary>
public abstract class Widget : UiComponent
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color with { A = value };
    }

    /// <summary>Whether the pointer stops here, seen or not, instead of reaching what lies behind.</summary>
    public bool Hittable { get; set; } = true;

    public Material? Material { get; set; }

    internal override bool StopsPointer => Hittable;

    /// <summary>How far outside its rectangle it may paint. A finite answer lets it be skipped when out of sight.</summary>
    protected internal virtual float Overflow => float.PositiveInfinity;

    /// <summary>Draws in the rectangle's own space, y up.</summary>
    /// <param name="alpha">The opacity handed down by groups; <see cref="Color"/> is not in it.</param>
    protected internal abstract void Draw(SKCanvas canvas, float alpha);

    /// <summary>
    /// Records what its drawing depends on beyond its colour, rectangle and material, so that an unchanged widget
    /// need not be drawn again. A widget that cannot tell, as one that moves by itself, answers false.
    /// </summary>
    internal virtual bool Describe(DrawRecord record) => false;

    /// <summary>Whether it puts any pixels on the canvas at all.</summary>
    internal virtual bool Paints => true;

    /// <summary>Turns the canvas so that y runs down from the rectangle's top left corner, and returns the rectangle.</summary>
    protected SKRect FlipToTopLeft(SKCanvas canvas)
    {
        var bounds = UiRect.Rect;
        canvas.Translate(bounds.X, bounds.Y + bounds.Height);
        canvas.Scale(1, -1);
        return SKRect.Create(bounds.Width, bounds.Height);
    }
}
