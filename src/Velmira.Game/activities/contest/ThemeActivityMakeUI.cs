/*
 * Presents a contest's brief and sells entry to it. OnInit wires the buttons, and OnOpen fills the
 * screen from the Args that RunningItem passes. Confirming takes the tickets, waits briefly, then
 * covers the screen with LoadUI, under which StartGame begins the contest and closes this screen.
 */
namespace Velmira.Game.Activities;

/// <summary>The brief of a contest before it is joined: its theme, its prizes, and the ticket cost.</summary>
[UI("ThemeActivityMakeUI", ESortingLayer.MiddleCanvas)]
public sealed partial class ThemeActivityMakeUI : BaseUI
{
    private const float CurtainDelaySeconds = 0.3f;

    private RotationActivityInfo _rotationActivityInfo = null!;
    private ThemeActivityConfigDataModel _activityConfig = null!;

    public sealed record Args(RotationActivityInfo Info, ThemeActivityConfigDataModel Contest)
        : ScreenArgs<ThemeActivityMakeUI>;

    public ThemedButton StartBtn => ConfirmBtn;

    /// <summary>
    /// Wires what is the same for any contest; the contest itself is not known until OnOpen.
    /// </summary>
    public override void OnInit()
    {
        base.OnInit();
        Ticket.OnInit();
        BackBtn.BindEvent(OnClose, clickSound: false, vibration: false);
        ConfirmBtn.BindEvent(OnClickConfirm, clickSound: false, vibration: false);
    }

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        (_rotationActivityInfo, _activityConfig) = args.As<Args>();
        TagView.OnInit(_activityConfig.allStyle, _activityConfig.allTag);
        // RunningItem preloads this picture before it opens the screen.
        Background.Sprite = ThemeMadeActivityData.Ins.BigBg;
        Background.Color = Color.White;
        Category.Hidden();
        AddRewardBands();
        Title.SetLocalizedText(_activityConfig.Title);
        Desc.SetLocalizedText(_activityConfig.Description);
        TxtCost.Text = _activityConfig.ConsumeTicketCount;
        DaDianMgr.Click("enterstep_in", "enter_page", "enterxuqiu");
        EventMgr.Notify(E.OnOpenThemeActivityMakeUI);
    }

    /// <summary>
    /// Runs for the back button and also from StartGame, so the leaving event is recorded in both
    /// cases.
    /// </summary>
    public override void OnClose()
    {
        base.OnClose();
        DaDianMgr.Click("enterstep_out", "enter_page", "enterxuqiu");
    }

    /// <summary>What the bands show; the reward screen pays ranks 3 and 7 to 10 differently.</summary>
    private void AddRewardBands()
    {
        // One list serves the five bands, and the last argument of AddBand is the index into it.
        var dollars = ConfigMgr.Ins.ConfigModel.activityRewards;
        // The pool is collected when the item is tapped, not while the screen opens.
        AddBand("NO.1", new LiftRewardItem(Icons.Chest, () => OpenPool(ClothesAndGarments(), 8)), dollars, 0);
        AddBand("NO.2", new LiftRewardItem(Icons.Gift, () => OpenPool(ClothesAndGarments(), 4)), dollars, 1);
        AddBand(
            "NO.3",
            new LiftRewardItem(
                Icons.Gift,
                () => OpenPool(AssetData.CollectDiySuCaiPoolReward(EUnlockCondition.Activity), 2)
            ),
            dollars,
            2
        );
        // From rank 4 down there is no pool to look into, just the dollars.
        AddBand("NO.4~6", null, dollars, 3);
        AddBand("NO.7~10", null, dollars, 4);
    }

    private void AddBand(string title, LiftRewardItem? pool, List<ActivityRewardItem> dollars, int entry)
    {
        var band = Reward.AddItem(title);
        if (pool is not null)
            band.AddCustomItem(pool);
        // A list shorter than the bands is allowed: with 3 entries, the bands at indexes 3 and 4
        // show 0.
        band.AddDollar(entry < dollars.Count ? dollars[entry].Dollar : 0);
    }

    private static List<AssetConfigModel> ClothesAndGarments() =>
        [
            .. AssetData.CollectShiZhuang(EUnlockCondition.Activity),
            .. AssetData.CollectDiyBanXingPoolReward(EUnlockCondition.Activity),
        ];

    private static void OpenPool(List<AssetConfigModel> pool, int count) =>
        UIMgr.Ins.OnOpen(new RewardPoolUI.Args(pool, count));

    private void OnClickConfirm()
    {
        int cost = _activityConfig.TicketCost;
        // Checked again here, as the balance may differ from when the card was tapped.
        if (UserData.themeMakeActivityTicketCount < cost)
        {
            Util.ShowTipsByLocalizeId(TextId.NotEnoughTickets);
            return;
        }

        // The mask stays up through the 0.3 s delay until StartGame removes it, so it spans the
        // time between payment and curtain.
        Util.OpenRayMask();
        // Paid before the game begins: 10 tickets at a cost of 3 leave 7.
        UserData.themeMakeActivityTicketCount.Value -= cost;
        this.StartTimer(() => LoadUI.Cover(StartGame), CurtainDelaySeconds);
    }

    /// <summary>
    /// Runs under the curtain, which is held until the game reports that it is ready; this screen
    /// closes in the meantime, out of sight.
    /// </summary>
    private void StartGame(LoadUI curtain)
    {
        Util.CloseRayMask();
        DaDianMgr.Click("enter_in", "enter_num", _activityConfig.ActivityId);
        curtain.Pause();
        ThemeMakeGameMgr.Ins.Begin(_activityConfig.ActivityId, _rotationActivityInfo.onOffConfigIndex);
        ThemeMakeGameMgr.Ins.OnReady += curtain.Resume;
        EventMgr.Notify(E.JoinThemeActivity, _activityConfig);
        OnClose();
    }
}
