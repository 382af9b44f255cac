/*
 * Works out how many pieces of each item count as in use, from what she wears when a counter asks.
 * Clothes and the base garment have separate counters, and OnInit and ResetClothCounter hand the
 * rules over to them as callbacks. OnDressListChanged then refreshes whichever counter is active.
 */
namespace Velmira.Game.Role;

// The rules of the item counters: how many pieces of each item are in use. BanXing is a base garment.
public sealed partial class RoleController
{
    private IEnumerable<string> OwnClothes => curDressList.Where(iconName => !dressWhiteList.Contains(iconName));

    /// <summary>Starts the count of clothes still to buy afresh.</summary>
    public void ResetClothCounter()
    {
        var counter = ItemCountModule.GetOrNew(ItemCountModule.DAPEI);
        counter.Destory();
        counter.Initialize(RefreshUnlockClothCount, RefreshUnlockClothCount);
    }

    /// <summary>
    /// Without a base garment the result is null; one that is already owned keeps its entry, with a
    /// count of 0.
    /// </summary>
    public Dictionary<string, int>? RefreshBuyBanxingCount() =>
        DiyDressIconName is { } worn
            ? new() { [worn] = AssetData.GetIconState(worn) == AssetState.Have ? 0 : 1 }
            : null;

    public Dictionary<string, int>? RefreshUnlockBanxingCount()
    {
        Log.Warning("RefreshUnlockBanxingCount " + DiyDressIconName);
        return DiyDressIconName is { } worn && AssetData.GetConfigByIconName(worn) is not null
            ? new() { [worn] = 1 }
            : null;
    }

    /// <summary>
    /// An item without a configuration row fails the pattern, so it is not counted.
    /// </summary>
    public Dictionary<string, int>? RefreshUnlockClothCount() =>
        Count(
            OwnClothes.Where(iconName =>
                AssetData.GetConfigByIconName(iconName) is { unlockCondition: not EUnlockCondition.Normal }
                && AssetData.GetIconState(iconName) != AssetState.Have
            )
        );

    public Dictionary<string, int>? RefreshBuyClothCount() =>
        Count(OwnClothes.Where(iconName => !Util.IsUserDiyDress(iconName)));

    /// <summary>
    /// A name that occurs twice gives one entry of 2; no names give an empty dictionary, not null.
    /// </summary>
    private static Dictionary<string, int> Count(IEnumerable<string> iconNames) =>
        iconNames.CountBy(name => name).ToDictionary();
}
