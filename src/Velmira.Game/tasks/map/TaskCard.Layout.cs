/*
 * Builds a map card: a tappable body with two alternative faces, the client's and the locked one,
 * along with two edge marks and a pointing hand. Create puts the card into its slot, lays it out
 * and leaves it hidden. OnInit then activates it, and IsLock chooses between the faces.
 */
namespace Velmira.Game.Tasks;

public sealed partial class TaskCard
{
    private const float Width = 416;
    private const float Height = 546;
    /// <summary>
    /// The side of the clipping frame. The portrait inside is 1.35 times as large, 351 against 260,
    /// so 91 units of its width and of its height are cut away.
    /// </summary>
    private const float PortraitSize = 260;
    private const float PortraitCorner = 34;

    // The portraits show her head and shoulders; the card shows her closer, her face in the middle of its frame.
    private const float PortraitZoom = 1.35f;

    internal SceneObject objLock = null!;
    /// <summary>
    /// Parent of the portrait and the task number, so the bobbing and the pop on unlocking move
    /// them all together, while btnBody, the tap area, stays still.
    /// </summary>
    internal Image imgUnlock = null!;
    internal Image imgRolePortrait = null!;
    public Button btnBody = null!;
    /// <summary>
    /// Empty boxes pinned to the card's left and right edges; they draw nothing and only mark
    /// positions.
    /// </summary>
    internal UiRect leftEdge = null!;
    internal UiRect rightEdge = null!;
    internal Label txtTaskId = null!;
    internal UiRect rectTransform = null!;
    internal SceneObject objClickGuide = null!;

    /// <summary>A hidden card in a slot of the map; its task is given by <see cref="OnInit"/>.</summary>
    public static TaskCard Create(Transform slot)
    {
        var card = Box(Width, Height).As<TaskCard>();
        card.Transform.SetParent(slot);
        card.Layout();
        card.Object.IsActive = false;
        return card;
    }

    /// <summary>
    /// Both faces start hidden, so an unlocked card shows neither until its portrait has loaded.
    /// The locked face uses one fixed card picture under a lilac tint, whatever the task's type.
    /// </summary>
    private void Layout()
    {
        rectTransform = UiRect;
        rectTransform.With(
            btnBody = TapArea(
                Width,
                Height,
                imgUnlock = Picture(null, Width, Height)
                    .With(
                        Box(
                                PortraitSize,
                                PortraitSize,
                                imgRolePortrait = Picture(
                                    null,
                                    PortraitSize * PortraitZoom,
                                    PortraitSize * PortraitZoom
                                )
                            )
                            .Clipped(PortraitCorner)
                            .At(0, 73),
                        txtTaskId = Heading().Points(TypeSize.Button).Outlined(Tone.Plum).AtMost(340).At(0, -99)
                    )
                    .Hidden(),
                objLock = Layer(
                        Picture(MapArt.CardFace(ETaskType.HuaLongDianJing), Width, Height).Tinted(Palette.Lilac),
                        LockVeil()
                    )
                    .Hidden()
                    .Object
            ),
            leftEdge = Box(0, 0).Pin(Align.Left).UiRect,
            rightEdge = Box(0, 0).Pin(Align.Right).UiRect,
            objClickGuide = Icon(Icons.Hand, 150).At(145, 0).Bobbing(16, 1).Hidden().Object
        );
    }
}
