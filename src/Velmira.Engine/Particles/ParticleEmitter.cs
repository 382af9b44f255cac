/*
 * Runs a ParticleCloud on a scene object, stepping it by scaled game time, drawing it at full
 * opacity and emptying it when disabled.
 */
using SkiaSharp;

namespace Velmira.Engine.Particles;

/// <summary>A particle effect in the world.</summary>
public sealed class ParticleEmitter : Renderer
{
    private readonly ParticleCloud cloud = new();

    public ParticleStyle Style
    {
        get => cloud.Style;
        set => cloud.Style = value;
    }

    /// <summary>Plays by itself on its first frame.</summary>
    public bool PlayOnStart { get; set; }
    public bool IsPlaying => cloud.IsPlaying;

    public void Play() => cloud.Play();

    protected internal override void Draw(SKCanvas canvas) => cloud.Draw(canvas, 1);

    /// <summary>
    /// Comes only once in the component's life, so disabling and enabling it again does not replay
    /// the effect.
    /// </summary>
    protected override void OnStart()
    {
        if (PlayOnStart)
            Play();
    }

    protected override void OnFrame() => cloud.Step(Clock.Delta);

    protected override void OnDisable()
    {
        base.OnDisable();
        cloud.Clear();
    }
}
