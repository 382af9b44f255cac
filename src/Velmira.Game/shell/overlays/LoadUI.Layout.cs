/*
 * Builds the two-part curtain with its emblem, and the progress bar near the bottom. The clip's
 * times are shared constants because the rest of the class depends on them: the event at Shut runs
 * OnMaskClose, the bar fades between Shut and Parting, and the end of the clip closes the screen.
 */
namespace Velmira.Game.Shell;

public sealed partial class LoadUI
{
    private const string ClipName = "animation";

    // Moments of the clip. It stays shut long enough for a slow frame not to show what is being swapped behind it.
    private const float Shut = 0.45f;
    /// <summary>
    /// Unpaused, the curtain stays closed for 0.8 - 0.45 = 0.35 seconds.
    /// </summary>
    private const float Parting = 0.8f;
    private const float Gone = 1.25f;

    public LoadProgressBar loadProgressBar = null!;
    private UiSkeleton skeletonGraphic = null!;
    /// <summary>
    /// The group on the bar's own object. OnFrame sets its alpha, which leaves hiding and showing
    /// the bar a separate matter.
    /// </summary>
    private UiGroup barFade = null!;

    protected override void Layout()
    {
        Root.With(
            skeletonGraphic = Make<UiSkeleton>().Stretched().Solid(),
            barFade = (loadProgressBar = LoadProgressBar.Create()).At(Align.Bottom, 0, 520).As<UiGroup>()
        );
        skeletonGraphic.Load(Curtain());
    }

    private static Rig Curtain()
    {
        // Each curtain is 760 wide and rests 362 from the centre, so its inner edge reaches 380 -
        // 362 = 18 past the middle. The two overlap by 36 and leave no gap. Narrowing the sprites
        // or raising Middle eats into that overlap.
        const float Middle = 362,
            Away = 770;
        return new RigBuilder()
            .Sprite("left", ShellArt.Curtain, x: -Middle, size: new(760, 2600))
            .Sprite("right", ShellArt.Curtain, x: Middle, size: new(760, 2600))
            .Sprite("emblem", ShellArt.Emblem, y: 160)
            .Clip(
                ClipName,
                Gone,
                clip =>
                    clip.MoveX("left", (0, -Away, KeyEase.Out), (Shut, 0), (Parting, 0, KeyEase.In), (Gone, -Away))
                        .MoveX("right", (0, Away, KeyEase.Out), (Shut, 0), (Parting, 0, KeyEase.In), (Gone, Away))
                        // The right-hand curtain is the left one turned over about its own middle.
                        .Animate("right", ChannelKind.ScaleX, (0, -1))
                        .Scale(
                            "emblem",
                            (0.2, 0, KeyEase.Out),
                            (Shut, 1),
                            (Parting - 0.1, 1),
                            (Parting, 1.12, KeyEase.In),
                            (Parting + 0.2, 0)
                        )
                        .Rotate("emblem", (0.2, 40, KeyEase.Out), (Shut, 0))
                        .Event(Shut)
            )
            .Build();
    }
}
