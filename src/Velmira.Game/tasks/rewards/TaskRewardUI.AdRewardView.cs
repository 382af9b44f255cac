namespace Velmira.Game.Tasks;

public sealed partial class TaskRewardUI
{
    /// <summary>
    /// The video offer of the task reward screen: a pointer swings over a wheel of multipliers, and the video pays the
    /// dollars of every star won times the multiplier under the pointer when the button is tapped.
    /// </summary>
    public sealed partial class AdRewardView : Component
    {
        /// <summary>Degrees from upright at which the pointer leaves the middle segment, and the outer segment's ends.</summary>
        private const float MiddleEdge = 8.8f;
        private const float OuterFrom = 21.5f;
        private const float OuterTo = 31;

        private const float SwingDegrees = 30.5f;
        private const float SwingSeconds = 1.1f;
        private const float PopSeconds = 0.4f;
        private const int LeftTheScreen = 505;

        private TaskRewardUI _screen = null!;
        private List<int> _multiples = [];
        private Tween? tweenAnimation;

        private static int Base =>
            TaskData
                .Ins.CurTaskConfig.rewardList.Take(MapTaskMgr.Ins.CurTaskStarLevel)
                .Sum(reward => RewardString.Amount(reward));

        public void OnInit(TaskRewardUI screen)
        {
            _screen = screen;
            AdMgr.Ins.OnEnterRewardLocation(RewardPlacement.EndPage);
            btnRewardAd.BindEvent(OnClickBtnRewardAd);
            _multiples = ConfigMgr.Ins.ConfigModel.taskJieSuanZhuanPanMultiple;
            int[] order = [0, 1, 1, 2, 2];
            for (int i = 0; i < allRewardMultiple.Count; i++)
                allRewardMultiple[i].Text = $"{_multiples[order[i]]}x";
            btnRewardAd.Transform.SetLocalScale(0);
            transZhuanPan.SetLocalScale(0);
            transZhiZhen.LocalRotation = -SwingDegrees;
            tweenAnimation = Tween
                .To(-SwingDegrees, SwingDegrees, SwingSeconds, angle => transZhiZhen.LocalRotation = angle)
                .Eased(Ease.InOutSine)
                .Looped(Tween.Forever, LoopKind.Yoyo)
                .LinkedTo(Object);
        }

        /// <summary>The segment under a pointer at this angle from upright: 0 the middle, 2 the outer ones.</summary>
        public static int IndexAt(float degrees)
        {
            float a = Math.Abs(degrees) % 360;
            if (a > 180)
                a = 360 - a;
            return a is > OuterFrom and < OuterTo ? 2
                : a >= MiddleEdge ? 1
                : 0;
        }

        public IEnumerator ShowAnim()
        {
            Object.IsActive = true;
            transZhuanPan.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
            yield return btnRewardAd.Transform.TweenScale(1, PopSeconds).Eased(Ease.OutBack);
        }

        protected override void OnFixedStep()
        {
            if (_multiples.Count == 0)
                return;
            txtCurDollarCount.Text = (_multiples[IndexAt(transZhiZhen.LocalRotation)] * Base).ToString(
                AppConst.NormalCultureInfo
            );
        }

        protected override void OnDestroy() => AdMgr.Ins.OnExitRewardLocation(RewardPlacement.EndPage, LeftTheScreen);

        public void OnClickBtnRewardAd()
        {
            tweenAnimation?.Kill();
            AdMgr.Ins.ShowRewardVideo(OnReward, RewardPlacement.EndPage);
        }

        private void OnReward()
        {
            btnRewardAd.Object.IsActive = false;
            _screen.GetReward();
            TaskRewardUI.Fly(
                btnRewardAd.Transform.Position,
                int.Parse(txtCurDollarCount.Text, AppConst.NormalCultureInfo)
            );
        }
    }
}
