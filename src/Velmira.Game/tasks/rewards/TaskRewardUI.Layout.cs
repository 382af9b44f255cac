namespace Velmira.Game.Tasks;

public sealed partial class TaskRewardUI
{
    internal Button btnContinue = null!;
    internal Image imgDressIcon = null!;
    internal Image imgDressType = null!;
    internal SceneObject objDiyDress = null!;
    internal readonly List<CommonRewardCard> allRewardCard = [];
    internal AdRewardView adRewardView = null!;

    protected override void Layout()
    {
        allRewardCard.AddRange([CommonRewardCard.Create(), CommonRewardCard.Create(), CommonRewardCard.Create()]);
        // A low panel, so that the client stays in sight on the stage above it.
        Root.With(
            Panel(
                    1320,
                    860,
                    Row(44, [.. allRewardCard]).At(Align.Top, 0, -210),
                    (adRewardView = AdRewardView.Create()).At(Align.Bottom, 0, 240)
                )
                .At(Align.Bottom, 0, 720),
            objDiyDress = Card(
                    380,
                    440,
                    Tone.Cream,
                    imgDressIcon = Picture(null, 320, 360).At(0, 10),
                    Surface(Looks.Badge(Tone.Pink), 110, 110, imgDressType = Icon(null, 80))
                        .At(Align.TopRight, -10, -10)
                )
                .Turned(-6)
                .At(Align.Bottom, 420, 1720)
                .Object,
            btnContinue = PillButton(TextId.Continue, Tone.Cream, width: 520, height: 140).At(Align.Bottom, 0, 190)
        );
    }

    public sealed partial class AdRewardView
    {
        // Near the rim, where the narrow outer segments are wide enough for their words.
        private const float WheelRadius = 382;
        private const float WheelScale = 0.8f;

        internal Button btnRewardAd = null!;
        internal readonly List<Label> allRewardMultiple = [];
        internal Label txtCurDollarCount = null!;
        internal Transform transZhiZhen = null!;
        internal Transform transZhuanPan = null!;

        // Where each label sits, in degrees from upright: the middle, then the inner pair, then the outer pair.
        private static readonly float[] LabelAngles = [0, 15.15f, -15.15f, 26.25f, -26.25f];

        public static AdRewardView Create()
        {
            var view = Box(1240, 420).As<AdRewardView>();
            view.UiRect.With(
                // The wheel pops in from nothing inside a holder that keeps its size.
                Box(
                        0,
                        0,
                        view.transZhuanPan = Box(
                            0,
                            0,
                            Wheel(view.allRewardMultiple),
                            (view.transZhiZhen = Pivoted(Picture(RewardArt.Pointer), 0.05f).Transform)
                        ).Transform
                    )
                    .Scaled(WheelScale)
                    .At(Align.Bottom, -300, 60),
                Row(
                        12,
                        Icon(Icons.Dollars, 110),
                        view.txtCurDollarCount = Title().Points(TypeSize.Title).Outlined(Tone.Amber)
                    )
                    .At(300, 80),
                view.btnRewardAd = VideoButton(TextId.Claim, 420, 150).At(300, -90)
            );
            return view;
        }

        private static Holder Wheel(List<Label> labels)
        {
            var wheel = Box(0, 0, Pivoted(Picture(RewardArt.Wheel), 84f / 534));
            foreach (float angle in LabelAngles)
            {
                // The wheel is drawn small; its words keep the caption size on screen all the same.
                var label = Heading().Points(TypeSize.Caption / WheelScale).Outlined(Tone.Plum);
                float radians = angle * MathF.PI / 180;
                labels.Add(label.At(-MathF.Sin(radians) * WheelRadius, MathF.Cos(radians) * WheelRadius).Turned(angle));
                wheel.UiRect.With(label);
            }
            return wheel;
        }

        /// <summary>Turns about a point on its vertical middle, given as a share of its height from the bottom.</summary>
        private static Image Pivoted(Image image, float fromBottom)
        {
            image.UiRect.Pivot = new Vector2(0.5f, fromBottom);
            return image;
        }
    }
}
