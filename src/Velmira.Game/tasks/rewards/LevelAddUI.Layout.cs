/*
 * Builds the tree of the level-up screen and fills its fields along the way, through assignments
 * inside the nested calls. The other parts of the class read those fields, so Layout has to run
 * before OnOpen. Root receives the dimmer that serves as close button, then the panel with badge,
 * bar and reward strip, then the video offer, and last the hidden spark.
 */
namespace Velmira.Game.Tasks;

public sealed partial class LevelAddUI
{
    // Heights from the top of the body: the bar, and the line below it that tells how far the next level is.
    private const float BarY = -680;
    /// <summary>
    /// When the hint is hidden, Celebrate sets the bar halfway between the two, at (-680 - 750) / 2
    /// = -715.
    /// </summary>
    private const float ExpHintY = -750;

    internal UiSkeleton skeletonLevelBg = null!;
    internal Label richTextLevel = null!;
    internal Label txtResidualExpHint = null!;
    internal Slider sliderExpProcess = null!;
    internal UiParticles particleLevelUp = null!;
    internal SceneObject objClickCloseHint = null!;
    internal Button btnClose = null!;
    internal UiRect rectTransBody = null!;
    /// <summary>
    /// Doubles as a flag: GrantRewards activates it when the level gives an item, and Celebrate
    /// picks the panel height of 1415 or 1330 by it.
    /// </summary>
    internal SceneObject objAssetRewardHint = null!;
    internal UiRect templateRewardCardParent = null!;
    internal RewardAreaScrollRect rewardAreaScrollRect = null!;
    internal AdRewardView adRewardView = null!;
    internal SceneObject particleFuncUnlock = null!;

    protected override void Layout()
    {
        Root.With(
            btnClose = Dimmer().Do(dimmer => dimmer.GreysOut = false),
            rectTransBody = Panel(
                    BodyWidth,
                    BodyHeight,
                    Ribbon(Title(TextId.LevelUp)).At(Align.Top, 0, 10),
                    Box(
                            460,
                            460,
                            skeletonLevelBg = Make<UiSkeleton>(0, 0).Solid(false),
                            richTextLevel = Title().Points(150).Outlined(Tone.Amber).At(0, 20),
                            particleLevelUp = Emitter(Effects.Burst, playsByItself: false)
                        )
                        .At(Align.Top, 0, -370),
                    sliderExpProcess = ProgressBar(760, 56, Tone.Amber).At(Align.Top, 0, BarY),
                    txtResidualExpHint = Caption().At(Align.Top, 0, ExpHintY),
                    Box(
                            BodyWidth - 80,
                            CommonRewardCard.Height + 40,
                            (
                                rewardAreaScrollRect = RewardAreaScrollRect.Create(out templateRewardCardParent)
                            ).Stretched()
                        )
                        .At(Align.Bottom, 0, 300),
                    objAssetRewardHint = Caption(TextId.NewItemsInWardrobe).At(Align.Bottom, 0, 90).Object,
                    objClickCloseHint = Caption(TextId.TapToClose).Pulsing().At(Align.Bottom, 0, -60).Object
                )
                .At(0, 380)
                .UiRect,
            adRewardView = AdView().At(Align.Bottom, 0, 560),
            particleFuncUnlock = Box(
                    0,
                    0,
                    Icon(Trimmings.Sparkle, 120).Tinted(Palette.Gold),
                    Emitter(Effects.Twinkle(80, 80))
                )
                .Hidden()
                .Object
        );
        // The badge can be loaded once the tree above has assigned skeletonLevelBg; Celebrate
        // later looks up its plate slot and plays its burst.
        skeletonLevelBg.Load(LevelBadge.Create());
        this.Pops(rectTransBody.Object.Get<Plate>()!);
    }

    /// <summary>
    /// The two cards come from the view's field initialiser, so they exist before Row takes them
    /// in. The light starts hidden, and Popup switches it on when the offer has finished growing.
    /// </summary>
    private static AdRewardView AdView()
    {
        var view = Panel(1000, 680).As<AdRewardView>();
        view.UiRect.With(
            Badge(TextId.TwoMoreForAVideo, Tone.Amber, Icons.Gift, 72).At(Align.Top),
            (view.tweenBrushLight = Shine(620)).At(0, 60).Hidden(),
            Row(60, [.. view.rewardCardList]).At(0, 60),
            view.btnAd = VideoButton(TextId.Claim, 520, 150).At(Align.Bottom, 0, 10),
            view.btnClose = CloseButton().At(Align.TopRight, 10, 10)
        );
        return view;
    }
}
