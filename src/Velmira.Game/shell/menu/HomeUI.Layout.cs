/*
 * Lays out the home page: a tall tap area over the role in the middle, an awning, and two doors at
 * the bottom corners. Door builds an arch with a captioned plate, and Glint adds a star that
 * flashes on it again and again.
 */
namespace Velmira.Game.Shell;

public sealed partial class HomeUI
{
    public Button btnDressMatch = null!;
    public Button btnDiy = null!;
    /// <summary>
    /// Bound to the same handler as the dress-up door, so a tap on the role also enters dress-up.
    /// </summary>
    internal Button btnRoleBody = null!;
    /// <summary>
    /// Sits inside the dress-up door and is switched on or off in OnInit.
    /// </summary>
    private SceneObject objDressMatchNew = null!;

    protected override void Layout() =>
        Root.With(
            btnRoleBody = TapArea(480, 1820).At(0, 0),
            Awning(),
            btnDressMatch = Door(ShellArt.DressUpDoor, TextId.HomeDressUp, Tone.Pink, glintDelay: 0.6f)
                .With(objDressMatchNew = NewMark().At(-130, 220).Pulsing().Object)
                .At(Align.BottomLeft, 240, 570),
            btnDiy = Door(ShellArt.DesignDoor, TextId.HomeDesign, Tone.Plum, glintDelay: 2.4f)
                .At(Align.BottomRight, -240, 570)
        );

    /// <summary>
    /// The doors share one loop interval, so their delays of 0.6 and 2.4 keep the glints 1.8
    /// seconds apart instead of flashing together.
    /// </summary>
    private static Button Door(Sprite arch, string textId, Tone tone, float glintDelay) =>
        TapArea(
            430,
            540,
            Picture(arch).At(0, 20),
            Glint(glintDelay).At(120, 190),
            Surface(Looks.Button(tone, 156), 432, 156, Heading(textId).Outlined(tone).AtMost(350).At(0, 6)).At(0, -190)
        );

    /// <summary>
    /// The star grows from 0 to 1.3 in 0.3 seconds and is back at 0 after 0.6, turning 90 degrees
    /// on the way. As the clip starts and ends at scale 0, nothing shows in the pause and the loop
    /// has no jump.
    /// </summary>
    private static LoopPlaySkeleton Glint(float delay)
    {
        var view = Make<UiSkeleton>().Solid(false).Scaled(0);
        view.Load(
            new RigBuilder()
                .Sprite("star", Trimmings.Sparkle)
                .Clip(
                    "glint",
                    0.6f,
                    clip => clip.Scale("star", (0, 0), (0.3, 1.3), (0.6, 0)).Rotate("star", (0, 0), (0.6, -90))
                )
                .Build()
        );
        return view.Object.Add(
            new LoopPlaySkeleton
            {
                animName = "glint",
                delay = delay,
                loopInterval = 2.8f,
            }
        );
    }
}
