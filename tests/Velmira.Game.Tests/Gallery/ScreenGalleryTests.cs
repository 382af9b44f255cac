/*
 * Plays through the game in separate visits and takes a snapshot of each screen it reaches. Every
 * test is one visit to a new installation, in which a Player either plays its way to a screen or
 * has UIMgr open it directly. The two Show helpers do the whole round for one screen: open,
 * picture, close, and wait until it is gone. Steps within a visit depend on their order, because
 * later ones use the menu, tasks and submissions that earlier ones left behind.
 */
using Velmira.Game.Tests.Activities;
using Velmira.Game.Tests.Design;
using Velmira.Game.Tests.Role;

namespace Velmira.Game.Tests.Gallery;

// Every screen of the game, reached in the real game and saved under its class name, so that they can be seen side by side.
public class ScreenGalleryTests
{
    /// <summary>The look is chosen once, at the first start, before the menu exists.</summary>
    [Fact]
    public void TheFirstRunsLookChoice() =>
        Installation.PlayOnce(player =>
        {
            player.WaitFor<RoleSelectUI>();
            // The choice may exist while the start page is still open, so waiting for the choice
            // alone could picture the wrong thing.
            player.WaitUntil(() => !StartPage.Ins.IsOpen);
            player.Snapshot<RoleSelectUI>(settle: 1);
        });

    [Fact]
    public void TheMenuItsDialogsAndItsOverlays() =>
        Installation.PlayOnce(player =>
        {
            player.StartAsReturningPlayer();
            player.Snapshot<FirstLevelMenuUI>(settle: 1);
            player.Snapshot<HomeUI>(settle: 0);
            player.Snapshot<TopTitleUI>(settle: 0);

            Util.ShowTips(Util.Text(TextId.OutfitIncomplete));
            player.Snapshot<TipsUI>(settle: 0.3f);
            // Changing the balance is what brings up the next screen; nothing opens it by hand.
            // The same holds for the experience below.
            UserData.dollarCount.Value -= 20;
            player.Snapshot<CurrencyConsumeUI>(settle: 0.3f);
            UserData.exp.Value += 5;
            player.Snapshot<ExpAddTipUI>(settle: 0.8f);
            // This screen must already be open, as its instance is used without a check; only the
            // effect is started here.
            UIMgr.Ins.GetUI<RewardFlyEffectUI>()!.PlayFlyEffectToTopTitleUI(new Vector3(0, 0, 0), 50);
            player.Snapshot<RewardFlyEffectUI>(settle: 0.3f);
            // The tap itself produces the effect to be pictured, hence the very short settle time.
            player.TapAt(new Vector2(Viewport.Size.X / 2, Viewport.Size.Y * 0.12f));
            player.Snapshot<ClickEffectShowUI>(settle: 0.05f);
            // Lets the short-lived overlays above run out before the dialogs are pictured.
            player.Wait(2);

            Show<SetUI>(player);
            Show<SignInUI>(player);
            Show<CommentUI>(player);
            Show<MapRewardUI>(player);
            Show<LevelRewardUI>(player);
            Show<AddDollarUI>(player);
            Show<QuitConfirmUI>(player);
            Show<RewardAdHintUI>(player);
            Show(player, new DiamondChangeUI.Args(12));
            // The loading screen is pictured while no ad is in stock. The stock is restored right
            // after, so the rest of the visit has ads again.
            player.Services.Ads.IsStocked = false;
            Show(player, new RewardAdLoadUI.Args(() => { }));
            player.Services.Ads.IsStocked = true;
            Show(
                player,
                new SingleBtnHintUI.Args(Util.Text(TextId.Notice), Util.Text(TextId.OutfitIncomplete), "OK", null)
            );

            // A lazy query: each First below walks the configuration again and takes the first
            // match in its order, and throws if there is none.
            var priced = AssetData.AllAssetConfig.Where(row => row.unlockCondition == EUnlockCondition.Dollar);
            var dress = priced.First(row => row.assetType == Const.LianYiQun);
            var hair = priced.First(row => row.assetType == Const.TouFa);
            // Garments are missing once each; a design may use one part several times.
            var part = priced.First(row => Util.IsDiyAsset(row.iconName) && !Util.IsDiyBanXing(row.iconName));
            Show(player, new BuyAllUI.Args([(dress, 1), (hair, 1), (part, 2)]));
            Show(player, new AssetInfoUI.Args(hair));
            // The screen needs a loaded icon, so it is opened from the load's callback. Show
            // cannot do this, as it wants the finished arguments at once; Snapshot follows the
            // request instead.
            AssetData.GetIcon(
                dress.iconName,
                ResMgr.For<Sprite>(
                    UIMgr.Ins.GetUI<TopTitleUI>()!,
                    icon => UIMgr.Ins.OnOpen(new AssetGetAccessInfoUI.Args(dress, icon))
                )
            );
            player.Snapshot<AssetGetAccessInfoUI>();
            UIMgr.Ins.OnClose<AssetGetAccessInfoUI>();
            player.WaitForClose<AssetGetAccessInfoUI>();
            Show(player, new DiyDeleteConfirmUI.Args(dress.iconName));
            // The callback receives the opened screen. The rewards are added before Init, so that
            // they are in place when it runs.
            UIMgr.Ins.OnOpen<GetRewardUI>(openedCb: reveal =>
            {
                reveal.AddDollar(300);
                reveal.AddIcon(dress);
                reveal.AddIcon(hair);
                reveal.Init();
            });
            player.Snapshot<GetRewardUI>(settle: 1.5f);
            player.Tap<GetRewardUI>(reveal => reveal.btnContinue);
            player.WaitForClose<GetRewardUI>();

            // These three are closed without waiting for them to go, so one may still be leaving
            // when the next opens.
            UIMgr.Ins.OnOpen(new BlackLoadUI.Args(Opaque: false));
            player.Snapshot<BlackLoadUI>(settle: 0.3f);
            UIMgr.Ins.OnClose<BlackLoadUI>();
            UIMgr.Ins.OnOpen<LoadUI>();
            player.Snapshot<LoadUI>(settle: 0.5f);
            UIMgr.Ins.OnClose<LoadUI>();
            UIMgr.Ins.OnOpen<BlackZhuanChangUI>();
            player.Snapshot<BlackZhuanChangUI>(settle: 0.3f);
            UIMgr.Ins.OnClose<BlackZhuanChangUI>();
        });

