/*
 * Loads the contest table and the saved lists, then lets two repeating timers move their entries
 * through their statuses as the clock passes the schedule's times. Init starts Load, which waits
 * for both the schedule and the clock; the lists are complete only once Initialization is true.
 * Joinable contests are checked once a minute and submitted works once a second. Changes are
 * announced through EventMgr and saved to Prefs, and the count of waiting rewards follows the
 * submitted works' event.
 */
namespace Velmira.Game.Activities;

/// <summary>The contest table, and the player's joinable contests and submitted works, kept in step with the clock.</summary>
public sealed partial class ThemeMadeActivityData : Singleton<ThemeMadeActivityData>
{
    private const string RotationKey = "RotationActivityInfo";
    private const string SubmittedKey = "FinishedActivityList";
    private const float RotationCheckSeconds = 60;
    private const float SubmissionCheckSeconds = 1;

    /// <summary>How many works have a reward waiting.</summary>
    public readonly ObservablePrefsInt getRewardActivityCount = new("getRewardActivityCount", 0);

    public List<ThemeActivityConfigDataModel> AllThemeActivityConfig { get; private set; } = [];

    public List<ThemeActivityOnOffControlConfigDataModel>? ActivityOnOffConfigs =>
        ThemeActivityOnOffData.Ins.activityOnOffConfigs;

    public List<RotationActivityInfo> RotationActivityList { get; private set; } = [];

    /// <summary>Oldest first.</summary>
    public List<SubmittedActivityInfoModel> SubmittedActivityList { get; private set; } = [];

    public bool Initialization { get; private set; }

    public void Init(string strConfigContent) => Load(strConfigContent).Start();

    /// <summary>
    /// Null for an unknown id, which lets AddIfNew skip a contest that the table lacks; GetConfig
    /// would give it the first contest instead.
    /// </summary>
    public ThemeActivityConfigDataModel? FindConfig(int activityId) =>
        AllThemeActivityConfig.Find(row => row.ActivityId == activityId);

    /// <summary>For an id that a save or the server names: the first contest stands in for one that the table lacks.</summary>
    public ThemeActivityConfigDataModel GetConfig(int activityId) =>
        FindConfig(activityId) ?? AllThemeActivityConfig[0];

    public void LoopCheckRotationActivityState()
    {
        bool changed = false;
        foreach (var entry in RotationActivityList)
        {
            var status = StatusNow(entry);
            if (status == entry.activityStatus)
                continue;
            entry.activityStatus = status;
            changed = true;
            // Sent while the list is being enumerated, so a handler must not add or remove
            // entries, or the loop throws. Overdue entries are still in the list at this point.
            EventMgr.Notify(E.OnChangeRotateActivityState, entry);
        }

        // Done after the loop for the same reason, and before saving, so that overdue entries are
        // not written back.
        RotationActivityList.RemoveAll(entry => entry.activityStatus == EActivityStatus.Overdue);
        if (changed)
            SaveRotationActivityList();
    }

    public void LoopCheckSubmittedActivityState()
    {
        foreach (var work in SubmittedActivityList)
        {
            // Only Voting works are touched, so one that has reached GetReward or Finish is not
            // announced again. ChangeStatus notifies inside this loop, so its handlers must leave
            // the list's membership alone.
            if (work.activityStatus == EActivityStatus.Voting && work.countDownEndTime <= UserData.CurTime)
                ChangeStatus(work, EActivityStatus.GetReward);
        }
    }

    public void SaveRotationActivityList() => Prefs.SetString(RotationKey, Json.Write(RotationActivityList));

    public void SaveSubmittedActivityList() => Prefs.SetString(SubmittedKey, Json.Write(SubmittedActivityList));

    private static List<T> ReadList<T>(string key) => Json.ReadOrDefault<List<T>>(Prefs.GetString(key)) ?? [];

