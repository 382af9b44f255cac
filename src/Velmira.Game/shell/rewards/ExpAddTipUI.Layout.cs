/*
 * Places the level rosette, experience bar and hint on one panel at the top of the screen, and
 * prepares the slide that ShowGain and Fold play.
 */
namespace Velmira.Game.Shell;

public sealed partial class ExpAddTipUI
{
    internal Slider sliderExpProcess = null!;
    internal Label txtResidualExpHint = null!;
    private LevelRosette rosette = null!;
    private UIAnimation uiAnimBody = null!;

    protected override void Layout()
    {
        var body = Panel(
                1120,
                210,
                rosette = LevelRosette.Create().At(Align.Left, 90, 6),
                sliderExpProcess = ProgressBar(820, 60, Tone.Teal).At(90, 36),
                txtResidualExpHint = Body().Tinted(Palette.Muted).AtMost(820).At(90, -44)
            )
            .Solid(false)
            .At(Align.Top, 20, -370);
        Root.With(body);
        // Transparent from the start, so that the panel is not seen before a gain calls
        // uiAnimBody.Show.
        body.As<UiGroup>().Alpha = 0;
        uiAnimBody = body.Slides(body, 0, 480);
    }
}
