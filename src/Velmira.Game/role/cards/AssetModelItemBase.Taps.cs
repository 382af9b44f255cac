/*
 * Turns a tap or long press on a card into one action: show details, select, deselect, buy, or
 * unlock by video. Init hands InnerClickCardHandler to the card's button, and every path that
 * changes the selection ends in Choose or Drop, which update the look and then notify the event
 * bus. In store-count mode the look is not flipped at once: m_SelectDirty records the wish, and
 * InnerHandleDirty carries it out.
 */
namespace Velmira.Game.Role;

public abstract partial class AssetModelItemBase
{
    private const string VideoHintKey = "IsHintedRewardAd";

    public void InnerClickDeleteHandler() => UIMgr.Ins.OnOpen(new DiyDeleteConfirmUI.Args(IconName));

    protected virtual void InnerClickCardHandler(bool isLongPress)
    {
        Log.Warning($"click card {IconName} {UnlockState} {isLongPress}");
        // During the guide a press selects the card whatever its lock state, and a long press does
        // not open the details.
        if (TaskGuideMgr.InGuide)
        {
            Choose();
            return;
        }

        AudioMgr.Ins.PlaySound(Sounds.btnClick_SecondMenu);
        NewIcon.Hidden();
        // The order of the cases matters. A long press shows details even for a locked card, and a
        // selected card is dropped before its price is looked at. With 20 dollars and a price of
        // 30 the Dollar case fails, so the tap falls through to the video.
        if (isLongPress)
            UIMgr.Ins.OnOpen(new AssetInfoUI.Args(m_Data));
        else if (Select)
            Drop();
        else if (UnlockState == EUnlockState.Free)
            Choose();
        else if (IsWonElsewhere)
            UIMgr.Ins.OnOpen(new AssetGetAccessInfoUI.Args(m_Data, IconInst.Alpha > 0 ? IconInst.Sprite : null));
        else if (UnlockState == EUnlockState.Dollar && UserData.dollarCount >= m_Data.DollarCount)
            Buy();
        else
            GetAssetByRewardAd();
    }

    protected virtual void InnerSelectToolCardHandle()
    {
        m_SelectDirty = m_ShowStoreCount;
        if (!m_ShowStoreCount)
            InnerSelectCardHandler();
    }

    /// <summary>Flips the selected look. Design parts have none: they are placed, not worn.</summary>
    protected virtual void InnerSelectCardHandler()
    {
        if (GameConstConfig.allDiyStep.Contains(m_DressType))
            return;
        // s_Current outlives a deselection and even its card, hence the IsDestroyed test. It is
        // read before Reselect below, which makes this card the current one.
        if (!Select && s_Current is { IsDestroyed: false } previous && previous != this)
        {
            if (m_ShowStoreCount)
                previous.m_SelectDirty = true;
            else
                previous.Reselect(false);
        }
        Reselect(!Select);
    }

    /// <summary>A worn card keeps its price to itself; taken off, it shows what the next tap would cost.</summary>
    private void Reselect(bool select)
    {
        SetSelect(select, true);
        InnerCountChangeHandler(m_Binder?.Value ?? 0);
    }

    protected virtual void InnerHandleDirty()
    {
        if (!m_SelectDirty)
            return;
        // InnerSelectCardHandler flips the look, so a flag left standing would undo the selection
        // on the next run.
        m_SelectDirty = false;
        InnerSelectCardHandler();
    }

    private void Choose()
    {
        InnerSelectToolCardHandle();
        EventMgr.Notify(E.OnSelectedToolCard, IconName);
    }

    private void Drop()
    {
        // A card with _DIY_ in its icon name, or one that Outfit refuses to take off, stays
        // selected and nothing is announced.
        if (IsDiy || !Outfit.CanComeOff(IconName))
            return;
        InnerSelectToolCardHandle();
        EventMgr.Notify(E.OnDeselectToolCard, IconName);
    }

    private void Buy()
    {
        // The caller has checked the balance: 100 dollars less a price of 30 leaves 70. Max keeps
        // a negative price from adding dollars.
        UserData.dollarCount.Value -= Math.Max(0, m_Data.DollarCount);
        AssetData.SetIconState(IconName, AssetState.Have, EAssetSource.Dollar);
        Choose();
    }

    private void GetAssetByRewardAd()
    {
        // The card may show another row, or be gone, by the time that the video has paid.
        string iconName = IconName;
        if (Prefs.HasKey(VideoHintKey))
        {
            ShowVideo();
            return;
        }

        // Stored before the dialog opens, so the hint counts as seen even if the player cancels
        // it.
        Prefs.SetInt(VideoHintKey, 1);
        var hint = new SingleBtnHintUI.Args(
            Util.Text(TextId.Notice),
            Util.Text(TextId.VideoUnlocksItem),
            Util.Text(TextId.WatchVideo),
            Accept
        );
        UIMgr.Ins.OnOpen(hint, openedCb: dialog => dialog.btnCancel.Shown());

        void Accept()
        {
            UIMgr.Ins.OnClose<SingleBtnHintUI>();
            ShowVideo();
        }

        // A priced card becomes a video offer only when the player is short of dollars, so it may not have
        // entered its placement yet.
        void ShowVideo()
        {
            AdMgr.Ins.OnEnterRewardLocation(adLocation);
            AdMgr.Ins.ShowRewardVideo(Reward, adLocation, isAutoOpenLoadUI: true);
        }

        void Reward()
        {
            // Ownership goes to the name captured at the tap; only the steps after the check below
            // touch the card.
            AssetData.SetIconState(iconName, AssetState.Have, EAssetSource.rv);
            if (IsDestroyed || iconName != IconName)
                return;
            Choose();
            AssetAdLocationHandle.Remove(this);
            AssetAdLocationHandle.CheckAdLocation(this);
        }
    }
}
