/*
 * Tells UIMgr which screen classes the game has and sets up the task templates, all in one call.
 * VelmiraGame.Launch makes that call before it adds the UIMgr component to the scene, so
 * registration goes through static methods and needs no instance. Other code then names a screen
 * by its class, as RunningItem does when it opens BlackLoadUI.
 */
namespace Velmira.Game;

/// <summary>Every screen of the game. Each is delivered by the asset system as a template under its own key.</summary>
internal static class Screens
{
    /// <summary>
    /// Register is given nothing but the type, so whatever it has to know about a screen must hang
    /// on the class itself; ThemeActivityMakeUI, for one, carries its key and sorting layer in a UI
    /// attribute.
    /// </summary>
    public static void RegisterAll()
    {
        TaskTemplates.RegisterAll();

        UIMgr.Register<AssetGetAccessInfoUI>();
        UIMgr.Register<AssetInfoUI>();
        UIMgr.Register<DiyDeleteConfirmUI>();
        UIMgr.Register<DressClothSelectUI>();
        UIMgr.Register<DressMatchUI>();
        UIMgr.Register<DressXiaoGuoZhanShiUI>();
        UIMgr.Register<RoleSelectUI>();
        UIMgr.Register<StyleTagSearchUI>();

        UIMgr.Register<DIYTypeSelectUI>();
        UIMgr.Register<DiyStepSelectUI2>();
        UIMgr.Register<DiyUI>();
        UIMgr.Register<DressTypeSelectUI>();

        UIMgr.Register<GuideUI>();
        UIMgr.Register<GuideVideoUI>();
        UIMgr.Register<LevelAddUI>();
        UIMgr.Register<MapUI>();
        UIMgr.Register<SelectLevelUI>();
        UIMgr.Register<SubmitSuccessUI>();
        UIMgr.Register<Task3TargetDetailUI>();
        UIMgr.Register<TaskInfoUI>();
        UIMgr.Register<TaskInfoUI2>();
        UIMgr.Register<TaskRewardUI>();
        UIMgr.Register<TaskStarLevelUI>();
        UIMgr.Register<TaskTipUI3>();

        UIMgr.Register<ActivityEntranceUI>();
        UIMgr.Register<ActivityRankUI>();
        UIMgr.Register<ActivityRewardUI>();
        UIMgr.Register<ActivityTipUI>();
        UIMgr.Register<CaidaiEffectUI>();
        UIMgr.Register<DressMatchFinalDisplayUI>();
        UIMgr.Register<DressMatchInfoUI>();
        UIMgr.Register<RewardPoolUI>();
        // RunningItem opens this one with an Args record that holds the contest; ActivityRankUI
        // and RewardPoolUI take records of their own. Registration is the same with or without
        // arguments.
        UIMgr.Register<ThemeActivityMakeUI>();
        UIMgr.Register<ThemeActivitySubmitHistoryUI>();
        UIMgr.Register<ThemeMakeGameUI>();
        UIMgr.Register<VoteGameUI>();

        UIMgr.Register<AddDollarUI>();
        UIMgr.Register<BlackLoadUI>();
        UIMgr.Register<BlackZhuanChangUI>();
        UIMgr.Register<BuyAllUI>();
        UIMgr.Register<ClickEffectShowUI>();
        UIMgr.Register<CommentUI>();
        UIMgr.Register<CurrencyConsumeUI>();
        UIMgr.Register<DiamondChangeUI>();
        UIMgr.Register<ExpAddTipUI>();
        UIMgr.Register<FirstLevelMenuUI>();
        UIMgr.Register<GetRewardUI>();
        UIMgr.Register<HomeUI>();
        UIMgr.Register<LevelRewardUI>();
        UIMgr.Register<LoadUI>();
        UIMgr.Register<MapRewardUI>();
        UIMgr.Register<QuitConfirmUI>();
        UIMgr.Register<RewardAdHintUI>();
        UIMgr.Register<RewardAdLoadUI>();
        UIMgr.Register<RewardFlyEffectUI>();
        UIMgr.Register<SetUI>();
        UIMgr.Register<SignInUI>();
        UIMgr.Register<SingleBtnHintUI>();
        UIMgr.Register<TipsUI>();
        UIMgr.Register<TopTitleUI>();
    }
}
