using Velmira.Game.Tests.Design;

namespace Velmira.Game.Tests.Tasks;

/// <summary>
/// Every way that a task lets the player go, at every step of each kind of task: she plays to the step, leaves, and
/// finds the map as it was, to be dragged about and to start the same task again.
/// </summary>
public class LeavingTaskJourneys
{
    public enum Kind
    {
        Matching,
        Random,
        FinishingTouch,
        FirstTask,
    }

    public enum Step
    {
        MapTour,
        Brief,
        Dressing,
        Garment,
        GarmentChoice,
        Design,
        Turn,
        Drag,
        Dye,
        Checklist,
        EffectShow,
        Catwalk,
        Grading,
        Reward,
    }

    public enum Way
    {
        /// <summary>The home (or back) button in the corner of the screen.</summary>
        Home,

        /// <summary>The back button, to a step that has a home button, and that.</summary>
        Back,

        /// <summary>The window closed, and the game started again.</summary>
        Window,
    }

    /// <summary>For each kind, its steps in order, each with the ways out that it offers.</summary>
    private static readonly Dictionary<Kind, (int Task, (Step Step, Way[] Ways)[] Steps)> Exits = new()
    {
        [Kind.Matching] = (
            3,
            [
                (Step.Brief, [Way.Home, Way.Window]),
                (Step.Dressing, [Way.Home, Way.Window]),
                (Step.Checklist, [Way.Home]),
                (Step.Catwalk, [Way.Window]),
                (Step.Grading, [Way.Window]),
                (Step.Reward, [Way.Window]),
            ]
        ),
        [Kind.Random] = (
            4,
            [
                (Step.Brief, [Way.Home, Way.Window]),
                (Step.GarmentChoice, [Way.Home, Way.Window]),
                (Step.Design, [Way.Back, Way.Window]),
                (Step.Checklist, [Way.Back]),
                (Step.EffectShow, [Way.Window]),
                (Step.Catwalk, [Way.Window]),
                (Step.Grading, [Way.Window]),
                (Step.Reward, [Way.Window]),
            ]
        ),
        [Kind.FinishingTouch] = (
            2,
            [
                // Until she has finished a task of the kind, the guide holds her to the brief's accept button.
                (Step.Brief, [Way.Window]),
                (Step.Design, [Way.Home, Way.Window]),
                (Step.Checklist, [Way.Home]),
                (Step.EffectShow, [Way.Window]),
                (Step.Catwalk, [Way.Window]),
                (Step.Grading, [Way.Window]),
                (Step.Reward, [Way.Window]),
            ]
        ),
        // The tutorial offers no way out but the window, and starts over when the task is opened again.
        [Kind.FirstTask] = (
            1,
            [
                (Step.MapTour, [Way.Window]),
                (Step.Garment, [Way.Window]),
                (Step.Turn, [Way.Window]),
                (Step.Drag, [Way.Window]),
                (Step.Dye, [Way.Window]),
                (Step.EffectShow, [Way.Window]),
                (Step.Catwalk, [Way.Window]),
                (Step.Reward, [Way.Window]),
            ]
        ),
    };

    /// <summary>
    /// How far the game has come: the next row to play, the outfit that she wore before any task, and whether she has
    /// been shown round the map.
    /// </summary>
    public sealed record Visit(int Next, string[] Outfit, bool Toured);

    public static TheoryData<Kind> Kinds => [.. Exits.Keys];

