/*
 * Drives the developer console by its captions and command line, and checks the effect in the
 * game's own data and screens. Most stories run through ConsoleSteps.PlayMarkedBuild, whose marker
 * file turns the build into one that has the console, while the last test plays an unmarked build
 * and expects no trace of it. A story first starts the player and then presses "Console", since
 * the panels and the command line are used once it is open. Effects may come some frames after a
 * press, so they are mostly waited for and not asserted at once.
 */
using DevConsole = Velmira.Game.Devtools.Console;

namespace Velmira.Game.Tests;

public class ConsoleJourney
{
    [Fact]
    public void TheMarkerBringsTheConsoleWhoseCommandsAndPanelsChangeTheGame()
    {
        ConsoleSteps.PlayMarkedBuild(Story);

        static void Story(Player player)
        {
            player.StartAsReturningTester();
            Assert.Equal(Velmira.Game.Data.Environment.Dev, AppConst.Environment);
            player.Snapshot("console-closed");

            var game = DevConsole.Ins.Drawing!.Root.Transform;
            // The same point is tested before and after opening. A closed console must leave
            // touches there to the game, and an open one must take them.
            Assert.False(UiInput.TopAt(new Vector2(600, Viewport.Height - 50))?.IsWithin(game) ?? false);
            player.TapConsole("Console");
            player.WaitUntil(() => DevConsole.Ins.IsOpen);
            Assert.True(UiInput.TopAt(new Vector2(600, Viewport.Height - 50))?.IsWithin(game));
            player.Snapshot("console-pan");

            int dollars = UserData.dollarCount;
            player.TapConsole("美元+500");
            player.WaitUntil(() => UserData.dollarCount == dollars + 1000);

            // The name is typed in capitals here and in small letters below, and both must reach
            // the same command.
            player.RunCommand("DOLLAR 4321");
            player.WaitUntil(() => UserData.dollarCount == 4321);
            player.Snapshot("console-command");

            player.RunCommand("nosuch 1");
            player.WaitUntil(() => player.Host.HasLogged("command nosuch not found"));
            player.RunCommand("task 5000");
            // A task number far beyond the list makes the command fail, and that failure must end
            // as a logged error that leaves the console usable for the next line.
            player.Host.TakeError("command task failed");
            // A missing word is converted to 0, so the command without an amount empties the
            // purse.
            player.RunCommand("dollar");
            player.WaitUntil(() => UserData.dollarCount == 0);

            player.TapConsole("复制当前装扮");
            player.WaitUntil(() => player.Host.Clipboard == string.Join(",", RoleController.Ins.curDressList));
            int tickets = UserData.themeMakeActivityTicketCount;
            player.TapConsole("入场券+1");
            player.WaitUntil(() => UserData.themeMakeActivityTicketCount == tickets + 1);
            player.TapConsole("激励状态：开");
            player.TapConsole("激励状态：关");
            player.TapConsole("解锁活动");
            // The button has to set the guide's stored progress as well as the unlock flag, so
            // both are awaited.
            player.WaitUntil(() => UserData.IsUnlockActivity && Prefs.GetInt("MapGuide") == 1);

            player.TapConsole("Time");
            player.TapConsole("加速");
            player.WaitUntil(() => Clock.Scale == 2);
            player.TapConsole("服务器时间");
            // The press switches to the device's time, and the button takes on a new caption, by
            // which it must be looked up from then on.
            player.WaitUntil(() =>
                Debuger.Ins.UseNativeTime && DevConsole.Ins.Drawing!.FindButton("本地时间") is not null
            );
            player.Snapshot("console-time");

            player.TapConsole("Guide");
            player.TapConsole("Cancel1");
            player.TapConsole("Cancel2");
            player.WaitUntil(() => player.Host.HasLogged("True True"));
            player.TapConsole("TestJson");
            // The key in the preferences shows that the test object was really stored.
            Assert.True(Prefs.HasKey("OBJECT_test1"));
            player.TapConsole("Refresh1");
            player.WaitFor<SetUI>();
            player.Snapshot("console-guide");

            player.TapConsole(">");
            // The panel buttons are gone once this press has taken effect, so the absence of
            // "Guide" is the sign to go on.
            player.WaitUntil(() => DevConsole.Ins.Drawing!.FindButton("Guide") is null);
            player.TapConsole("v");
            player.TapConsole("On");
            player.TapConsole("X");
            player.WaitUntil(() => DevConsole.Ins.Drawing!.FindButton("Console") is null && !DevConsole.Ins.IsOpen);
            player.Snapshot("console-fps");
        }
    }

