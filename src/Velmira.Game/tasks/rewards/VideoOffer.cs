namespace Velmira.Game.Tasks;

/// <summary>What a video may offer: items that are for sale and not yet owned, or that only a video unlocks.</summary>
internal static class VideoOffer
{
    public static bool IsWinnable(AssetConfigModel row) =>
        (AssetData.GetIconState(row.iconName), row.unlockCondition)
            is
                (AssetState.Unlock, EUnlockCondition.Dollar)
                or
                (AssetState.Lock, EUnlockCondition.AdReward);
}
