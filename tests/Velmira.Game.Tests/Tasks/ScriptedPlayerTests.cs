using Velmira.Game.Tests.Design;
using Velmira.Game.Tests.Role;

namespace Velmira.Game.Tests.Tasks;

/// <summary>A fact that runs only where <c>VELMIRA_SCRIPTED_PLAYER</c> is set: the long play-through has a step of its own.</summary>
public sealed class ScriptedPlayerFactAttribute : FactAttribute
{
    public const string Variable = "VELMIRA_SCRIPTED_PLAYER";

    public ScriptedPlayerFactAttribute()
    {
        if (string.IsNullOrEmpty(System.Environment.GetEnvironmentVariable(Variable)))
            Skip = $"set {Variable}=1 to play the campaign through";
    }
}

/// <summary>
/// Plays a new game from the role choice through the tasks in order, by pointer alone, and asks three stars of each.
/// It picks from what she owns and buys with the dollars she has earned, as a person would.
/// </summary>
public class ScriptedPlayerTests
{
    private const int LastTask = 104;

    [ScriptedPlayerFact]
    public void ANewPlayerFinishesEveryTaskWithThreeStars() =>
        Installation.PlayOnce(player =>
        {
            player.WaitFor<RoleSelectUI>(40);
            player.WaitUntil(() => !StartPage.Ins.IsOpen);
            player.Tap<RoleSelectUI>(ui => ui.btnConfirm);
            var menu = player.WaitForMenu();
            player.Tap(menu.btnMap);
            player.FollowMapTour();

            var clock = System.Diagnostics.Stopwatch.StartNew();
            for (int id = 1; id <= LastTask; id++)
            {
                try
                {
                    player.PlayTask(id);
                }
                catch (Exception fault) when (fault is not TaskFault)
                {
                    throw new TaskFault($"Task {id}, after {clock.Elapsed:mm\\:ss}: {fault.Message}", fault);
                }
                Assert.Equal(3, TaskData.Ins.GetTaskStarLevel(id));
            }
        });
}

/// <summary>Names the task at which the play-through stopped.</summary>
public sealed class TaskFault(string message, Exception inner) : Exception(message, inner);

public static class CampaignSteps
{
    /// <summary>Opens the task from the map, plays it by its kind, and takes its reward.</summary>
    public static void PlayTask(this Player player, int id)
    {
        if (id == 1)
            player.PlayTheFirstTask();
        else
            player.PlayToTheBrief(id);
        var stars = player.WaitFor<TaskStarLevelUI>(60);
        player.WaitUntil(() => stars.allStar.All(star => star.IsLight), seconds: 40, what: "three stars");
        player.Tap<TaskRewardUI>(reward => reward.btnContinue);
        player.WaitForClose<TaskRewardUI>(40);
    }

    /// <summary>The first client's card starts the tutorial, which leads through her whole design.</summary>
    private static void PlayTheFirstTask(this Player player)
    {
        var card = default(TaskCard);
        player.FollowTheGuideUntil(
            () =>
                player.Find<MapUI>() is { } map
                && (card = map.allTaskCard.Find(card => card.curTaskInfo.taskId == 1 && !card.IsLock)) is not null
                && player.CanTap(card.btnBody),
            "the first client's card"
        );
        player.Tap(card!.btnBody);
        player.WaitUntil(() => TaskGuideMgr.InGuide, seconds: 40);
        FirstTaskTutorialJourney.PlayTheTutorial(player);
    }

    private static void PlayToTheBrief(this Player player, int id)
    {
        player.OpenTask(id);
        var task = TaskData.Ins.GetTaskConfig(id)!;
        switch (task.taskType)
        {
            case ETaskType.DaPeiXuQiu:
                player.DressToTheBrief(task);
                break;
            case ETaskType.SuiJiXuQiu:
                player.Tap(player.DesignToTheBrief(task).btnConfirm);
                break;
            default:
                player.Tap(player.AddTheMissingParts(task).btnConfirm);
                break;
        }
    }

