using Velmira.Game.Data;
using Velmira.Game.Framework;
using Velmira.Game.Role;
using Velmira.Game.Tasks;

namespace Velmira.Bench.Probes;

/// <summary>
/// The catwalk show that ends a client's task: the third task, a matching one, dressed to its brief from the
/// wardrobe and submitted, and every frame of the show timed until the reward comes up.
/// </summary>
internal static class Catwalk
{
    public const int Task = 3;
    private const int WheelTurns = 120;
    private const int AdviceTaps = 10;

    public static void Run() => PlayedGame.Play("catwalk", (game, _) => Play(game));

    private static void Play(Driver game)
    {
        OpenTask(game);
        var brief = TaskData.Ins.GetTaskConfig(Task)!;
        bool Fits(DressClothSelectItem card) =>
            card.UnlockState == EUnlockState.Free
            && !card.IconName.Contains(Const.WaZi)
            && (
                card.m_Data.allStyle.Exists(brief.allStyle.Contains) || card.m_Data.allTag.Exists(brief.allTag.Contains)
            );
        foreach (string category in new[] { Const.LianTiFu, Const.XieWa })
        {
            game.Tap(
                () => game.Shown<DressTypeSelectUI>()?.allDressTypeCard.Find(card => card.DressType == category)?.btn,
                category
            );
            var list = game.WaitFor<DressClothSelectUI>();
            var card = ScrollTo(game, list, Fits);
            game.Tap(card.m_SelectBtn);
            game.WaitUntil(() => RoleController.Ins.curDressList.Contains(card.IconName), 30, card.IconName);
            game.Tap(list.TitleBtn);
            game.WaitFor<DressTypeSelectUI>();
        }

        game.Tap(game.WaitFor<TaskTipUI3>().Submit);
        game.WaitFor<TaskStarLevelUI>();
        var show = new Frames();
        while (game.Shown<TaskRewardUI>() is null && show.Count < 10 * Scenes.FramesToTime)
            show.Time(game.Step);
        if (game.Shown<TaskRewardUI>() is null)
            throw new ProbeFailed("the show never ended");
        Report.Write("catwalk.median-ms", show.Median);
        Report.Write("catwalk.p99-ms", show.Percentile(99));
    }

    /// <summary>Taps the client's card on the map and accepts her brief, reading the guide's advice on the way.</summary>
    private static void OpenTask(Driver game)
    {
        var map = game.WaitFor<MapUI>();
        game.Tap(
            () => map.allTaskCard.Find(card => card.curTaskInfo.taskId == Task && !card.IsLock)?.btnBody,
            "the client's card"
        );
        var brief = game.WaitFor<TaskInfoUI>(60);
        bool IsReady() => !UIMgr.Ins.InGuide && game.CanTap(brief.btnConfirm);

        // Her advice lies over the brief: a tap finishes her line, the next closes it. She takes her time in seconds,
        // which may be any number of frames, and a tap while she comes in goes unheard.
        game.RunUntil(IsReady, seconds: 1);
        for (int taps = 0; taps < AdviceTaps && !IsReady(); taps++)
        {
            game.TapAt(Viewport.Size / 2);
            game.RunUntil(IsReady, seconds: 1);
        }

        game.Tap(brief.btnConfirm);
    }

    /// <summary>Turns the wheel over the list until a card that fits lies in view.</summary>
    private static DressClothSelectItem ScrollTo(
        Driver game,
        DressClothSelectUI list,
        Func<DressClothSelectItem, bool> fits
    )
    {
        game.WaitUntil(() => list.m_VertialList?.Cells.Any() == true, 30, "the list");
        Input.ReportMouseMove(list.ScrollList.UiRect.WorldRect.Center);
        for (int turn = 0; turn < WheelTurns; turn++)
        {
            game.Run(10);
            if (
                list.m_VertialList!.Cells.FirstOrDefault(card =>
                    card.Object.IsActiveInScene
                    && fits(card)
                    && list.ScrollList.UiRect.WorldRect.Contains(card.UiRect.WorldRect.Center)
                ) is
                { } card
            )
                return card;
            Input.ReportWheel(new Vector2(0, -1));
        }

        throw new ProbeFailed("no card fits the brief");
    }
}
