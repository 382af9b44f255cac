/*
 * Runs one contest game from Begin to submission or exit, as a state machine over dressing and the
 * design steps. Begin stores the contest's id and config, which SetUp needs. SetUp is a coroutine
 * that registers states and events, opens the screens, restores saved progress, and only then
 * enters DressMatch and raises OnReady. In DressMatch, changes to the role's outfit are saved as
 * progress; leaving that state copies the outfit into _dressMatchList for the way back from
 * designing.
 */
namespace Velmira.Game.Activities;

/// <summary>A contest game: the role is dressed to the contest's theme and the outfit is submitted.</summary>
public sealed partial class ThemeMakeGameMgr : BaseLogicHandler<ThemeMakeGameMgr>
{
    /// <summary>
    /// CanSubmit looks for this text anywhere in a worn garment's name, and the case must match.
    /// </summary>
    private const string Shoes = "Xie";
    private const float CameraSize = 17;
    private static readonly Vector2 CameraCentre = new(0, -0.5f);

    public StateMachine<EThemeMakeGameProgress> gameProgressState = new();
    private ThemeMakeGameUI? _themeMakeGameUI;
    private List<string> _dressMatchList = [];

    /// <summary>Run once, when the game is ready to be played, then dropped.</summary>
    public event Action? OnReady;

    private static RoleController Role => RoleController.Ins;
    private static ThemeMadeActivityData Contests => ThemeMadeActivityData.Ins;

    public EThemeMakeGameProgress State => gameProgressState.curState;

    /// <summary>The whole body is covered, and shoes are worn where the contest asks for them.</summary>
    public static bool CanSubmit =>
        Role.isCoverFullBody.Value
        && (Contests.CurActivityConfigData?.IsForceXie != 1 || Role.curDressList.Exists(name => name.Contains(Shoes)));

    public void Begin(int activityId, int onoffConfigIndex)
    {
        base.Begin();
        // A submission cut off midway would leave the flag set, and Submit would then turn down
        // each attempt in this game.
        _isSubmitting = false;
        Contests.GuideActivityConsumedTickets = true;
        ItemCountModule.ClearAll();
        EventMgr.Notify(E.OnBeginThemeActivity, activityId);
        Contests.CurActivityId = activityId;
        Contests.OnoffConfigIndex = onoffConfigIndex;
        Contests.CurActivityConfigData = Contests.GetConfig(activityId);
        SetUp().Start();
    }

    /// <summary>The outfit as the role wears it now, with the designs of the garments that the player made.</summary>
    public DressMatchDataModel GetCurDressMatchData()
    {
        // The count of finished works serves as the new id: with 4 finished, this outfit gets id
        // 4, and Submit raises the count to 5 once the work is uploaded and photographed.
        var outfit = new DressMatchDataModel
        {
            activityId = Contests.CurActivityId,
            dressMatchDataId = Contests.FinishThemeActivityCount,
        };
        foreach (string iconName in Role.curDressList)
        {
            // System garments are listed by name, the player's own by their design data; one whose
            // design is not found enters neither list.
            if (!Util.IsUserDiyDress(iconName))
                outfit.allSystemDress.Add(iconName);
            else if (AssetData.GetDressDiyMadeData(iconName) is { } design)
                outfit.allDiyDress.Add(design);
        }
        return outfit;
    }

    private IEnumerator SetUp()
    {
        Role.LoopPlayIdleAnim();
        UserData.GameMode = EGameMode.ThemeMake;
        TaskTipUtility.StartRecord();
        Contests.BeginActivityTimes++;
        TopTitleUI.isShowThemeActivityTicket.Value = false;

        gameProgressState = new StateMachine<EThemeMakeGameProgress>();
        gameProgressState.AddState(EThemeMakeGameProgress.Normal);
        gameProgressState.AddState(EThemeMakeGameProgress.DressMatch, OnDressMatchStart, OnDressMatchEnd);
        AddDesignStates();
        this.RegHandler(E.OnClickBtnBackLastStep, OnClickBtnBackLastStep);
        this.RegHandler(E.OnClickBtnBackHome, End);
        this.RegHandler(E.OnClickBtnSubmit, OnClickBtnSubmit);
        this.RegHandler(E.OnRoleDressListChanged, OnRoleDressListChanged);

        UIMgr.Ins.OnClose<FirstLevelMenuUI>();
        UIMgr.Ins.OnClose<MapUI>();
        UIMgr.Ins.OnClose<ActivityEntranceUI>();
        CreateMannequin();
        // Cleared first, because the wait below would pass at once on a screen kept from an
        // earlier game. The same goes for _themeMakeGameUI.
        _diyUI = null;
        UIMgr.Ins.OnOpen<DiyUI>(openedCb: hud => _diyUI = hud);
        yield return Wait.Until(() => _diyUI is not null);
        _diyUI!.btnSet.Hidden();
        _diyUI.btnBackHome.Hidden();
        _diyUI.btnLastStep.Shown();
        _themeMakeGameUI = null;
        UIMgr.Ins.OnOpen<ThemeMakeGameUI>(openedCb: screen => _themeMakeGameUI = screen);
        yield return Wait.Until(() => _themeMakeGameUI is not null);

        // Categories hidden for a garment designed in an earlier game would leave this one undressable.
        DressTypeSelectUI.HideDressType = "";
        // Undressing does not wipe the progress that is read next, since OnRoleDressListChanged
        // saves only in DressMatch, which is entered further down.
        Role.TakeOffAllDress();
        if (Contests.LoadProgress(Contests.CurActivityId) is { } saved)
        {
            yield return Role.ChangeMultipleDress(saved);
            Util.ClearMemory();
        }

        yield return ResMgr.LoadAsync<Sprite>(Contests.CurActivityConfigData!.BigBgKey, ShowBackground);
        gameProgressState.ChangeState(EThemeMakeGameProgress.DressMatch);
        // The event is emptied before the call, so a handler that subscribes again while it runs
        // is kept for the next game and not lost.
        var ready = OnReady;
        OnReady = null;
        ready?.Invoke();
    }

