/*
 * Builds lists of catalogue rows and puts them in display order. GetListByDressType joins the
 * table rows with rows built from the saved designs, while Sort reorders the caller's list through
 * a chain of keys, where a later key only settles ties left by the earlier ones. Lock states are
 * read during the sort, so a list must be sorted again after they change.
 */
namespace Velmira.Game.Data;

public static partial class AssetData
{
    public static List<AssetConfigModel> GetConfigs(FilterSetting filter) => AllAssetConfig.FindAll(filter.Accepts);

    /// <summary>The clothing of one dress type, with the player's own designs in front.</summary>
    public static List<AssetConfigModel> GetListByDressType(string dressType)
    {
        var rows = GetConfigs(FilterSetting.Create(dressType, FilterState.False));
        if (!GameConstConfig.CanDiy(dressType))
            return rows;

        // OfType drops the nulls that GetAssetConfig returns for designs whose row cannot be
        // built.
        var designs = GameConstConfig
            .dressSecondType[dressType]
            .SelectMany(GetAllDiyDress)
            .Select(GetAssetConfig)
            .OfType<AssetConfigModel>()
            .OrderBy(design => Util.GetIndexByIconName(design.iconName))
            .ToList();
        // BuildDesignRow leaves styles and tags empty, so they are read from their own saved text
        // here.
        foreach (var design in designs)
            GetDiyDressStyleAndTag(design.iconName, out design.allStyle, out design.allTag);
        return [.. designs, .. rows];
    }

    /// <summary>Puts a list in display order, the rows that satisfy <paramref name="extraCond"/> first.</summary>
    public static void Sort(List<AssetConfigModel> list, Func<AssetConfigModel, bool>? extraCond = null)
    {
        // Sorting by keys, each read once, gives a consistent order whatever the tables hold.
        var sorted = list.OrderByDescending(row => extraCond?.Invoke(row) == true)
            .ThenByDescending(row => CheckUnReadShiZhuang(row.iconName))
            .ThenBy(row => IsLockedBy(row, EUnlockCondition.Level, EUnlockCondition.Task, EUnlockCondition.Activity))
            .ThenByDescending(TaskTipUtility.CountStyle)
            .ThenByDescending(row => IsLockedBy(row, EUnlockCondition.Level))
            .ThenBy(row => IsLockedBy(row, EUnlockCondition.Level) ? GrantingLevel(row) : 0)
            .ThenByDescending(row => IsLockedBy(row, EUnlockCondition.Task))
            .ThenBy(row => IsLockedBy(row, EUnlockCondition.Task) ? GrantingTask(row) : 0)
            .ThenByDescending(row => row.unlockCondition == EUnlockCondition.SpecialLevel)
            .ThenByDescending(row => IsLockedBy(row, EUnlockCondition.Activity))
            .ThenBy(row => Util.GetIndexByIconName(row.iconName))
            .ToList();
        // ToList has already copied the rows, so the caller's list can be emptied and refilled in
        // place.
        list.Clear();
        list.AddRange(sorted);
    }

    /// <summary>Orders true before false.</summary>
    /// <returns>Whether that decides.</returns>
    public static bool InnerCheck(bool aYes, bool bYes, out int result)
    {
        // With aYes true and bYes false, false.CompareTo(true) is negative, which puts a first.
        // Equal values give 0 and leave the decision to the caller's next criterion.
        result = bYes.CompareTo(aYes);
        return result != 0;
    }

    /// <summary>
    /// During the tutorial GetIconState returns Unlock, so no row counts as locked and the keys
    /// built on this all tie.
    /// </summary>
    private static bool IsLockedBy(AssetConfigModel row, params EUnlockCondition[] conditions) =>
        conditions.Contains(row.unlockCondition) && GetIconState(row.iconName) == AssetState.Lock;

    private static int GrantingLevel(AssetConfigModel row)
    {
        if (LevelData.Ins.AllLevelConfig.Find(level => level.RewardList.Contains(row.iconName)) is { } granting)
            return granting.Level;
        Log.Error("config error,IconName=" + row.iconName);
        // Sorts a row that no level grants behind those with a known level.
        return int.MaxValue;
    }

    private static int GrantingTask(AssetConfigModel row) =>
        TaskData.Ins.AllTaskConfig.Find(task => task.rewardList.Contains(row.iconName))?.TaskId ?? int.MaxValue;
}
