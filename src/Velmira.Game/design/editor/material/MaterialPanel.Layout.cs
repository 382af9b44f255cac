/*
 * Declares the panel's strips and builds them in Create, stacked upwards from the categories
 * through the parts shelf to the ornament tabs. The colour panel is pinned at the same height as
 * the parts shelf, because the two take turns. Create only lays things out; OnStart later gives
 * the category items their names and handlers.
 */
namespace Velmira.Game.Design;

public sealed partial class MaterialPanel
{
    /// <summary>The heights of the strips, from the bottom of the screen.</summary>
    public const float Level1Height = 300;

    public const float Level2Height = 420;
    public const float TopRowHeight = 110;

    /// <summary>
    /// Kept in the order of Steps, since OnStart pairs the two by index.
    /// </summary>
    public readonly List<MatLevel1Item> Level1Items = [];

    public Plate Level1Bar = null!;
    public Image ExtraStrip = null!;
    public Plate Level2Shelf = null!;
    public Plate Level2TopBar = null!;
    public SceneObject EmptyTip = null!;
    public ScrollView Level2Scroll = null!;
    public UiRect LevelContent = null!;
    public StackLayout Level2TopContent = null!;
    public ThemedButton CollapseBtn = null!;
    public Level2ColorPanel ColorPanel = null!;
    public Mat2TopItemSelector Selector = null!;

    /// <summary>The panel lies over the whole screen and lets the pointer through between its strips.</summary>
    public static MaterialPanel Create()
    {
        var panel = Layer().As<MaterialPanel>();
        // Filled before the tree is built, because the category row below spreads this list into
        // its children.
        panel.Level1Items.AddRange(Steps.Select(MatLevel1Item.Create));
        // The strips are pinned to overlap a little: the shelf and the colour panel at 300 - 20 =
        // 280, the tab bar at 300 + 420 - 60 = 660. The selector's first parent is the layer
        // around the tab row, which is where it returns when its tab goes away.
        panel.With(
            panel.Level2TopBar = Surface(Looks.Panel(), Viewport.Width + 120, TopRowHeight + 80)
                .Solid()
                .Pin(Align.Bottom, 0, Level1Height + Level2Height - 60)
                .With(
                    Layer(
                            panel.Level2TopContent = Row(4).Fixed(Viewport.Width - 60, TopRowHeight),
                            panel.Selector = Mat2TopItemSelector.Create()
                        )
                        .Stretched(30, 0, 30, 80)
                ),
            panel.Level2Shelf = Shelf(
                    Level2Height,
                    panel.Level2Scroll = Scroller(Axis.Horizontal).Stretched(0, 40, 0, 10),
                    panel.EmptyTip = Column(16, Icon(Icons.Sparkles, 120), Caption(TextId.NoParts)).At(0, -10).Object,
                    panel.CollapseBtn = RoundButton(Glyphs.Down, Tone.Cream, 96).At(Align.TopRight, -80, 10)
                )
                .Pin(Align.Bottom, 0, Level1Height - 20),
            panel.ColorPanel = Level2ColorPanel.Create().Pin(Align.Bottom, 0, Level1Height - 20),
            panel.Level1Bar = Shelf(
                Level1Height,
                Row(6, [.. panel.Level1Items]).Fixed(Viewport.Width - 40, Level1Height - 30).At(0, -10)
            ),
            panel.ExtraStrip = Picture(Trimmings.LaceHem).Pin(Align.Bottom, 0, Level1Height - 26)
        );
        // The flip gesture reads this content's width to turn scroll positions into a distance
        // pulled.
        panel.LevelContent = panel.Level2Scroll.Content;
        return panel;
    }
}
