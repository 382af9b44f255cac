/*
 * Shows what a contest place has won, pays it when the player continues, and offers a bonus for a
 * video. OnOpen settles the bonus and the prizes, builds a card for each and starts the animation
 * that brings in cards, bonus and continue button in turn. Drawn items wait in m_FinalRewards and
 * dollars in m_RewardsMap until InnerClickHandler pays both, closes the window and announces the
 * reward. The bonus is separate and is paid in the video's callback.
 */
namespace Velmira.Game.Activities;

/// <summary>The prize of a contest place, and a bonus for watching a video.</summary>
[UI("ActivityRewardUI", ESortingLayer.MiddleCanvas)]
public sealed partial class ActivityRewardUI : BaseUI
{
    private const int RowLength = 5;
    private const int FallbackDollars = 200;
    private const int ExtraTickets = 5;
    private const int ExtraDollars = 300;
    private const float CardSeconds = 0.35f;
    private const float CardScale = 0.6f;

    // Kinds of m_RewardsMap.
    private const int BaseGarment = 1;
    private const int Dollars = 2;
    private const int Clothing = 4;

    private static readonly string[] Accessories = ["XiangLian", "ErHuan", "TouShi"];

    private readonly List<Transform> m_Objects = [];
    /// <summary>
    /// Icons of the items drawn, shown already but owned only after the continue button is pressed.
    /// </summary>
    private readonly List<string> m_FinalRewards = [];
    private List<(int Kind, int Amount)> m_RewardsMap = [];
    private List<AssetConfigModel> m_DiyBanxingRewards = [];
    private List<AssetConfigModel> m_FuZhuangRewards = [];
    private SubmittedActivityInfoModel? _activityInfo;
    private int m_Rank;
    private bool m_ExtraRewardTake;
    /// <summary>
    /// Dollars of the bonus, where 0 means that its right half is an item. The ad placement and the
    /// payout both depend on it.
    /// </summary>
    private int m_DollarCount;
    private StackLayout? m_Row;
    private int m_RowCount;

    public sealed record Args(ThemeActivityConfigDataModel? Contest, int Rank, SubmittedActivityInfoModel? Work)
        : ScreenArgs<ActivityRewardUI>;