    /// <summary>
    /// One game for each kind. Ways out within the game follow one another in one visit; a closed window ends the
    /// visit, and the next one starts from the menu.
    /// </summary>
    [Theory]
    [MemberData(nameof(Kinds))]
    public void LeavingAnyStepByAnyWayReturnsToAWorkingMap(Kind kind)
    {
        var (task, steps) = Exits[kind];
        var rows = steps.SelectMany(step => step.Ways.Select(way => (step.Step, Way: way))).ToList();
        using var game = new Installation();
        var visit = new Visit(0, [], Toured: kind != Kind.FirstTask);
        while (visit.Next <= rows.Count)
            visit = game.PlayFor(player =>
            {
                var menu = player.StartAsReturningPlayer(arrange: () =>
                {
                    if (!visit.Toured)
                        Prefs.Delete(LeavingSteps.TourKey);
                });
                // Her own outfit, which every task must give back.
                if (visit.Next == 0)
                {
                    if (kind != Kind.FirstTask)
                        TaskData.Ins.SetTaskStatus(1, ETaskState.Finished, isSave: true);
                    visit = visit with { Outfit = [.. RoleController.Ins.curDressList] };
                }
                player.Tap(menu.btnMap);
                int next = visit.Next;
                if (next < rows.Count && rows[next].Step == Step.MapTour)
                {
                    player.WaitFor<MapUI>(40);
                    player.WaitUntil(() => UIMgr.Ins.GetUI<GuideUI>()!.objRoleIntroduce.IsActiveInScene);
                    player.Snapshot($"leave-{kind}-{Step.MapTour}-{Way.Window}".ToLowerInvariant());
                    return visit with { Next = next + 1, Toured = Prefs.HasKey(LeavingSteps.TourKey) };
                }

                player.StartAgain(task, visit.Outfit, next > 0 ? $"after leaving {Describe(rows[next - 1])}" : "");
                for (; next < rows.Count; next++)
                {
                    var (step, way) = rows[next];
                    player.PlayTo(kind, step, [.. steps.Select(s => s.Step)]);
                    player.WaitUntil(() => !player.Sees<LoadUI>() && !player.Sees<BlackZhuanChangUI>());
                    player.Snapshot($"leave-{kind}-{step}-{way}".ToLowerInvariant(), settle: 0.5f);
                    // The table lists every way out that the step offers.
                    var offered = steps.First(s => s.Step == step).Ways;
                    Assert.True(
                        offered.Contains(Way.Home) || LeavingSteps.Home(player) is null,
                        $"{Describe(rows[next])}: a home button is offered that the table does not list"
                    );
                    Assert.True(
                        offered.Contains(Way.Back) || LeavingSteps.Back(player) is null,
                        $"{Describe(rows[next])}: a back button is offered that the table does not list"
                    );
                    if (way == Way.Window)
                        return visit with { Next = next + 1, Toured = Prefs.HasKey(LeavingSteps.TourKey) };
                    player.Leave(way, Describe(rows[next]));
                    player.StartAgain(task, visit.Outfit, $"after leaving {Describe(rows[next])}");
                }
                return visit with { Next = next + 1 };
            });

        string Describe((Step Step, Way Way) row) => $"{kind} task {task} at its {row.Step} by {row.Way}";
    }
}

internal static class LeavingSteps
{
    /// <summary>Set once she has been shown round the map.</summary>
    public const string TourKey = "MapGuide";

    private static LeavingTaskJourneys.Step current;

    /// <summary>Plays on from the step that she is at to the one asked for.</summary>
    public static void PlayTo(
        this Player player,
        LeavingTaskJourneys.Kind kind,
        LeavingTaskJourneys.Step step,
        List<LeavingTaskJourneys.Step> order
    )
    {
        if (kind == LeavingTaskJourneys.Kind.FirstTask)
        {
            player.PlayTheFirstTaskTo(step);
            return;
        }
        while (current != step)
        {
            var following = order[order.IndexOf(current) + 1];
            player.StepOn(kind, current, following);
            current = following;
        }
    }

    /// <summary>The tutorial is played from its start each time: it has no other way in.</summary>
    private static void PlayTheFirstTaskTo(this Player player, LeavingTaskJourneys.Step step)
    {
        var lesson = step switch
        {
            LeavingTaskJourneys.Step.Garment => FirstTaskTutorialJourney.Lesson.Garment,
            LeavingTaskJourneys.Step.Turn => FirstTaskTutorialJourney.Lesson.Turn,
            LeavingTaskJourneys.Step.Drag => FirstTaskTutorialJourney.Lesson.Drag,
            LeavingTaskJourneys.Step.Dye => FirstTaskTutorialJourney.Lesson.Dye,
            LeavingTaskJourneys.Step.EffectShow => FirstTaskTutorialJourney.Lesson.Show,
            _ => FirstTaskTutorialJourney.Lesson.Done,
        };
        FirstTaskTutorialJourney.PlayTheTutorial(player, lesson);
        if (step == LeavingTaskJourneys.Step.Catwalk)
            player.WaitForTheCatwalk();
        else if (step == LeavingTaskJourneys.Step.Reward)
            player.StepOn(LeavingTaskJourneys.Kind.FirstTask, step, step);
    }

