/*
 * Draws one clothing card and keeps its frame, marker, price and badge in step with whether the
 * piece is worn, owned and in store. Init clears what the previous row left behind and hands over
 * to the inherited Init. InnerInitSelect reads the selection from the role's current dress list
 * and SetSelect animates the card into it. Count changes arrive at InnerCountChangeHandler, which
 * restyles the badge only when pieces have to be paid for.
 */
namespace Velmira.Game.Role;

/// <summary>A card of the clothing list.</summary>
public sealed partial class DressClothSelectItem : AssetModelItemBase
{
    private const float TweenSeconds = 0.2f;
    private const float BarWidth = 20;
    private const float MarkerWidth = 110;
    private const float OwnedMarkerWidth = 20;

    // The badge's own height; owned and unmarked, it shrinks to a dot as wide as it is, rather than a thin bar.
    private const float MarkerHeight = 84;
    private const float ChannelShift = -58.972f;

    private readonly List<Tween> _selecting = [];
    private bool m_RequireBuy;

    public override Image IconInst => Icon;
    public override bool IsFree => ItemCountModule.IsInGuide;

    /// <summary>
    /// Stock plays no part for these two types: a count above zero does not mark them, and their
    /// amount stays hidden.
    /// </summary>
    private bool IsFace => m_Data.assetType is Const.ZhuangRong or Const.FuSe;

    public void Init(AssetConfigModel data, Observable<int> binder, bool showStoreCount, bool requireBuy)
    {
        (m_SelectDirty, m_RequireBuy) = (false, requireBuy);
        // Taken from the icon name and not from the row, so filtering or sorting the list does not
        // recolour a piece.
        frame.Tone = Tone.Cycle(Util.GetIndexByIconName(data.iconName));
        m_Select = false;
        Init(data, binder, showStoreCount);
        m_DelBtn.Shown(IsCustomDress);
    }

    public override void SetSelect(bool select, bool anim)
    {
        // A tween left over from the previous call would pull the same width or alpha towards the
        // old state, so it is killed first.
        _selecting.ForEach(tween => tween.Kill());
        _selecting.Clear();

        // An unselected card is marked too when its count is above zero: with store counts shown
        // and a count of 2, an ordinary piece gets the wide marker. A missing binder compares as
        // false.
        bool isMarked = select || (m_ShowStoreCount && m_Binder?.Value > 0 && !IsFace && !IsFree);
        // The price gives way to the marker. With Channel showing it is 201.46 wide when marked
        // and 308.45 when not, or 288.45 if the piece is free.
        float priceWidth = isMarked
            ? (Channel.Showing ? 201.46f : 260.43f)
            : (Channel.Showing ? 308.45f : FootWidth) - (IsFree ? 20 : 0);
        frame.IsSelected = select;
        // Left alone when unmarked, so the old glyph stays in place while it fades out.
        if (isMarked)
            SelectIcon.Sprite = HasBought ? Glyphs.Check : Glyphs.Lock;
        _selecting.Add(LeftLine.UiRect.TweenWidth(select ? BarWidth : 0, TweenSeconds));
        _selecting.Add(
            SelectObj.UiRect.TweenWidth(
                isMarked ? MarkerWidth
                    : HasBought ? OwnedMarkerWidth
                    : 0,
                TweenSeconds
            )
        );
        _selecting.Add(SelectObj.UiRect.TweenHeight(isMarked ? MarkerHeight : OwnedMarkerWidth, TweenSeconds));
        _selecting.Add(SelectIcon.TweenAlpha(isMarked ? 1 : 0, TweenSeconds));
        _selecting.Add(Currency.UiRect.TweenWidth(priceWidth, TweenSeconds));
        if (!anim)
            _selecting.ForEach(tween => tween.Complete());
        _selecting.Add(Currency.UiRect.TweenAnchoredX(Channel.Showing ? ChannelShift : 0, TweenSeconds));
        m_Select = select;
    }

    protected override void InnerInitSelect()
    {
        // A new card animates into its state, whereas a recycled one must show its new row at
        // once.
        SetSelect(RoleController.Ins.curDressList.Contains(IconName), anim: !IsRecycled);
        if (IsRecycled)
            _selecting.ForEach(tween => tween.Complete());
    }

    protected override void InnerSelectToolCardHandle()
    {
        // With store counts on, a tap only raises the dirty flag here; otherwise it goes straight
        // to the selecting handler.
        if (m_ShowStoreCount && !IsFree)
            m_SelectDirty = true;
        else
            InnerSelectCardHandler();
    }

    protected override void InnerCountChangeHandler(int count)
    {
        base.InnerCountChangeHandler(count);
        if (m_RequireBuy)
            InnerRefreshSelectIcon(count);
        else if (HasBought)
            Currency.None();
    }

    /// <summary>When every piece worn must be paid for, the marker also tells whether one is in store.</summary>
    private void InnerRefreshSelectIcon(int count)
    {
        // A selected card may stand at zero, an unselected one may not: at 0 only the unselected
        // card lacks a piece, and at -1 both do. Pieces not bought and custom designs never count
        // as lacking.
        bool lacksPiece = HasBought && !IsCustomDress && (Select ? count < 0 : count <= 0);
        if (lacksPiece)
            InnerShowExchangeCurreny();
        else if (HasBought)
            Currency.None();

        SelectObj.Layers = Looks.Badge(
            !lacksPiece ? Tone.Pink
            : Select ? Tone.Amber
            : Tone.Grey
        );
        Amount.Shown(m_ShowStoreCount && HasBought && !lacksPiece && !IsFace);
        // The order of the cases matters: the lock wins over everything, and the face types are
        // settled before stock is looked at. A selected piece that is lacking gets the plus.
        SelectIcon.Sprite =
            !HasBought ? Glyphs.Lock
            : IsFace ? (Select ? Glyphs.Check : Glyphs.List)
            : lacksPiece && Select ? Glyphs.Plus
            : m_ShowStoreCount ? Glyphs.List
            : Glyphs.Check;
    }

    private void OnClickDelete()
    {
        Log.Warning("DiyDeleteConfirmUI");
        InnerClickDeleteHandler();
    }
}