    private static EActivityStatus StatusNow(RotationActivityInfo entry)
    {
        // The row is there: Load removes saved entries without one, new entries are made from
        // rows, and the schedule is not replaced once downloaded.
        var row = ThemeActivityOnOffData.Ins.GetConfig(entry.onOffConfigIndex)!;
        // The end is tested first, so an entry that missed the whole window goes straight from
        // WaitStart to Overdue. With joining from 10:00 to 12:00, WaitStart becomes WaitJoin at
        // 11:00, while WaitJoin and Joing stay as they are; at 12:01 all three become Overdue. At
        // exactly 12:00 joining is still open.
        return entry.activityStatus switch
        {
            EActivityStatus.WaitStart
            or EActivityStatus.WaitJoin
            or EActivityStatus.Joing when UserData.CurTime > row.joinEndTime => EActivityStatus.Overdue,
            EActivityStatus.WaitStart when UserData.CurTime > row.joinStartTime => EActivityStatus.WaitJoin,
            var unchanged => unchanged,
        };
    }

    private IEnumerator Load(string table)
    {
        AllThemeActivityConfig = CsvDataParser.Deserialize<ThemeActivityConfigDataModel>(table);
        AllThemeActivityConfig.ForEach(row => row.OnInit());

        // Judged by a clock that is not yet set, every contest would seem to lie in the future.
        while (ActivityOnOffConfigs is null || UserData.CurTime == default)
            yield return null;

        // Both lists are replaced here, so anything added before this point would be lost.
        SubmittedActivityList = ReadList<SubmittedActivityInfoModel>(SubmittedKey);
        RotationActivityList = ReadList<RotationActivityInfo>(RotationKey);
        // Must come before the timers start, because StatusNow relies on finding a row for each
        // entry.
        RotationActivityList.RemoveAll(entry => ThemeActivityOnOffData.Ins.GetConfig(entry.onOffConfigIndex) is null);
        ActivityOnOffConfigs.ForEach(AddIfNew);
        SaveRotationActivityList();

        TimerMgr.StartTimer(LoopCheckRotationActivityState, 0, TimerMgr.Forever, RotationCheckSeconds);
        TimerMgr.StartTimer(LoopCheckSubmittedActivityState, 0, TimerMgr.Forever, SubmissionCheckSeconds);
        EventMgr.RegHandler<SubmittedActivityInfoModel?>(E.GetActivityReward, OnGetActivityReward);
        EventMgr.RegHandler<int>(E.OnBeginThemeActivity, OnBeginThemeActivity);
        EventMgr.RegHandler(E.OnChangeSubmittedActivityState, CountRewards);
        // The handler above reacts only to later changes, so the works just read from the save are
        // counted once by hand.
        CountRewards();
        Initialization = true;
    }

    private void AddIfNew(ThemeActivityOnOffControlConfigDataModel row)
    {
        // Skips rows already finished, unknown to the table, already in the list or past their
        // end. An entry from the save is thus kept with its status, so a joined contest does not
        // fall back to WaitJoin.
        if (
            IsFinishActivity(row.ConfigIndex)
            || FindConfig(row.ActivityId) is null
            || RotationActivityList.Exists(entry => entry.onOffConfigIndex == row.ConfigIndex)
            || UserData.CurTime > row.joinEndTime
        )
            return;

        RotationActivityList.Add(
            new RotationActivityInfo
            {
                onOffConfigIndex = row.ConfigIndex,
                activityId = row.ActivityId,
                activityStatus =
                    UserData.CurTime > row.joinStartTime ? EActivityStatus.WaitJoin : EActivityStatus.WaitStart,
            }
        );
    }

    /// <summary>
    /// The status is set before the event because CountRewards, one of its handlers, reads it from
    /// the list. Saving comes last, so what handlers change in the works is stored too.
    /// </summary>
    private void ChangeStatus(SubmittedActivityInfoModel work, EActivityStatus status)
    {
        work.activityStatus = status;
        EventMgr.Notify(E.OnChangeSubmittedActivityState, work);
        SaveSubmittedActivityList();
    }

    /// <summary>
    /// Counts afresh instead of adding or subtracting, so repeated events cannot make the number
    /// drift.
    /// </summary>
    private void CountRewards() =>
        getRewardActivityCount.Value = SubmittedActivityList.Count(work =>
            work.activityStatus == EActivityStatus.GetReward
        );
}
