/*
 * Watches the pointer each frame and, on the frame it goes down, adds a one-shot particle emitter
 * at that spot. InCatWalk picks the style, and a timer removes the emitter afterwards.
 */
namespace Velmira.Game.Shell;

/// <summary>Scatters a few sparkles wherever the player touches.</summary>
[UI("ClickEffectShowUI", ESortingLayer.TipsCanvas)]
public sealed class ClickEffectShowUI : BaseUI
{
    /// <summary>
    /// Must outlast the longest particle lifetime of both styles, now 1.3, or the last hearts would
    /// vanish in mid-flight.
    /// </summary>
    private const float EffectSeconds = 1.5f;

    private static readonly ParticleStyle tapEffectNormal = new()
    {
        Shapes = [ParticleShape.Sparkle, ParticleShape.Heart, ParticleShape.Sparkle],
        Colors = [Color.White, Palette.Pink, Palette.Gold],
        Burst = 9,
        Lifetime = (0.35f, 0.6f),
        Size = (26, 54),
        EndScale = 0.3f,
        Speed = (260, 620),
        Drag = 5,
    };

    private static readonly ParticleStyle tapEffectCatWalk = new()
    {
        Shapes = [ParticleShape.Heart],
        Colors = [Palette.Pink, Palette.Rose, Palette.Lilac, Palette.Gold],
        Burst = 12,
        Lifetime = (0.8f, 1.3f),
        Size = (44, 96),
        Direction = (40, 140),
        Speed = (300, 800),
        Gravity = new(0, 240),
        Drag = 2.4f,
    };

    /// <summary>
    /// Static, so it can be set without an instance of this screen. It is read at each touch, and
    /// emitters already running keep their style.
    /// </summary>
    public static bool InCatWalk { get; set; }

    protected override void OnFrame()
    {
        if (!Input.PointerWentDown)
            return;

        var effect = Emitter(InCatWalk ? tapEffectCatWalk : tapEffectNormal);
        Root.With(effect);
        effect.Transform.Position = new(Input.PointerPosition, 0);
        this.StartTimer(effect.Object.Destroy, EffectSeconds);
    }
}
