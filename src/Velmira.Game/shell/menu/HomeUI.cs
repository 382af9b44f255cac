namespace Velmira.Game.Shell;

/// <summary>The home page: the dressed role between the doors to free dress-up and to design.</summary>
[UI("HomeUI", ESortingLayer.BaseCanvas)]
public sealed partial class HomeUI : BaseUI
{
    /// <summary>Points the game camera at the whole figure, at once.</summary>
    public static void FrameRole() => GameCamera.Ins.Set(GameCamera.HomeSize, GameCamera.HomeCentre, 0);

    public override void OnInit()
    {
        btnDressMatch.BindEvent(EnterDressMatch);
        btnRoleBody.BindEvent(EnterDressMatch);
        btnDiy.BindEvent(OnClickBtnDiy);
        objDressMatchNew.IsActive = AssetData.IsHaveNewDiyDress;
    }

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        FirstLevelMenuUI.IsShowHomeRedPot = false;
        FrameRole();
        DaDianMgr.Show("page_show", ("page_id", "HomePage"));
        RoleController.Ins.Show();
        RoleController.Ins.SetAnimation(RoleAnim.Stand, true).MixDuration = 0;
        UIMgr.Ins.GetUI<FirstLevelMenuUI>()?.btnLevel.Shown();
    }

    private static void OnClickBtnDiy() => LoadUI.Cover(_ => UIMgr.Ins.OnOpen<DIYTypeSelectUI>());

    private void EnterDressMatch()
    {
        AdMgr.Ins.ShowBanner();
        DressTypeSelectUI.HideDressType = "";
        OnClose();
        DressMatchProcessMgr.Ins.Begin();
    }
}