    public static void FollowMapTour(this Player player)
    {
        var map = player.WaitFor<MapUI>(40);
        var guide = UIMgr.Ins.GetUI<GuideUI>()!;
        player.WaitUntil(() => guide.objRoleIntroduce.IsActiveInScene && guide.objArrow.IsActive, seconds: 40);
        // A tap shows her whole line, the next closes it, and the hand points at the first client.
        for (int taps = 0; taps < 4 && !UIMgr.Ins.InGuide; taps++)
        {
            player.TapAt(Viewport.Size / 2);
            player.Wait(0.5f);
        }
        player.WaitUntil(() => UIMgr.Ins.InGuide && map.allTaskCard.Count > 0);
    }

    /// <summary>Finds the task's card on the map, taps it, and listens to the client and the guide to the end.</summary>
    public static void OpenTask(this Player player, int id)
    {
        var card = default(TaskCard);
        player.FollowTheGuideUntil(
            () =>
                player.Find<MapUI>() is { } map
                && (card = map.allTaskCard.Find(card => card.curTaskInfo.taskId == id && !card.IsLock)) is not null
                && player.CanTap(card.btnBody)
                && player.GuideLets(card.btnBody),
            $"the card of task {id}"
        );
        player.Tap(card!.btnBody);
        player.WaitUntil(() => player.Sees<TaskInfoUI>() || player.Sees<TaskInfoUI2>(), seconds: 60);
        if (player.Find<TaskInfoUI>() is { } matching)
            player.TapPastTheGuide(matching.btnConfirm);
        else
            player.TapPastTheGuide(player.Find<TaskInfoUI2>()!.ConfirmBtn);
    }

    /// <summary>
    /// Does what the game asks until the condition holds: taps through the guide's lines, taps where her hand points,
    /// closes level-ups and the rating request, and goes back to the map when a tour has led elsewhere.
    /// </summary>
    public static void FollowTheGuideUntil(this Player player, Func<bool> done, string what)
    {
        var guide = UIMgr.Ins.GetUI<GuideUI>()!;
        player.Wait(0.5f);
        player.WaitUntil(
            () =>
            {
                if (done())
                    return true;
                if (player.Sees<LevelAddUI>())
                    player.CloseLevelUps();
                else if (player.Sees<CommentUI>())
                {
                    player.Tap<CommentUI>(rating => rating.CloseBtn);
                    player.WaitForClose<CommentUI>();
                }
                else if (!UIMgr.Ins.InGuide && player.Sees<ThemeMakeGameUI>() && player.Sees<TaskTipUI3>())
                    player.EnterTheContest();
                else if (player.Find<SubmitSuccessUI>() is { } submitted && player.CanTap(submitted.btnConfirm))
                    player.Tap(submitted.btnConfirm);
                else if (player.Find<ActivityRewardUI>() is { } prize && player.CanTap(prize.btnContinue))
                    player.Tap(prize.btnContinue);
                else if (player.Find<ActivityRankUI>() is { } ranking && player.CanTap(ranking.CloseBtn))
                {
                    // The prize of an entry may still come up over the ranking.
                    player.Wait(1);
                    if (player.CanTap(ranking.CloseBtn))
                        player.Tap(ranking.CloseBtn);
                }
                else if (UIMgr.Ins.InGuide && Spotlit() is { } target && player.CanTap(target))
                    player.Tap(target);
                else if (guide.rectTransGuideHand.Object.IsActiveInScene)
                    player.TapAt(guide.rectTransGuideHand.Position.AsVector2());
                else if (guide.objRoleIntroduce.IsActiveInScene)
                    player.TapAt(Viewport.Size / 2);
                else if (
                    player.Find<FirstLevelMenuUI>() is { MenuState: not EMenuState.Map } menu
                    && player.CanTap(menu.btnMap)
                )
                    player.Tap(menu.btnMap);
                player.Wait(0.5f);
                return false;
            },
            seconds: 180,
            what
        );
    }

    /// <summary>The first contest of the walk takes any full outfit: the first dress and shoes that she owns.</summary>
    private static void EnterTheContest(this Player player)
    {
        if (player.Sees<DressClothSelectUI>())
            player.BackToCategories();
        bool Any(AssetConfigModel _) => true;
        player.HearTheGuideOut();
        player.WearOrTakeOff(Const.LianTiFu, Any, owned: true, required: true);
        player.HearTheGuideOut();
        player.WearOrTakeOff(Const.Xie, Any, owned: true, required: true);
        player.HearTheGuideOut();
        player.Tap<TaskTipUI3>(checklist => checklist.Submit.ClickBtn);
        player.WaitForClose<ThemeMakeGameUI>(40);
    }

