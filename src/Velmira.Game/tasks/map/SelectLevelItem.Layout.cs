/*
 * Builds one row of the level list and its reward cells. Create makes the row, hangs it in the
 * list and lays out its still empty widgets; Init must then fill them with texts, pictures and
 * rewards. RewardCell makes the cell for a single reward, with three faces stacked in it, of which
 * the Reward class leaves one showing.
 */
namespace Velmira.Game.Tasks;

public sealed partial class SelectLevelItem
{
    private const float Width = 1000;
    private const float Height = 320;
    private const float CellSize = 104;

    private Label Title = null!;
    private StarRow StarRoot = null!;
    private Label Desc1 = null!;
    private Label Desc2 = null!;
    private Image Portrait = null!;
    private Image Mask = null!;
    private Image SplitLine = null!;
    private UiRect RewardRoot = null!;
    /// <summary>
    /// An empty box that Init switches off; the reward cells come from RewardCell, not from copies
    /// of this.
    /// </summary>
    private SceneObject RewardTemplate = null!;
    internal Button SelectBtn = null!;
    private Image imgTaskBg = null!;

    /// <summary>The three looks of a reward cell: an item, dollars, diamonds.</summary>
    internal sealed record RewardFace(UiRect Root, Image Icon, Component Got, Label Amount);

    /// <summary>
    /// Layout runs here, before the caller can reach Init, because Init writes straight to the
    /// widget fields, which are null until then.
    /// </summary>
    public static SelectLevelItem Create(UiRect list)
    {
        var row = Box(Width, Height).As<SelectLevelItem>();
        row.Transform.SetParent(list);
        row.Layout();
        return row;
    }

    private void Layout() =>
        UiRect.With(
            SplitLine = Make<Image>(Width - 80, 4).Tinted(Palette.Thread).At(Align.Top, 0, 10),
            SelectBtn = TapArea(
                Width,
                Height - 20,
                imgTaskBg = Picture(null, Width, Height - 20),
                Box(228, 228, Portrait = Picture(null, 228, 228)).Clipped(114).At(Align.Left, 150, 0),
                Title = Heading().Points(TypeSize.Heading).Pin(Align.TopLeft, 300, 28),
                StarRoot = Stars(3, 60).Pin(Align.TopRight, 40, 36),
                Desc1 = Caption().Pin(Align.TopLeft, 300, 104),
                // Beside the kind of task and above the stars' rewards, a longer line breaks in two rather than run
                // off the card, and stays clear of the tick on the third reward.
                Desc2 = Caption()
                    .Do(label => label.Color = Palette.Ink)
                    .Wrapped(312, Align.Right)
                    .Balanced()
                    .Pin(Align.TopRight, 40, 104),
                RewardRoot = Row(12).Pin(Align.BottomLeft, 290, 30).UiRect,
                RewardTemplate = Box(0, 0).Object,
                Mask = Make<Image>(Width, Height - 20).Solid(false)
            )
        );

    /// <summary>
    /// The order of the array matters: Reward takes entry 0 for an item, 1 for dollars and 2 for
    /// diamonds.
    /// </summary>
    private static RewardFace[] RewardCell(UiRect parent)
    {
        var cell = Box(CellSize, CellSize);
        cell.Transform.SetParent(parent);
        RewardFace Face(Sprite? icon)
        {
            // Both are assigned inside the argument list of Well, so that each widget is placed
            // and also kept for the record.
            Label amount;
            Component got;
            var root = Well(
                CellSize,
                CellSize,
                Icon(icon, 84),
                amount = Caption().Outlined(Tone.Plum).At(Align.Bottom, 0, 22),
                got = CheckMark(48, Tone.Teal).At(Align.TopRight, -10, -10)
            ).UiRect;
            root.SetParent(cell.UiRect);
            return new RewardFace(root, root.Object.GetInChildren<Image>()!, got, amount);
        }
        // The item face starts without a picture, since its icon depends on the reward and is
        // loaded by Reward; the two currencies have fixed icons.
        return [Face(null), Face(Icons.Dollars), Face(Icons.Diamond)];
    }
}
