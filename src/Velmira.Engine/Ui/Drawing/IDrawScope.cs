using SkiaSharp;

namespace Velmira.Engine.Ui;

/// <summary>A component that changes how its object and everything below it is drawn.</summary>
internal interface IDrawScope
{
    /// <summary>Sets up the canvas, which is restored afterwards. Returns false when nothing would show.</summary>
    bool Enter(SKCanvas canvas, ref float alpha);

    /// <summary>Records the state that <see cref="Enter"/> depends on.</summary>
    void Describe(DrawRecord record);
}
