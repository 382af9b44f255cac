/*
 * Records what the player has of each item: a state, an older unlock mark and a stored count, each
 * under its own Prefs key. SetHavingAsset grants an item by moving its state on, adding to the
 * count where the item becomes owned, and marking it unread; GrantMissing applies it to a list of
 * rewards. Changes are announced through EventMgr. During the tutorial GetIconState ignores the
 * saved state, while writes still reach Prefs.
 */
namespace Velmira.Game.Data;

public static partial class AssetData
{
    private const string StateKey = "__AssetState_";
    private const string LegacyUnlockKey = "IconUnlock_";
    private const string StoreCountKey = "IconUnlock_StoreCount_New_";

    /// <summary>While the first-task tutorial runs, every item reads as unlocked.</summary>
    public static AssetState GetIconState(string iconName) =>
        TaskGuideMgr.InGuide ? AssetState.Unlock : (AssetState)Prefs.GetInt(StateKey + iconName);

    public static void SetIconState(string iconName, AssetState state, EAssetSource source)
    {
        // Announced before the write, because handlers of OnChangeIconLockState expect to read the
        // previous state. AssetStateChange follows once the new one is stored.
        if (state == AssetState.Have)
            AnnounceUnlock(iconName, source);
        Prefs.SetInt(StateKey + iconName, (int)state);
        EventMgr.Notify(E.AssetStateChange, iconName, state);
    }

    /// <summary>Whether the item carries the unlock mark of earlier versions.</summary>
    public static bool GetIconIsUnLock(string iconName) =>
        TaskGuideMgr.InGuide || Prefs.HasKey(LegacyUnlockKey + iconName);

    /// <summary>
    /// Writes only the mark, not the state. SeedState turns the mark into Have when it finds an
    /// item whose state is still None.
    /// </summary>
    public static void SetIconUnlock(string iconName, EAssetSource source)
    {
        Prefs.SetInt(LegacyUnlockKey + iconName, 1);
        AnnounceUnlock(iconName, source);
    }

    /// <summary>Grants an item. A priced item that is won is only unlocked for purchase.</summary>
    public static void SetHavingAsset(string iconName, EAssetSource source, int count = DefaultGetCount)
    {
        if (GetAssetConfig(iconName) is not { } row)
        {
            Log.Error($"Cannot grant {iconName}: it is not in the catalogue.");
            return;
        }

        bool isSold = row.unlockCondition == EUnlockCondition.Dollar;
        var state = GetIconState(iconName);
        // The negation covers only isSold: an item not sold for dollars stops here in state None
        // or Have, while a dollar item goes on in any state and can gain further pieces.
        if (!isSold && state is AssetState.None or AssetState.Have)
            return;

        // The first grant of a locked item with a DollarCount above 0 makes it Unlock and adds no
        // pieces. A second grant finds Unlock and takes the other branch to Have.
        if (!isSold && state == AssetState.Lock && row.DollarCount > 0)
            SetIconState(iconName, AssetState.Unlock, source);
        else
        {
            SetIconState(iconName, AssetState.Have, source);
            ChangeIconStoreCount(iconName, count);
        }
        AddUnReadShiZhuang(iconName);
    }

    /// <summary>Grants the items among a row's rewards that the player does not own.</summary>
    public static void GrantMissing(IEnumerable<string> rewards, EAssetSource source)
    {
        foreach (string iconName in rewards.Where(Util.IsIconName))
        {
            // Without this check, a dollar item already owned would gain another piece.
            if (GetIconState(iconName) != AssetState.Have)
                SetHavingAsset(iconName, source);
        }
    }

    /// <summary>An owned item always reads one piece, whatever is stored.</summary>
    public static int GetIconStoreCount(string iconName)
    {
        int count = Prefs.GetInt(StoreCountKey + iconName);
        // A negative stored count is repaired in Prefs and read as 0.
        if (count < 0)
            SetIconStoreCount(iconName, count = 0);
        return GetIconState(iconName) == AssetState.Have ? 1 : count;
    }

    public static void SetIconStoreCount(string iconName, int count)
    {
        Log.Warning($" SetIconStoreCount {iconName} {count}");
        Prefs.SetInt(StoreCountKey + iconName, count);
    }

    public static void ChangeIconStoreCount(string iconName, int changeCount)
    {
        // Starts from the count as GetIconStoreCount reads it, so for an item in Have a change of
        // 2 stores 3.
        int count = GetIconStoreCount(iconName) + changeCount;
        Prefs.SetInt(StoreCountKey + iconName, count);
        EventMgr.Notify(E.ItemStoreChangeCount, iconName, changeCount, count);
        Log.Warning($" ChangeIconStoreCount {iconName} {changeCount} -> {count}");
    }

    private static void AnnounceUnlock(string iconName, EAssetSource source)
    {
        EventMgr.Notify(E.OnChangeIconLockState, iconName);
        // SeedState passes Normal, so giving out the free items at load is not reported.
        if (source != EAssetSource.Normal)
            DaDianMgr.Show("resource", ("resource_source", source.ToString()));
    }
}
