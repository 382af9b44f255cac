/*
 * Passes the taps of free dress-up on to the session manager, the shop event and the clothing
 * list, and keeps the count on the buy button up to date.
 */
namespace Velmira.Game.Role;

/// <summary>The buttons of free dress-up.</summary>
[UI("DressMatchUI", ESortingLayer.BaseCanvas)]
public sealed partial class DressMatchUI : BaseUI
{
    public override void OnInit()
    {
        base.OnInit();
        btnBackHome.BindEvent(() => DressMatchProcessMgr.Ins.End(isQuitMidway: true));
        btnSave.BindEvent(() => DressMatchProcessMgr.Ins.End());
        btnBuy.BindEvent(() => EventMgr.Notify(E.OnClickBtnBuy));
        btnCloseToolSelectUI.BindEvent(
            () => UIMgr.Ins.GetUI<DressClothSelectUI>()?.BackToCategories(),
            clickSound: false,
            vibration: false
        );
        this.RegHandler(E.OnUpdateNeedBuyCount, (int count) => txtNeedBuyCount.Text = $"{count}");
    }

    public override void OnClose()
    {
        base.OnClose();
        AdMgr.Ins.HideBanner();
        // The search screen is opened by the category screen but outlives it, so it is closed
        // here.
        UIMgr.Ins.OnClose<StyleTagSearchUI>();
    }

    public static void InnerClickSearchResetHandler() => UIMgr.Ins.GetUI<StyleTagSearchUI>()?.OnClickBtnReset();
}
