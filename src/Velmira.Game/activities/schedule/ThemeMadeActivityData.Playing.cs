/*
 * Holds which contest is in play and keeps the player's counters, outfit progress and finished
 * marks in Prefs, so they outlast a launch. Progress is stored per activityId but the finished
 * mark per schedule row, so the same contest under another ConfigIndex counts as unfinished. It
 * also owns the one large background picture in memory, together with the handle that keeps it
 * loaded.
 */
namespace Velmira.Game.Activities;

// The contest being played, the counters, and what is saved of an entry.
public sealed partial class ThemeMadeActivityData
{
    private AssetHandle? _bigBgHandle;

    public int CurActivityId { get; set; }
    public int OnoffConfigIndex { get; set; }

    /// <summary>Set while a contest game runs.</summary>
    public ThemeActivityConfigDataModel? CurActivityConfigData { get; set; }

    public bool IsGuideActivity =>
        OnoffConfigIndex == RotationActivityInfo.GuideConfigIndex && UserData.GameMode == EGameMode.ThemeMake;

    /// <summary>Works uploaded so far, which is the number that the next one gets.</summary>
    public int FinishThemeActivityCount
    {
        get => Prefs.GetInt(nameof(FinishThemeActivityCount));
        // Assigning also reports: a value of 3 sets the property player_enter to 3 and logs
        // enter_3. Assign it only when the count really changes.
        set
        {
            Prefs.SetInt(nameof(FinishThemeActivityCount), value);
            DaDianMgr.SetUserProperty("player_enter", value);
            DaDianMgr.LogAppFlyerEvent($"enter_{value}");
        }
    }

    public int BeginActivityTimes
    {
        get => Prefs.GetInt(nameof(BeginActivityTimes));
        set => Prefs.SetInt(nameof(BeginActivityTimes), value);
    }

    /// <summary>Rewards collected so far.</summary>
    public int JoinTotalTimes
    {
        get => Prefs.GetInt(nameof(JoinTotalTimes));
        set
        {
            Prefs.SetInt(nameof(JoinTotalTimes), value);
            // Only the totals listed in the configuration are reported; the others are just
            // stored.
            if (ConfigMgr.Ins.ConfigModel.daDianConfig.getActivityReward.Contains(value))
                DaDianMgr.LogAppFlyerEvent($"receive_{value}");
        }
    }

    public bool GuideActivityConsumedTickets
    {
        get => Prefs.GetBool(nameof(GuideActivityConsumedTickets));
        set => Prefs.SetBool(nameof(GuideActivityConsumedTickets), value);
    }

    /// <summary>What <see cref="PreloadBigBg"/> loaded last.</summary>
    public Sprite? BigBg { get; private set; }

    /// <summary>
    /// Runs on the event that Load registers. An id with no joinable entry, such as one already
    /// removed as overdue, is ignored. The status is saved at once, so a restart still finds the
    /// contest joined.
    /// </summary>
    public void OnBeginThemeActivity(int activityId)
    {
        if (RotationActivityList.Find(entry => entry.activityId == activityId) is not { } joined)
            return;
        joined.activityStatus = EActivityStatus.Joing;
        SaveRotationActivityList();
    }

    public void SaveProgress(int activityId, List<string> allDressIconName) =>
        Prefs.SetString(ProgressKey(activityId), Json.Write(allDressIconName));

    public List<string>? LoadProgress(int activityId) =>
        Json.ReadOrDefault<List<string>>(Prefs.GetString(ProgressKey(activityId)));

    public void ClearProgress(int activityId) => Prefs.Delete(ProgressKey(activityId));

    public string GetPortraitPathBy(int dressMatchId) => PhotoPath(dressMatchId, "Portrait");

    /// <summary>BanShen: half length.</summary>
    public string GetBanShenPhotoPath(int dressMatchId) => PhotoPath(dressMatchId, "BanShenPhoto");

    /// <summary>QuanShen: full length.</summary>
    public string GetQuanShenPhotoPath(int dressMatchId) => PhotoPath(dressMatchId, "QuanShenPhoto");

    public void FinishActivity(int configIndex) => Prefs.SetInt(FinishedKey(configIndex), 1);

    /// <summary>
    /// Tests that the key exists, not its value, so storing 0 would not undo a finish; the key
    /// would have to be deleted.
    /// </summary>
    public bool IsFinishActivity(int configIndex) => Prefs.HasKey(FinishedKey(configIndex));

    /// <summary>Calls back also when the picture cannot be had, since callers block input until then.</summary>
    public Routine PreloadBigBg(int bgIndex, Action? finishCb = null)
    {
        return ResMgr.LoadAsync<Sprite>(
            ThemeActivityConfigDataModel.BigBgKeyOf(bgIndex),
            Keep,
            failCb: () => Keep(null, null)
        );

        // Serves success and failure alike. The previous handle is released before it is
        // overwritten, as nothing else here refers to it; a failure leaves both fields null. The
        // fields are set before finishCb runs, so the callback can read BigBg. If two loads
        // overlap, the one that ends last wins.
        void Keep(Sprite? sprite, AssetHandle? handle)
        {
            _bigBgHandle?.Release();
            (BigBg, _bigBgHandle) = (sprite, handle);
            finishCb?.Invoke();
        }
    }

    private static string ProgressKey(int activityId) => $"ThemeMadeActivityProgress_{activityId}";

    /// <summary>
    /// Invariant formatting keeps the key the same when the device's culture changes, as a finish
    /// must still be found then.
    /// </summary>
    private static string FinishedKey(int configIndex) => FormattableString.Invariant($"FinishActivity_{configIndex}");

    private static string PhotoPath(int dressMatchId, string photo) =>
        AppConst.AssetCachePath($"ThemeMakeResult/DressMatch_{dressMatchId}/{photo}.png");
}