    /// <summary>Finds a card, and again once the list has come to rest, so that a list still gliding cannot carry it off.</summary>
    private static DressClothSelectItem FindSettledCard(this Player player, Func<DressClothSelectItem, bool> fits)
    {
        player.FindCard(fits);
        player.Wait(0.6f);
        return player.FindCard(fits);
    }

    /// <summary>Taps through whatever the guide says next.</summary>
    public static void HearTheGuideOut(this Player player)
    {
        var guide = UIMgr.Ins.GetUI<GuideUI>()!;
        player.Wait(1);
        for (int taps = 0; taps < 10 && guide.objRoleIntroduce.IsActiveInScene; taps++)
        {
            player.TapAt(Viewport.Size / 2);
            player.Wait(0.6f);
        }
    }

    /// <summary>The widget that the guide's spotlight lifts above its dimming, if any.</summary>
    private static UiCanvas? Spotlit()
    {
        var canvases = Scene.FindAll<UiCanvas>();
        return canvases.Find(mask => mask.Object.Name == "GuideMask") is { } mask
            ? canvases.Find(lift => lift.SortingOrder == mask.SortingOrder + 1 && lift.Object.IsActiveInScene)
            : null;
    }

    /// <summary>The guide is silent, and points at nothing or at the widget.</summary>
    public static bool GuideLets(this Player player, Component widget)
    {
        var guide = UIMgr.Ins.GetUI<GuideUI>()!;
        var hand = guide.rectTransGuideHand;
        return !guide.objRoleIntroduce.IsActiveInScene
            && (
                !hand.Object.IsActiveInScene
                || Vector2.Distance(hand.Position.AsVector2(), widget.UiRect.WorldRect.Center) < 60
            );
    }

    /// <summary>Taps the widget once the guide has had her say, tapping through each of her lines.</summary>
    public static void TapPastTheGuide(this Player player, Component widget)
    {
        var guide = UIMgr.Ins.GetUI<GuideUI>()!;
        player.Wait(1);
        player.WaitUntil(
            () =>
            {
                if (guide.objRoleIntroduce.IsActiveInScene)
                {
                    player.TapAt(Viewport.Size / 2);
                    player.Wait(0.5f);
                    return false;
                }
                return player.CanTap(widget);
            },
            seconds: 40,
            what: $"the guide to let {widget.Object} be pressed"
        );
        player.Wait(0.5f);
        if (guide.objRoleIntroduce.IsActiveInScene)
            player.TapPastTheGuide(widget);
        else
            player.Tap(widget);
    }

    /// <summary>Taps through the guide's lines while she speaks.</summary>
    public static void ListenToTheGuide(this Player player)
    {
        player.Wait(1);
        for (int taps = 0; taps < 10 && UIMgr.Ins.InGuide; taps++)
        {
            player.TapAt(Viewport.Size / 2);
            player.Wait(0.5f);
        }
    }

    /// <summary>
    /// Wears a full outfit and shoes that hit the brief, and of every other kind of piece either one that hits or none.
    /// </summary>
    public static void DressToTheBrief(this Player player, TaskConfigModel task)
    {
        var checklist = player.WaitFor<TaskTipUI3>(30);
        bool Hits(AssetConfigModel row) =>
            row.allStyle.Exists(task.allStyle.Contains) || row.allTag.Exists(task.allTag.Contains);
        // What she owns, or can buy with the dollars she has.
        bool AnyOwned(string type) =>
            AssetData.AllAssetConfig.Any(row =>
                Util.ToFirstType(row.assetType) == type
                && !Util.IsDiyAsset(row.iconName)
                && (
                    AssetData.GetIconState(row.iconName) == AssetState.Have
                    || row.unlockCondition == EUnlockCondition.Dollar && row.DollarCount <= UserData.dollarCount
                )
                && Hits(row)
            );

        string[] body = AnyOwned(Const.LianTiFu)
            ? [Const.LianTiFu]
            : [Const.NeiDa, AnyOwned(Const.QunZi) ? Const.QunZi : Const.KuZi];
        foreach (string type in (string[])[.. body, Const.Xie])
            player.WearOrTakeOff(type, Hits, AnyOwned(type), required: true);
        foreach (string type in Extras)
            player.WearOrTakeOff(type, Hits, AnyOwned(type), required: false);
        player.Tap(checklist.Submit.ClickBtn);
    }

