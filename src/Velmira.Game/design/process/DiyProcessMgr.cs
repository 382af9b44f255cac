/*
 * Drives a free design as a sequence of numbered steps held in CurProcess. Begin clears the
 * previous state, loads the mannequin and the HUD, and enters SelectDiyDress once the HUD is open.
 * From then on button events move the value up or down, and the listener OnCurProcessChanged does
 * the work of the step reached. Leaving for home skips the remaining steps and calls End directly.
 * Begin must come first, since it sets the garment type, start time and event handlers the rest
 * relies on.
 */
namespace Velmira.Game.Design;

/// <summary>The steps of a free design (EDiyProcess). The names are also reported to analytics.</summary>
public enum EDiyProcess : ushort
{
    Normal = 0,

    /// <summary>Choosing the base garment.</summary>
    SelectDiyDress = 1,

    /// <summary>Designing on the mannequin.</summary>
    DressDiy = 2,
    End = 3,
}

/// <summary>
/// The flow of a free design from the home screen: the player picks a base garment of the chosen type, designs it on
/// the mannequin, sees it worn, and keeps it as a new item. Other flows listen to its step.
/// </summary>
public sealed partial class DiyProcessMgr : BaseLogicHandler<DiyProcessMgr>
{
    private const float ChoiceCameraSize = 19;
    private const string DesignIdle = "1";

    private string _dressType = "";
    private DateTime _taskBeginTime;
    private DiyUI? _diyUI;

    public Observable<EDiyProcess> CurProcess { get; } = new(EDiyProcess.Normal);

    /// <summary>Some dye was applied during this design.</summary>
    public bool IsColoring { get; set; }

    public void Begin(string dressType, Action? readyCb = null)
    {
        TaskTipUtility.ClearStyleTag();
        ItemCountModule.ClearAll();
        GameCamera.Ins.Set(ChoiceCameraSize, Vector2.Zero, 0);
        UIMgr.Ins.OnClose<DIYTypeSelectUI>();
        UIMgr.Ins.OnClose<HomeUI>();
        UIMgr.Ins.OnClose<FirstLevelMenuUI>();
        UserData.GameMode = EGameMode.Diy;
        DaDianMgr.Click("diy_in", ("model", dressType));
        TopTitleUI.isShowThemeActivityTicket.Value = false;
        IsColoring = false;
        _dressType = dressType;
        // The type must have an entry in dressSecondType with at least one element, as the first
        // one is read without a check.
        RoleController.Ins.TakeOffTargetDressAndKeZhiDress(GameConstConfig.dressSecondType[dressType][0]);
        // The reset comes before the listener is added, and autoInvoke is off, so
        // OnCurProcessChanged first runs when the HUD callback sets SelectDiyDress.
        CurProcess.Value = EDiyProcess.Normal;
        CurProcess.AddListener(OnCurProcessChanged, autoInvoke: false);
        _taskBeginTime = DateTime.Now;
        RoleController.Ins.SetAnimation(DesignIdle, isLoop: true);
        // This load and the opening of the HUD below can finish in either order, so step code
        // checks DiyMoTe.Exists. The ready callback waits for the mannequin only.
        ResMgr.InstantiateAsync(
            DiyMoTe.TemplateKey,
            finishCb: moTe =>
            {
                moTe.Get<DiyMoTe>()!.OnInit(dressType);
                readyCb?.Invoke();
            }
        );
        UIMgr.Ins.OnOpen<DiyUI>(openedCb: hud =>
        {
            _diyUI = hud;
            CurProcess.Value = EDiyProcess.SelectDiyDress;
        });
        this.RegHandler<int>(E.OnUpdateNeedBuyCount, OnUpdateNeedBuyCount);
        this.RegHandler(E.OnClickBtnBackHome, OnClickBtnBackHome);
        this.RegHandler(E.OnClickBtnNextStep, OnClickBtnNextStep);
        this.RegHandler(E.OnClickBtnBackLastStep, OnClickBtnBackLastStep);
        this.RegHandler(E.OnNextTaskProgress, () => CurProcess.Value++);
    }

    /// <summary>
    /// Next moves SelectDiyDress (1) to DressDiy (2). In DressDiy it only puts the design on the
    /// role and opens the result screen; the step stays 2 until E.OnNextTaskProgress raises it to
    /// End (3).
    /// </summary>
    public void OnClickBtnNextStep()
    {
        switch (CurProcess.Value)
        {
            case EDiyProcess.DressDiy:
                DiyMoTe.Ins.OutputDiyResultToRole();
                UIMgr.Ins.OnOpen(
                    new DressXiaoGuoZhanShiUI.Args(IsJumpCancelNotify: true),
                    openedCb: result => result.OnCloseEvent += RoleController.Ins.Hide
                );
                break;
            case EDiyProcess.SelectDiyDress:
                Transition(() => CurProcess.Value++);
                break;
            default:
                CurProcess.Value++;
                break;
        }
    }

    public void OnClickBtnBackLastStep()
    {
        if (CurProcess.Value == EDiyProcess.DressDiy)
            Transition(() => CurProcess.Value--);
        else
            CurProcess.Value--;
    }

    /// <summary>
    /// The design is ended from a timer callback, not inside the button's own event.
    /// </summary>
    public void OnClickBtnBackHome() => TimerMgr.StartTimer(() => End(isQuitMidway: true));

    public void OnUpdateNeedBuyCount(int needBuyCount)
    {
        ShowBuyAllButton(needBuyCount > 0);
        bool isWearingBase = !string.IsNullOrEmpty(RoleController.Ins.DiyDressIconName);
        // Next needs a count of 0, and while choosing also a base garment on the role. With a
        // count of 2 it is hidden in both steps; with 0 and no garment it is hidden only while
        // choosing.
        ShowNextButton(
            CurProcess.Value == EDiyProcess.SelectDiyDress ? needBuyCount == 0 && isWearingBase : needBuyCount == 0
        );
    }

    public void InnerBuySuccessHandler()
    {
        if (UIMgr.Ins.GetUI<DiyStepSelectUI2>() is { Object.IsActive: true } screen)
            CancelControlOp(screen);
    }

    /// <summary>
    /// The action runs when the black screen raises OnMaskClose, not at the click, so the step has
    /// not changed yet when this returns.
    /// </summary>
    private static void Transition(Action covered) =>
        UIMgr.Ins.OnOpen<BlackZhuanChangUI>(openedCb: black => black.OnMaskClose += covered);
}
