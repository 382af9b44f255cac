/*
 * Overrides the drawing side of Widget to contribute nothing, leaving inherited behaviour.
 */
using SkiaSharp;

namespace Velmira.Engine.Ui;

/// <summary>Draws nothing, but stops the pointer.</summary>
public class HitArea : Widget
{
    protected internal override float Overflow => 0;

    protected internal override void Draw(SKCanvas canvas, float alpha) { }

    /// <summary>
    /// Adds no entries, because Draw depends on no state.
    /// </summary>
    internal override bool Describe(DrawRecord record) => true;

    internal override bool Paints => false;
}
