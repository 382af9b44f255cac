using Velmira.Game.Tests.Design;

namespace Velmira.Game.Tests.Tasks;

public class FinishingTouchJourneys
{
    /// <summary>Task 2 gives a dress that lacks only its print.</summary>
    private const int PrintTask = 2;

    [Theory]
    [InlineData(1)]
    [InlineData(30)]
    public void AGivenDressCompletedWithTheAskedPartIsWornOnTheCatwalkForThreeStars(int slowestLoad) =>
        Installation.PlayOnce(
            player =>
            {
                var menu = player.StartAsReturningPlayer();
                TaskData.Ins.SetTaskStatus(1, ETaskState.Finished, isSave: true);
                var task = TaskData.Ins.GetTaskConfig(PrintTask)!;
                Assert.Equal(ETaskType.HuaLongDianJing, task.taskType);
                player.Tap(menu.btnMap);
                var map = player.WaitFor<MapUI>(40);
                player.WaitUntil(() => map.IsEndOpenAnim && map.allTaskCard.TrueForAll(card => !card.IsLock));
                player.Tap(map.allTaskCard.Find(card => card.curTaskInfo.taskId == PrintTask)!.btnBody);

                // The client wears the given dress, still without its print, in the brief's portrait.
                var brief = player.WaitFor<TaskInfoUI2>(60);
                Assert.True(brief.PortraitFrame.Object.IsActiveInScene);
                player.Snapshot("task-brief-finishing-touch", settle: 1);
                player.TapPastTheGuide(brief.ConfirmBtn);

                // The given parts are on the dress and cannot be touched; the asked one is hers to add.
                var editor = player.Editor();
                player.WaitUntil(() => editor.IsOpenMatPanel, seconds: 30);
                var given = DiyToolMgr.Ins.AllDiyTool.ToList();
                Assert.NotEmpty(given);
                Assert.All(given, part => Assert.True(part.IsLockControl));
                Assert.DoesNotContain(given, part => task.assetConditionList.Contains(part.AssetIconName!));
                player.Snapshot("task-finishing-touch-given", settle: 1);

                // The given dress is already dyed and its parts are locked, so the dye step has nothing to take.
                var dye = editor.MatPanel.GetLevel1(Const.RanSe)!;
                Assert.False(dye.isLock);
                player.Tap(dye);
                player.WaitForToast(Util.Text(TextId.NothingToDye));
                Assert.Null(MatLevel1Item.Current);

                var show = player.AddTheMissingParts(task);
                Assert.All(
                    task.assetConditionList,
                    icon =>
                        Assert.Contains(
                            DiyToolMgr.Ins.AllDiyTool,
                            part => !part.IsLockControl && part.AssetIconName == icon
                        )
                );
                player.Snapshot("task-finishing-touch-show", settle: 1);
                player.Tap(show.btnConfirm);

                var stars = player.WaitFor<TaskStarLevelUI>(40);
                player.WaitUntil(() => stars.allStar.All(star => star.IsLight), seconds: 30);
                player.Snapshot("task-catwalk-finishing-touch");
                Assert.Equal(3, MapTaskMgr.Ins.CurTaskStarLevel);

                // Her finished dress is kept among her designs, and the kind's advice is not given again.
                int designs = AssetData.FinishDiyDressCount;
                var reward = player.WaitFor<TaskRewardUI>(40);
                player.WaitUntil(() => reward.btnContinue.Transform.LocalScale.X >= 1, seconds: 30);
                player.Snapshot("task-reward-finishing-touch");
                Assert.True(reward.objDiyDress.IsActiveInScene);
                player.Tap(reward.btnContinue);
                player.WaitFor<MapUI>(40);
                Assert.Equal(ETaskState.Finished, TaskData.Ins.AllTaskInfo[PrintTask - 1].state);
                Assert.Equal(designs + 1, AssetData.FinishDiyDressCount);
                Assert.True(Prefs.GetBool(BaseTaskMgr.FinishedTypeKey(ETaskType.HuaLongDianJing)));
            },
            new Setup { SlowestLoad = slowestLoad }
        );
}
