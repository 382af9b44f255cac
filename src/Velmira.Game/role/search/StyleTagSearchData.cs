namespace Velmira.Game.Role;

/// <summary>The styles and tags that the player is looking for. It is not saved.</summary>
public sealed class StyleTagSearchData : Singleton<StyleTagSearchData>
{
    public readonly List<EStyle> curSelectedStyle = [];
    public readonly List<ETag> curSelectedTag = [];

    public int Count => curSelectedStyle.Count + curSelectedTag.Count;

    /// <summary>One match in either list is enough; with nothing selected everything passes.</summary>
    public bool CheckItem(AssetConfigModel data) =>
        Count == 0 || curSelectedStyle.Exists(data.allStyle.Contains) || curSelectedTag.Exists(data.allTag.Contains);

    public List<AssetConfigModel> FilterList(IEnumerable<AssetConfigModel> list) => [.. list.Where(CheckItem)];

    public int FilterCount(IEnumerable<AssetConfigModel> list) => list.Count(CheckItem);

    /// <summary>Tells nobody, and leaves the toggles of an open search panel as they are.</summary>
    public void ClearSearch()
    {
        curSelectedStyle.Clear();
        curSelectedTag.Clear();
    }
}
