namespace Velmira.Game.Role;

/// <summary>The card of one catalogue item. It announces a selection on the event bus and dresses nobody itself.</summary>
public abstract partial class AssetModelItemBase : UiComponent
{
    private const float IconFadeSeconds = 0.2f;

    public AssetConfigModel m_Data = new();

    /// <summary>The rewarded-video placement that the card counts towards.</summary>
    public string adLocation = "";

    /// <summary>In store-count mode a selection is drawn only when the item's count has followed it.</summary>
    protected bool m_SelectDirty;
    protected bool m_ShowStoreCount;

    /// <summary>The pieces left: those stored less those in use.</summary>
    protected Observable<int>? m_Binder;

    private Tween? _iconFade;

    public string IconName => m_Data.iconName;
    public bool IsDiy => IconName.Contains("_DIY_");
    public bool Select => m_Select;

    /// <summary>
    /// The card has shown another row before, in a recycling list. It then shows the new row's look at once: drawn
    /// in, it would change for a while after it comes into sight, and from the look of the row before.
    /// </summary>
    protected bool IsRecycled { get; private set; }

    /// <summary>The image that shows the icon.</summary>
    public abstract Image IconInst { get; }

    /// <summary>The card shows one of the player's own designs.</summary>
    public virtual bool IsCustomDress { get; set; }

    public virtual bool IsFree => false;

    /// <summary>The card selected last, of whichever kind. Deselecting does not clear it.</summary>
    protected static AssetModelItemBase? s_Current { get; private set; }

    protected string m_DressType { get; private set; } = "";

    protected bool m_Select
    {
        get;
        set => s_Current = (field = value) ? this : s_Current;
    }

    /// <summary>Draws the selected or the plain look, and stores <see cref="m_Select"/>.</summary>
    public abstract void SetSelect(bool select, bool anim);

    /// <summary>Binds the card to a row; again whenever a recycled card shows another.</summary>
    public virtual void Init(AssetConfigModel data, Observable<int> binder, bool showStoreCount)
    {
        m_Binder?.RemoveListener(InnerCountChangeHandler);
        (m_Data, m_Binder, m_ShowStoreCount) = (data, binder, showStoreCount);
        m_SelectBtn.OnInit(InnerClickCardHandler);
        IsCustomDress = Util.IsUserDiyDress(IconName);
        m_DressType = Util.GetTypeByIconName(IconName) ?? "";
        RefreshUnlockState();
        adLocation =
            Util.IsDiyBanXing(IconName) ? RewardPlacement.DressType
            : Util.IsShiZhuang(IconName) ? RewardPlacement.Fashion
            : RewardPlacement.DressDiy;
        LoadIcon();
        Channel.Init(data);
        FillChips();
        Currency.Shown();
        IsNeedPlayRewardAd = false;
        InnerInitSelect();
        binder.AddListener(InnerCountChangeHandler);
        this.RegHandler<string>(E.OnChangeIconLockState, OnLockStateChanged);
        this.RegHandler<string, AssetState>(E.AssetStateChange, OnAssetStateChanged);
        UserData.dollarCount.AddListener(InnerDollarChangeHandler, Object);
        InnerDollarChangeHandler(UserData.dollarCount);
        ShowNewMarkOnce();
        txtIconName.Shown(AppConst.Environment == Environment.Dev).Text = $"#{Util.GetIndexByIconName(IconName)}";
        AssetAdLocationHandle.Add(this);
    }

    /// <summary>Called by a recycling list before the card shows another row.</summary>
    public virtual void OnReuse()
    {
        IsRecycled = true;
        m_SelectDirty = false;
        m_Binder?.RemoveListener(InnerCountChangeHandler);
    }

    protected virtual void InnerInitSelect() => SetSelect(false, false);

    protected override void OnDisable() => AssetAdLocationHandle.Remove(this);

    protected override void OnDestroy() => m_Binder?.RemoveListener(InnerCountChangeHandler);

    private void LoadIcon()
    {
        string wanted = IconName;
        _iconFade?.Kill();
        IconInst.Color = Color.White.WithAlpha(0);
        ItemIcon.Load(
            this,
            wanted,
            sprite =>
            {
                if (IconName != wanted)
                    return;
                IconInst.Sprite = sprite;
                if (IsRecycled && sprite.Texture.Bytes > 0)
                    IconInst.Color = Color.White;
                else
                    _iconFade = IconInst.TweenAlpha(1, IconFadeSeconds);
            }
        );
    }

    /// <summary>Under a brief, the chips point out which of its wishes the item meets.</summary>
    private void FillChips()
    {
        List<Enum> marks = UserData.GameMode is EGameMode.DressMatch or EGameMode.Diy
            ? []
            : [.. m_Data.allStyle, .. m_Data.allTag];
        TaskTipUtility.Sort(marks);
        ChipRow.Shown(marks.Count > 0);
        foreach (var (i, chip) in Tags.Index())
        {
            if (i < marks.Count)
                chip.OnInit(marks[i]);
            else
                chip.Hidden();
        }
    }

    private void ShowNewMarkOnce()
    {
        NewIcon.Shown(AssetData.CheckUnReadShiZhuang(IconName));
        if (NewIcon.Object.IsActive)
            AssetData.MarkReadShiZhuang(IconName);
    }
}
