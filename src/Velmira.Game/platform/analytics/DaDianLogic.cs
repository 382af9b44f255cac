/*
 * Listens to the player's dollars, level and theme tickets, takes in ad impression data, and
 * passes what it finds to DaDianMgr. OnInit stores the starting balances and attaches the
 * listeners; each balance handler then subtracts its stored value, reports the difference and
 * stores the new one. Impression data takes a separate, static path, whose revenue history and
 * markers of goals already reported are kept in Prefs.
 */
using System.Text.Json.Nodes;

namespace Velmira.Game.Platform;

/// <summary>Turns changes of the player's counters, and what rewarded videos earn, into analytics and spending tips.</summary>
public sealed class DaDianLogic : Singleton<DaDianLogic>
{
    private const string EcpmKey = "ECPMValues";

    private int _oldDollar;
    private int _oldThemeMakeActivityTicketCount;

    public static string diamondGemType { get; set; } = "";

    /// <summary>The revenue per thousand impressions of every rewarded video so far, oldest first.</summary>
    public static List<float> RewawrdAdECPMList
    {
        // Adding to the returned list saves nothing, because it is parsed from the stored text;
        // assign a whole list instead.
        get => Json.ReadOrDefault<List<float>>(Prefs.GetString(EcpmKey)) ?? [];
        set => Prefs.SetString(EcpmKey, Json.Write(value));
    }

    private static DaDianConfig Config => ConfigMgr.Ins.ConfigModel.daDianConfig;

    public static void OnImpressionDataCallback(string data)
    {
        Log.Info("OnImpressionDataCallback:" + data);
        // TryParse accepts NaN and Infinity too, and a stored NaN would make each average that
        // includes it NaN, so only finite values go on.
        if (
            Json.ReadOrDefault<JsonObject>(data) is not { } impression
            || impression["adtype"]?.ToString() != "reward"
            || !float.TryParse(impression["ecpm"]?.ToString(), AppConst.NormalCultureInfo, out float ecpm)
            || !float.IsFinite(ecpm)
        )
            return;

        var history = RewawrdAdECPMList = [.. RewawrdAdECPMList, ecpm];
        foreach (var goal in Config.rewardEcpmAvg.Where(goal => goal.count > 0 && history.Count >= goal.count))
        {
            // With count 3 and ecpmAverage 50, the last values 40, 50 and 70 average 53.3 and
            // report reward_3_50; an average of exactly 50 does not.
            if (history.TakeLast(goal.count).Average() > goal.ecpmAverage)
                ReportOnce("RewardEcpmAvgDaDian_" + Json.Write(goal), $"reward_{goal.count}_{goal.ecpmAverage}");
        }

        // An ecpm of 120 against thresholds 50, 100 and 200 reports the first two, and equality is
        // enough here.
        foreach (int threshold in Config.rewardAdEcpm.Where(threshold => ecpm >= threshold))
            ReportOnce($"RewardEcpmDaDian_{threshold}", $"reward_ecpm_{threshold}");
    }

    public void OnInit()
    {
        // Without these starting values the first change would be measured from 0 and report the
        // whole balance.
        _oldDollar = UserData.dollarCount;
        _oldThemeMakeActivityTicketCount = UserData.themeMakeActivityTicketCount;
        UserData.dollarCount.AddListener(OnDollarCountChanged);
        UserData.level.AddListener(OnLevelChanged);
        UserData.themeMakeActivityTicketCount.AddListener(OnThemeMakeActivityTicketCountChanged);
    }

    private static void OnLevelChanged(int curLevel)
    {
        DaDianMgr.SetUserProperty("player_level", curLevel);
        if (Config.levelDaDianList.Contains(curLevel))
            DaDianMgr.LogAppFlyerEvent($"rank_{curLevel}");
    }

    private static void ReportOnce(string key, string eventName)
    {
        if (Prefs.HasKey(key))
            return;

        // The marker is set even in builds where LogAppFlyerEvent sends nothing.
        Prefs.SetInt(key, 1);
        DaDianMgr.LogAppFlyerEvent(eventName);
    }

    private void OnDollarCountChanged(int newValue)
    {
        // Going from 100 to 130 reports get_coin 30; going back reports use_coin 30.
        if (_oldDollar < newValue)
        {
            DaDianMgr.Show("dollar", "get_coin", newValue - _oldDollar);
        }
        else
        {
            DaDianMgr.Show("dollar", "use_coin", _oldDollar - newValue);
            UIMgr.Ins.GetUI<CurrencyConsumeUI>()?.ShowDollarTip(_oldDollar - newValue);
            AudioMgr.Ins.PlaySound(Sounds.DollarConsume);
        }

        DaDianMgr.SetUserProperty("player_money", newValue);
        _oldDollar = newValue;
    }

    private void OnThemeMakeActivityTicketCountChanged(int count)
    {
        int change = count - _oldThemeMakeActivityTicketCount;
        if (change <= 0)
        {
            UIMgr.Ins.GetUI<CurrencyConsumeUI>()?.ShowTicketTip(change);
            DaDianMgr.Show("ticket", "use_ticket", -change);
        }
        else
        {
            AudioMgr.Ins.PlaySound(Sounds.GetActivityTicket);
            DaDianMgr.Show("ticket", "get_ticket", change);
        }

        _oldThemeMakeActivityTicketCount = count;
    }
}
