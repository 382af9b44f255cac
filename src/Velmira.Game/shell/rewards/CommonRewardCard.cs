namespace Velmira.Game.Shell;

public enum ERewardType
{
    Asset,
    VoteActivityTicket,
    Dollar,
    UnlockActivity,
    UnlockDressMatch,
    Custom,
}

/// <summary>Something that draws itself on a reward card.</summary>
public interface ICustomReward
{
    void OnInit(SceneObject slot);

    void OnCardDestroyed();
}

/// <summary>The card on which every screen shows a reward.</summary>
public sealed partial class CommonRewardCard : Component
{
    private ICustomReward? customReward;

    /// <summary>An icon name, an amount, the name of a feature, or "Custom".</summary>
    public string rewardContent { get; private set; } = "";
    public ERewardType rewardType { get; private set; }

    /// <summary>Shows the first of an item, dollars, tickets and a feature that is given; with none, hides the card.</summary>
    public void OnInit(
        string? assetReward = null,
        int dollarReward = 0,
        string? unlockFunc = null,
        int ticketReward = 0
    )
    {
        if (!string.IsNullOrEmpty(assetReward))
            ShowItem(assetReward);
        else if (dollarReward != 0)
            Show(ERewardType.Dollar, txtDollarCount.Text = dollarReward.ToString());
        else if (ticketReward != 0)
            Show(ERewardType.VoteActivityTicket, txtTicketCount.Text = ticketReward.ToString());
        else if (unlockFunc == Const.DressMatch)
            Show(ERewardType.UnlockDressMatch, unlockFunc);
        else if (unlockFunc == Const.Activity)
            Show(ERewardType.UnlockActivity, unlockFunc);
        else
            Show(ERewardType.Custom, nameof(ERewardType.Custom)).Hidden();
    }

    public void OnInit(ICustomReward custom)
    {
        customReward = custom;
        Show(ERewardType.Custom, nameof(ERewardType.Custom));
        custom.OnInit(views[ERewardType.Custom].Face.Object);
    }

    /// <summary>
    /// Sets the amounts of dollars and tickets in type of this size, so that a card drawn small still reads; their
    /// pictures shrink to leave them the room.
    /// </summary>
    public CommonRewardCard WithAmountsAt(float points)
    {
        float share = Math.Min(1, 1 - (points - TypeSize.Heading) / 160);
        foreach (var amount in (Label[])[txtDollarCount, txtTicketCount])
            amount.Points(points);
        foreach (var emblem in (Image[])[imgDollars, imgTickets])
            emblem.Transform.SetLocalScale(share);
        return this;
    }

    protected override void OnDestroy() => customReward?.OnCardDestroyed();

    private CommonRewardCard Show(ERewardType type, string content)
    {
        (rewardType, rewardContent) = (type, content);
        foreach (var (kind, view) in views)
            view.Face.Shown(kind == type);
        frame.Tone = views[type].Tone;
        return this.Shown();
    }

    private void ShowItem(string iconName)
    {
        Show(ERewardType.Asset, iconName);
        imgResourceReward.Sprite = null;
        AssetData.GetIcon(
            iconName,
            ResMgr.For<Sprite>(
                this,
                sprite =>
                {
                    // The card may have been filled again while the icon loaded.
                    if (rewardContent == iconName)
                        imgResourceReward.Sprite = sprite;
                }
            )
        );

        string type = Util.GetTypeByIconName(iconName) ?? "";
        imgTypeCard.Shown(GameConstConfig.allDiyStep.Contains(type)).Sprite = Icons.Of(type);
    }
}
