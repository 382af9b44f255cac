/*
 * Runs the level-up screen from opening to closing. OnOpen stores the row and starts Celebrate,
 * which grants the rewards, plays the badge, fills the bar, reveals the cards and then either
 * flies the spark or pops up the video offer. HasUnlock separates these two courses throughout.
 * Closing goes through OnClose, whether the end of the spark, the offer or a tap on the backdrop
 * calls for it.
 */
namespace Velmira.Game.Tasks;

/// <summary>
/// Celebrates one level gained. A level with rewards grants them at once and offers two more for a video; a level that
/// opens a feature flies a spark to that feature's button in the bottom menu and opens it.
/// </summary>
[UI("LevelAddUI", ESortingLayer.TopCanvas)]
public sealed partial class LevelAddUI : BaseUI
{
    private const float BodyWidth = 1129;
    private const float BodyHeight = 1330;
    private const float BodyHeightWithHint = 1415;
    private const float BarSpeed = 0.5f;
    private const float PopSeconds = 0.4f;
    private const float SparkSeconds = 0.7f;
    private const int AutoScrollFrom = 5;
    private const int ReviewAtLevel = 2;
    private const int BannerAfterwards = 200;

    private LevelConfigModel _levelConfig = new();
    /// <summary>
    /// Counts the cards added, the unlock card included; 5 or more make the strip scroll, while up
    /// to 4 stand centred.
    /// </summary>
    private int _rewardCount;
    private UiCanvas? _raisedCanvas;
    private Transform? _guideTarget;

    /// <param name="Row">The row of the level being left.</param>
    public sealed record Args(LevelConfigModel Row) : ScreenArgs<LevelAddUI>;

