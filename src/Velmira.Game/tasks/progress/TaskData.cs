namespace Velmira.Game.Tasks;

public enum ETaskState
{
    Lock = 0,
    Unlocked = 2,
    Finished = 3,
}

/// <summary>The saved state of one task.</summary>
public sealed class TaskInfoModel
{
    public int taskId;
    public ETaskState state;
}

/// <summary>The task table and the player's progress through it.</summary>
public sealed class TaskData : Singleton<TaskData>
{
    private const int TaskCount = 1000;
    private const int FirstRepeatedRow = 79;
    private const int RepeatedRows = 22;
    private const string CreatedKey = "InitAllTaskFinish";
    private const string BestStarsKey = "TaskHistoryHighestStarLevel_";

    public List<TaskConfigModel> AllTaskConfig { get; private set; } = [];
    public List<TaskInfoModel> AllTaskInfo { get; private set; } = [];

    /// <summary>The task being played, or the last one begun.</summary>
    public TaskInfoModel CurTaskInfo
    {
        get;
        set
        {
            CurTaskConfig =
                GetTaskConfig(value.taskId) ?? throw new InvalidOperationException($"Task {value.taskId} has no row.");
            field = value;
        }
    } = new();

    public TaskConfigModel CurTaskConfig { get; private set; } = new();
    public int CurTaskId => CurTaskInfo.taskId;

    /// <summary>How far the player had come in the versions that had a single chain of tasks.</summary>
    public int NewUnlockTaskId
    {
        get => Prefs.GetInt(nameof(NewUnlockTaskId), 1);
        set => Prefs.SetInt(nameof(NewUnlockTaskId), value);
    }

    /// <summary>False in a save that has still to be moved to the map's task bubbles (QiPao).</summary>
    public bool LastLaunchIsQiPaoTask
    {
        get => Prefs.GetBool(nameof(LastLaunchIsQiPaoTask), true);
        set => Prefs.SetBool(nameof(LastLaunchIsQiPaoTask), value);
    }

    public void OnInit(string text)
    {
        AllTaskConfig = CsvDataParser.Deserialize<TaskConfigModel>(text);
        AllTaskConfig.ForEach(row => row.OnInit());

        var saved = Prefs.HasKey(CreatedKey) ? Prefs.GetList<TaskInfoModel>(nameof(AllTaskInfo)) : [];
        AllTaskInfo = saved.Count > 0 ? saved : NewProgress();
        Prefs.SetInt(CreatedKey, 1);

        if (!LastLaunchIsQiPaoTask)
        {
            for (int id = 1; id < NewUnlockTaskId && id <= TaskCount; id++)
                SetTaskStatus(id, ETaskState.Finished, isSave: false);
        }
        LastLaunchIsQiPaoTask = true;
        SaveAllTaskInfo();
        AdaptOldUser().Start();
    }

    /// <summary>Tasks beyond the table repeat its last rows.</summary>
    public TaskConfigModel? GetTaskConfig(int taskId) =>
        AllTaskConfig.Find(row => row.TaskId == taskId)
        ?? AllTaskConfig.Find(row => row.TaskId == taskId % RepeatedRows + FirstRepeatedRow);

    public void SetTaskStatus(int taskId, ETaskState taskState, bool isSave = true)
    {
        var task = AllTaskInfo.Find(info => info.taskId == taskId) ?? throw new ArgumentException("TaskId不存在");
        if (task.state == taskState)
            return;
        task.state = taskState;
        if (taskState == ETaskState.Finished)
            UnlockNextGroup(taskId);
        if (isSave)
            SaveAllTaskInfo();
    }

    public void SaveAllTaskInfo() => Prefs.SetJson(nameof(AllTaskInfo), AllTaskInfo);

    public int GetTaskStarLevel(int taskId) => Prefs.GetInt(BestStarsKey + taskId);

    /// <summary>Keeps the best result.</summary>
    public void SetTaskStarLevel(int taskId, int starLevel)
    {
        if (starLevel > GetTaskStarLevel(taskId))
            Prefs.SetInt(BestStarsKey + taskId, starLevel);
    }

    /// <summary>Gives the item rewards of finished tasks to a player who lacks them.</summary>
    public IEnumerator AdaptOldUser()
    {
        yield return Wait.Until(() => AssetData.Initialized);
        foreach (var task in AllTaskInfo.Where(info => info.state == ETaskState.Finished))
        {
            if (GetTaskConfig(task.taskId) is { } row)
                AssetData.GrantMissing(row.rewardList.Take(GetTaskStarLevel(task.taskId)), EAssetSource.Task);
        }
        Log.Info("自动获得已完成任务的奖励");
    }

    private static List<TaskInfoModel> NewProgress() =>
        [
            .. Enumerable
                .Range(1, TaskCount)
                .Select(id => new TaskInfoModel
                {
                    taskId = id,
                    state = id == 1 ? ETaskState.Unlocked : ETaskState.Lock,
                }),
        ];

    /// <summary>Tasks open in groups, each once the one before is done: 1, 2-4, 5-7, 8-10, then four at a time.</summary>
    private void UnlockNextGroup(int finishedId)
    {
        if (finishedId != 1 && AllTaskInfo.Exists(info => info.state == ETaskState.Unlocked))
            return;
        var (first, count) = finishedId switch
        {
            1 => (2, 3),
            <= 4 => (5, 3),
            <= 7 => (8, 3),
            _ => (AllTaskInfo.Last(info => info.state == ETaskState.Finished).taskId + 1, 4),
        };
        foreach (var task in AllTaskInfo.Where(info => info.taskId >= first && info.taskId < first + count))
            task.state = ETaskState.Unlocked;
    }
}
