using Velmira.Engine.Graphics;
using Velmira.Game.Data;
using Velmira.Game.Role;
using Velmira.Game.Shell;
using Velmira.Game.Tasks;

namespace Velmira.Bench.Probes;

/// <summary>
/// How memory grows as a player works through the tasks. Each task is finished as its reward screen records it: done,
/// with three stars, its rewards in the wardrobe. She then goes back to the map, which shows the next client, and to
/// her wardrobe. The memory is taken after each task, once home has rested, after a full collection.
/// </summary>
internal static class TaskMemory
{
    private const int From = 10;
    private const int To = 40;
    private const int SettleFrames = 30;

    // The device lets go of the pictures that no frame has drawn for half a second, such as the wardrobe's just left.
    private const double RestSeconds = 1;

    public static void Run() => PlayedGame.Play("tasks", (game, _) => Play(game));

    private static void Play(Driver game)
    {
        var memory = new Dictionary<int, double>();
        var managed = new Dictionary<int, double>();
        var textures = new Dictionary<int, double>();
        for (int task = 1; task <= To; task++)
        {
            Finish(task);
            // Each visit to the wardrobe closes the menu, and coming back opens it anew.
            var menu = game.WaitFor<FirstLevelMenuUI>();
            if (game.Shown<HomeUI>() is not null)
                game.Tap(menu.btnMap);
            game.WaitFor<MapUI>();
            game.Run(SettleFrames);
            game.Tap(menu.btnHome);
            game.Tap(() => game.Shown<HomeUI>()?.btnDressMatch, "the wardrobe");
            game.WaitFor<DressTypeSelectUI>();
            game.Run(SettleFrames);
            game.Tap(game.WaitFor<DressMatchUI>().btnBackHome);
            game.WaitFor<HomeUI>();
            if (task >= From)
            {
                game.Rest(RestSeconds);
                memory[task] = MemoryAfterCollecting();
                managed[task] = GC.GetTotalMemory(forceFullCollection: false) / 1e6;
                textures[task] = Texture.Live().Sum(texture => texture.Bytes) / 1e6;
            }
        }

        Report.Write($"memory.task{From}-mb", memory[From]);
        Report.Write($"memory.task{To}-mb", memory[To]);
        Report.Write("memory.growth-percent", 100 * (memory[To] / memory[From] - 1));
        Report.Note(
            "memory after each task, all and managed (MB): "
                + string.Join(", ", memory.Select(pair => $"{pair.Key}: {pair.Value:0}/{managed[pair.Key]:0}"))
        );
        Report.Note(
            "pictures alive after each task (MB): "
                + string.Join(", ", textures.Select(pair => $"{pair.Key}: {pair.Value:0}"))
        );
    }

    private static void Finish(int task)
    {
        TaskData.Ins.SetTaskStatus(task, ETaskState.Finished);
        TaskData.Ins.SetTaskStarLevel(task, 3);
        foreach (string reward in TaskData.Ins.GetTaskConfig(task)!.rewardList)
        {
            if (RewardString.IsDollar(reward))
                UserData.dollarCount.Value += RewardString.Amount(reward);
            else if (!RewardString.IsDiamond(reward))
                AssetData.SetHavingAsset(reward, EAssetSource.Task);
        }
    }

    private static double MemoryAfterCollecting()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64 / 1e6;
    }
}
