namespace Velmira.Game.Tests.Tasks;

public static class TaskSteps
{
    /// <summary>Starts a task from the map, as a returning player, and closes the guide's line over its brief.</summary>
    public static void OpenBrief(this Player player, int taskId)
    {
        player.StartAsReturningPlayer(EMenuState.Map);
        MapTaskMgr.Ins.Begin(TaskData.Ins.AllTaskInfo[taskId - 1]);
        player.WaitUntil(() => player.Sees<TaskInfoUI>() || player.Sees<TaskInfoUI2>(), seconds: 40);

        // The first tap finishes the guide's line, the next closes it.
        player.Wait(1);
        player.TapAt(Viewport.Size / 2);
        player.Wait(0.5f);
        player.TapAt(Viewport.Size / 2);
    }
}