    [Fact]
    public void TheWardrobe() =>
        Installation.PlayOnce(player =>
        {
            player.StartAsReturningPlayer();
            UIMgr.Ins.OnOpen<DIYTypeSelectUI>();
            player.Snapshot<DIYTypeSelectUI>(settle: 1);
            UIMgr.Ins.OnClose<DIYTypeSelectUI>();
            player.WaitForClose<DIYTypeSelectUI>();

            player.EnterFreeDressUp();
            player.Snapshot<DressTypeSelectUI>(settle: 1);
            player.Snapshot<DressMatchUI>(settle: 0);
            player.OpenCategory(Const.QunZi);
            player.Snapshot<DressClothSelectUI>(settle: 1);
            // The tag search may have come up along with the category, so it is opened only when
            // it is not in sight.
            if (!player.Sees<StyleTagSearchUI>())
                UIMgr.Ins.OnOpen<StyleTagSearchUI>();
            player.Snapshot<StyleTagSearchUI>();
            player.BackToCategories();
            Show(player, new DressXiaoGuoZhanShiUI.Args(false));
        });

    [Fact]
    public void TheEditor() =>
        Installation.PlayOnce(player =>
        {
            player.StartDesign();
            player.Snapshot<DiyUI>(settle: 1);
            // No further settling is needed, since the snapshot of DiyUI has already given the
            // editor its time.
            player.Snapshot<DiyStepSelectUI2>(settle: 0);
        });

