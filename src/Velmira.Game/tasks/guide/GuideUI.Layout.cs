/*
 * Builds the tutorial overlay: two dimmings, the drag path, the guide with her speech bubble, and
 * two hands, all hidden until other methods show them. Layout fills the fields that those methods
 * move, fade and type into, so it must run before them. The guide starts without a picture, which
 * OnInit loads and puts in.
 */
namespace Velmira.Game.Tasks;

public sealed partial class GuideUI
{
    /// <summary>Where the dialog stands when a caller does not say, as a fraction of the canvas's height.</summary>
    public const float DefaultDialogY = 0.2f;

    private const float DialogWidth = 1360;
    /// <summary>
    /// 1360 less 80 on each side gives 1200, in step with the left pin of 80 in Bubble.
    /// </summary>
    private const float TextWidth = DialogWidth - 160;
    private const float BubbleHeight = 380;

    internal UiRect rectTransGuideHand = null!;
    internal UiSkeleton skeletonGuideHand = null!;

    internal SceneObject objRoleIntroduce = null!;
    internal UiSkeleton skeletonGuideRole = null!;
    internal UiRect rectTransDialog = null!;
    internal UiGroup canvasGroupDialogBody = null!;
    internal Label txtGuide = null!;
    internal SceneObject objArrow = null!;
    internal UiGroup canvasGroupBlackMask = null!;

    internal Image imgBlackMaskAreaEase = null!;

    internal UiRect objDragGuide = null!;
    internal Image imgDragPath = null!;
    internal UiRect rectTransDragPath = null!;

    public override void OnInit()
    {
        ResMgr.LoadFor<Sprite>(this, GuideArt.RoleKey, portrait => skeletonGuideRole.Load(GuideArt.Role(portrait)));
        UIMgr.Ins.SpotlightStarted += KeepOverSpotlight;
    }

    protected override void Layout()
    {
        Root.With(
            imgBlackMaskAreaEase = Wash(Palette.Dusk).Solid(false).Hidden(),
            (imgDragPath = Picture(GuideArt.PathDot, 36, 0).Hidden()).Do(path =>
            {
                (path.Mode, path.FillFrom) = (ImageMode.Tiled, Edge.Top);
                // ShowDragGuide turns the top of this rectangle towards the start, so filling from
                // the top grows towards the end: from (100, 100) to (400, 100) it turns 90
                // degrees, top to the left.
                rectTransDragPath = path.UiRect;
            }),
            canvasGroupBlackMask = Wash(Palette.Dusk).Solid().As<UiGroup>().Hidden(),
            objRoleIntroduce = Layer(
                    rectTransDialog = Box(
                            DialogWidth,
                            BubbleHeight,
                            // She looks over the top of the bubble.
                            skeletonGuideRole = Make<UiSkeleton>(GuideArt.RoleSize.X, 0)
                                .Solid(false)
                                .At(Align.TopLeft, GuideArt.RoleSize.X / 2 - 10, -180),
                            Bubble()
                        )
                        .At(Align.Bottom, 0, 0)
                        .UiRect
                )
                .Hidden()
                .Object,
            objDragGuide = Box(0, 0, Make<UiSkeleton>(0, 0).Solid(false)).Hidden().UiRect,
            rectTransGuideHand = Box(0, 0, skeletonGuideHand = Make<UiSkeleton>(0, 0).Solid(false)).Hidden().UiRect
        );
        canvasGroupDialogBody = rectTransDialog.Object.Add(new UiGroup { BlocksHits = false });
        // Even without a portrait the rig has both clips, so Speak can play Idle and Talk before
        // the picture arrives.
        skeletonGuideRole.Load(GuideArt.Role(null));
        skeletonGuideHand.Load(GuideArt.Hand());
        // DragHandView takes the first component of the box's first child, so the hand must stay
        // there.
        DragHandView.Load(GuideArt.Hand());
    }

    /// <summary>
    /// Also sets txtGuide and objArrow. It need not catch presses, since Speak hears them through
    /// InputMgr.
    /// </summary>
    private Plate Bubble() =>
        Panel(
                DialogWidth,
                BubbleHeight,
                txtGuide = Paragraph(width: TextWidth)
                    .Do(label => (label.Color, label.Align) = (Palette.Ink, Align.Left))
                    .Pin(Align.Left, 80, -10),
                objArrow = Icon(Glyphs.Down, 64).Pin(Align.BottomRight, 56, 36).Bobbing().Object
            )
            .Solid(false);
}
