using SkiaSharp;

namespace Velmira.Engine.Graphics;

/// <summary>How a picture combines with what is already drawn.</summary>
public enum Blend
{
    Normal = SKBlendMode.SrcOver,

    /// <summary>Darkens what is below.</summary>
    Multiply = SKBlendMode.Multiply,

    /// <summary>Shows only where something is drawn already. Meant for an isolated <see cref="SortingGroup"/>.</summary>
    Inside = SKBlendMode.SrcATop,

    /// <summary>Cuts its shape out of what is below. Meant for an isolated <see cref="SortingGroup"/>.</summary>
    Cut = SKBlendMode.DstOut,
}
