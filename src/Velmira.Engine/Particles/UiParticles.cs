/*
 * Runs a ParticleCloud as a widget, stepping it by scaled game time and drawing it at the given
 * alpha times its own.
 */
using SkiaSharp;
using Velmira.Engine.Ui;

namespace Velmira.Engine.Particles;

/// <summary>A particle effect on a canvas.</summary>
public sealed class UiParticles : Widget
{
    private readonly ParticleCloud cloud = new();

    public UiParticles() => Hittable = false;

    public ParticleStyle Style
    {
        get => cloud.Style;
        set => cloud.Style = value;
    }

    /// <summary>Plays by itself each time that it is shown.</summary>
    public bool PlayOnStart { get; set; }

    public void Play() => cloud.Play();

    protected internal override void Draw(SKCanvas canvas, float alpha) => cloud.Draw(canvas, alpha * Alpha);

    /// <summary>
    /// Comes at each activation, and OnDisable has emptied the cloud by then, so no old particles
    /// mix with the new burst.
    /// </summary>
    protected override void OnEnable()
    {
        if (PlayOnStart)
            Play();
    }

    protected override void OnFrame() => cloud.Step(Clock.Delta);

    protected override void OnDisable() => cloud.Clear();
}
