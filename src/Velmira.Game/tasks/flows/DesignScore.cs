namespace Velmira.Game.Tasks;

/// <summary>
/// How well a design answers a brief: half for the garment's own styles and tags, half for what the placed parts
/// add together, each side weighted by the brief's shares of styles and tags and capped at full coverage.
/// </summary>
/// <param name="A">The brief's share of styles; B that of tags.</param>
/// <param name="Gs">The garment's style rate; Gt its tag rate.</param>
/// <param name="Ps">The parts' style rates added up and capped at 1; Pt their tag rates likewise.</param>
public readonly record struct DesignScore(float A, float B, float Gs, float Gt, float Ps, float Pt)
{
    /// <summary>Not a number for a brief with neither styles nor tags, which no threshold refuses.</summary>
    public float Score => (A * Gs + B * Gt) * 0.5f + (B * Pt + A * Ps) * 0.5f;

    public static DesignScore Of(
        List<EStyle> taskStyles,
        List<ETag> taskTags,
        (List<EStyle> Styles, List<ETag> Tags) garment,
        IEnumerable<(List<EStyle> Styles, List<ETag> Tags)> parts
    )
    {
        float a = (float)taskStyles.Count / (taskStyles.Count + taskTags.Count);
        float ps = 0,
            pt = 0;
        foreach (var part in parts)
        {
            ps += StyleRate(taskStyles, part.Styles);
            pt += TagRate(taskTags, part.Tags);
        }
        return new(
            a,
            1 - a,
            StyleRate(taskStyles, garment.Styles),
            TagRate(taskTags, garment.Tags),
            Math.Min(ps, 1),
            Math.Min(pt, 1)
        );
    }

    /// <summary>The share of the brief's styles that the list has; a style listed twice in the brief counts twice.</summary>
    public static float StyleRate(List<EStyle> taskStyles, List<EStyle> styles) =>
        taskStyles.Count == 0 ? 0 : (float)taskStyles.Count(styles.Contains) / taskStyles.Count;

    public static float TagRate(List<ETag> taskTags, List<ETag> tags) =>
        taskTags.Count == 0 ? 0 : (float)taskTags.Count(tags.Contains) / taskTags.Count;
}
