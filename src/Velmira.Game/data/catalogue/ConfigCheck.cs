/*
 * Compares the catalogue's task and level items with the rewards those two tables list, and logs
 * one error for each table that falls short. It only reports, and it needs the asset, task and
 * level tables loaded first.
 */
namespace Velmira.Game.Data;

/// <summary>Tells the people who edit the tables of items that no task or level ever grants.</summary>
public sealed class ConfigCheck : Singleton<ConfigCheck>
{
    public void OnInit()
    {
        if (AppConst.Environment == Environment.Production && !AppConst.IsEditor)
            return;
        if (!AreAllGranted(EUnlockCondition.Task, TaskData.Ins.AllTaskConfig.SelectMany(task => task.rewardList)))
            Log.Error("TaskConfig中的奖励与AssetData不匹配");
        if (!AreAllGranted(EUnlockCondition.Level, LevelData.Ins.AllLevelConfig.SelectMany(level => level.RewardList)))
            Log.Error("LevelConfig中的奖励与AssetData不匹配");
    }

    public void LogErr(string iconName) => Log.Error("策划检查配表！,IconName=" + iconName);

    /// <summary>
    /// One-way test: extra rewards, such as "Dollar" amounts, pass, and only a catalogue item
    /// missing from the rewards fails.
    /// </summary>
    private static bool AreAllGranted(EUnlockCondition condition, IEnumerable<string> rewards) =>
        rewards
            .ToHashSet()
            .IsSupersetOf(
                AssetData.AllAssetConfig.Where(row => row.unlockCondition == condition).Select(row => row.iconName)
            );
}