    private bool HasUnlock => _levelConfig.UnlockFunc != "";

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        AudioMgr.Ins.PlaySound(Sounds.LevelUp);
        AdMgr.Ins.HideBanner();
        objClickCloseHint.IsActive = false;
        objAssetRewardHint.IsActive = false;
        // Has to be set before the steps below, as Celebrate and HasUnlock both read it.
        _levelConfig = args.As<Args>().Row;
        StartRoutine(Celebrate());
        if (!HasUnlock)
        {
            adRewardView.OnInit(this);
            adRewardView.Transform.SetLocalScale(0);
            btnClose.Interactable = false;
        }
        else
        {
            adRewardView.Object.IsActive = false;
            // Layout puts the panel at 380 to leave room for the offer below it; with no offer the
            // panel drops to 0.
            rectTransBody.AnchoredPosition = rectTransBody.AnchoredPosition with { Y = 0 };
        }
    }

    public override void OnClose()
    {
        if (_raisedCanvas.IsAlive() && _levelConfig.UnlockFunc == Const.DressMatch)
            _raisedCanvas.Remove();
        EventMgr.Notify(E.OnCloseLevelAddUI);
        Log.Warning($"{_levelConfig.Level}");
        if (UserData.level == ReviewAtLevel && ConfigMgr.Ins.ConfigModel.popupAppReview)
            UIMgr.Ins.OnOpen<CommentUI>();
        AdMgr.Ins.ShowBanner(BannerAfterwards);
        base.OnClose();
    }

    private IEnumerator Celebrate()
    {
        int from = _levelConfig.Level;
        rewardAreaScrollRect.Transform.SetLocalScale(0.001f);
        GrantRewards();
        // Follows GrantRewards, which sets the hint flag and the card count that are read here and
        // below.
        rectTransBody.Size = new Vector2(BodyWidth, objAssetRewardHint.IsActive ? BodyHeightWithHint : BodyHeight);
        if (_rewardCount >= AutoScrollFrom)
            rewardAreaScrollRect.StartAtLeftEnd();
        else
            rewardAreaScrollRect.CentreCards();

        var next = LevelData.Ins.RowOf(from + 1);
        // With the player at level 5, the row of level 4 ends the chain and shows the hint, while
        // the row of level 3 does not. The hint also stays hidden when there is no row for the
        // level reached.
        bool isLastOfChain = UserData.level == from + 1;
        txtResidualExpHint.Object.IsActive = isLastOfChain && next is not null;
        if (txtResidualExpHint.Object.IsActive)
            txtResidualExpHint.Text = Util.Text(TextId.ExpToNextLevel, next!.UpGradeCondition - UserData.exp);
        // Without its line the bar takes the middle of the room the two share, rather than leave a gap below it.
        sliderExpProcess.UiRect.AnchoredPosition = sliderExpProcess.UiRect.AnchoredPosition with
        {
            Y = txtResidualExpHint.Object.IsActive ? BarY : (BarY + ExpHintY) / 2,
        };

        if (skeletonLevelBg.Skeleton.FindSlot(LevelBadge.LevelPlate) is { } plate)
            plate.Alpha = 0;
        richTextLevel.Text = $"{from}";
        yield return Wait.Seconds(0.5f);

        var badge = skeletonLevelBg.Skeleton.Play(LevelBadge.ShengJi);
        badge.EventReached += _ =>
        {
            richTextLevel.Text = $"{from + 1}";
            particleLevelUp.Play();
        };
        sliderExpProcess.Value = 0;
        // A level further back in the chain fills the whole bar. The last one shows progress
        // towards the next level, at most 1: with 30 exp of 120 the target is 0.25. It is 0 when
        // the next row is missing or its condition is not above 0, which also avoids a division by
        // zero.
        float target =
            from >= UserData.level - 1
                ? next is { UpGradeCondition: > 0 }
                    ? Math.Min(1, (float)UserData.exp / next.UpGradeCondition)
                    : 0
                : 1;
        // A full bar takes 2 seconds at 0.5 a second. Math.Min lands the value exactly on the
        // target, which ends the loop; a target of 0 skips it.
        while (sliderExpProcess.Value < target)
        {
            sliderExpProcess.Value = Math.Min(target, sliderExpProcess.Value + BarSpeed * Clock.Delta);
            yield return null;
        }
        yield return Wait.Until(() => badge.IsComplete);

        AudioMgr.Ins.PlaySound(Sounds.RewardPopup);
        yield return rewardAreaScrollRect.Transform.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
        AdMgr.Ins.HideBanner();
        objAssetRewardHint.Transform.SetLocalScale(1);

        if (HasUnlock && UIMgr.Ins.GetUI<FirstLevelMenuUI>() is { Object.IsActiveInScene: true } menu)
            StartRoutine(FlySparkTo(_levelConfig.UnlockFunc == Const.DressMatch ? menu.btnHome : menu.btnActivity));
        else if (!HasUnlock)
            adRewardView.Popup();
        if (_rewardCount >= AutoScrollFrom)
            this.StartTimer(() => rewardAreaScrollRect.isAutoScroll = true, 0.7f);

        yield return null;
        Util.CloseRayMask();
        yield return Wait.Seconds(2);
        // A level with rewards is left through the video offer's own close button; its backdrop stays deaf.
        btnClose.BindEvent(OnClose);
        if (adRewardView.Object.IsActive)
            adRewardView.btnClose.Object.IsActive = true;
        else
            objClickCloseHint.IsActive = true;
    }

    /// <summary>
    /// Must run once per opening, since it pays out as it builds the cards. Celebrate calls it
    /// before its first wait, so the grants don't hang on the animation. Item rewards also switch
    /// on the wardrobe hint, at scale 0 until the cards have popped in.
    /// </summary>
    private void GrantRewards()
    {
        if (HasUnlock)
        {
            AddCard().OnInit(unlockFunc: _levelConfig.UnlockFunc);
            return;
        }
        foreach (string reward in _levelConfig.RewardList)
        {
            var card = AddCard();
            if (RewardString.IsDollar(reward))
            {
                int dollars = RewardString.Amount(reward);
                card.OnInit(dollarReward: dollars);
                UserData.dollarCount.Value += dollars;
            }
            else if (RewardString.IsDiamond(reward))
                card.OnInit();
            else
            {
                card.OnInit(assetReward: reward);
                AssetData.SetHavingAsset(reward, EAssetSource.Level);
                objAssetRewardHint.IsActive = true;
                objAssetRewardHint.Transform.SetLocalScale(0);
            }
        }
    }

    private CommonRewardCard AddCard()
    {
        _rewardCount++;
        var card = CommonRewardCard.Create();
        card.Transform.SetParent(templateRewardCardParent);
        return card;
    }

    /// <summary>The feature's button is lifted above the dimming while the spark flies to it.</summary>
    private IEnumerator FlySparkTo(Component button)
    {
        _guideTarget = button.Transform;
        _raisedCanvas = button.Get<UiCanvas>() ?? button.Object.Add(new UiCanvas());
        // Half an order step above the base order of TopCanvas, the layer this screen is on, so
        // the button rises over the dimming.
        _raisedCanvas.SortingOrder = (int)ESortingLayer.TopCanvas * UIMgr.OrderStep + UIMgr.OrderStep / 2;
        yield return null;
        particleFuncUnlock.IsActive = true;
        yield return particleFuncUnlock.Transform.TweenMove(_guideTarget.Position, SparkSeconds).Eased(Ease.Linear);
        particleFuncUnlock.IsActive = false;
        // Comes before OnClose, so that listeners to OnCloseLevelAddUI are told after the feature
        // has been unlocked.
        LevelData.UnlockFeature(_levelConfig.UnlockFunc);
        OnClose();
    }
}
