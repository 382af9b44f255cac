/*
 * Builds the map screen's widgets: the town picture, a layer for card hints, the task list button
 * and the clouds. Layout turns each pixel position in Slots into an empty box on the town, and
 * OnOpen later puts the cards into these boxes. The clouds are loaded here but do not part until
 * OpenAnim plays their clip.
 */
namespace Velmira.Game.Tasks;

public sealed partial class MapUI
{
    /// <summary>Where the clients stand, in pixels of the town picture from its top left corner.</summary>
    private static readonly Vector2[] Slots =
    [
        new(1400, 1700),
        new(860, 1340),
        new(2000, 1350),
        new(1280, 1200),
        new(480, 860),
        new(2290, 860),
        new(1770, 2060),
        new(940, 2110),
        new(460, 1770),
        new(2430, 1770),
        new(2060, 2570),
        new(1490, 2400),
        new(710, 2510),
        new(260, 2290),
        new(1710, 2800),
        new(1090, 2860),
        new(510, 2860),
        new(2340, 3000),
        new(1370, 460),
        new(1970, 660),
        new(740, 510),
        new(2570, 1340),
        new(170, 1290),
        new(2510, 2340),
    ];

    internal UiRect rectTransBg = null!;
    private Image imgTown = null!;
    /// <summary>
    /// Follows the order of Slots. A task's MapPos counts from 1, so MapPos 3 means entry 2, and
    /// reordering Slots moves tasks about the town.
    /// </summary>
    internal readonly List<UiRect> allCardParent = [];
    internal UiRect transCardHintParent = null!;
    internal Button btnTaskList = null!;
    internal UiSkeleton skeletonYunDuo = null!;
    internal UiRect rectTransLeftBound = null!;
    internal UiRect rectTransYunWuSkeletonParent = null!;

    protected override void Layout()
    {
        Root.With(
            rectTransBg = Box(
                MapArt.TownHeight * MapArt.TownAspect,
                MapArt.TownHeight,
                imgTown = Backdrop(null)
            ).UiRect,
            transCardHintParent = Layer().UiRect,
            // Opposite the daily offer, which stands at the bottom left.
            rectTransLeftBound = Box(0, 0, btnTaskList = TaskListButton())
                .At(Align.BottomRight, -SideRestX, 430)
                .UiRect,
            rectTransYunWuSkeletonParent = Box(
                Viewport.Size.X,
                Viewport.Size.Y,
                skeletonYunDuo = Make<UiSkeleton>(0, 0).Solid(false)
            ).UiRect
        );
        skeletonYunDuo.Load(MapArt.Clouds());
        foreach (var slot in Slots)
        {
            // Slots count down from the top, offsets up from the centre, so Y is flipped and a
            // half taken off: (1400, 1700) gives shares (0.5, 0.4835) and lands at about (0, 54).
            var share = slot / new Vector2(2800, 3516);
            var at = (new Vector2(share.X, 1 - share.Y) - new Vector2(0.5f)) * rectTransBg.Size;
            allCardParent.Add(Box(0, 0).At(at.X, at.Y).UiRect);
        }
        // As children of the town, the slots and their cards follow it when it is dragged or
        // scaled.
        rectTransBg.With([.. allCardParent]);
    }

    private static Button TaskListButton() => RoundButton(Icons.List, TextId.LevelList, Tone.Plum, 168);
}