    private static void ShowBackground(Sprite sprite, AssetHandle<Sprite> handle)
    {
        (Role.srBg.Sprite, Role.srBg.Size) = (sprite, sprite.Size);
        handle.BindLife(Role);
    }

    private void OnDressMatchStart()
    {
        Log.Warning("OnDressMatchStart");
        DaDianMgr.Click("enterstep_in", 0.1f, ("enter_page", "enterdapei"));
        GameCamera.Ins.Set(CameraSize, CameraCentre, 0);
        UIMgr.Ins.OnOpen(new DressTypeSelectUI.Args(false, false));
        Role.Show();
        if (_diyUI is { } hud)
        {
            hud.btnNextStep.Hidden();
            hud.btnBuyAll.Hidden();
            hud.btnLastStep.Hidden();
        }
        // SetUp has already counted this game, so the value is 1 in the first one, which offers no
        // way back; from 2 on the player can go back.
        _themeMakeGameUI?.ShowDressMatchControls(true, canGoBack: Contests.BeginActivityTimes != 1);
        Role.UpdateNeedBuyDressCount();
        if (UIMgr.Ins.GetUI<StyleTagSearchUI>() is { } search)
            search.DoPos1();
        else
            UIMgr.Ins.OnOpen<StyleTagSearchUI>();
        var contest = Contests.CurActivityConfigData!;
        TaskTipUtility.OpenStyleTag(TextId.MatchingChecklist, contest.allStyle, contest.allTag, 1, OnChecklistOpen);
        // BindBuyAll removes its handlers before adding them, so coming back from designing does
        // not register them twice. OnDressMatchEnd takes them off again.
        BindBuyAll(true);
    }

    /// <summary>A contest that asks for no style or tag gets a line that needs nothing, so that the list says so.</summary>
    private void OnChecklistOpen(TaskTipUI3 checklist)
    {
        var contest = Contests.CurActivityConfigData!;
        if (contest.allStyle.Count + contest.allTag.Count == 0)
        {
            var anything = checklist.AddItem();
            anything.InitPart(Const.TouFa, TextId.AnyStyle);
            anything.Ignore = true;
        }
        // The argument is ignored: readiness depends on body cover and required shoes, not on the
        // styles and tags listed, and Submit checks the same CanSubmit again.
        checklist.StateFun = _ => CanSubmit;
        checklist.Submit.SetSubmitFun(() => EventMgr.Notify(E.OnClickBtnSubmit));
        checklist.Submit.OnClick(ShowRefusal);
    }

    private void OnDressMatchEnd()
    {
        BindBuyAll(false);
        DaDianMgr.Click("enterstep_out", "enter_page", "enterdapei");
        // Sent before the checklist is closed below: while that is active, OnUpdateNeedBuyCount
        // returns early, so a count of 0 does not bring up the next button here.
        EventMgr.Notify(E.OnUpdateNeedBuyCount, 0);
        UIMgr.Ins.OnClose<DressTypeSelectUI>();
        UIMgr.Ins.OnClose<DiyStepSelectUI2>();
        UIMgr.Ins.OnClose<DressClothSelectUI>();
        UIMgr.Ins.OnClose<StyleTagSearchUI>();
        _diyUI?.btnLastStep.Shown();
        _themeMakeGameUI?.ShowDressMatchControls(false);
        UIMgr.Ins.OnClose<TaskTipUI3>();
        // A copy, so that the garments changed on the role during designing leave it untouched;
        // WearDressMatchList puts it back on.
        _dressMatchList = [.. Role.curDressList];
    }

    private void OnRoleDressListChanged()
    {
        if (State == EThemeMakeGameProgress.DressMatch)
            Contests.SaveProgress(Contests.CurActivityId, [.. Role.curDressList]);
    }

    private void OnClickBtnBackLastStep()
    {
        // Dressing is the first step, so going back from it ends the game; the other states step
        // back within the design detour.
        if (State == EThemeMakeGameProgress.DressMatch)
            End();
        else
            OnBackFromDesign();
    }
}
