namespace Velmira.Game.Tasks;

/// <summary>The way into the requirement checklist, and the styles and tags that the current brief asks for.</summary>
public static partial class TaskTipUtility
{
    /// <summary>The targets outlive their task, until free play clears them or the next brief replaces them.</summary>
    public static List<EStyle>? TargetStyles { get; set; }
    public static List<ETag>? TargetTags { get; set; }

    public static void ClearStyleTag() => (TargetStyles, TargetTags) = (null, null);

    /// <summary>How many of an item's styles and tags are targets.</summary>
    public static int CountStyle(AssetConfigModel asset) =>
        asset.allStyle.Count(style => TargetStyles?.Contains(style) == true)
        + asset.allTag.Count(tag => TargetTags?.Contains(tag) == true);

    public static bool Contains(AssetConfigModel asset) =>
        TargetStyles is not null && TargetTags is not null && CountStyle(asset) > 0;

    /// <summary>Removes the styles and tags that are not targets, if there are targets.</summary>
    public static void Sort(List<Enum> values)
    {
        if (TargetStyles is not { } styles || TargetTags is not { } tags)
            return;
        values.RemoveAll(value =>
            (value is EStyle style && !styles.Contains(style)) || (value is ETag tag && !tags.Contains(tag))
        );
    }
}
