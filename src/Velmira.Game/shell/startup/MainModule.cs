/*
 * Starts the game's main part and returns to its menu on later loads. The first OnLoadStart sets
 * the frame rate, wakes the managers, opens the overlays and then the guide, whose callback opens
 * the first screen. That is the role choice until a role has been chosen, and the top bar with the
 * menu afterwards. The static _isFirstLoad keeps this from running twice, even for a new instance.
 */
namespace Velmira.Game.Shell;

/// <summary>The game proper: it wakes the managers, opens the lasting overlays and shows the first screen.</summary>
[Module(MainScene)]
public sealed class MainModule : BaseModule
{
    public const string EmptyScene = "Empty";

    private const int LowMemoryMegabytes = 2100;

    private static bool _isFirstLoad = true;

    public override void OnLoadStart(ModuleAttribute moduleAttribute, object? args, Action? onFinish, Action? onFail)
    {
        base.OnLoadStart(moduleAttribute, args, onFinish, onFail);
        // A later load finds the managers and overlays in place, so it just changes the scene,
        // silences the sounds and reopens the menu that OnUnload closed.
        if (!_isFirstLoad)
        {
            ResMgr.LoadSceneAsync(EmptyScene, null, null, null);
            AudioMgr.Ins.StopAllSound();
            UIMgr.Ins.OnOpen<FirstLevelMenuUI>();
            return;
        }

        if (AppConst.Environment == Environment.Production && !AppConst.IsEditor)
            Log.Filter = LogLevel.Warning;
        _isFirstLoad = false;
        QualityAdapt();
        InitManagers();
        OpenOverlays();
        HomeUI.FrameRole();
        DaDianMgr.PvBegin("home", ("test1", "test1"));
        AudioMgr.Ins.PlayMusic(Sounds.BGM_Global);
        // The first screen waits for the guide to be open, hence the callback.
        UIMgr.Ins.OnOpen<GuideUI>(openedCb: _ => OpenFirstScreen());
    }

    public override void OnUnload()
    {
        UIMgr.Ins.OnClose<FirstLevelMenuUI>();
        base.OnUnload();
    }

    private static void QualityAdapt()
    {
        // Shifting by 20 bits turns bytes into megabytes: 2,147,483,648 gives 2048, which is
        // within the limit and means 30 frames a second on Android.
        long megabytes = GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20;
        bool isWeak = Util.IsAndroid && megabytes <= LowMemoryMegabytes;
        if (isWeak)
            Log.Info($"系统内存：{megabytes}M，自动降低质量");
        Runtime.TargetFrameRate = isWeak ? 30 : 60;
    }

    private static void InitManagers()
    {
        Devtools.Console.Ins.OnInit();
        DaDianLogic.Ins.OnInit();
        UserData.OnInit();
        AudioMgr.Ins.OnInit();
        UIMgr.Ins.OnInit();
        RoleController.Ins.OnInit();
        CaptureTool.Ins.OnInit();
        DiyToolMgr.Ins.OnInit();
        NetCheckMgr.Ins.OnInit();
        ThemeActivityGuide.Ins.OnInit();
        AssetLoader.Ins.OnInit();
        VoteActivityData.Ins.OnInit();
        DailyRewardModule.Ins.OnInit();
    }

    private static void OpenOverlays()
    {
        UIMgr.Ins.OnOpen<CurrencyConsumeUI>();
        if (!LevelData.Ins.FullLevel)
            UIMgr.Ins.OnOpen<ExpAddTipUI>();
        // A notice of the start-up, such as the certification gate's, may have opened the toasts already.
        if (UIMgr.Ins.GetUI<TipsUI>() is null)
            UIMgr.Ins.OnOpen<TipsUI>();
        // RewardFlyEffectUI.Pay looks this overlay up and relies on finding it, so it is opened
        // before any screen that can pay.
        UIMgr.Ins.OnOpen<RewardFlyEffectUI>();
    }

    private void OpenFirstScreen()
    {
        UIMgr.Ins.OnOpen<ClickEffectShowUI>();
        // Until a role is chosen, neither the top bar nor the menu is opened from here.
        if (!RoleSelectUI.IsFinishSelectRole)
        {
            UIMgr.Ins.OnOpen<RoleSelectUI>();
            return;
        }

        UIMgr.Ins.OnOpen<TopTitleUI>();
        if (ThemeMadeActivityData.Ins.getRewardActivityCount.Value > 0)
        {
            FirstLevelMenuUI.NormalShowState = EMenuState.Activity;
            // Registered before the menu opens, so that the event is not missed, and for one time
            // only, so that later visits to the panel keep their scroll position.
            this.RegHandler(E.OnOpenThemeActivityPanel, () => this.StartTimer(ShowWaitingWorks), isOnce: true);
        }
        // Subscribed as the menu is initialised, so the title page covers the screen until the
        // menu reports that it is ready.
        UIMgr.Ins.OnOpen<FirstLevelMenuUI>(initedCb: menu => menu.onReadyCb += StartPage.Ins.Close);
    }

    /// <summary>The works whose prizes wait lie at the bottom of the contest page.</summary>
    private static void ShowWaitingWorks()
    {
        // Zero is the bottom of the scroll range. If the entrance is not there when the timer
        // fires, nothing is scrolled.
        if (UIMgr.Ins.GetUI<ActivityEntranceUI>() is { } entrance)
            entrance.themeMakeActivityPanel.scrollRect.VerticalPosition = 0;
    }
}