    private static readonly string[] Extras =
    [
        Const.TouFa,
        Const.WaiTao,
        Const.WaZi,
        Const.TouShi,
        Const.XiangLian,
        Const.ErHuan,
        Const.ZhuangRong,
    ];

    /// <summary>
    /// Opens the piece's category, and its tab if it has one, and wears an owned piece that hits or takes off the one
    /// worn. A piece that is not required is only changed where the one worn misses.
    /// </summary>
    private static void WearOrTakeOff(
        this Player player,
        string type,
        Func<AssetConfigModel, bool> hits,
        bool owned,
        bool required
    )
    {
        bool OfType(string icon) =>
            AssetData.GetAssetConfig(icon) is { } row && Util.ToFirstType(row.assetType) == type;
        string? worn = RoleController.Ins.curDressList.Find(icon =>
            OfType(icon) && !RoleController.Ins.dressWhiteList.Contains(icon)
        );
        if (worn is null ? !required || !owned : hits(AssetData.GetAssetConfig(worn)!))
            return;

        string category =
            GameConstConfig.allFashionSecondType.FirstOrDefault(group => group.Value.Contains(type)).Key ?? type;
        var screen = player.OpenCategory(category);
        if (screen.m_Tabs.Find(tab => tab.DressType == type) is { } tab)
        {
            player.Tap(tab.m_SelectBtn);
            player.WaitUntil(() => screen.m_VertialList?.Cells.Any(card => OfType(card.IconName)) == true);
        }
        if (owned)
        {
            bool Fits(DressClothSelectItem card) => OfType(card.IconName) && hits(card.m_Data);
            bool hasOne = AssetData.AllAssetConfig.Any(row =>
                OfType(row.iconName) && hits(row) && AssetData.GetIconState(row.iconName) == AssetState.Have
            );
            var card = hasOne
                ? player.FindSettledCard(card => card.UnlockState == EUnlockState.Free && Fits(card))
                : player.FindSettledCard(card =>
                    card.UnlockState == EUnlockState.Dollar
                    && card.m_Data.DollarCount <= UserData.dollarCount
                    && Fits(card)
                );
            player.Tap(card.m_SelectBtn);
            // A card still marked from an earlier outfit takes the first tap to clear its mark.
            if (!player.TryWaitUntil(() => WardrobeSteps.Wears(card.IconName), 3))
                player.Tap(card.m_SelectBtn);
            player.WaitUntilWorn(card.IconName);
        }
        else
        {
            // A piece that misses the brief only lowers the share: off with it.
            var card = player.FindSettledCard(card => card.IconName == worn);
            player.Tap(card.m_SelectBtn);
            player.WaitUntil(() => !WardrobeSteps.Wears(worn!), what: $"her to take off {worn}");
        }
        player.BackToCategories();
    }

    /// <summary>Chooses the base garment that answers the brief best, and adds parts until the parts' half is full.</summary>
    public static DressXiaoGuoZhanShiUI DesignToTheBrief(this Player player, TaskConfigModel task)
    {
        var editor = player.Editor();
        player.WaitUntil(() => editor.IsOpenDiyPanel && editor.Diy.First is not null, seconds: 30);
        player.ListenToTheGuide();
        float GarmentRate(AssetConfigModel row) =>
            DesignScore.Of(task.allStyle, task.allTag, (row.allStyle, row.allTag), []).Score;
        // The best that she owns, or else the best that she can buy.
        bool Affordable(AssetModelItemBase card) =>
            card.UnlockState == EUnlockState.Dollar && card.m_Data.DollarCount <= UserData.dollarCount;
        var best = editor
            .Diy.Cards.Where(card => card.UnlockState == EUnlockState.Free || Affordable(card))
            .MaxBy(card => (GarmentRate(card.m_Data), card.UnlockState == EUnlockState.Free))!
            .m_Data;
        var garment = player.ScrollTo(
            editor.Diy.Scroll,
            () => editor.Diy.Cards.FirstOrDefault(card => card.IconName == best.iconName)
        );
        player.Tap(garment);
        player.WaitUntil(() => RoleController.Ins.DiyDressIconName is not null);
        player.Tap<DiyUI>(hud => hud.btnNextStep);
        player.WaitUntil(() => editor.IsOpenMatPanel && !editor.IsOpenDiyPanel, seconds: 30);

        var placed = player.AddPartsForTheBrief(task);
        var grade = DesignScore.Of(task.allStyle, task.allTag, (best.allStyle, best.allTag), placed);
        Assert.True(
            BaseTaskMgr.ScoreToStarLevel(grade.Score) == 3,
            $"the best that she has, {best.iconName} and {placed.Count} parts, scores {grade}"
        );
        player.DyeToTheBrief(task);
        return player.FinishTheDesign();
    }

