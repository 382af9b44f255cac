/*
 * Holds what she wears and keeps the figure, the counters and the listening screens in step with
 * it. A selected card is noted as awaited, downloaded, then added to curDressList;
 * OnDressListChanged announces the new outfit while the skeleton loads and paints it. Taking off
 * changes the same list first and then cleans up the figure. OnInit must run once the stage is
 * laid out and before cards are used, as it registers their handlers.
 */
namespace Velmira.Game.Role;

/// <summary>The player's dressed character, who stands in every scene.</summary>
public sealed partial class RoleController : DressedRole<RoleController>
{
    private const string TakeOffFailed = "取消失败！！！,Icon:";

    /// <summary>Items that a task or a contest lends: they never count as still to buy.</summary>
    public readonly List<string> dressWhiteList = [];
    public readonly Observable<bool> isCoverFullBody = new();

    /// <summary>Selected items whose download has not ended yet.</summary>
    private readonly List<string> _awaited = [];
    /// <summary>
    /// Gates both directions: card events coming in and outfit announcements going out.
    /// </summary>
    private bool _isShow;

    /// <summary>The base garment that she wears while it is being chosen for a design.</summary>
    public string? DiyDressIconName { get; private set; }

    /// <summary>
    /// Depends on DiyDressIconName, so OnDressListChanged has to update that before it uses the
    /// counter.
    /// </summary>
    private ItemCounter ActiveCounter =>
        ItemCountModule.GetOrNew(DiyDressIconName is null ? ItemCountModule.DAPEI : ItemCountModule.DIY);

    public void OnInit()
    {
        // The counters get their rules before the saved outfit is restored, since a change of
        // outfit may refresh them.
        ItemCountModule.GetOrNew(ItemCountModule.DIY).Initialize(RefreshBuyBanxingCount, RefreshUnlockBanxingCount);
        ResetClothCounter();
        _originBgSize = srBg.Size;
        InitFigure();
        UpdateHistoryDress();
        // Tool cards and shop goods raise different events but share the same two handlers.
        EventMgr.RegHandler<string>(E.OnDeselectToolCard, OnDeSelectToolCard);
        EventMgr.RegHandler<string>(E.OnCommodityUnselect, OnDeSelectToolCard);
        EventMgr.RegHandler<string>(E.OnSelectedToolCard, OnSelectToolCard);
        EventMgr.RegHandler<string>(E.OnCommoditySelect, OnSelectToolCard);
        EventMgr.RegHandler(E.OnClickBtnBuy, OnClickBtnBuy);
        EventMgr.RegHandler<string>(E.OnDeleteDIYDress, OnDeleteDIYDress);
        Hide();
    }

    /// <summary>
    /// Announces nothing by itself. After changes made while she was hidden,
    /// UpdateNeedBuyDressCount brings the listeners and counters up to date.
    /// </summary>
    public void Show() => Transform.SetShowState(_isShow = true);

    /// <summary>While hidden she ignores the cards and announces nothing, but can still be dressed.</summary>
    public void Hide() => Transform.SetShowState(_isShow = false);

    public Routine ChangeDress(string dressIconName, Action? finishCb = null) =>
        ChangeMultipleDress([dressIconName], finishCb);

    public Routine ChangeMultipleDress(IEnumerable<string> allDressIconName, Action? finishCb = null) =>
        StartRoutine(_ChangeMultipleDress(allDressIconName, finishCb));

    /// <summary>
    /// An empty list changes and announces nothing, yet finishCb still runs.
    /// </summary>
    public IEnumerator _ChangeMultipleDress(IEnumerable<string> allDressIconName, Action? finishCb = null)
    {
        // A private copy, as StartSkin is handed this very list; the count is tested again after
        // that call.
        List<string> items = [.. allDressIconName];
        Util.Log("ChangeMultipleDress：" + Json.Write(items));
        if (items.Count > 0)
        {
            // The outfit changes before any picture has loaded, so listeners already see the new
            // items while the figure still shows the old ones.
            items.ForEach(AddToDressList);
            OnDressListChanged();
            var skin = StartSkin(items);
            var clothes =
                items.Count > 0
                    ? roleSkeletonExt.LoadMultipleDressChangeToSkeleton(items, OpenSlotByCurDressList)
                    : null;
            // Skin and clothes load side by side, and finishCb waits for both; one that was not
            // started is null and counts as done.
            yield return Wait.While(() => skin is { IsDone: false } || clothes is { IsDone: false });
        }
        finishCb?.Invoke();
    }

    /// <summary>
    /// The item must be worn, or this throws; OnDeSelectToolCard checks that beforehand.
    /// </summary>
    public void TakeOffDress(string dressIconName)
    {
        if (!curDressList.Remove(dressIconName))
            throw new InvalidOperationException(TakeOffFailed + dressIconName);
        AfterTakingOff();
    }

    /// <summary>Leaves only hair and skin.</summary>
    public void TakeOffAllDress(bool isTriggerDressListChanged = true)
    {
        // Downloads still running find their item no longer awaited, and so put nothing on.
        _awaited.Clear();
        curDressList.RemoveAll(Outfit.CanComeOff);
        // Without the trigger, DiyDressIconName and isCoverFullBody also keep their old values
        // until the next change is announced.
        if (isTriggerDressListChanged)
            OnDressListChanged();
        roleSkeletonExt.curMergeDressList.Clear();
        OpenSlotByCurDressList();
    }