    [Fact]
    public void TypedCommandsReachTheGamesOwnStores()
    {
        ConsoleSteps.PlayMarkedBuild(Story);

        static void Story(Player player)
        {
            const string coat = "Icon_DuanWaiTao_#7";
            player.StartAsReturningTester();
            // Level and task tables are put in place before the commands that work on them are
            // typed.
            Velmira.Game.Tests.Role.LevelTable.StandInIfMissing();
            TaskFixture.Load();
            player.TapConsole("Console");

            player.RunCommand("Level 3");
            player.WaitUntil(() => UserData.level == 3);
            int exp = UserData.exp;
            player.RunCommand("exp 30");
            // The experience must not have changed right after the command, because the gain
            // arrives later. It may also carry the player over a level, so the wait accepts a
            // change in either number.
            Assert.Equal(exp, (int)UserData.exp);
            player.WaitUntil(() => UserData.exp != exp || UserData.level != 3, seconds: 3);

            int stored = AssetData.GetIconStoreCount(coat);
            player.RunCommand($"store {coat} 2");
            player.WaitUntil(() => AssetData.GetIconStoreCount(coat) == stored + 2);
            // Without a count the command adds 0, so the stock stays at stored + 2.
            player.RunCommand($"store {coat}");
            Assert.Equal(stored + 2, AssetData.GetIconStoreCount(coat));
            player.RunCommand($"unlock {coat}");
            player.WaitUntil(() => AssetData.CheckUnReadShiZhuang(coat));
            player.RunCommand($"iconstate {coat}");
            player.WaitUntil(() => player.Host.HasLogged($"IconState={AssetData.GetIconState(coat)}"));
            player.RunCommand("exchange 2500");
            player.WaitUntil(() => player.Host.HasLogged("2350"));

            player.RunCommand("task 3");
            // The number is a count from the start of the list: "task 3" finishes the first three,
            // and "locktask 2" then locks two of them and leaves the third finished.
            player.WaitUntil(() => TaskData.Ins.AllTaskInfo.Take(3).All(task => task.state == ETaskState.Finished));
            player.RunCommand("locktask 2");
            player.WaitUntil(() => TaskData.Ins.AllTaskInfo.Take(2).All(task => task.state == ETaskState.Lock));
            Assert.Equal(ETaskState.Finished, TaskData.Ins.AllTaskInfo[2].state);

            // The checklist belongs to a running task.
            TaskData.Ins.CurTaskInfo = TaskData.Ins.AllTaskInfo[2];
            TaskTipUtility.StartRecord();
            player.TapConsole("Guide");
            player.TapConsole("TaskTipUI3");
            var checklist = player.WaitFor<TaskTipUI3>();
            player.Wait(1);
            player.RunCommand("t 0.3");
            player.WaitUntil(() => !checklist.Submit.ClickBtn.Interactable);

            player.RunCommand("reward 2");
            player.WaitFor<ActivityRewardUI>();
            player.Snapshot("console-reward");
        }
    }

