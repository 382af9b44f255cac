namespace Velmira.Game.Role;

/// <summary>The player's style and tag filter. It is not saved.</summary>
public sealed class StyleTagSearchData : Singleton<StyleTagSearchData>
{
    public readonly List<EStyle> curSelectedStyle = [];
    public readonly List<ETag> curSelectedTag = [];

    /// <summary>An item passes when nothing is selected, or when it has any selected style or tag.</summary>
    public bool CheckItem(AssetConfigModel data) =>
        (curSelectedStyle.Count == 0 && curSelectedTag.Count == 0)
        || data.allStyle.Exists(curSelectedStyle.Contains)
        || data.allTag.Exists(curSelectedTag.Contains);
}
