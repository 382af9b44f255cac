/*
 * A full-screen wait cover with a turning spinner. Layout builds a hit area, a black backdrop and
 * the spinner, and OnOpen then chooses between the opaque and the see-through look.
 */
namespace Velmira.Game.Shell;

/// <summary>Blocks the screen while something loads.</summary>
[UI("BlackLoadUI", ESortingLayer.TipsCanvas)]
public sealed class BlackLoadUI : BaseUI
{
    private Image objBlackBg = null!;
    private UiSkeleton skeletonGraphic = null!;

    /// <summary>Opened without arguments, it is opaque.</summary>
    public sealed record Args(bool Opaque) : ScreenArgs<BlackLoadUI>;

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        // Only Args(false) matches the pattern. Null and Args(true) both leave the screen opaque.
        bool isOpaque = args is not Args { Opaque: false };
        objBlackBg.Shown(isOpaque);
        skeletonGraphic.Color = isOpaque ? Color.White : Color.Black.WithAlpha(0.5f);
    }

    protected override void Layout() =>
        Root.With(Make<HitArea>().Stretched(), objBlackBg = Wash(Color.Black), skeletonGraphic = Spinner());

    internal static UiSkeleton Spinner()
    {
        var rig = new RigBuilder()
            .Sprite("hearts", ShellArt.Spinner)
            .Clip("spin", 1.2f, clip => clip.Rotate("hearts", (0, 0, KeyEase.Linear), (1.2, -360)))
            .Build();
        // The clip ends at -360 degrees, the same picture as 0, so the loop shows no jump.
        return Make<UiSkeleton>(220, 220).Do(view => view.Load(rig).Play("spin", loop: true));
    }
}
