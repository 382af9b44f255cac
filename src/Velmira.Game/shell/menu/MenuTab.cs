/*
 * Draws a menu tab as a small animated rig with a caption, a padlock and a red dot. Create builds
 * the rig with two clips, one for rising and one for rest, and leaves the tab settled. The menu
 * calls Rise on the tab that becomes current and Settle on the one it leaves; the tab itself does
 * not know which is chosen.
 */
namespace Velmira.Game.Shell;

/// <summary>A tab of the bottom menu. When it is chosen, a pink label rises behind it and its icon hops.</summary>
public sealed class MenuTab : Button
{
    /// <summary>
    /// The label's height at rest, far enough down to be out of view; both clips start from it.
    /// </summary>
    private const float Sunk = -330;

    /// <summary>
    /// BuildRig names the clips with these and Rise and Settle play them by the same names, so they
    /// must be set before the rig is built.
    /// </summary>
    private (string Rise, string Steady) clips;
    private Skeleton skeleton = null!;
    private Label caption = null!;
    private Image padlock = null!;

    public SceneObject RedPot { get; private set; } = null!;

    public bool IsUnlocked
    {
        get => !padlock.Object.IsActive;
        set
        {
            padlock.Shown(!value);
            // The slot belongs to the loaded rig, so the setter works only after Create has filled
            // skeleton.
            skeleton.FindSlot("icon")!.Alpha = value ? 1 : 0.4f;
        }
    }

    public static MenuTab Create(Sprite icon, string textId, string riseClip, string restClip)
    {
        var tab = Make<MenuTab>(400, 220);
        var view = Make<UiSkeleton>().Solid(false);
        (tab.clips, tab.PressedScale) = ((riseClip, restClip), 1);
        tab.skeleton = view.Load(tab.BuildRig(icon));
        tab.With(
            view,
            tab.caption = Body(textId).Points(48).AtMost(300).At(0, -72),
            tab.padlock = Icon(Icons.Lock, 84).At(40, 0).Hidden(),
            tab.RedPot = RedDot().At(84, 56).Hidden().Object
        );
        // Plays a clip and styles the caption, so it has to come after both exist.
        tab.Settle();
        return tab;
    }

    public void Rise()
    {
        skeleton.Play(clips.Rise);
        caption.Outlined(Tone.Pink);
    }

    public void Settle()
    {
        skeleton.Play(clips.Steady);
        caption.Outlined(Tone.Cream).Tinted(Palette.Muted);
    }

    /// <summary>
    /// The label shoots from -330 to 16 in 0.2 seconds and drops to 0 at 0.32. The icon jumps to 74
    /// and ends at 36 with scale 1.36, so its 124 grows to about 169 while the tab is chosen.
    /// </summary>
    private Rig BuildRig(Sprite icon) =>
        new RigBuilder()
            .Sprite("label", ShellArt.MenuTab, y: 0)
            .Sprite("icon", icon, y: 16, size: new(124))
            .Clip(clips.Steady, 0.1f, clip => clip.MoveY("label", (0, Sunk)))
            .Clip(
                clips.Rise,
                0.5f,
                clip =>
                    clip.MoveY("label", (0, Sunk, KeyEase.Out), (0.2, 16), (0.32, 0))
                        .MoveY("icon", (0, 0, KeyEase.Out), (0.2, 74), (0.4, 36))
                        .Scale("icon", (0, 1, KeyEase.Out), (0.2, 1.55), (0.4, 1.36))
                        .Rotate("icon", (0, 0), (0.16, 9), (0.32, -5), (0.5, 0))
            )
            .Build();
}
