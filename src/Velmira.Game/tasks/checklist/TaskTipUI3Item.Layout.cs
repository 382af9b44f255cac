/*
 * Builds the controls of a row once, in Create, and keeps references to those that change later.
 * The row has two plates and two marks, one of each per tick state, so a change of state is only a
 * fade. It also carries two forms of content: Desc1 with a small icon, and Desc2 with a wide
 * picture for items. Setting TargetType chooses the form that is active.
 */
namespace Velmira.Game.Tasks;

public sealed partial class TaskTipUI3Item
{
    private const float Width = TaskTipUI3.Width - 40;
    private const float TextWidth = Width - 150;
    private const float WellWidth = 240;
    private const float WellHeight = 104;

    private Label Desc1 = null!;
    private Label Desc2 = null!;
    private Image Bg1 = null!;
    private Image Bg2 = null!;
    private Image Select = null!;
    private Image UnSelect = null!;
    private Image Light = null!;
    private Image Icon = null!;
    private Image Icon2 = null!;
    private SceneObject WithIcon = null!;
    private SceneObject Icon1Rect = null!;
    internal Button SelectBtn = null!;

    /// <summary>
    /// The row comes back without a target. One of the Init methods has to follow, to give it its
    /// text, its final height and its unticked look.
    /// </summary>
    public static TaskTipUI3Item Create(UiRect list)
    {
        var row = Box(Width, 110).As<TaskTipUI3Item>();
        row.Transform.SetParent(list);
        row.Layout();
        return row;
    }

    private void Layout()
    {
        // The fields are assigned inside the call that builds the tree, so none of them can be
        // used before this statement ends.
        UiRect.With(
            SelectBtn = TapArea(
                    Width,
                    110,
                    Bg2 = Make<Image>().Stretched(0, 8, 0, 8).Tinted(Palette.Blush).Solid(false),
                    Bg1 = Make<Image>().Stretched(0, 8, 0, 8).Tinted(Palette.Pink).Solid(false),
                    Light = Make<Image>().Stretched(0, 8, 0, 8).Tinted(Palette.Gold.WithAlpha(0)).Solid(false),
                    UnSelect = Icon(Trimmings.Ring, 56).Tinted(Palette.Muted).Pin(Align.Left, 22),
                    Select = Icon(Glyphs.Check, 56).Tinted(Color.White).Pin(Align.Left, 22),
                    Desc1 = Body().Wrapped(TextWidth, Align.Left).Pin(Align.Left, 96),
                    Icon1Rect = Box(64, 64, Icon = Icon(null, 56)).Pin(Align.Right, 16).Object,
                    // Wide enough for a trim or a lace, whose icons are long strips, and low enough to stay inside the
                    // row's plate.
                    WithIcon = Well(WellWidth, WellHeight, Icon2 = Picture(null, WellWidth - 20, WellHeight - 6))
                        .Pin(Align.Left, 220)
                        .Object,
                    Desc2 = Body().Pin(Align.Left, 96)
                )
                .Stretched()
        );
        // The row starts in its text form; the TargetType setter swaps to the picture form when
        // the kind becomes Item.
        Desc2.Object.IsActive = WithIcon.IsActive = Icon2.Object.IsActive = false;
        // DirectTo reads the kind at the time of the tap, so it can be bound before the row has a
        // target.
        SelectBtn.BindEvent(DirectTo);
        // All three plates get the same corners, so that neither a cross-fade nor a blink shows a
        // different outline.
        foreach (var plate in (Image[])[Bg1, Bg2, Light])
            plate.Object.Add<UiClip>().CornerRadius = 28;
    }

    /// <summary>
    /// Items get no sprite here because Icon1Rect, which holds it, is hidden for them.
    /// </summary>
    private static Sprite? KindIcon(TaskTargetType kind) =>
        kind switch
        {
            TaskTargetType.Style or TaskTargetType.Tag => Icons.Heart,
            TaskTargetType.StepLevel1 or TaskTargetType.StepLevel2 => Icons.Design,
            TaskTargetType.Color => Icons.Dye,
            TaskTargetType.Part => Icons.Hanger,
            _ => null,
        };
}