    /// <summary>Makes way for a design: takes off its type, the types that it excludes, and any coat.</summary>
    public void TakeOffTargetDressAndKeZhiDress(string dressType)
    {
        // The type needs an entry in dressKeZhiDic, because the indexer throws without one;
        // Outfit.Displaces treats a missing entry as excluding nothing.
        string[] types = [.. GameConstConfig.dressKeZhiDic[dressType], dressType, Const.ChangWaiTao, Const.DuanWaiTao];
        curDressList.RemoveAll(worn => Outfit.IsOfType(worn, types));
        AfterTakingOff();
    }

    public void OnDressListChanged()
    {
        // Comes first because the styles, the choice of counter and the counting rules below all
        // read it. It is null when no base garment is worn.
        DiyDressIconName = curDressList.Find(Util.IsDiyAsset);
        // Receives the live list, not a copy, and checks it again once the textures arrive;
        // nothing here waits for that.
        roleSkeletonExt.TrySetNormalZhuangRong(curDressList);

        // Kept true while she is hidden too, or an outfit restored at start-up could not be saved unchanged.
        if (!_isShow)
        {
            isCoverFullBody.Value = Outfit.CoversBody(curDressList);
            return;
        }

        // Handlers of this event run before isCoverFullBody is updated, so there they still read
        // its previous value.
        EventMgr.Notify(E.OnRoleDressListChanged);
        isCoverFullBody.Value = Outfit.CoversBody(curDressList);
        var (styles, tags) = Outfit.StylesAndTags(curDressList);
        EventMgr.Notify(E.OnRoleDressStyleTagChanged, styles, tags);
        (styles, tags) = Outfit.StylesAndTags(DiyDressIconName is null ? [] : [DiyDressIconName]);
        EventMgr.Notify(E.OnDiyDressStyleTagChanged, styles, tags);
        // Refreshed first, so that the notice below reports the new outfit's need to buy.
        ActiveCounter.Refresh();
        EventMgr.Notify(E.OnUpdateNeedBuyCount, ActiveCounter.IsNeedBuyCount());
    }

    public void UpdateNeedBuyDressCount() => OnDressListChanged();

    protected override void OnDesignPutOn() => OnDressListChanged();

    /// <summary>
    /// The list must already be shortened: textures are dropped and slots opened according to it.
    /// The merged layer is redrawn only if some texture was really dropped.
    /// </summary>
    private void AfterTakingOff()
    {
        OnDressListChanged();
        if (DropUnwornTextures())
            roleSkeletonExt.RefreshDrawMergeLayer();
        OpenSlotByCurDressList();
    }

    /// <summary>
    /// Besides being shown, she passes over DIY assets whose type is one of the design steps; other
    /// DIY assets are accepted.
    /// </summary>
    private bool Heeds(string iconName) =>
        _isShow
        && !(Util.IsDiyAsset(iconName) && GameConstConfig.allDiyStep.Contains(Util.GetTypeByIconName(iconName)));

    private void OnSelectToolCard(string iconName)
    {
        if (!Heeds(iconName))
            return;

        // A slow download must not put its item over one that was chosen after it.
        _awaited.RemoveAll(earlier => Outfit.Displaces(iconName, earlier));
        // If skirt A is still downloading when skirt B is chosen, A has just left the list. When A
        // arrives, Remove returns false in PutOn and A is not worn.
        _awaited.Add(iconName);
        AssetLoader
            .Ins.DownloadByIconName(iconName, null, PutOn, GiveUp, isAutoKillOnFail: false, isShowLoadUI: true)
            .Start();

        void PutOn()
        {
            // Remove both tests and ends the wait, so an item superseded or deselected meanwhile
            // is ignored.
            if (_awaited.Remove(iconName))
                ChangeDress(
                    iconName,
                    Outfit.IsOfType(iconName, Const.FuSe, Const.ZhuangRong)
                        ? null
                        : () => PlayChangeDressEffect(iconName)
                );
        }

        void GiveUp()
        {
            // The player is told of a failed download only while the item is still wanted.
            if (_awaited.Remove(iconName))
                Util.ShowTipsByLocalizeId(TextId.NetworkError);
        }
    }

    private void OnDeSelectToolCard(string iconName)
    {
        // Hair and skin stay on when their card is deselected; they change only by choosing
        // another.
        if (!Heeds(iconName) || !Outfit.CanComeOff(iconName))
            return;
        // Cancels an item that is still downloading. Such an item may not be worn yet, hence the
        // check before TakeOffDress, which would throw.
        _awaited.Remove(iconName);
        if (curDressList.Contains(iconName))
            TakeOffDress(iconName);
    }

    /// <summary>
    /// Offers what the active counter lists: the base garment during a design, her clothes
    /// otherwise.
    /// </summary>
    private void OnClickBtnBuy()
    {
        if (_isShow)
            UIMgr.Ins.OnOpen(new BuyAllUI.Args(ActiveCounter.NeedBuyCountList()));
    }
}
