/*
 * Works out what a card shows about getting its item: a price, a level, a video mark or a veil.
 * RefreshUnlockState turns the asset's state and unlock condition into UnlockState, whose setter
 * updates the veil and the level. InnerCountChangeHandler then shows the stored count or calls
 * ShowPrice. The asset and lock handlers ignore other icons.
 */
namespace Velmira.Game.Role;

// What stands between the player and the item, and how the card says so.
public abstract partial class AssetModelItemBase
{
    private int m_UnlockLevel;

    public bool HasBought => m_Data.unlockCondition == EUnlockCondition.Normal || State == AssetState.Have;

    public bool IsNeedPlayRewardAd
    {
        get => AdIcon.Object.IsActive;
        private set => AdIcon.Shown(value);
    }

    public EUnlockState UnlockState
    {
        get;
        private set
        {
            field = value;
            lockVeil.Shown(IsWonElsewhere);
            // An icon with no known level keeps the earlier number; ShowPrice adds 1 to it, so 4
            // is shown as 5.
            if (value == EUnlockState.Level)
                m_UnlockLevel = ItemSources.LevelOf(IconName) ?? m_UnlockLevel;
        }
    }

    private AssetState State => AssetData.GetIconState(IconName);

    private bool IsWonElsewhere =>
        UnlockState is not (EUnlockState.Free or EUnlockState.Dollar or EUnlockState.ADReward);

    /// <summary>The price of one more piece.</summary>
    protected void InnerShowExchangeCurreny()
    {
        if (IsFree)
            Currency.Free();
        else
            Currency.SetDollar(m_Data.BuySpend);
    }

    protected virtual void InnerCountChangeHandler(int count)
    {
        InnerHandleDirty();
        Amount.Shown(count > 0 && m_ShowStoreCount).Text = $"x{count}";
        Channel.Showing = count <= 0;
        Currency.None();
        // A negative count always shows the price, zero only while the card isn't selected, and a
        // positive count never does. A free item overrides the outcome below.
        if (count < 0 || (count == 0 && !Select))
            ShowPrice();
        if (IsFree)
            Currency.Free();
    }

    private void ShowPrice()
    {
        if (HasBought)
        {
            if (m_ShowStoreCount)
                InnerShowExchangeCurreny();
        }
        else if (State == AssetState.Unlock || m_Data.unlockCondition == EUnlockCondition.Dollar)
            Currency.SetDollar(m_Data.DollarCount);
        else if (m_Data.unlockCondition == EUnlockCondition.Level)
            Currency.SetLevel(m_UnlockLevel + 1);
        else if (m_Data.unlockCondition == EUnlockCondition.AdReward)
            IsNeedPlayRewardAd = true;
    }

    private void RefreshUnlockState()
    {
        // The order of the arms matters: owned or custom items are free whatever their condition,
        // and an Unlock state comes before the condition, so a Task item in that state is sold for
        // dollars. With state None the previous value stays.
        UnlockState = (State, m_Data.unlockCondition) switch
        {
            _ when HasBought || IsCustomDress => EUnlockState.Free,
            (AssetState.None, _) => UnlockState,
            (AssetState.Unlock, _) or (_, EUnlockCondition.Dollar) => EUnlockState.Dollar,
            (_, EUnlockCondition.Level) => EUnlockState.Level,
            (_, EUnlockCondition.Task) => EUnlockState.Task,
            (_, EUnlockCondition.Activity) => EUnlockState.Activity,
            (_, EUnlockCondition.AdReward) => EUnlockState.ADReward,
            _ => EUnlockState.SpecialLevel,
        };
        Log.Warning($"unlock state {IconName} {State} {UnlockState}");
    }

    private void InnerDollarChangeHandler(int dollars)
    {
        bool isForVideo = m_Data.unlockCondition == EUnlockCondition.AdReward;
        // For an item in state Unlock that isn't for video, the mark replaces the price while
        // money is short: at a price of 30, 20 dollars show the mark and 30 show the price.
        if (State != AssetState.Unlock)
            IsNeedPlayRewardAd = State == AssetState.Lock && isForVideo;
        else if (!isForVideo)
            Currency.Shown(!(IsNeedPlayRewardAd = dollars < m_Data.DollarCount));
    }

    private void OnLockStateChanged(string iconName)
    {
        if (iconName == IconName)
            RefreshUnlockState();
    }

    private void OnAssetStateChanged(string iconName, AssetState state)
    {
        if (iconName != IconName)
            return;
        // Goes first because it refreshes the level that the price display reads next.
        RefreshUnlockState();
        InnerCountChangeHandler(m_Binder?.Value ?? 0);
        // Comes last, so an item now owned ends without the video mark whatever the steps before
        // it set.
        if (state == AssetState.Have)
            IsNeedPlayRewardAd = false;
    }
}
