/*
 * Shows the two cards of the current offer and runs the claim. The button asks for a reward video,
 * Present opens the reward screen with the prize, and Take marks the items as owned and has the
 * next offer rolled. OnInit has to follow Create, as it loads the offer and binds the button. A
 * new roll comes back through E.OnMapRewardCountChange, which refills the cards.
 */
namespace Velmira.Game.Tasks;

/// <summary>The panel of the daily offer. It stays after a take, showing the next one.</summary>
public sealed class DailyRewardView : Component
{
    internal readonly CommonRewardCard[] rewardCards = [CommonRewardCard.Create(), CommonRewardCard.Create()];
    internal Button GetBtn = null!;
    private Component LightEffect = null!;
    private DailyReward m_Reward = null!;
    private string? placement;

    public static DailyRewardView Create()
    {
        var view = Panel(480, 440).As<DailyRewardView>();
        return view.With(
            Row(24, [.. view.rewardCards]).Scaled(0.66f).At(0, 46),
            Badge(TextId.DailyGift, Tone.Plum, Icons.Gift, 72).At(Align.Top),
            view.GetBtn = VideoButton(TextId.Claim, 380, 116).At(Align.Bottom, 0, 84),
            view.LightEffect = Emitter(Effects.Twinkle(440, 260)).At(0, 50).Hidden()
        );
    }

    public void OnInit(string position, bool hide)
    {
        placement = position;
        // When hidden here, the panel stays out of sight until OpenAnim shows it.
        this.Shown(!hide);
        RefreshCards();
        this.RegHandler(E.OnMapRewardCountChange, RefreshCards);
        GetBtn.BindEvent(() => AdMgr.Ins.ShowRewardVideo(Present, position));
        AdMgr.Ins.OnEnterRewardLocation(position);
        this.DestroyHook(() => AdMgr.Ins.OnExitRewardLocation(position));
    }

    public void OpenAnim()
    {
        // Scaled to 0 before the sequence starts, so the panel grows from nothing, overshoots to
        // 1.15 and settles at 1 after 0.4 seconds. The twinkle waits for that end.
        this.Shown().Scaled(0);
        new Sequence()
            .Append(Transform.TweenScale(1.15f, 0.3f).Eased(Ease.Linear))
            .Append(Transform.TweenScale(1, 0.1f).Eased(Ease.Linear))
            .LinkedTo(Object)
            .OnComplete(() => LightEffect.Shown());
    }

    private void RefreshCards()
    {
        // Reading Reward can itself roll and store a new offer, when the stored one has an item
        // that is now owned.
        m_Reward = DailyRewardModule.Ins.Reward;
        rewardCards[0].OnInit(m_Reward.Asset1, m_Reward.dollarCount);
        rewardCards[1].OnInit(m_Reward.Asset2, m_Reward.dollarCount);
    }

    private void Present()
    {
        // Midnight may bring another offer while this one is on show.
        var won = m_Reward;
        UIMgr.Ins.OnOpen<GetRewardUI>(openedCb: screen =>
        {
            foreach (string item in won.Items)
                screen.AddIcon(AssetData.GetAssetConfig(item)!);
            // The sum is added once per card, so an offer of 200 pays 400.
            if (won.Items is [])
            {
                screen.AddDollar(won.dollarCount);
                screen.AddDollar(won.dollarCount);
            }
            screen.OnComplete(() => Take(won));
            screen.Init();
        });
    }

    // Dollars have been credited by their flight.
    private void Take(DailyReward won)
    {
        // The items are marked as owned before the next roll, so that the roll already sees them
        // as owned.
        foreach (string item in won.Items)
            AssetData.SetHavingAsset(item, EAssetSource.rvmap);
        DailyRewardModule.Ins.TakeReward();
        // The panel stays open with a new offer, so its placement is entered again.
        AdMgr.Ins.OnEnterRewardLocation(placement!);
    }
}