    [Fact]
    public void TheMapAndTheTasks() =>
        Installation.PlayOnce(player =>
        {
            player.StartAsReturningPlayer(EMenuState.Map);
            // Once the clouds have parted and the cards have popped up.
            var map = player.WaitFor<MapUI>();
            // The settle time should count from the end of the opening, not from the moment the
            // map exists.
            player.WaitUntil(() => map.IsEndOpenAnim, what: "the map's opening");
            player.Snapshot<MapUI>(settle: 0.5f);

            // A matching task played through: its brief, the guide, the checklist, the catwalk and the rewards.
            var task = TaskData.Ins.GetTaskConfig(3)!;
            // This entry and the config above must be the same task, because the garments below
            // are chosen by that config's styles and tags.
            MapTaskMgr.Ins.Begin(TaskData.Ins.AllTaskInfo[2]);
            var brief = player.WaitFor<TaskInfoUI>(40);
            // The first tap finishes the guide's line, the next closes it.
            player.Wait(1);
            player.TapAt(Viewport.Size / 2);
            // Between the two taps the guide's line stands complete, which is the moment to
            // picture it.
            player.Snapshot<GuideUI>(settle: 0.5f);
            player.TapAt(Viewport.Size / 2);
            player.Snapshot<TaskInfoUI>(settle: 0.5f);
            player.Tap(brief.btnConfirm);
            var checklist = player.Snapshot<TaskTipUI3>(settle: 1);
            // A collection expression has no type of its own, so the cast is what lets foreach run
            // over it.
            foreach (string category in (string[])[Const.LianTiFu, Const.XieWa])
            {
                player.OpenCategory(category);
                // The card must be free, so that nothing has to be bought, and its icon name must
                // not contain WaZi. One shared style or one shared tag is enough: a card with none
                // of the task's styles but one of its tags passes.
                var card = player.FindCard(card =>
                    card.UnlockState == EUnlockState.Free
                    && !card.IconName.Contains(Const.WaZi)
                    && (
                        card.m_Data.allStyle.Exists(task.allStyle.Contains)
                        || card.m_Data.allTag.Exists(task.allTag.Contains)
                    )
                );
                player.Tap(card.m_SelectBtn);
                // The garment has to be on before the category is left, as the outfit is submitted
                // soon after.
                player.WaitUntilWorn(card.IconName);
                player.BackToCategories();
            }
            player.Tap(checklist.Submit.ClickBtn);
            var stars = player.WaitFor<TaskStarLevelUI>(40);
            // This needs every star lit, so an outfit that earns fewer fails here once the wait
            // runs out.
            player.WaitUntil(() => stars.allStar.All(star => star.IsLight), seconds: 30);
            player.Snapshot<TaskStarLevelUI>(settle: 0.5f);
            var reward = player.WaitFor<TaskRewardUI>();
            // The button grows into place, and a scale of 1 marks the end of that.
            player.WaitUntil(() => reward.btnContinue.Transform.LocalScale.X == 1, seconds: 30);
            player.Snapshot<TaskRewardUI>(settle: 1);
            player.Tap(reward.btnContinue);
            player.WaitForMenu();
            player.WaitFor<MapUI>();

            Show<SelectLevelUI>(player);
            Show<SubmitSuccessUI>(player);
            Show(player, new LevelAddUI.Args(LevelData.Ins.AllLevelConfig[1]), settle: 3);
            Show(player, new GuideVideoUI.Args("DragPattern", TextId.GuideVideoDragPattern));

            // A finishing touch's brief, with the client's portrait and a wished part, and a given part in large.
            MapTaskMgr.Ins.Begin(TaskData.Ins.AllTaskInfo[4]);
            player.WaitFor<TaskInfoUI2>(40);
            // The same two taps as before clear the guide, this time without a picture of it.
            player.Wait(1);
            player.TapAt(Viewport.Size / 2);
            player.Wait(0.5f);
            player.TapAt(Viewport.Size / 2);
            player.Snapshot<TaskInfoUI2>(settle: 0.5f);
            var given = AssetData.AllAssetConfig.First(row => row.assetType == Const.LianYiQun);
            // The detail screen also takes a loaded sprite, so the callback opens it.
            AssetData.GetIcon(
                given.iconName,
                ResMgr.For<Sprite>(
                    UIMgr.Ins.GetUI<TopTitleUI>()!,
                    sprite => UIMgr.Ins.OnOpen(new Task3TargetDetailUI.Args(sprite))
                )
            );
            player.Snapshot<Task3TargetDetailUI>(settle: 1);
        });

