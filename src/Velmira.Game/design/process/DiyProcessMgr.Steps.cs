/*
 * Carries out what each step of a free design needs on entry, and brings the player home when the
 * design is over. OnCurProcessChanged receives the new value of CurProcess and arranges camera,
 * role, mannequin and panels for it; the value EDiyProcess.End leads to End. Ending has two
 * stages: when the menu is initialised the design is saved or the earlier outfit restored, and
 * when the menu reports ready TearDown removes the screens, mannequin and tools. The order
 * matters, because saving goes through the mannequin that TearDown destroys.
 */
namespace Velmira.Game.Design;

// What happens on entering each step, and the end of the design.
public sealed partial class DiyProcessMgr
{
    private const float EndCameraSize = 17;
    private static readonly Vector2 EndCameraCentre = new(0, -0.5f);
    private const float FramingSeconds = 0.5f;

    /// <summary>Ends the design; a design left midway is not saved.</summary>
    public void End(bool isQuitMidway)
    {
        base.End();
        AdMgr.Ins.ShowInterstitial(isQuitMidway ? "DiyBack" : "HomePage");
        StyleTagSearchData.Ins.ClearSearch();
        TopTitleUI.isShowThemeActivityTicket.Value = true;
        // The player can quit while still choosing a garment, when the handler registered by
        // OnSelectDiyDressStart is still in place.
        EventMgr.UnRegHandler(E.OnBuySuccess, InnerBuySuccessHandler);
        Util.OpenRayMask();
        if (!isQuitMidway)
        {
            FirstLevelMenuUI.NormalShowState = EMenuState.Home;
            // Items are used up for a finished design only; quitting midway skips this.
            ItemCountModule.Consume(ItemCountModule.DIY, ItemCountModule.ITEM);
        }

        LoadUI.Cover(_ =>
            UIMgr.Ins.OnOpen<FirstLevelMenuUI>(initedCb: menu =>
            {
                Util.CloseRayMask();
                if (isQuitMidway)
                    RoleController.Ins.UpdateHistoryDress();
                else
                    KeepDesign();
                menu.onReadyCb += () => TearDown(isQuitMidway);
            })
        );
    }

    /// <summary>A design that could not be stored is not worn either: she goes back to her saved outfit.</summary>
    private static void KeepDesign()
    {
        if (DiyMoTe.Ins.SaveDiyResult(EGameMode.Diy, isAddExp: true) is { } iconName)
        {
            RoleController.Ins.SaveCurDress();
            AssetData.SetIconStoreCount(iconName, 1);
        }
        else
        {
            RoleController.Ins.UpdateHistoryDress();
        }
    }

    private void TearDown(bool isQuitMidway)
    {
        RoleController.Ins.ChangeToChangeShiZhuangState();
        // The listener is still attached here, but Normal matches none of its cases, so the step
        // is reset without starting another one.
        CurProcess.Value = EDiyProcess.Normal;
        GameCamera.Ins.Set(EndCameraSize, EndCameraCentre, 0);
        UIMgr.Ins.OnClose<DiyUI>();
        UIMgr.Ins.OnClose<DressTypeSelectUI>();
        UIMgr.Ins.OnClose<DressClothSelectUI>();
        UIMgr.Ins.OnClose<TaskTipUI3>();
        UIMgr.Ins.OnClose<DiyStepSelectUI2>();
        DestroyCatwalk();
        DiyToolMgr.Ins.InDiy = false;
        // Begin loads the mannequin asynchronously, so a quick exit can get here before it exists.
        if (DiyMoTe.Exists)
            DiyMoTe.Ins.Object.Destroy();
        // The time is in whole seconds since Begin, cut and not rounded: 90.9 seconds is sent as
        // 90. The end type is -1 for quitting and 1 for finishing.
        DaDianMgr.Show(
            "level_out",
            ("times", (int)(DateTime.Now - _taskBeginTime).TotalSeconds),
            ("level_style", "DiyLevel"),
            ("model", _dressType),
            ("end_type", isQuitMidway ? -1 : 1)
        );
        DiyToolMgr.Ins.DestroyAllTool();
        CurProcess.RemoveListener(OnCurProcessChanged);
        Util.ClearMemory();
        UserData.GameMode = EGameMode.None;
    }

    private void OnCurProcessChanged(EDiyProcess step)
    {
        if (step == EDiyProcess.DressDiy)
            OnDressDiyEnd();
        else if (step == EDiyProcess.SelectDiyDress)
            OnSelectDiyDressEnd();

        switch (step)
        {
            case EDiyProcess.SelectDiyDress:
                OnSelectDiyDressStart();
                break;
            case EDiyProcess.DressDiy:
                OnDressDiyStart();
                break;
            case EDiyProcess.End:
                End(isQuitMidway: false);
                break;
        }
    }

    private void OnSelectDiyDressEnd()
    {
        ShowBackHomeButton(false);
        RoleController.Ins.ChangeToChangeShiZhuangState();
        EventMgr.UnRegHandler(E.OnBuySuccess, InnerBuySuccessHandler);
    }

    /// <summary>
    /// Runs on the first entry and again when the player steps back from DressDiy.
    /// </summary>
    private void OnSelectDiyDressStart()
    {
        DiyToolMgr.Ins.InDiy = false;
        GameCamera.Ins.Set(ChoiceCameraSize, Vector2.Zero, FramingSeconds);
        RoleController.Ins.Show();
        RoleController.Ins.ChangeToChangeDiyDressState();
        ShowNextButton(!string.IsNullOrEmpty(RoleController.Ins.DiyDressIconName));
        ShowBackHomeButton(true);
        // On a first entry the mannequin may still be loading or have no garment, and the role
        // keeps what she wears. After a step back, the mannequin's garment goes onto the role
        // again; its name is held without the icon prefix, which is added here.
        if (DiyMoTe.Exists && DiyMoTe.Ins.DressName != "")
            RoleController.Ins.ChangeDress(Util.IconPrefix + DiyMoTe.Ins.DressName);
        var garments = AssetData.GetConfigs(FilterSetting.Create(_dressType, FilterState.True));
        ShowGarmentList(garments);
        EventMgr.RegHandler(E.OnBuySuccess, InnerBuySuccessHandler);
    }

    private void OnDressDiyEnd()
    {
        CloseDesignPanels();
        EventMgr.Notify<BaseTool?>(E.OnChangeControlTool, null);
    }

    private void OnDressDiyStart()
    {
        Log.Warning("OnDressDiyStart");
        var counter = ItemCountModule.GetOrNew(ItemCountModule.ITEM);
        counter.Refresh();
        // OnUpdateNeedBuyCount, registered in Begin, receives this and sets the buy-all and next
        // buttons, so the count is refreshed first.
        EventMgr.Notify(E.OnUpdateNeedBuyCount, counter.IsNeedBuyCount());
        ShowMaterials();
        // The garment chosen on the role is handed to the mannequin, which stands in for her once
        // she is hidden below.
        if (RoleController.Ins.DiyDressIconName is { } worn && DiyMoTe.Exists)
            DiyMoTe.Ins.ChangeDress(worn);
        FrameGarment(FramingSeconds);
        RoleController.Ins.Hide();
        DiyToolMgr.Ins.InDiy = true;
    }
}