    /// <summary>Places parts that hit the brief, one from each step, until they cover its styles and its tags.</summary>
    private static List<(List<EStyle>, List<ETag>)> AddPartsForTheBrief(this Player player, TaskConfigModel task)
    {
        float styles = 0,
            tags = 0;
        List<(List<EStyle>, List<ETag>)> placed = [];
        bool Full() => (task.allStyle.Count == 0 || styles >= 1) && (task.allTag.Count == 0 || tags >= 1);
        foreach (string step in MaterialPanel.Steps.Where(step => step != Const.RanSe))
        {
            if (Full())
                break;
            var part = player.PlacePart(
                step,
                // Only a part that adds to a side still short.
                row =>
                    styles < 1 && DesignScore.StyleRate(task.allStyle, row.allStyle) > 0
                    || tags < 1 && DesignScore.TagRate(task.allTag, row.allTag) > 0
            );
            if (part is null)
                continue;
            styles += DesignScore.StyleRate(task.allStyle, part.allStyle);
            tags += DesignScore.TagRate(task.allTag, part.allTag);
            placed.Add((part.allStyle, part.allTag));
        }
        return placed;
    }

    /// <summary>Dyes the last part placed in the first colour of the brief's family, where the brief names one.</summary>
    private static void DyeToTheBrief(this Player player, TaskConfigModel task)
    {
        if (
            !ColorConfigData.Ins.allSeXiColorDic.TryGetValue(task.SeXi, out var family)
            || DiyToolMgr.Ins.AllDiyTool.Count == 0
        )
            return;
        var editor = player.Editor();
        player.Tap(editor.MatPanel.GetLevel1(Const.RanSe)!);
        player.WaitUntil(() => editor.IsOpenColorPanel);
        var targets = editor.MatPanel.ColorPanel.Targets;
        var target = targets.LastOrDefault(tab => tab.Tool is { IsLockControl: false }) ?? targets[0];
        player.Tap(target);
        player.TapSwatch(family[0]);
        var colour = Util.ToColorRGB(family[0]);
        player.WaitUntil(
            () =>
                DiyMoTe.Ins?.CurDressColor == colour
                || DiyToolMgr.Ins.AllDiyTool.Exists(tool => tool.CurColor == colour),
            what: "the design to take the colour"
        );
        player.Tap(editor.MatPanel.ColorPanel.CollapseBtn);
        player.WaitUntil(() => !editor.IsOpenColorPanel);
    }

    /// <summary>Places each part that the client asks for, and shows the design on the role.</summary>
    public static DressXiaoGuoZhanShiUI AddTheMissingParts(this Player player, TaskConfigModel task)
    {
        var editor = player.Editor();
        player.WaitUntil(() => editor.IsOpenMatPanel, seconds: 30);
        player.ListenToTheGuide();
        foreach (string icon in task.assetConditionList)
        {
            var row = AssetData.GetAssetConfig(icon)!;
            string step = MaterialPanel.Steps.First(step => Util.GetTypeByIconName(icon)?.Contains(step) == true);
            Assert.NotNull(player.PlacePart(step, candidate => candidate.iconName == row.iconName));
        }
        player.AddPartsForTheBrief(task);
        player.DyeToTheBrief(task);
        return player.FinishTheDesign();
    }