    private static void WaitForTheCatwalk(this Player player) =>
        player.WaitUntil(() => JieSuanBg.Exists && player.Sees<TaskStarLevelUI>(), seconds: 40);

    private static void StepOn(
        this Player player,
        LeavingTaskJourneys.Kind kind,
        LeavingTaskJourneys.Step from,
        LeavingTaskJourneys.Step to
    )
    {
        var task = TaskData.Ins.CurTaskConfig;
        switch (to)
        {
            case LeavingTaskJourneys.Step.Dressing:
            case LeavingTaskJourneys.Step.GarmentChoice:
            case LeavingTaskJourneys.Step.Design when kind == LeavingTaskJourneys.Kind.FinishingTouch:
                player.Confirm();
                break;
            case LeavingTaskJourneys.Step.Design:
                var editor = player.Editor();
                player.WaitUntil(() => editor.IsOpenDiyPanel && editor.Diy.First is not null, seconds: 30);
                player.ListenToTheGuide();
                player.Tap(editor.Diy.Cards.First(card => card.UnlockState == EUnlockState.Free));
                player.WaitUntil(() => RoleController.Ins.DiyDressIconName is not null);
                player.Tap<DiyUI>(hud => hud.btnNextStep);
                player.WaitUntil(() => editor.IsOpenMatPanel && !editor.IsOpenDiyPanel, seconds: 30);
                break;
            case LeavingTaskJourneys.Step.Checklist:
                // Folded away by its own button, the list stays out of the way until it is wanted.
                var checklist = player.WaitFor<TaskTipUI3>(30);
                player.HearTheGuideOut();
                player.WaitUntil(() => checklist.TipOpening);
                player.Tap(checklist.CloseBtn);
                player.WaitUntil(() => !checklist.TipOpening);
                break;
            case LeavingTaskJourneys.Step.EffectShow when kind == LeavingTaskJourneys.Kind.Random:
                player.PlaceFirstPart(Const.LouKong);
                player.FinishTheDesign();
                break;
            case LeavingTaskJourneys.Step.EffectShow:
                player.AddTheMissingParts(task);
                break;
            case LeavingTaskJourneys.Step.Catwalk when kind == LeavingTaskJourneys.Kind.Matching:
                player.DressToTheBrief(task);
                player.WaitForTheCatwalk();
                break;
            case LeavingTaskJourneys.Step.Catwalk:
                player.Tap<DressXiaoGuoZhanShiUI>(show => show.btnConfirm);
                player.WaitForTheCatwalk();
                break;
            case LeavingTaskJourneys.Step.Grading:
                var stars = player.WaitFor<TaskStarLevelUI>();
                player.WaitUntil(
                    () => stars.allStar.Count(star => star.IsLight) == MapTaskMgr.Ins.CurTaskStarLevel,
                    seconds: 30
                );
                break;
            case LeavingTaskJourneys.Step.Reward:
                var reward = player.WaitFor<TaskRewardUI>(40);
                player.WaitUntil(() => reward.allRewardCard.Any(card => card.Object.IsActiveInScene));
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(to), $"{from} to {to}");
        }
    }

    /// <summary>Accepts the brief once the guide has had her say.</summary>
    private static void Confirm(this Player player)
    {
        if (player.Find<TaskInfoUI>() is { } matching)
            player.TapPastTheGuide(matching.btnConfirm);
        else
            player.TapPastTheGuide(player.WaitFor<TaskInfoUI2>().ConfirmBtn);
    }

    /// <summary>Leaves the task by the way given, after hearing out whatever the guide says.</summary>
    public static void Leave(this Player player, LeavingTaskJourneys.Way way, string what)
    {
        player.HearTheGuideOut();
        player.WaitUntil(() => !UIMgr.Ins.objRayMask.IsActive, what: $"{what}: input to be free");
        if (way == LeavingTaskJourneys.Way.Back)
        {
            player.Tap(Back(player)!);
            player.WaitUntil(() => Home(player) is not null, seconds: 30, what: $"{what}: a home button");
        }
        var home = Home(player);
        Assert.True(home is not null, $"{what}: no home button can be pressed");
        player.Tap(home);
    }

    /// <summary>The design buttons' back button, if it can be pressed.</summary>
    public static Component? Back(Player player) =>
        player.Find<DiyUI>()?.btnLastStep is { } back && player.CanTap(back) ? back : null;

    /// <summary>The home (or back-home) button in the corner, if it can be pressed.</summary>
    public static Component? Home(Player player) =>
        (
            (Component?[])
                [player.Find<TaskInfoUI2>()?.SetBtn, player.Find<DiyUI>()?.backBtn, player.Find<DiyUI>()?.btnBackHome]
        ).FirstOrDefault(player.CanTap);

    /// <summary>
    /// Waits for the map, finds nothing of the task left over, drags the map, and starts the task again by its card, or
    /// by the level list once it has been finished.
    /// </summary>
    public static void StartAgain(this Player player, int task, string[] outfit, string when)
    {
        var map = player.WaitFor<MapUI>(40);
        player.WaitUntil(
            () => map.IsEndOpenAnim && !StartPage.Ins.IsOpen && map.allTaskCard.TrueForAll(card => !card.IsLock),
            seconds: 30,
            what: $"the map to settle {when}"
        );
        Assert.Null(MapTaskMgr.Ins.curTaskMgr);
        Assert.False(JieSuanBg.Exists, $"the catwalk is still there {when}");
        Assert.False(TaskGuideMgr.InGuide || UIMgr.Ins.InGuide, $"a guide is still running {when}");
        Type[] leftovers =
        [
            typeof(DiyUI),
            typeof(TaskInfoUI),
            typeof(TaskInfoUI2),
            typeof(TaskTipUI3),
            typeof(DiyStepSelectUI2),
            typeof(StyleTagSearchUI),
            typeof(DressTypeSelectUI),
            typeof(DressClothSelectUI),
            typeof(TaskStarLevelUI),
            typeof(TaskRewardUI),
            typeof(DressXiaoGuoZhanShiUI),
        ];
        string[] open = [.. player.Screens.Select(screen => screen.GetType()).Intersect(leftovers).Select(t => t.Name)];
        Assert.True(open.Length == 0, $"still open {when}: {string.Join(", ", open)}");
        Assert.True(
            outfit.Order().SequenceEqual(RoleController.Ins.curDressList.Order()),
            $"she wears {string.Join(", ", RoleController.Ins.curDressList)} {when}"
        );

        player.Snapshot($"leave-map-{TaskData.Ins.GetTaskConfig(task)!.taskType}".ToLowerInvariant(), settle: 0);
        if (Prefs.HasKey(TourKey))
        {
            var before = map.rectTransBg.AnchoredPosition;
            player.Drag(new Vector2(900, 1500), new Vector2(300, 1000));
            Assert.True(before != map.rectTransBg.AnchoredPosition, $"the map does not move {when}");
        }
        else
            player.FollowMapTour();

        if (map.allTaskCard.Find(card => card.curTaskInfo.taskId == task) is { } card)
            player.Tap(card.btnBody);
        else
        {
            player.Tap(map.btnTaskList);
            player.WaitFor<SelectLevelUI>();
            var row = Scene.FindAll<SelectLevelItem>().Find(row => row.TaskId == task);
            Assert.True(row is not null, $"task {task} is not in the level list {when}");
            player.Tap(row.SelectBtn);
        }
        // The first task of a new player has the tutorial in place of a brief.
        player.WaitUntil(
            () => player.Sees<TaskInfoUI>() || player.Sees<TaskInfoUI2>() || TaskGuideMgr.InGuide,
            seconds: 60,
            what: $"the brief of task {task} {when}"
        );
        current = LeavingTaskJourneys.Step.Brief;
    }
}
