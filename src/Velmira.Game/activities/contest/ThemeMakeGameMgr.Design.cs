/*
 * Takes the player from dressing through SelectDiyDressType, SelectDiyDress and Diy, and back to
 * DressMatch. Event handlers and screen callbacks change the state, and the start and end handlers
 * of each state open and close screens and swap the role for the mannequin. The chosen type
 * travels in _targetDiyDressType, and the outfit to return to in _dressMatchList. The mannequin
 * loads asynchronously, so several steps ask DiyMoTe.Exists before they touch it.
 */
namespace Velmira.Game.Activities;

// The design detour: a garment type, a base garment, the editor, and back to dressing with the new garment on.
public sealed partial class ThemeMakeGameMgr
{
    private const string MannequinFirstType = Const.KuZi;
    private const float ChoiceCameraSize = 19;
    private const float FramingSeconds = 0.5f;

    private DiyUI? _diyUI;
    /// <summary>
    /// Set before the change to SelectDiyDress, whose start handler reads it, and kept so that
    /// coming back from Diy lists the same type again.
    /// </summary>
    private string _targetDiyDressType = "";

    private static TaskTipUI3? OpenChecklist =>
        UIMgr.Ins.GetUI<TaskTipUI3>() is { Object.IsActive: true } open ? open : null;

    private void AddDesignStates()
    {
        // SetUp calls this after it has replaced gameProgressState; run earlier, these states
        // would be added to the machine that is thrown away.
        gameProgressState.AddState(EThemeMakeGameProgress.SelectDiyDressType, OnSelectTypeStart, OnSelectTypeEnd);
        gameProgressState.AddState(EThemeMakeGameProgress.SelectDiyDress, OnSelectDiyDressStart, OnSelectDiyDressEnd);
        gameProgressState.AddState(EThemeMakeGameProgress.Diy, OnDiyStart, OnDiyEnd);
        this.RegHandler<string>(E.OnSelectDiyDressType, OnSelectDiyDressType);
        this.RegHandler<int>(E.OnUpdateNeedBuyCount, OnUpdateNeedBuyCount);
        this.RegHandler(E.OnClickBtnNextStep, OnClickBtnNextStep);
        this.RegHandler(E.OnNextTaskProgress, OnNextTaskProgress);
    }

    /// <summary>The mannequin waits hidden until the player designs.</summary>
    private static void CreateMannequin() =>
        ResMgr.InstantiateAsync(
            DiyMoTe.TemplateKey,
            finishCb: moTe =>
            {
                var mannequin = moTe.Get<DiyMoTe>()!;
                mannequin.OnInit(MannequinFirstType);
                mannequin.Hide();
            }
        );

    private static void DestroyMannequin()
    {
        if (DiyMoTe.Exists)
            DiyMoTe.Ins.Object.Destroy();
        DiyToolMgr.Ins.InDiy = false;
        DiyToolMgr.Ins.DestroyAllTool();
    }

    private void OnSelectTypeStart()
    {
        UIMgr.Ins.OnOpen<DIYTypeSelectUI>(openedCb: _ => Role.Hide());
        UIMgr.Ins.OnClose<DiyStepSelectUI2>();
    }

    private void OnSelectDiyDressType(string dressType)
    {
        // A second tap finds the state already at SelectDiyDress and is ignored, so the type
        // cannot change under the step that uses it.
        if (State != EThemeMakeGameProgress.SelectDiyDressType)
            return;
        _targetDiyDressType = dressType;
        gameProgressState.ChangeState(EThemeMakeGameProgress.SelectDiyDress);
    }

    private static void OnSelectTypeEnd()
    {
        UIMgr.Ins.OnClose<DIYTypeSelectUI>();
        if (DiyMoTe.Exists)
            DiyMoTe.Ins.ReleaseDressAsset();
    }

    private void OnSelectDiyDressStart()
    {
        Role.Show();
        Role.ChangeToChangeDiyDressState();
        // Filled before the take-off below, so the list still names the garment that is about to
        // come off; OnSelectDiyDressEnd empties it.
        Role.dressWhiteList.Clear();
        Role.dressWhiteList.AddRange(Role.curDressList);
        Role.TakeOffTargetDressAndKeZhiDress(GameConstConfig.dressSecondType[_targetDiyDressType][0]);
        // On the way back from Diy the mannequin can still name a garment; the role then puts it
        // on, under that name with the icon prefix in front.
        if (DiyMoTe.Exists && DiyMoTe.Ins.DressName != "")
            Role.ChangeDress(Util.IconPrefix + DiyMoTe.Ins.DressName);
        StyleTagSearchData.Ins.ClearSearch();
        var garments = AssetData.GetConfigs(FilterSetting.Create(_targetDiyDressType, FilterState.True));
        WithEditor(editor =>
        {
            editor.CloseMatPanel(closeExtra: true);
            editor.CloseMat2Panel(closeExtra: true);
            editor.CloseColorPanel();
            editor.CloseExtra();
            editor.OpenDiyPanel(garments);
        });
        GameCamera.Ins.Set(ChoiceCameraSize, Vector2.Zero, FramingSeconds);
        _diyUI?.btnLastStep.Shown();
        // The next step needs a base garment on the role, so the button stays hidden without one.
        // OnUpdateNeedBuyCount repeats this rule and adds that nothing may be left to buy.
        ShowNextButton(Role.DiyDressIconName is not null);
    }

    private static void OnSelectDiyDressEnd()
    {
        Role.dressWhiteList.Clear();
        Role.Hide();
        Role.ChangeToChangeShiZhuangState();
        UIMgr.Ins.OnClose<DressClothSelectUI>();
    }