    /// <summary>Opens a category of parts and places the first free one that fits, or none if none fits.</summary>
    public static AssetConfigModel? PlacePart(this Player player, string step, Func<AssetConfigModel, bool> fits)
    {
        var panel = player.Editor().MatPanel;
        if (panel.GetLevel1(step) is not { } menu)
            return null;
        player.Tap(menu);
        player.WaitUntil(() => player.Editor().Mat2Open && panel.First is { Object.IsActiveInScene: true });
        bool Owned(AssetConfigModel row) =>
            row.unlockCondition == EUnlockCondition.Normal || AssetData.GetIconState(row.iconName) == AssetState.Have;
        bool Affordable(AssetConfigModel row) =>
            row.unlockCondition == EUnlockCondition.Dollar && row.DollarCount <= UserData.dollarCount;
        bool Offered() => panel.m_Datas.Any(row => fits(row) && (Owned(row) || Affordable(row)));

        // Ornaments lie under tabs of their own: look under each in turn.
        if (menu.TopTabs.Count > 0 && !Offered())
            foreach (var tab in Scene.FindAll<TopItem>().Where(tab => tab.Object.IsActiveInScene).ToList())
            {
                // The checklist's button can lie over the first tab.
                if (!player.CanTap(tab.m_SelectBtn))
                    continue;
                player.Tap(tab.m_SelectBtn);
                player.WaitUntil(() => tab.Select);
                player.Wait(0.3f);
                if (Offered())
                    break;
            }
        if (!Offered())
            return null;
        // One that she owns, or else one that she buys when the design is done.
        bool buy = !panel.m_Datas.Any(row => fits(row) && Owned(row));
        bool Wanted(MatPanelItem card) =>
            card.Object.IsActiveInScene
            && fits(card.m_Data)
            && (
                buy
                    ? card.UnlockState == EUnlockState.Dollar && Affordable(card.m_Data)
                    : card.UnlockState == EUnlockState.Free
            );
        int before = DiyToolMgr.Ins.AllDiyTool.Count;
        var card = player.ScrollTo(panel.Level2Scroll, () => Scene.FindAll<MatPanelItem>().FirstOrDefault(Wanted));
        var row = card.m_Data;
        player.Tap(card);
        player.WaitUntil(() =>
            DiyToolMgr.Ins.AllDiyTool.Count == before + 1 && DiyToolMgr.Ins.CurControlTool is not null
        );
        player.Wait(0.4f);
        return row;
    }

    /// <summary>Folds the shelf of parts away and finishes the design, by the next-step button or the checklist's.</summary>
    public static DressXiaoGuoZhanShiUI FinishTheDesign(this Player player)
    {
        var editor = player.Editor();
        if (editor.Mat2Open)
        {
            player.Tap(editor.MatPanel.CollapseBtn);
            player.WaitUntil(() => !editor.Mat2Open);
        }
        if (player.Find<DiyUI>() is { btnNextStep.Object.IsActiveInScene: true } hud)
            player.Tap(hud.btnNextStep);
        else
            player.Tap<TaskTipUI3>(checklist => checklist.Submit.ClickBtn);
        // Parts not yet owned are bought, all at once, before the show.
        player.WaitUntil(() => player.Sees<DressXiaoGuoZhanShiUI>() || player.Sees<BuyAllUI>(), seconds: 30);
        if (player.Sees<BuyAllUI>())
        {
            player.Tap<BuyAllUI>(shop => shop.btnBuyAll);
            player.WaitForClose<BuyAllUI>();
            if (!player.TryWaitUntil(() => player.Sees<DressXiaoGuoZhanShiUI>(), 3))
                return player.FinishTheDesign();
        }
        return player.WaitFor<DressXiaoGuoZhanShiUI>(30);
    }

    /// <summary>Closes each level-up as it comes, without the video.</summary>
    public static void CloseLevelUps(this Player player)
    {
        while (player.Find<LevelAddUI>() is { Object.IsActiveInScene: true } screen)
        {
            if (screen.adRewardView.Object.IsActive)
            {
                player.WaitUntil(() => screen.adRewardView.btnClose.Object.IsActiveInScene, seconds: 30);
                player.Tap(screen.adRewardView.btnClose);
            }
            player.WaitForClose<LevelAddUI>(40);
            player.Wait(1);
        }
    }
}
