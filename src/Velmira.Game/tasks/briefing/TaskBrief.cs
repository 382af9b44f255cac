namespace Velmira.Game.Tasks;

/// <summary>What the briefs of the three kinds of task share.</summary>
internal static class TaskBrief
{
    public const float SheetWidth = 1320;

    /// <summary>The cream sheet over the lower screen that holds a brief.</summary>
    public static Plate Sheet(params Child[] children) => Panel(SheetWidth, 1240, children).Pin(Align.Bottom, 0, 300);

    /// <summary>A ribbon at the top of the sheet with the brief's title.</summary>
    public static Image TitleRibbon(Sprite ribbon, string textId) =>
        Picture(ribbon).With(Title(textId).AtMost(580).At(0, 36));

    /// <summary>The client's words, below the title.</summary>
    public static Label Description() => Paragraph(width: SheetWidth - 140).Balanced().At(Align.Top, 0, -250);

    public static CommonRewardCard RewardCard() => CommonRewardCard.Create().Scaled(0.62f);

    public static ThemedButton AcceptButton() => PillButton(TextId.BriefAccept, Tone.Pink, width: 560, height: 150);

    /// <summary>Over a brief the design HUD offers the way back, not the settings.</summary>
    public static void ShowBackOnHud()
    {
        if (UIMgr.Ins.GetUI<DiyUI>() is { Object.IsActive: true } hud)
        {
            hud.btnSet.Hidden();
            hud.backBtn.Shown();
        }
    }

    /// <summary>A card for dollars or an item; diamonds are not a currency that the cards can show.</summary>
    public static void ShowReward(CommonRewardCard card, string? reward)
    {
        if (reward is not null && TaskConfigModel.DollarsOf(reward) is { } dollars)
            card.OnInit(dollarReward: dollars);
        else if (reward is not null && Util.IsIconName(reward))
            card.OnInit(assetReward: reward);
        else
            card.Hidden();
    }

    /// <summary>
    /// The accept button's action: once, as a second tap while the brief fades would start the next step twice.
    /// </summary>
    public static Action ConfirmOnce(string interstitial)
    {
        bool confirmed = false;
        return () =>
        {
            if (confirmed)
                return;
            confirmed = true;
            AdMgr.Ins.ShowInterstitial(interstitial);
            EventMgr.Notify(E.OnNextTaskProgress);
        };
    }
}
