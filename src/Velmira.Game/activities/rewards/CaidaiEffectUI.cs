/*
 * Plays one confetti burst per opening: the emitter is laid out idle, OnOpen starts it, and a
 * timer then closes the screen after LifeSeconds without any input.
 */
namespace Velmira.Game.Activities;

/// <summary>A burst of streamers (CaiDai) over everything, for a prize.</summary>
[UI("CaidaiEffectUI", ESortingLayer.TipsCanvas)]
public sealed class CaidaiEffectUI : BaseUI
{
    private const float LifeSeconds = 7;

    private UiParticles Particle = null!;

    public override void OnOpen(ScreenArgs? args)
    {
        base.OnOpen(args);
        Particle.Play();
        this.StartTimer(OnClose, LifeSeconds);
    }

    protected override void Layout() =>
        Root.With(Particle = Emitter(Effects.Confetti, playsByItself: false).At(Align.Top, 0, -200));
}
