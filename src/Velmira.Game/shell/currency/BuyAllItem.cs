/*
 * Shows one purchasable asset as a card with its price, its count and a tick, and holds the
 * figures that the bag adds up. Create builds the views, and OnInit must follow, because the
 * price, the count and the selected state come from there. A tap then flips Select and tells the
 * owner through SelectionChanged. On payment the owner calls OnBuy, which records ownership.
 */
namespace Velmira.Game.Shell;

/// <summary>One card in the shopping bag. A tap puts it back or takes it again.</summary>
public sealed class BuyAllItem : Button
{
    public const float Width = 300;
    public const float Height = 360;

    public AssetConfigModel assetConfig = null!;
    private CardFrame card = null!;
    private Image m_Icon = null!;
    private Pill m_Amount = null!;
    private Pill m_ItemCount = null!;
    private Plate tick = null!;
    /// <summary>
    /// Price of a single piece. CoinSpent multiplies it by the size of BuyCount, so 30 with a count
    /// of 2 or -2 costs 60.
    /// </summary>
    private int m_Spent;

    public event Action? SelectionChanged;

    public int BuyCount { get; private set; }
    public int CoinSpent => m_Spent * Math.Abs(BuyCount);

    /// <summary>
    /// The frame holds the state and the tick mirrors it, so both change in one assignment. The
    /// setter raises no event; OnClicked does that itself.
    /// </summary>
    public bool Select
    {
        get => card.IsSelected;
        private set => tick.Shown(card.IsSelected = value);
    }

    private string IconName => assetConfig.iconName;

    /// <summary>Nothing can be worn or designed without these.</summary>
    private bool IsEssential => Util.IsDiyBanXing(IconName) || assetConfig.assetType is Const.TouFa or Const.FuSe;

    public static BuyAllItem Create()
    {
        var item = Make<BuyAllItem>(Width, Height);
        return item.With(
            item.card = Card(Width, Height, Tone.Plum),
            item.m_Icon = Picture(null, 236, 236).At(0, 36),
            item.m_Amount = PriceTag(Icons.Dollar).At(Align.Bottom, 0, 52),
            item.m_ItemCount = Badge(null, Tone.Plum, height: 56).Pin(Align.TopLeft, 14, 14),
            item.tick = CheckMark(76, Tone.Pink).At(Align.TopRight, -24, -24)
        );
    }

    public void OnInit(AssetConfigModel config, int count, bool select)
    {
        (assetConfig, BuyCount, Select) = (config, count, select);
        m_ItemCount.Saying($"X{count}").Shown(!Util.IsShiZhuang(IconName));
        LoadIcon();
        Log.Warning($"{config.unlockCondition} {config.DiamondCount} {config.DollarCount}");
        // An asset that is already unlocked is charged at BuySpend even when its condition is
        // Dollar, which is why this test comes first. On a new card a condition that matches
        // neither branch leaves the price at 0.
        if (config.unlockCondition == EUnlockCondition.Normal || AssetData.GetIconIsUnLock(IconName))
            m_Spent = config.BuySpend;
        else if (config.unlockCondition == EUnlockCondition.Dollar)
            m_Spent = config.DollarCount;
        m_Amount.Text = m_Spent.ToString();
    }

    /// <summary>Grants an item that was locked behind dollars; the flows that hear of the purchase see to the rest.</summary>
    public void OnBuy()
    {
        Log.Warning($"on buy {IconName} {ItemCountModule.RequireBuy}");
        // Only a dollar-locked asset that is still locked is granted here, so an owned one is not
        // recorded a second time.
        if (!AssetData.GetIconIsUnLock(IconName) && assetConfig.unlockCondition == EUnlockCondition.Dollar)
            AssetData.SetHavingAsset(IconName, EAssetSource.Dollar, BuyCount);
    }

    protected override void OnClicked()
    {
        // Leaves before anything changes, so an essential item keeps the selection it was given in
        // OnInit.
        if (IsEssential)
            return;

        Select = !Select;
        // The owner recounts its totals before the global event goes out.
        SelectionChanged?.Invoke();
        EventMgr.Notify(Select ? E.OnCommoditySelect : E.OnCommodityUnselect, IconName);
    }

    private void LoadIcon()
    {
        // A player's own design has its picture requested as a texture by address; other icons are
        // loaded as sprites through AssetData.
        if (Util.IsUserDiyDress(IconName))
            WebMgr.Ins.ReqTexture(DesignPictures.AddressOf(IconName), picture => m_Icon.Texture = picture);
        else
            AssetData.GetIcon(IconName, ResMgr.For<Sprite>(this, sprite => m_Icon.Sprite = sprite));
    }
}
