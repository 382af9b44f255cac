/*
 * Decides which catalogue rows a screen or search gets, by conditions that must all hold. Create
 * turns a first-level type into either one exact type or a list of second-level types, and Accepts
 * then tests each row, stopping at the first failure. The lock state is looked up on each call, so
 * the answer for a row can change.
 */
namespace Velmira.Game.Data;

public enum FilterState
{
    /// <summary>
    /// Zero, so a field left unset, such as IsCustom after Create, filters nothing.
    /// </summary>
    Ignore,

    /// <summary>Only such items.</summary>
    True,

    /// <summary>No such items.</summary>
    False,
}

/// <summary>A selection of catalogue rows. One that names no type matches nothing.</summary>
public struct FilterSetting
{
    /// <summary>Design parts and base garments.</summary>
    public FilterState Diy;

    /// <summary>The player's own designs.</summary>
    public FilterState IsCustom;

    /// <summary>Apply the player's style and tag search.</summary>
    public bool FilterTag;
    public string? DressType;

    /// <summary>The second-level types of a first-level garment type.</summary>
    public IReadOnlyList<string>? FirstType;

    /// <summary>Ornament kinds.</summary>
    public IReadOnlyList<string>? SecondType;

    /// <summary>Rows with one of these conditions are dropped while they are locked.</summary>
    public IReadOnlyList<EUnlockCondition>? ExcludeUnlockCondition;

    /// <summary>
    /// SecondType is consulted only when this holds; for other types it has no effect.
    /// </summary>
    public readonly bool HasShipin => DressType == Const.ShiPin || FirstType?.Contains(Const.ShiPin) == true;

    public static FilterSetting Create(
        string firstType,
        FilterState diy,
        bool filterTag = false,
        IReadOnlyList<EUnlockCondition>? conds = null
    ) => Create(firstType, null, diy, filterTag, conds);

    /// <summary>
    /// "QunZi" leaves DressType null and fills FirstType with DuanQun and ChangQun; "Xie" sets
    /// DressType and leaves FirstType null.
    /// </summary>
    public static FilterSetting Create(
        string firstType,
        string? secondType,
        FilterState diy,
        bool filterTag = false,
        IReadOnlyList<EUnlockCondition>? conds = null
    ) =>
        new()
        {
            Diy = diy,
            FilterTag = filterTag,
            DressType = GameConstConfig.CanDiy(firstType) ? null : firstType,
            FirstType = GameConstConfig.dressSecondType.GetValueOrDefault(firstType),
            SecondType = string.IsNullOrEmpty(secondType) ? null : [secondType],
            ExcludeUnlockCondition = conds,
        };

    public readonly bool Accepts(AssetConfigModel row) =>
        Allows(Diy, Util.IsDiyAsset(row.iconName))
        && Allows(IsCustom, Util.IsUserDiyDress(row.iconName))
        && SatisfyDressType(row)
        && SatisfyTag(row)
        && HasFirstType(row.assetType)
        && (!HasShipin || HasSecondType(row.shiPinType))
        && !IsExeclude(row);

    public readonly bool SatisfyDressType(AssetConfigModel row) =>
        string.IsNullOrEmpty(DressType) || Util.GetTypeByIconName(row.iconName) == DressType;

    public readonly bool SatisfyTag(AssetConfigModel row) => !FilterTag || StyleTagSearchData.Ins.CheckItem(row);

    /// <summary>
    /// Entries match as substrings of the target. DressType is compared only when FirstType is
    /// null; an empty list matches nothing.
    /// </summary>
    public readonly bool HasFirstType(string target) =>
        FirstType?.Any(target.Contains) ?? (!string.IsNullOrEmpty(DressType) && DressType == target);

    /// <summary>
    /// Null accepts every kind, an empty list none.
    /// </summary>
    public readonly bool HasSecondType(string target) => SecondType?.Any(target.Contains) ?? true;

    /// <summary>
    /// Only Lock drops a row; None and Unlock stay.
    /// </summary>
    public readonly bool IsExeclude(AssetConfigModel row) =>
        ExcludeUnlockCondition?.Contains(row.unlockCondition) == true
        && AssetData.GetIconState(row.iconName) == AssetState.Lock;

    private static bool Allows(FilterState state, bool isSuch) =>
        state != (isSuch ? FilterState.False : FilterState.True);
}
