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

        // The white lines between the segments of the wheel's picture, and the room that a label keeps from them.
        private const float SeparatorWidth = 8;
        private const float LabelClearance = 5;

        // The segments of the wheel's picture, from edge to edge in degrees from upright: the middle, then the inner
        // pair, then the outer pair. Each label sits in the middle of its segment.
        private static readonly (float From, float To)[] Segments =
        [
            (-8.8f, 8.8f),
            (8.8f, 21.5f),
            (-21.5f, -8.8f),
            (21.5f, 31),
            (-31, -21.5f),
        ];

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
            foreach (var (from, to) in Segments)
            {
                // The wheel is drawn small; its words keep the caption size on screen all the same, unless they would
                // reach over the edges of their segment.
                const float points = TypeSize.Caption / WheelScale;
                // The segment is narrowest at the foot of its label.
                float room =
                    2 * (WheelRadius - points / 2) * MathF.Sin(float.DegreesToRadians(to - from) / 2)
                    - SeparatorWidth
                    - 2 * LabelClearance;
                var label = Heading().Points(points).Outlined(Tone.Plum).AtMost(room);
                float angle = (from + to) / 2;
                float radians = float.DegreesToRadians(angle);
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
