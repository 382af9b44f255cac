/*
 * Fills the video offer with two cards when the screen opens: two random items, or dollars on
 * both. The screen calls OnInit from OnOpen, scales the view to 0 and calls Popup late in its
 * Celebrate routine. A rewarded video leads to OnReward, which hands out what the cards show and
 * closes the screen through _screen.OnClose. OnDestroy leaves the ad location that OnInit entered.
 */
namespace Velmira.Game.Tasks;

public sealed partial class LevelAddUI
{
    /// <summary>Two more items, or dollars when too few are left to win, for watching a video.</summary>
    public sealed class AdRewardView : Component
    {
        public const int DollarRewardCount = 200;
        private const int LeftTheScreen = 505;
        private const float PulseSeconds = 1.3f;

        internal Button btnAd = null!;
        internal Button btnClose = null!;
        internal readonly CommonRewardCard[] rewardCardList = [CommonRewardCard.Create(), CommonRewardCard.Create()];
        internal UiComponent tweenBrushLight = null!;
        private LevelAddUI _screen = null!;

        public void OnInit(LevelAddUI screen)
        {
            _screen = screen;
            // A lone candidate is not enough: with 0 or 1 the dollar branch fills both cards, so
            // the two are of one kind, which OnReward relies on.
            var candidates = AssetData.AllAssetConfig.FindAll(IsOffered);
            if (candidates.Count >= 2)
            {
                var pair = Util.RandomGet(candidates, 2);
                rewardCardList[0].OnInit(assetReward: pair[0].iconName);
                rewardCardList[1].OnInit(assetReward: pair[1].iconName);
            }
            else
            {
                foreach (var card in rewardCardList)
                    card.OnInit(dollarReward: DollarRewardCount);
                Log.Info("已解锁的资源不足，使用货币代替");
            }
            btnAd.BindEvent(OnClickBtnBody);
            btnClose.BindEvent(screen.OnClose);
            btnClose.Object.IsActive = false;
            AdMgr.Ins.OnEnterRewardLocation(RewardPlacement.LevelUp);
        }

        /// <summary>
        /// Grows from the scale of 0 set in OnOpen; the light and the button's endless pulse
        /// between 1 and 1.07 wait until the view is at full size.
        /// </summary>
        public void Popup() =>
            Transform
                .TweenScale(1, PopSeconds)
                .Eased(Ease.OutBack)
                .OnComplete(() =>
                {
                    tweenBrushLight.Object.IsActive = true;
                    btnAd
                        .Transform.TweenScale(1.07f, PulseSeconds)
                        .Eased(Ease.OutQuad)
                        .Looped(Tween.Forever, LoopKind.Yoyo);
                });

        public void OnClickBtnBody() => AdMgr.Ins.ShowRewardVideo(OnReward, RewardPlacement.LevelUp);

        protected override void OnDestroy() => AdMgr.Ins.OnExitRewardLocation(RewardPlacement.LevelUp, LeftTheScreen);

        private static bool IsOffered(AssetConfigModel row) =>
            Util.IsShiZhuang(row.iconName) && VideoOffer.IsWinnable(row);

        private void OnReward()
        {
            btnClose.Object.IsActive = false;
            btnAd.Object.IsActive = false;
            // Both cards were filled by the same branch of OnInit, so the first one speaks for the
            // pair. Each dollar card sends its own flight of 200, 400 in all.
            if (rewardCardList[0].rewardType == ERewardType.Dollar)
            {
                var flights = UIMgr.Ins.GetUI<RewardFlyEffectUI>();
                flights?.MoveToOriginCanvasTopLayer();
                foreach (var card in rewardCardList)
                    flights?.PlayFlyEffectToTopTitleUI(card.Transform.Position, DollarRewardCount);
                this.StartTimer(_screen.OnClose, 2);
                return;
            }
            foreach (var card in rewardCardList)
                AssetData.SetHavingAsset(card.rewardContent, EAssetSource.rvlevel);
            _screen.OnClose();
        }
    }
}
