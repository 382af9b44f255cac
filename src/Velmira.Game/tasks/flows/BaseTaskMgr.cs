namespace Velmira.Game.Tasks;

/// <summary>
/// The flow of one map task: its progress states, the progress events, the step logs, and the steps that the three
/// kinds of task share. The task runner makes it, downloads for it, begins it and ends it.
/// </summary>
/// <remarks>
/// Each kind has its own enum of progress states, and the enums share the names of the states that they have in
/// common; code outside a flow compares states by <see cref="CurStateName"/>.
/// </remarks>
public abstract partial class BaseTaskMgr : IEventLife
{
    /// <summary>A score above this earns three stars, one at or below it two.</summary>
    private const float ThreeStarScore = 0.5f;

    /// <summary>The height of the guide's lines over a brief, as a fraction of the screen.</summary>
    private const float GuideLineY = 0.4f;

    public Action? OnUnRegAllHandler { get; set; }

    public ETaskType TaskType { get; private set; }

    /// <summary>The name of the current progress state.</summary>
    public abstract string CurStateName { get; }

    public static TaskConfigModel CurTaskConfig => TaskData.Ins.CurTaskConfig;
    public static int CurTaskId => TaskData.Ins.CurTaskId;

    /// <summary>Set once a task of this type other than the first task has been completed; it silences the tutorial texts.</summary>
    public bool IsFinishCurTaskType
    {
        // The closing bracket belongs to the key that saves carry.
        get => Prefs.GetBool(FinishedTypeKey(TaskType));
        set => Prefs.SetBool(FinishedTypeKey(TaskType), value);
    }

    protected abstract ETaskType Kind { get; }

    protected static RoleController Role => RoleController.Ins;

    public static string FinishedTypeKey(ETaskType type) => $"IsFinishCurTaskType_{type}]";

    public static int ScoreToStarLevel(float score) => score <= ThreeStarScore ? 2 : 3;

    public void OnBegin()
    {
        ItemCountModule.ClearAll();
        TopTitleUI.isShowThemeActivityTicket.Value = false;
        TaskType = Kind;
        UIMgr.Ins.OnClose<FirstLevelMenuUI>();
        UIMgr.Ins.OnClose<MapUI>();
        OnLoadMaskClose(OnReady).Start();
        WatchSteps();
        UIMgr.Ins.OnOpen<DiyUI>();
        TaskTipUtility.StartRecord();
    }

    /// <summary>Fetches what the task needs before it begins: the client's outfit.</summary>
    public virtual IEnumerator PreDownloadAsset(Action failCb) =>
        AssetLoader.Ins.DownloadByIconName(CurTaskConfig.npcNormalDressList, failCb: failCb, isAutoKillOnFail: true);

    public virtual void OnEnd(bool isQuitMidway)
    {
        TopTitleUI.isShowThemeActivityTicket.Value = true;
        this.UnRegAllHandlers();
        Role.dressWhiteList.Clear();
        if (!isQuitMidway)
        {
            if (DiyMoTe.Ins is { } mannequin && TaskType != ETaskType.DaPeiXuQiu)
                mannequin.SaveDiyResult(EGameMode.MapTask, isAddExp: true);
            if (CurTaskId != 1)
                IsFinishCurTaskType = true;
        }
        StyleTagSearchData.Ins.ClearSearch();
        TaskTipUtility.StopRecord();
        UIMgr.Ins.OnClose<DressClothSelectUI>();
        AdMgr.Ins.ShowInterstitial(isQuitMidway ? "MapBack" : "MapEnd");
    }

    /// <summary>Sets up the scene behind the curtain; a flow adds its states, enters the brief and calls back.</summary>
    protected virtual IEnumerator OnLoadMaskClose(Action onReadyCb)
    {
        Role.TakeOffAllDress(isTriggerDressListChanged: true);
        Role.dressWhiteList.Clear();
        Role.dressWhiteList.AddRange(CurTaskConfig.npcNormalDressList);
        yield return Role.ChangeMultipleDress(CurTaskConfig.npcNormalDressList);

        bool isMannequinReady = false;
        ResMgr.InstantiateAsync(
            DiyMoTe.TemplateKey,
            finishCb: mannequin =>
            {
                mannequin.Get<DiyMoTe>()!.OnInit(Const.LianTiFu);
                isMannequinReady = true;
            }
        );
        yield return Wait.Until(() => isMannequinReady);
    }

    protected virtual void OnNextTaskProgress() => MoveOn();

    protected virtual void OnBackLastTaskProgress() => BackOne();

    protected virtual void OnUpdateNeedBuyCount(int count) { }

    protected virtual void OnOpenedTaskInfoUI() => TaskGuide().Start();

    /// <summary>The tutorial text of the kind, shown when its brief opens.</summary>
    protected virtual IEnumerator TaskGuide()
    {
        yield break;
    }

    /// <summary>A line of the guide, closed by a tap; the routine ends when it is closed.</summary>
    protected static IWait SayGuide(string textId, bool isShowBlackMask = true, float posY = GuideLineY) =>
        UIMgr.Ins.GetUI<GuideUI>() is { } guide
            ? guide.ShowTextGuide(textId, isShowBlackMask, isClickClose: true, posY)
            : Wait.EndOfFrame;

    /// <summary>The base step on from the current state: behind a transition from the brief and the matching.</summary>
    protected void MoveOn()
    {
        if (CloseCatWalkStep())
            return;
        switch (CurStateName)
        {
            case TaskStep.TaskXuQiuZhanShi:
                BlackZhuanChang(NextState);
                break;
            case TaskStep.XiaoGuoZhanShi:
                Role.Hide();
                CoverThenNext();
                break;
            case TaskStep.DaPei:
                CoverThenNext();
                break;
            default:
                NextState();
                break;
        }
    }

    protected abstract void NextState();

    protected abstract void BackOne();

    /// <summary>Runs the action when the fade through black has made the screen black.</summary>
    protected static void BlackZhuanChang(Action onBlack) =>
        UIMgr.Ins.OnOpen<BlackZhuanChangUI>(openedCb: fade => fade.OnMaskClose += onBlack);

    private void CoverThenNext() =>
        LoadUI.Cover(_ =>
        {
            Role.Show();
            NextState();
        });

    private void OnReady()
    {
        UserData.GameMode = EGameMode.MapTask;
        UIMgr.Ins.GetUI<LoadUI>()?.Resume();
        AudioMgr.Ins.PlaySound(Sounds.TaskZhuanChang);
        OnLoadMaskOpen();
    }

    private void OnLoadMaskOpen()
    {
        this.RegHandler(E.OnOpenedTaskInfoUI, OnOpenedTaskInfoUI);
        this.RegHandler<int>(E.OnUpdateNeedBuyCount, OnUpdateNeedBuyCount);
        this.RegHandler(E.OnNextTaskProgress, OnNextTaskProgress);
        this.RegHandler(E.OnClickBtnNextStep, OnNextTaskProgress);
        this.RegHandler(E.OnClickBtnBackLastStep, OnBackLastTaskProgress);
    }
}