    private static void OnDiyStart()
    {
        WithEditor(editor =>
        {
            editor.CloseDiyPanel();
            editor.OpenMatPanel();
        });
        if (!DiyMoTe.Exists)
            return;
        var mannequin = DiyMoTe.Ins;
        // The base garment chosen on the role is handed to the mannequin; when the role wears
        // none, the mannequin's own garment is left alone.
        if (Role.DiyDressIconName is { } worn)
            mannequin.ChangeDress(worn);
        mannequin.objGameCameraController.IsActive = true;
        mannequin.gameCameraController.ResetToNormalState(FramingSeconds);
        var tools = DiyToolMgr.Ins;
        tools.InDiy = true;
        tools.OnDiyToolCountChanged();
    }

    private static void OnDiyEnd()
    {
        if (DiyMoTe.Exists)
        {
            DiyMoTe.Ins.Hide();
            DiyMoTe.Ins.objGameCameraController.IsActive = false;
        }
        DiyToolMgr.Ins.InDiy = false;
        EventMgr.Notify(E.OnUpdateNeedBuyCount, 0);
        UIMgr.Ins.OnClose<DiyStepSelectUI2>();
        UIMgr.Ins.OnClose<TaskTipUI3>();
        UIMgr.Ins.OnClose<DressClothSelectUI>();
        EventMgr.Notify<BaseTool?>(E.OnChangeControlTool, null);
    }

    private void OnClickBtnNextStep()
    {
        switch (State)
        {
            case EThemeMakeGameProgress.DressMatch:
                OnClickBtnSubmit();
                break;
            case EThemeMakeGameProgress.SelectDiyDress:
                // The state changes when the black mask closes, not at the tap; until then the
                // selection step is still current.
                UIMgr.Ins.OnOpen<BlackZhuanChangUI>(openedCb: black =>
                    black.OnMaskClose += () => gameProgressState.ChangeState(EThemeMakeGameProgress.Diy)
                );
                break;
            case EThemeMakeGameProgress.Diy:
                // The state stays at Diy while the result is shown on the role, who is hidden
                // again when that screen closes. OnNextTaskProgress is what leaves the step
                // forwards.
                DiyMoTe.Ins.OutputDiyResultToRole();
                UIMgr.Ins.OnOpen(
                    new DressXiaoGuoZhanShiUI.Args(IsJumpCancelNotify: true),
                    openedCb: result => result.OnCloseEvent += Role.Hide
                );
                break;
        }
    }

    /// <summary>The design is kept, counted once in store, and worn back in dressing.</summary>
    private void OnNextTaskProgress()
    {
        if (State != EThemeMakeGameProgress.Diy)
            return;
        ItemCountModule.Consume(ItemCountModule.DIY, ItemCountModule.ITEM);
        LoadUI.Cover(_ =>
        {
            // Saving works on the mannequin's design, so it comes before the release and the tool
            // clean-up. With an icon name the store count becomes 1; with null there is no new
            // garment to count, and the earlier outfit goes back on.
            if (DiyMoTe.Ins.SaveDiyResult(EGameMode.ThemeMake, isAddExp: true) is { } iconName)
                AssetData.SetIconStoreCount(iconName, 1);
            else
                WearDressMatchList();
            DiyMoTe.Ins.ReleaseDressAsset();
            DiyToolMgr.Ins.DestroyAllTool();
            DaDianMgr.Click("enterstep_out", "enter_page", "enterdiy");
            gameProgressState.ChangeState(EThemeMakeGameProgress.DressMatch);
        });
    }

    private void OnBackFromDesign()
    {
        switch (State)
        {
            case EThemeMakeGameProgress.SelectDiyDressType:
                DaDianMgr.Click("enterstep_out", "enter_page", "enterdiy");
                // Called while the state is still SelectDiyDressType: OnRoleDressListChanged
                // stores progress only in DressMatch, so undressing here does not replace the
                // saved outfit with an empty one.
                WearDressMatchList();
                gameProgressState.ChangeState(EThemeMakeGameProgress.DressMatch);
                break;
            case EThemeMakeGameProgress.SelectDiyDress:
                UIMgr.Ins.OnOpen<QuitConfirmUI>(openedCb: confirm =>
                    confirm.OnClickQuit = () =>
                        LoadUI.Cover(_ => gameProgressState.ChangeState(EThemeMakeGameProgress.SelectDiyDressType))
                );
                break;
            case EThemeMakeGameProgress.Diy:
                UIMgr.Ins.OnOpen<BlackZhuanChangUI>(openedCb: black =>
                    black.OnMaskClose += () => gameProgressState.ChangeState(EThemeMakeGameProgress.SelectDiyDress)
                );
                break;
        }
    }

    /// <summary>Puts back the outfit exactly as it was when dressing was left, with every category offered.</summary>
    private void WearDressMatchList()
    {
        DressTypeSelectUI.HideDressType = "";
        Role.TakeOffAllDress();
        Role.ChangeMultipleDress(_dressMatchList);
    }

    private void ShowNextButton(bool isShown)
    {
        if (_diyUI is { } hud)
            hud.btnNextStep.Object.IsActive = isShown;
    }

    /// <summary>Runs at once on the open editing screen, or once it has opened.</summary>
    private static void WithEditor(Action<DiyStepSelectUI2> act)
    {
        // An open editor is used within this call; otherwise act runs later, from the opening
        // callback, so a caller must not count on its effect in the next statement.
        if (UIMgr.Ins.GetUI<DiyStepSelectUI2>() is { Object.IsActive: true } editor)
            act(editor);
        else
            UIMgr.Ins.OnOpen<DiyStepSelectUI2>(initedCb: act);
    }
}