    [Fact]
    public void TheContestAndTheVote() =>
        Installation.PlayOnce(player =>
        {
            player.StartOnActivityTab();
            var entrance = player.Snapshot<ActivityEntranceUI>(settle: 1);
            player.Tap(entrance.tipBtn);
            player.Snapshot<ActivityTipUI>();
            player.Tap<ActivityTipUI>(tip => tip.CloseBtn);
            player.WaitForClose<ActivityTipUI>();

            // Needs at least one running activity; the first is the one played.
            player.Tap(entrance.themeMakeActivityPanel.runningActivityView.runningItems[0].btnBody);
            var makeBrief = player.Snapshot<ThemeActivityMakeUI>(settle: 1);
            // The third reward must offer a pool. With a null button the tap waits in vain and
            // fails with "it is not there".
            player.Tap(makeBrief.Reward.m_Items[2].PoolButton!);
            var pool = player.Snapshot<RewardPoolUI>();
            player.Tap(pool.CloseBtn);
            player.WaitForClose<RewardPoolUI>();
            player.Tap(makeBrief.StartBtn);
            player.WaitFor<ThemeMakeGameUI>();
            // The game screen can exist while the load screen still covers it, so both waits are
            // needed.
            player.WaitForClose<LoadUI>();
            player.Snapshot<ThemeMakeGameUI>(settle: 1);
            player.PutOnFirstFree(Const.LianTiFu);
            player.Tap<DressClothSelectUI>(list => list.TitleBtn);
            player.Submit();
            // The card is tapped only once its status is GetReward, since that tap is what leads
            // to the ranking and the reward.
            player.Tap(player.WaitForSubmittedCard(EActivityStatus.GetReward).btnBody);
            player.WaitFor<ActivityRankUI>();
            player.Snapshot<CaidaiEffectUI>(settle: 0.8f);
            var reward = player.WaitFor<ActivityRewardUI>(seconds: 30);
            // The margin accepts a scale that comes to rest just short of 1.
            player.WaitUntil(() => reward.btnContinue.Transform.LocalScale.X > 0.99f);
            player.Snapshot<ActivityRewardUI>(settle: 0.2f);
            player.Tap(reward.btnContinue);
            // The ranking was already open before the reward, so it is pictured only now that the
            // reward is dismissed.
            player.Snapshot<ActivityRankUI>(settle: 1);
            player.Tap<ActivityRankUI>(ranking => ranking.CloseBtn);
            player.WaitFor<ActivityEntranceUI>();
            player.WaitForClose<LoadUI>();

            // The last entry is the outfit submitted above, so this step cannot run without that
            // submission.
            UIMgr.Ins.OnOpen(new DressMatchFinalDisplayUI.Args(ThemeMadeActivityData.Ins.SubmittedActivityList[^1]));
            player.Snapshot<DressMatchFinalDisplayUI>(settle: 1);
            player.Tap<DressMatchFinalDisplayUI>(photo => photo.CloseBtn);
            player.WaitForClose<DressMatchFinalDisplayUI>();
            UIMgr.Ins.OnOpen<ThemeActivitySubmitHistoryUI>();
            player.Snapshot<ThemeActivitySubmitHistoryUI>(settle: 1);
            UIMgr.Ins.OnClose<ThemeActivitySubmitHistoryUI>();
            player.WaitForClose<ThemeActivitySubmitHistoryUI>();

            var vote = player.StartVoteGame();
            player.Snapshot<VoteGameUI>(settle: 1);
            player.Tap(vote.btnMatchDetailLeft);
            // The visit ends here, so the screen can stay open.
            player.Snapshot<DressMatchInfoUI>();
        });

    /// <summary>
    /// For screens that need no arguments. The close is waited for because a screen still on its
    /// way out could appear in the next picture.
    /// </summary>
    private static void Show<T>(Player player)
        where T : BaseUI, new()
    {
        UIMgr.Ins.OnOpen<T>();
        player.Snapshot<T>(settle: 0.8f);
        UIMgr.Ins.OnClose<T>();
        player.WaitForClose<T>();
    }

    /// <summary>
    /// The arguments name their screen through ScreenArgs, so T is inferred at the call. A screen
    /// with a longer entrance can ask for more time, as LevelAddUI does with 3.
    /// </summary>
    private static void Show<T>(Player player, ScreenArgs<T> args, float settle = 0.8f)
        where T : BaseUI, new()
    {
        UIMgr.Ins.OnOpen(args);
        player.Snapshot<T>(settle: settle);
        UIMgr.Ins.OnClose<T>();
        player.WaitForClose<T>();
    }
}
