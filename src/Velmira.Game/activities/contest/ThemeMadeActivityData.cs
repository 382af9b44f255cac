/*
 * Parses the contest table from CSV text and then runs OnInit on each row; the table is empty
 * until Init is called, and another call replaces it.
 */
namespace Velmira.Game.Activities;

/// <summary>The contest table, and the player's contests and submissions.</summary>
public sealed partial class ThemeMadeActivityData : Singleton<ThemeMadeActivityData>
{
    public List<ThemeActivityConfigDataModel> AllThemeActivityConfig { get; private set; } = [];

    public void Init(string strConfigContent)
    {
        AllThemeActivityConfig = CsvDataParser.Deserialize<ThemeActivityConfigDataModel>(strConfigContent);
        AllThemeActivityConfig.ForEach(row => row.OnInit());
    }
}