    /// <summary>
    /// Valid only after InnerInitExtraReward has chosen the bonus; the amount stays the same from
    /// then on, so entering and leaving name the same placement.
    /// </summary>
    private string AD_LOCATION => m_DollarCount > 0 ? RewardPlacement.ContestDollar : RewardPlacement.ContestItem;

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        ExternalMethodManager.ShowNative();
        UIMgr.Ins.GetUI<TopTitleUI>()?.MoveToOriginCanvasTopLayer();
        // Starts at nothing and grows in at the end of ShowAnim.
        btnContinue.Transform.LocalScale = Vector3.Zero;
        btnContinue.Clicked += InnerClickHandler;
        (_, m_Rank, _activityInfo) = args.As<Args>();
        // Both pools must be filled before InnerInitList draws from them.
        m_DiyBanxingRewards = AssetData.CollectDiyBanXingPoolReward(EUnlockCondition.Activity);
        m_FuZhuangRewards = AssetData.CollectShiZhuang(EUnlockCondition.Activity);
        m_ExtraRewardTake = false;
        ExtraBtn.BindEvent(InnerPlayReward);
        InnerInitExtraReward();
        InnerInitReward();
        InnerInitList();
        InnerPlayAnim();
        AdMgr.Ins.OnEnterRewardLocation(AD_LOCATION);
        // Hiding after the animation has started is no conflict: there is at least one card to
        // wait for before ShowAnim shows the well.
        ExtraRect.Hidden();
    }

    public override void OnClose()
    {
        base.OnClose();
        ExternalMethodManager.HideNative();
        AdMgr.Ins.OnExitRewardLocation(AD_LOCATION);
    }

    /// <summary>Ranks 4 to 10 are all paid entry 3.</summary>
    private void InnerInitReward()
    {
        var dollars = ConfigMgr.Ins.ConfigModel.activityRewards;
        // A place missing from the configured list pays 0 rather than failing.
        int Entry(int index) => index < dollars.Count ? dollars[index].Dollar : 0;
        m_RewardsMap = m_Rank switch
        {
            1 => [.. Repeat(BaseGarment, 4), .. Repeat(Clothing, 4), (Dollars, Entry(0))],
            2 => [.. Repeat(BaseGarment, 2), .. Repeat(Clothing, 2), (Dollars, Entry(1))],
            3 => [(Dollars, Entry(2))],
            _ => [(Dollars, Entry(3))],
        };

        static IEnumerable<(int, int)> Repeat(int kind, int count) => Enumerable.Repeat((kind, 1), count);
    }

    private void InnerInitExtraReward()
    {
        extraRewardLeft.OnInit(ticketReward: ExtraTickets);
        // One of two equally likely outcomes gives dollars; the other looks for an accessory
        // first.
        if (Dice.Range(0, 2) == 1)
        {
            m_DollarCount = ExtraDollars;
            extraRewardRight.OnInit(dollarReward: m_DollarCount);
            return;
        }

        // Two groups qualify: accessories in the Unlock state that are bought with dollars, and
        // those in the Lock state that are opened by an ad reward.
        var accessories = AssetData.AllAssetConfig.FindAll(row =>
            Accessories.Contains(row.assetType)
            && AssetData.GetIconState(row.iconName) switch
            {
                AssetState.Unlock => row.unlockCondition == EUnlockCondition.Dollar,
                AssetState.Lock => row.unlockCondition == EUnlockCondition.AdReward,
                _ => false,
            }
        );
        if (accessories.Count > 0)
        {
            m_DollarCount = 0;
            extraRewardRight.OnInit(assetReward: Dice.Pick(accessories).iconName);
        }
        else
            extraRewardRight.OnInit(dollarReward: m_DollarCount = FallbackDollars);
    }

    private void InnerInitList()
    {
        foreach (var (kind, amount) in m_RewardsMap)
        {
            if (kind == Clothing)
                InnerAddShiZhuang();
            else if (kind == BaseGarment)
                InnerAddBanXing();
            else
                InnerAddDallor(amount);
        }
    }

    private void InnerAddShiZhuang() => Draw(m_FuZhuangRewards);

    private void InnerAddBanXing() => Draw(m_DiyBanxingRewards);

    /// <summary>An empty pool pays its draw in dollars at once.</summary>
    private void Draw(List<AssetConfigModel> pool)
    {
        if (pool.Count == 0)
        {
            // Paid here and not added to m_RewardsMap, so the continue button does not pay it
            // again; the map is also being looped over at this moment and must not change.
            UserData.dollarCount.Value += FallbackDollars;
            InnerAddDallor(FallbackDollars);
            return;
        }

        int index = Dice.Range(0, pool.Count);
        var item = pool[index];
        // Taken out of the pool so that a later draw in this window cannot pick the same entry.
        pool.RemoveAt(index);
        InnerNextItem().OnInit(assetReward: item.iconName);
        m_FinalRewards.Add(item.iconName);
    }

    private void InnerAddDallor(int count) => InnerNextItem().OnInit(dollarReward: count);

    private CommonRewardCard InnerNextItem()
    {
        // First place has 4 + 4 + 1 = 9 cards, which makes a row of five and one of four; second
        // place fills a single row.
        if (m_Row is null || m_RowCount == RowLength)
        {
            Content.With(m_Row = Row(16));
            m_RowCount = 0;
        }
        m_RowCount++;
        var card = CommonRewardCard.Create();
        // The slot takes the reduced size for the row's layout, and is what the animation scales
        // from 0 to 1, leaving the card inside at 0.6.
        var slot = Box(CommonRewardCard.Width * CardScale, CommonRewardCard.Height * CardScale, card.Scaled(CardScale));
        slot.Transform.LocalScale = Vector3.Zero;
        m_Row.With(slot);
        m_Objects.Add(slot.Transform);
        return card;
    }

    private void InnerPlayAnim() => ShowCards().Start(this);

    private IEnumerator ShowCards()
    {
        // Each card waits for the one before it. Nine cards take 9 × 0.35 = 3.15 seconds, so the
        // continue button starts to appear after about 5.45.
        foreach (var card in m_Objects)
            yield return card.TweenScale(1, CardSeconds).LinkedTo(Object);
        yield return ShowAnim();
    }

    private IEnumerator ShowAnim()
    {
        ExtraRect.Shown();
        ExtraBtn.Transform.LocalScale = Vector3.Zero;
        yield return Wait.Seconds(0.3f);
        ExtraBtn.Transform.TweenScale(1, 0.4f).Eased(Ease.OutBack).LinkedTo(Object);
        yield return Wait.Seconds(2);
        btnContinue.Transform.TweenScale(1, CardSeconds).LinkedTo(Object);
    }

    private void InnerPlayReward()
    {
        // The flag is set before the video is requested, so a second press cannot request another.
        if (m_ExtraRewardTake)
            return;
        m_ExtraRewardTake = true;
        ExtraBtn.Interactable = false;
        AdMgr.Ins.ShowRewardVideo(InnerClickGetExtra, AD_LOCATION, isAutoOpenLoadUI: true);
    }

    private void InnerClickGetExtra()
    {
        UserData.themeMakeActivityTicketCount.Value += ExtraTickets;
        // The tickets are paid with either kind of bonus; an item is granted here, while dollars
        // go through the flying effect below.
        if (extraRewardRight.rewardType == ERewardType.Asset)
            AssetData.SetHavingAsset(extraRewardRight.rewardContent, EAssetSource.rventer, 1);
        if (m_DollarCount > 0)
        {
            // Registered before the effect starts so that its end is not missed, and for one call
            // only.
            this.RegHandler(E.FinishRewardFlyEffect, InnerPlayExtraCloseAnim, isOnce: true);
            RewardFlyEffectUI.Pay(extraRewardRight.Transform.Position, m_DollarCount);
        }
        else
            InnerPlayExtraCloseAnim();
    }

    private void InnerPlayExtraCloseAnim()
    {
        // The children shrink one by one at the same time; the well itself keeps its scale.
        foreach (var child in ExtraRect.Transform.Children)
            child.TweenScale(0, 0.2f).LinkedTo(Object);
    }

    private void InnerClickHandler()
    {
        // Removed first, so further presses cannot pay the prize twice.
        btnContinue.Clicked -= InnerClickHandler;
        ThemeMadeActivityData.Ins.JoinTotalTimes++;
        foreach (string iconName in m_FinalRewards)
            AssetData.SetHavingAsset(iconName, EAssetSource.enter, 1);
        foreach (var (kind, amount) in m_RewardsMap)
        {
            // Clothing and base garments were granted from m_FinalRewards above, so only dollars
            // are left to pay.
            if (kind == Dollars)
                UserData.dollarCount.Value += amount;
        }
        OnClose();
        // Sent after payment and closing, so listeners find the prize already credited.
        EventMgr.Notify(E.GetActivityReward, _activityInfo);
    }
}
