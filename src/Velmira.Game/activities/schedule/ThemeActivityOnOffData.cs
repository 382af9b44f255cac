/*
 * Fetches the contest schedule from the server and keeps it in memory for lookups by ConfigIndex.
 * OnInit starts a routine that asks again until a reply parses as a list. Until then
 * activityOnOffConfigs stays null, which is what waiting code tests.
 */
using System.Text.Json;

namespace Velmira.Game.Activities;

/// <summary>The server's contest schedule, downloaded once a launch.</summary>
public sealed class ThemeActivityOnOffData : Singleton<ThemeActivityOnOffData>
{
    /// <summary>Absent until a download succeeds; start-up waits for it.</summary>
    public List<ThemeActivityOnOffControlConfigDataModel>? activityOnOffConfigs;

    public void OnInit() => Download().Start();

    /// <summary>
    /// Null has two meanings here: the schedule has not arrived yet, or it has no row with this
    /// index.
    /// </summary>
    public ThemeActivityOnOffControlConfigDataModel? GetConfig(int configIndex) =>
        activityOnOffConfigs?.Find(row => row.ConfigIndex == configIndex);

    private IEnumerator Download()
    {
        while (activityOnOffConfigs is null)
        {
            var request = new ActivityRequest("download-config-ignore-due");
            yield return request.Prepare();
            yield return request.Send();
            // Elements are read one by one, so a bad row costs only itself. An empty list also
            // counts as success and ends the loop.
            if (request.DataAs<List<JsonElement>>() is { } rows)
            {
                activityOnOffConfigs = [.. rows.Select(ReadRow).OfType<ThemeActivityOnOffControlConfigDataModel>()];
                Util.Log("成功获取活动卡关数据,Data：" + request.Data);
            }
            yield return null;
        }
    }

    private static ThemeActivityOnOffControlConfigDataModel? ReadRow(JsonElement json)
    {
        if (Json.ReadOrDefault<ThemeActivityOnOffControlConfigDataModel>(json.GetRawText()) is { } row && row.OnInit())
            return row;
        Log.Warning($"Schedule row dropped: {json.GetRawText()}");
        return null;
    }
}
