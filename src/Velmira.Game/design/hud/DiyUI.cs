/*
 * Turns button clicks into EventMgr notifications, and incoming state back into what the buttons
 * show. OnInit does the wiring: it binds the click handlers, follows DiyProcessMgr's current step
 * when the game mode is Diy, and listens for the finished dress match and the count of items to
 * buy. OnClose takes the tag search screen down together with this one.
 */
namespace Velmira.Game.Design;

/// <summary>
/// The buttons over the design and dressing steps. It decides nothing: each button tells the running flow, or opens
/// another screen.
/// </summary>
[UI("DIYUI", ESortingLayer.BaseCanvas)]
public sealed partial class DiyUI : BaseUI
{
    private const string LastStepPlacement = "diyLastStep";

    /// <summary>The parents of the Next, Buy-all and Catwalk buttons, which the editing screen moves.</summary>
    public UiRect NextBtnTf => btnNextStep.Transform.Parent as UiRect ?? btnNextStep.UiRect;
    /// <summary>
    /// As with its two neighbours, a parent that is not a UiRect gives way to the button's own
    /// rect, so the caller always has something to move.
    /// </summary>
    public UiRect BuyAllBtnTf => btnBuyAll.Transform.Parent as UiRect ?? btnBuyAll.UiRect;
    public UiRect CatWalkBtnTf => btnCatWalk.Transform.Parent as UiRect ?? btnCatWalk.UiRect;

    public override void OnInit()
    {
        base.OnInit();
        btnSet.BindEvent(() => UIMgr.Ins.OnOpen<SetUI>());
        btnBackHome.BindEvent(() =>
        {
            AdMgr.Ins.HideBanner();
            EventMgr.Notify(E.OnClickBtnBackHome);
        });
        backBtn.BindEvent(() => EventMgr.Notify(E.OnClickBtnBackHome));
        btnLastStep.BindEvent(OnClickBtnLastStep, clickSound: false);
        btnNextStep.BindEvent(OnClickBtnNextStep, clickSound: false);
        btnBuyAll.BindEvent(() => EventMgr.Notify(E.OnClickBtnBuy), clickSound: false);
        // Raises the same event as the Next button, so the running flow treats both as one request
        // to go on; only the Next handler plays a sound of its own.
        btnCatWalk.BindEvent(() => EventMgr.Notify(E.OnClickBtnNextStep), clickSound: false);
        btnAddSortingOrder.BindEvent(() => EventMgr.Notify(E.OnChangeToolSortingOrder, true), clickSound: false);
        btnReduceSortingOrder.BindEvent(() => EventMgr.Notify(E.OnChangeToolSortingOrder, false), clickSound: false);
        btnCloseToolSelectUI.BindEvent(OnClickBtnCloseToolSelectUI, clickSound: false, vibration: false);

        if (UserData.GameMode == EGameMode.Diy)
        {
            DiyProcessMgr.Ins.CurProcess.AddListener(ShowLastStepFor, Object);
            // The direct call sets the button for the step already current, so it is right before
            // the step next changes.
            ShowLastStepFor(DiyProcessMgr.Ins.CurProcess.Value);
            btnBackHome.Object.IsActive = false;
        }
        this.RegHandler(E.FinishFuZhuangDaPei, () => objDressMatchFinish.IsActive = true);
        this.RegHandler<int>(
            E.OnUpdateNeedBuyCount,
            count => txtNeedBuyCount.Text = count.ToString(AppConst.NormalCultureInfo)
        );
    }

    public override void OnClose()
    {
        base.OnClose();
        UIMgr.Ins.OnClose<StyleTagSearchUI>();
    }

    /// <summary>
    /// SelectDiyDress has no step to go back to, so the button is hidden there and shown on every
    /// other step.
    /// </summary>
    private void ShowLastStepFor(EDiyProcess step) => btnLastStep.Object.IsActive = step != EDiyProcess.SelectDiyDress;

    private static void OnClickBtnLastStep()
    {
        AdMgr.Ins.ShowInterstitial(LastStepPlacement);
        AudioMgr.Ins.PlaySound(Sounds.btnClick_DIY2);
        EventMgr.Notify(E.OnClickBtnBackLastStep);
    }

    private static void OnClickBtnNextStep()
    {
        AudioMgr.Ins.PlaySound(Sounds.btnClick_DIY2);
        EventMgr.Notify(E.OnClickBtnNextStep);
    }

    private static void OnClickBtnCloseToolSelectUI()
    {
        Log.Warning("OnClickBtnCloseToolSelectUI");
        // A screen that was never opened (null) and one that is inactive both end here, so the
        // type list opens only in place of a visible cloth list.
        if (UIMgr.Ins.GetUI<DressClothSelectUI>() is not { Object.IsActive: true })
            return;
        UIMgr.Ins.OnClose<DressClothSelectUI>();
        UIMgr.Ins.OnOpen(new DressTypeSelectUI.Args(ShowStoreCount: false, RequireBuy: false));
    }
}
