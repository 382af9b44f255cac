namespace Velmira.Game.Platform;

/// <summary>Remembers which advertising network brought the player.</summary>
public static class AttributionChannelMgr
{
    private const string Key = "HistoryAttributionChannel";

    public static string AttributionChannel
    {
        get => Prefs.GetString(Key, "organic");
        set => Prefs.SetString(Key, value);
    }

    /// <summary>Whether the certification gate applies to players from that network.</summary>
    public static bool GetIsShowAntiAddiction()
    {
        Log.Warning("AttributionChannel:" + AttributionChannel);
        var controls = ConfigMgr.Ins.ConfigModel.attributionChannelAntiAddictionControls;
        return controls.GetValueOrDefault(AttributionChannel, controls.GetValueOrDefault("other"));
    }
}
