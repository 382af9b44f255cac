/*
 * Checks the analytics lines that BuyAllUI logs when it opens and closes. The test sets the game
 * mode and step that the report reads, opens and closes the bag through OpenAndClose, and looks
 * for the exact line in the host's log. Log.Filter and UserData.GameMode are static, so the test
 * sets them back at the end.
 */
namespace Velmira.Game.Tests.Shell;

public class BuyAllReportTests
{
    // The bag tells analytics where it was opened: the step of a design, or the kind of task.
    [Fact]
    public void TheBagReportsTheStepOfADesignAndTheKindOfATask() =>
        Installation.PlayOnce(player =>
        {
            player.StartAsReturningPlayer();

            // A production build keeps no plain lines, and the events are logged as such.
            var filter = Log.Filter;
            Log.Filter = LogLevel.Info;
            var dress = AssetData.AllAssetConfig.First(row => row.unlockCondition == EUnlockCondition.Dollar);

            UserData.GameMode = EGameMode.Diy;
            DiyProcessMgr.Ins.CurProcess.Value = EDiyProcess.DressDiy;
            OpenAndClose(player, dress);
            Assert.True(
                player.Host.HasLogged("""open_buyall container=[{"level_style":"Diy","open_buy":"DressDiy"}]""")
            );
            Assert.True(
                player.Host.HasLogged(
                    """over_buyall container=[{"level_style":"Diy","open_buy":"DressDiy","over_buy":"nobuy"}]"""
                )
            );
            DiyProcessMgr.Ins.CurProcess.Value = EDiyProcess.Normal;

            UserData.GameMode = EGameMode.MapTask;
            // Takes the first task of this kind; a task without a configuration gives null and is
            // passed over.
            TaskData.Ins.CurTaskInfo = TaskData.Ins.AllTaskInfo.First(info =>
                TaskData.Ins.GetTaskConfig(info.taskId)?.taskType == ETaskType.DaPeiXuQiu
            );
            OpenAndClose(player, dress);
            Assert.True(
                player.Host.HasLogged("""open_buyall container=[{"level_style":"MapTask","level_type":"DaPeiXuQiu"}]""")
            );
            UserData.GameMode = EGameMode.None;
            Log.Filter = filter;
        });

    private static void OpenAndClose(Player player, AssetConfigModel item)
    {
        UIMgr.Ins.OnOpen(new BuyAllUI.Args([(item, 1)]));
        // Leaves by btnBlank without buying, which is why the closing line says "nobuy".
        player.Tap<BuyAllUI>(bag => bag.btnBlank);
        player.WaitForClose<BuyAllUI>();
    }
}
