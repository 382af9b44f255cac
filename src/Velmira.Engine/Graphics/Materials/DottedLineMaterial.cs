namespace Velmira.Engine.Graphics;

/// <summary>Makes a <see cref="LineRenderer"/> draw dashes that travel along its line.</summary>
public sealed class DottedLineMaterial : Material
{
    /// <summary>Tenths of a dash a second.</summary>
    public float ScrollingSpeed { get; set; }

    /// <summary>Dashes in ten units of length.</summary>
    public float DotDensity { get; set; } = 50;
}
