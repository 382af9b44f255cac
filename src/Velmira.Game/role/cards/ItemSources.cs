namespace Velmira.Game.Role;

/// <summary>Which level or task gives an item.</summary>
internal static class ItemSources
{
    /// <summary>The level whose completion gives it; the player then stands one higher.</summary>
    public static int? LevelOf(string iconName) =>
        LevelData.Ins.AllLevelConfig.Find(row => row.RewardList.Contains(iconName))?.Level;

    public static int? TaskOf(string iconName) =>
        TaskData.Ins.AllTaskConfig.Find(row => row.rewardList.Contains(iconName))?.TaskId;
}
