namespace Velmira.Engine.Ui;

/// <summary>One rounded rectangle of a <see cref="Plate"/>, shaded from its top colour to its bottom one.</summary>
/// <param name="Inset">From the plate's edges; negative reaches beyond them.</param>
/// <param name="Radius">Of the corners; more than fits makes a pill.</param>
/// <param name="Top">The colour at the top.</param>
/// <param name="Bottom">The colour at the bottom, when it differs.</param>
public readonly record struct PlateLayer(Insets Inset, float Radius, Color Top, Color? Bottom = null)
{
    /// <summary>When above 0, only an outline of this width is drawn.</summary>
    public float Stroke { get; init; }

    /// <summary>When above 0, the outline is broken into dashes and gaps of about this length.</summary>
    public float Dash { get; init; }
}
