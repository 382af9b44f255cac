namespace Velmira.Game.Tasks;

/// <summary>
/// Runs one map task, from the tap on its card until the bottom menu is back: the curtain, the downloads, the flow of
/// the task's type, and the tear-down.
/// </summary>
public sealed partial class MapTaskMgr : BaseLogicHandler<MapTaskMgr>
{
    /// <summary>The menu comes back this long after the start page has covered the tear-down.</summary>
    private const float MenuReturnSeconds = 2;

    private DateTime _taskBeginTime;

    /// <summary>The flow of the running task; none between tasks.</summary>
    public BaseTaskMgr? curTaskMgr { get; private set; }

    /// <summary>Stars of the last catwalk, 2 or 3, set by the flow as the catwalk begins; kept until the next one.</summary>
    public int CurTaskStarLevel { get; set; }

    private static TaskConfigModel Config => TaskData.Ins.CurTaskConfig;

    public void Begin(TaskInfoModel taskInfo)
    {
        TaskData.Ins.CurTaskInfo = taskInfo;
        _Begin().Start();
    }

    public void End(bool isQuitMidway)
    {
        base.End();
        UserData.GameMode = EGameMode.None;
        FirstLevelMenuUI.NormalShowState = EMenuState.Map;
        AudioMgr.Ins.PlayMusic(Sounds.BGM_Global);
        DaDianMgr.Show(
            "level_out",
            ("times", (int)(Clock.Now - _taskBeginTime).TotalSeconds),
            ("level_id", TaskData.Ins.CurTaskId),
            ("level_style", "MapLevel"),
            ("level_type", Config.taskType.ToString()),
            ("end_star", CurTaskStarLevel)
        );
        StartPage.Ins.Open(1, 2, isAutoRefreshTextHint: true);
        RoleController.Ins.srBg.Shown();
        RoleController.Ins.UpdateHistoryDress();

        curTaskMgr?.OnEnd(isQuitMidway);
        curTaskMgr = null;

        JieSuanBg.Ins?.Destroy();
        DiyToolMgr.Ins.DestroyAllTool();
        DiyMoTe.Ins?.Object.Destroy();
        CloseTaskScreens();

        TimerMgr.StartTimer(ReturnToMenu, MenuReturnSeconds);
    }

    /// <summary>Leaves the task on the next tick, once the button that asked has finished its own work.</summary>
    private void OnClickBtnBackHome() => TimerMgr.StartTimer(() => End(isQuitMidway: true));

    private IEnumerator _Begin()
    {
        curTaskMgr = Config.taskType switch
        {
            ETaskType.DaPeiXuQiu => new DaPeiXuQiuMgr(),
            ETaskType.SuiJiXuQiu => new SuiJiXuQiuMgr(),
            _ => new HuaLongDianJingMgr(),
        };
        DaDianMgr.Click("level_in", ("level_id", TaskData.Ins.CurTaskId), ("level_type", Config.taskType.ToString()));

        LoadUI? curtain = null;
        bool isClosed = false;
        UIMgr.Ins.OnOpen<LoadUI>(openedCb: opened =>
        {
            curtain = opened;
            opened.OnMaskClose += () =>
            {
                isClosed = true;
                opened.Pause();
            };
        });
        yield return Wait.Until(() => isClosed);

        bool hasFailed = false;
        yield return curTaskMgr.PreDownloadAsset(() => hasFailed = true);
        if (hasFailed)
        {
            curtain?.Resume();
            UIMgr.Ins.OnClose<LoadUI>();
            Util.ShowTipsByLocalizeId(TextId.NetworkError);
            yield break;
        }

        UserData.GameMode = EGameMode.MapTask;
        curTaskMgr.OnBegin();
        _taskBeginTime = Clock.Now;
        this.RegHandler(E.OnClickBtnBackHome, OnClickBtnBackHome);
    }

    private static void CloseTaskScreens()
    {
        UIMgr.Ins.OnClose<TaskRewardUI>();
        UIMgr.Ins.OnClose<DiyUI>();
        UIMgr.Ins.OnClose<TaskInfoUI>();
        UIMgr.Ins.OnClose<TaskInfoUI2>();
        UIMgr.Ins.OnClose<TaskTipUI3>();
        UIMgr.Ins.OnClose<DiyStepSelectUI2>();
        UIMgr.Ins.OnClose<StyleTagSearchUI>();
        UIMgr.Ins.OnClose<DressTypeSelectUI>();
    }

    private static void ReturnToMenu() =>
        UIMgr.Ins.OnOpen<FirstLevelMenuUI>(initedCb: menu => menu.onReadyCb += StartPage.Ins.Close);
}
