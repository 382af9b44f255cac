/*
 * Maps old icon names to new ones from a two-column table; OnInit must load it before a lookup can
 * find anything.
 */
using CsvHelper.Configuration.Attributes;

namespace Velmira.Game.Data;

public sealed class AssetVersionDataModel
{
    [Index(0)]
    public string Old { get; set; } = "";

    [Index(1)]
    public string New { get; set; } = "";
}

/// <summary>The table of renamed icons.</summary>
public sealed class AssetVersionData : Singleton<AssetVersionData>
{
    private List<AssetVersionDataModel> _list = [];

    public void OnInit(string configContent) => _list = CsvDataParser.Deserialize<AssetVersionDataModel>(configContent);

    /// <summary>
    /// Follows one step only: with rows A to B and B to C, A gives B. An unlisted name gives "".
    /// </summary>
    public string GetLatestName(string oldName) => _list.Find(row => row.Old == oldName)?.New ?? "";
}