    [Fact]
    public void LevelAndTaskCommandsLeaveTheMenuAsPlayWould()
    {
        ConsoleSteps.PlayMarkedBuild(Story);

        static void Story(Player player)
        {
            var menu = player.StartAsReturningPlayer(EMenuState.Map);
            var map = player.WaitFor<MapUI>();
            player.WaitUntil(() => map.IsEndOpenAnim, what: "the map's opening");
            // The lowest id on the map is taken, so that finishing the tasks up to it removes that
            // card and leaves later ones to show.
            int first = map.allTaskCard.Min(card => card.curTaskInfo.taskId);
            player.TapConsole("Console");

            // The map shows the tasks that the command finished as gone, and those that it opened.
            player.RunCommand($"task {first}");
            // The map is searched for anew at each check, since the command may have it shown
            // again. The count matters because TrueForAll also holds for an empty list, which
            // would let a map without cards pass.
            player.WaitUntil(
                () =>
                    player.Find<MapUI>() is { IsEndOpenAnim: true } shown
                    && shown.allTaskCard.TrueForAll(card => card.curTaskInfo.taskId > first)
                    && shown.allTaskCard.Count > 0,
                what: "the map without the finished task"
            );

            // The contests open at a level below five, which the command passes.
            Assert.False(UserData.IsUnlockActivity);
            player.RunCommand("level 5");
            player.WaitUntil(() => UserData.IsUnlockActivity, what: "the contests to open");
            // An open console takes the touches over the game, so it is closed before the menu is
            // tapped.
            player.TapConsole("X");
            player.Tap(menu.btnActivity);
            player.WaitFor<ActivityEntranceUI>();
        }
    }

    [Fact]
    public void TheGuidePanelFoldsAndOpensTheDesignEditorsPanels()
    {
        ConsoleSteps.PlayMarkedBuild(Story);

        static void Story(Player player)
        {
            player.StartAsReturningTester();
            Velmira.Game.Tests.Role.LevelTable.StandInIfMissing();
            player.Tap<HomeUI>(home => home.btnDiy);
            var types = player.WaitFor<DIYTypeSelectUI>();
            player.Tap(types.allCard[0].btnBody);
            var editor = player.WaitFor<DiyStepSelectUI2>();
            // The editor opens its panel by itself, and the test waits for that so that "CloseDiy"
            // has something to fold.
            player.WaitUntil(() => editor.IsOpenDiyPanel);

            player.TapConsole("Console");
            player.TapConsole("Guide");
            player.TapConsole("CloseDiy");
            player.WaitUntil(() => !editor.IsOpenDiyPanel);
            player.TapConsole("OpenDiy");
            player.WaitUntil(() => editor.IsOpenDiyPanel);
            player.Snapshot("console-editor");
        }
    }

    [Fact]
    public void TheGuidePanelLaysOutTheBriefsCellsAgain()
    {
        ConsoleSteps.PlayMarkedBuild(Story);

        static void Story(Player player)
        {
            player.StartAsReturningTester();
            MapTaskMgr.Ins.Begin(TaskData.Ins.AllTaskInfo[3]);
            var brief = player.WaitFor<TaskInfoUI2>(40);
            player.Wait(2);
            // The buttons below act on the first two cells, so the chosen task must have a brief
            // with at least two tips.
            Assert.True(brief.Tips.Count >= 2);
            var (first, second) = (brief.Tips[0], brief.Tips[1]);

            player.TapConsole("Console");
            player.TapConsole("Guide");
            player.TapConsole("Refresh3");
            // "Refresh3" fits the first cell to the height of its layout with an icon.
            Assert.Equal(first.WithIcon.UiRect.Size.Y, first.UiRect.Size.Y);
            player.TapConsole("Refresh2");
            // The second cell is first switched to plain text, so that "Refresh4" has to measure
            // the icon layout while it is hidden.
            Assert.True(second.Text1.Object.IsActive && !second.WithIcon.Object.IsActive);
            player.TapConsole("Refresh4");
            Assert.Equal(second.WithIcon.UiRect.Size.Y, second.UiRect.Size.Y);
        }
    }

    [Fact]
    public void AProductionBuildShowsNothingOfIt() =>
        Installation.PlayOnce(player =>
        {
            player.StartAsReturningPlayer();
            Assert.Equal(Velmira.Game.Data.Environment.Production, AppConst.Environment);
            Assert.False(DevConsole.Ins.Enabled);
            Assert.Null(DevConsole.Ins.Drawing);
            // Disabling the console is not enough: its canvas must not exist in the scene either.
            Assert.Null(Scene.Find(DevConsole.CONSOLE + "Canvas"));
            player.Snapshot("console-production");
        });
}
