using Velmira.Game.Data;
using Velmira.Game.Framework;
using Velmira.Game.Role;
using Velmira.Game.Shell;

namespace Velmira.Bench.Probes;

/// <summary>
/// The real game on GL, played by a returning player: the map, home, scrolling the wardrobe, and then wearing every
/// garment and accessory in turn, each chosen as a tap on its card chooses it.
/// </summary>
internal static class GamePlay
{
    private const int SettleFrames = 60;
    private const int WheelTurnsEachWay = 30;
    private const double WearSeconds = 5;

    // Where the wardrobe's rail shows its dresses, in the layout's units from the bottom left.
    private static readonly Vector2 DressesCategory = new(1253, 1840);

    // The second card of the list, when it is scrolled to the top.
    private static readonly Vector2 SecondGarment = new(1253, 1493);

    public static void Run() => PlayedGame.Play("game", (game, _) => Play(game));

    private static void Play(Driver game)
    {
        Report.Write("game.start-ms", Report.SinceStart());
        game.Measure("map", SettleFrames);

        var menu = game.Shown<FirstLevelMenuUI>()!;
        game.Tap(menu.btnHome);
        var opening = game.Run(90);
        if (game.Shown<HomeUI>() is not { } home)
        {
            Report.Lack("home.median-ms", "home did not open");
            return;
        }

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        var idle = game.Measure("home", SettleFrames);
        Report.Write(
            "home.idle-alloc-bytes",
            (GC.GetAllocatedBytesForCurrentThread() - allocated) / (double)idle.Count
        );

        game.Tap(home.btnDressMatch);
        var toWardrobe = game.Run(90);
        Report.Write("screen-change.longest-ms", Math.Max(opening.Longest, toWardrobe.Longest));
        game.TapAt(DressesCategory);
        if (!game.RunUntil(() => game.Shown<DressClothSelectUI>() is not null, seconds: 10))
        {
            Report.Lack("wardrobe.median-ms", "the dresses never opened");
            return;
        }

        var list = game.Shown<DressClothSelectUI>()!.ScrollList;
        game.Run(SettleFrames);
        Input.ReportMouseMove(list.UiRect.WorldRect.Center);
        var scrolling = new Frames();
        for (int i = 0; i < Scenes.FramesToTime; i++)
        {
            Input.ReportWheel(new Vector2(0, i / WheelTurnsEachWay % 2 == 0 ? -1 : 1));
            scrolling.Time(game.Step);
        }

        Report.Write("wardrobe.median-ms", scrolling.Median);
        Report.Write("wardrobe.p99-ms", scrolling.Percentile(99));

        game.Run(SettleFrames);
        if (game.FramesUntilFigureChanges(SecondGarment) is { } frames)
            Report.Write("garment-tap.frames", frames);
        else
            Report.Lack("garment-tap.frames", "the figure never changed");

        int worn = WearEverything(game);
        Report.Write("game.items-worn", worn);
        Report.WritePeakMemory("game.peak-mb");
    }

    /// <returns>How many items she came to wear.</returns>
    private static int WearEverything(Driver game)
    {
        int worn = 0;
        foreach (string item in AssetData.AllAssetConfig.Select(row => row.iconName).Where(IsWardrobeItem))
        {
            EventMgr.Notify(E.OnSelectedToolCard, item);
            if (game.RunUntil(() => RoleController.Ins.curDressList.Contains(item), seconds: WearSeconds))
                worn++;
        }

        game.Run(SettleFrames);
        return worn;
    }

    private static bool IsWardrobeItem(string iconName) => !Util.IsDiyAsset(iconName) && !Util.IsUserDiyDress(iconName);
}
