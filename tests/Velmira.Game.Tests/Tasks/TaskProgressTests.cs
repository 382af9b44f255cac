/*
 * Checks how tasks unlock, how progress and stars are stored, and how task rows are read. Most
 * tests change TaskData through SetTaskStatus or SetTaskStarLevel and read the outcome from its
 * task list or from Prefs. Tasks open in groups, and the next group opens only when the whole open
 * group is finished, so the order of the calls matters in these tests.
 */
namespace Velmira.Game.Tests.Tasks;

public class TaskProgressTests
{
    /// <summary>
    /// Ids start at 1 and the list at 0. The states are read at the time of the call and come back
    /// in the order of the ids.
    /// </summary>
    private static ETaskState[] States(params int[] ids) =>
        [.. ids.Select(id => TaskData.Ins.AllTaskInfo[id - 1].state)];

    [Fact]
    public void TasksOpenInGroupsOnceTheOpenOnesAreDone() =>
        Installation.PlayOnce(player =>
        {
            player.StartAsReturningPlayer();
            var tasks = TaskData.Ins;
            Assert.Equal(1000, tasks.AllTaskInfo.Count);
            Assert.Equal([1], tasks.AllTaskInfo.Where(t => t.state == ETaskState.Unlocked).Select(t => t.taskId));
            Assert.Equal(1, Prefs.GetInt("InitAllTaskFinish"));

            tasks.SetTaskStatus(1, ETaskState.Finished);
            Assert.Equal([ETaskState.Unlocked, ETaskState.Unlocked, ETaskState.Unlocked], States(2, 3, 4));
            tasks.SetTaskStatus(2, ETaskState.Finished);
            tasks.SetTaskStatus(3, ETaskState.Finished);
            // With 2 and 3 done but 4 still open, the next group must stay locked.
            Assert.Equal(ETaskState.Lock, States(5)[0]);
            tasks.SetTaskStatus(4, ETaskState.Finished);
            Assert.Equal([ETaskState.Unlocked, ETaskState.Unlocked, ETaskState.Unlocked], States(5, 6, 7));

            // Groups differ in size: once the first ten tasks are done, the four tasks 11 to 14
            // open together and 15 stays locked.
            foreach (int id in (int[])[5, 6, 7, 8, 9, 10])
                tasks.SetTaskStatus(id, ETaskState.Finished);
            Assert.Equal(
                [ETaskState.Unlocked, ETaskState.Unlocked, ETaskState.Unlocked, ETaskState.Unlocked],
                States(11, 12, 13, 14)
            );
            Assert.Equal(ETaskState.Lock, States(15)[0]);
        });

    [Fact]
    public void ProgressIsSavedWhenItChangesAndOnlyThen() =>
        Installation.PlayOnce(player =>
        {
            player.StartAsReturningPlayer();
            var tasks = TaskData.Ins;
            tasks.SetTaskStatus(1, ETaskState.Finished);
            // The saved list is overwritten with a marker. Finishing task 1 a second time changes
            // nothing and must leave the marker; finishing task 2 is a change and must replace it.
            Prefs.SetString("AllTaskInfo", "[]");
            tasks.SetTaskStatus(1, ETaskState.Finished);
            Assert.Equal("[]", Prefs.GetString("AllTaskInfo"));

            tasks.SetTaskStatus(2, ETaskState.Finished);
            var saved = Prefs.GetList<TaskInfoModel>("AllTaskInfo");
            Assert.Equal(ETaskState.Finished, saved[1].state);
            // The list holds 1000 tasks, so 1001 is the first id past its end.
            Assert.Throws<ArgumentException>(() => tasks.SetTaskStatus(1001, ETaskState.Finished));
        });

    [Fact]
    public void TasksBeyondTheTableRepeatItsLastRows() =>
        Installation.PlayOnce(player =>
        {
            player.StartAsReturningPlayer();
            var tasks = TaskData.Ins;
            // Id 100 still has its own row; from 101 on, an id borrows an earlier one.
            Assert.Equal(92, tasks.GetTaskConfig(101)!.TaskId);
            Assert.Equal(100, tasks.GetTaskConfig(100)!.TaskId);
            Assert.Equal(89, tasks.GetTaskConfig(1000)!.TaskId);
        });

    [Fact]
    public void TheBestStarsAreKept() =>
        Isolated.Run(_ =>
        {
            var tasks = TaskData.Ins;
            // A worse replay, 2 stars after 3, must not lower the record, and a task without a
            // record reads as 0.
            tasks.SetTaskStarLevel(7, 3);
            tasks.SetTaskStarLevel(7, 2);
            Assert.Equal(3, tasks.GetTaskStarLevel(7));
            Assert.Equal(0, tasks.GetTaskStarLevel(8));
        });

    [Fact]
    public void AnOldSaveIsMovedOnceToTheGroups() =>
        Installation.PlayOnce(player =>
        {
            var tasks = TaskData.Ins;
            // The arranged values stand for an old save that had reached task 6. Tasks 1 to 5
            // become finished, and of the group 5, 6, 7 only the last two are left open. The flag
            // is true afterwards, which marks the move as done.
            player.StartAsReturningPlayer(arrange: () =>
            {
                tasks.LastLaunchIsQiPaoTask = false;
                tasks.NewUnlockTaskId = 6;
            });
            Assert.All(States(1, 2, 3, 4, 5), state => Assert.Equal(ETaskState.Finished, state));
            Assert.Equal([ETaskState.Unlocked, ETaskState.Unlocked, ETaskState.Lock], States(6, 7, 8));
            Assert.True(tasks.LastLaunchIsQiPaoTask);
        });

    [Fact]
    public void ARowsTypeWordsAndListsAreRead()
    {
        var row = new TaskConfigModel
        {
            Type = "",
            DressType = "长裙",
            Reward = "Dollar50,,Icon_Xie_#1",
        };
        // OnInit turns the raw columns into the typed fields, so it must run before they are read.
        row.OnInit();
        Assert.Equal(ETaskType.HuaLongDianJing, row.taskType);
        Assert.Equal("ChangQun", row.DressType);
        // A column left out gives a list with one empty string, not an empty list, so code that
        // counts conditions has to skip blanks.
        Assert.Equal([""], row.assetConditionList);
        // The gap is kept, so later rewards hold their place in the list.
        Assert.Equal(["Dollar50", "", "Icon_Xie_#1"], row.rewardList);
        Assert.Equal(50, TaskConfigModel.DollarsOf(row.rewardList[0]));
        // Text that is not a dollar reward gives null, not an exception.
        Assert.Null(TaskConfigModel.DollarsOf("Diamond5"));
    }
}
