/*
 * Keeps the player's counters, unlock flags and first-launch record in Prefs: a read gets the
 * stored value, and some writes also send an event or analytics. OnInit is for one call per
 * launch, since each call counts a launch and starts two repeating timers, one for the online
 * total and one for the clock in LoopRefreshTime. The ad and task counters share ReportMilestone,
 * which takes its counts from the config, so ConfigMgr must hold its model before they are set or
 * OnInit runs.
 */
namespace Velmira.Game.Data;

public enum EGameMode
{
    DressMatch,
    MapTask,
    Diy,
    ThemeMake,
    Vote,
    None,
}

/// <summary>The player's saved state outside the catalogue.</summary>
public static partial class UserData
{
    public const int ActivityTicketMaxCount = 15;
    private const int StartingTickets = 5;
    private const int MaxOnlineSeconds = 600;
    private const string LaunchTimesKey = "EnterGameNumber";
    /// <summary>
    /// The version is part of the key, so this count starts afresh with each new CurVersion while
    /// LaunchTimes runs on.
    /// </summary>
    private const string VersionLaunchTimesKey = "CurVersionLaunchTimes_" + AppConst.CurVersion;

    /// <summary>
    /// The field's own name is the key it is saved under, so renaming one of these fields would
    /// lose the players' values.
    /// </summary>
    public static readonly ObservablePrefsInt dollarCount = new(nameof(dollarCount), 0);
    public static readonly ObservablePrefsInt themeMakeActivityTicketCount = new(
        nameof(themeMakeActivityTicketCount),
        0
    );
    public static readonly ObservablePrefsInt level = new(nameof(level), 0);
    public static readonly ObservablePrefsInt exp = new(nameof(exp), 0);
    public static readonly ObservablePrefsInt totalOnlineDuration = new(nameof(totalOnlineDuration), 0);

    private static int _timerId = -1;

    /// <summary>The running play mode. It is not saved.</summary>
    public static EGameMode GameMode { get; set; } = EGameMode.None;

    public static int LaunchTimes
    {
        get => Prefs.GetInt(LaunchTimesKey);
        set => Prefs.SetInt(LaunchTimesKey, value);
    }

    public static int CurVersionLaunchTimes
    {
        get => Prefs.GetInt(VersionLaunchTimesKey);
        set => Prefs.SetInt(VersionLaunchTimesKey, value);
    }

    public static string FirstEnterGameVersion
    {
        get => Prefs.GetString(nameof(FirstEnterGameVersion));
        set => Prefs.SetString(nameof(FirstEnterGameVersion), value);
    }

    public static DateTime FirstEnterTime
    {
        get => Prefs.GetDate(nameof(FirstEnterTime));
        set => Prefs.SetDate(nameof(FirstEnterTime), value);
    }

    public static bool IsUnlockActivity
    {
        get => Prefs.GetBool(nameof(IsUnlockActivity));
        set
        {
            Prefs.SetBool(nameof(IsUnlockActivity), value);
            // Sent after the store, so a listener reads the new value; setting true again sends it
            // again.
            if (value)
                EventMgr.Notify(E.OnUnlockActivity);
        }
    }

    public static bool IsUnlockDressMatch
    {
        get => Prefs.GetBool(nameof(IsUnlockDressMatch));
        set
        {
            Prefs.SetBool(nameof(IsUnlockDressMatch), value);
            if (value)
                EventMgr.Notify(E.OnUnlockDressMatch);
        }
    }

    public static int InterstitialAdCount
    {
        get => Prefs.GetInt(nameof(InterstitialAdCount));
        set
        {
            Prefs.SetInt(nameof(InterstitialAdCount), value);
            ReportMilestone(Config.daDianConfig.interstitialAdTimes, "inter_", value);
        }
    }

    public static int FinishRewardAdCount
    {
        get => Prefs.GetInt(nameof(FinishRewardAdCount));
        set
        {
            Prefs.SetInt(nameof(FinishRewardAdCount), value);
            ReportMilestone(Config.daDianConfig.rewardAdTimes, "reward_", value);
        }
    }

    public static int FinishMapTaskCount
    {
        get => Prefs.GetInt(nameof(FinishMapTaskCount));
        set
        {
            Prefs.SetInt(nameof(FinishMapTaskCount), value);
            DaDianMgr.SetUserProperty("user_mapnum", value);
            ReportMilestone(Config.daDianConfig.finishTaskCount, "complete_", value);
            // Tested for equality, so the load is tried when the count lands on this number, not
            // at later ones.
            if (value == Config.interstitialAdBeginTask)
                AdMgr.Ins.TryLoadInterstitial();
        }
    }

    private static ConfigModel Config => ConfigMgr.Ins.ConfigModel;

    public static void OnInit()
    {
        LaunchTimes++;
        CurVersionLaunchTimes++;
        if (FirstEnterGameVersion == "")
        {
            FirstEnterGameVersion = AppConst.CurVersion;
            FirstEnterTime = Clock.Now;
            // Added to the balance, whereas the tickets and the level are assigned outright.
            dollarCount.Value += Config.normalDollarCount;
            themeMakeActivityTicketCount.Value = StartingTickets;
            level.Value = 1;
        }

        // An installation older than the level system.
        if (FirstEnterGameVersion != AppConst.CurVersion && !Prefs.HasKey(nameof(level)))
            level.Value = 1;

        // Set on each launch, so OnUnlockDressMatch goes out each time, not just at the first
        // unlock.
        IsUnlockDressMatch = true;
        _timerId = TimerMgr.StartTimer(TotalOnlineDurationAdd, delay: 5, TimerMgr.Forever);
        TimerMgr.StartTimer(LoopRefreshTime, delay: 0, TimerMgr.Forever);
    }

    public static void TotalOnlineDurationAdd()
    {
        // The timer repeats without end, so the callback stops it through the id that OnInit kept.
        if (totalOnlineDuration >= MaxOnlineSeconds)
            TimerMgr.EndTimer(_timerId);
        totalOnlineDuration.Value++;
    }

    /// <summary>
    /// Compares number by number, not as text: 1.9.0 is less than 1.10.0. Text that is no version,
    /// such as a lone "3", throws.
    /// </summary>
    public static bool IsLess(string version1, string version2) => Version.Parse(version1) < Version.Parse(version2);

    /// <summary>
    /// Only an exact match is logged: with 10 in the list, a count set to 10 logs "inter_10", while
    /// a jump from 9 to 11 logs nothing.
    /// </summary>
    private static void ReportMilestone(List<int> milestones, string eventPrefix, int count)
    {
        if (milestones.Contains(count))
            DaDianMgr.LogAppFlyerEvent(eventPrefix + count);
    }
}
