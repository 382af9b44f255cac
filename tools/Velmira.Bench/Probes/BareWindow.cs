/*
 * Measures a baseline for the window: the time from start to the first picture, then the median
 * frame and peak memory over a run of identical frames.
 */
using SkiaSharp;
using Velmira.Desktop;

namespace Velmira.Bench.Probes;

/// <summary>The least that a program in this window can do: show one picture.</summary>
internal static class BareWindow
{
    public static void Run()
    {
        using var window = new GameWindow { Size = Scenes.WindowSize };
        using var picture = Scenes.Backdrop(Scenes.WindowSize);
        // Drawn outside the timed loop, so that start-up cost does not enter the median.
        window.Draw((canvas, size) => canvas.DrawImage(picture, SKRect.Create(size.X, size.Y), Scenes.Sampling));
        Report.Write("bare.first-frame-ms", Report.SinceStart());

        var frames = new Frames();
        for (int i = 0; i < Scenes.FramesToTime; i++)
            frames.Time(() =>
            {
                // Event handling is timed as part of the frame.
                window.PumpEvents();
                window.Draw(
                    (canvas, size) => canvas.DrawImage(picture, SKRect.Create(size.X, size.Y), Scenes.Sampling)
                );
            });
        Report.Write("bare.median-ms", frames.Median);
        Report.WritePeakMemory("bare.peak-mb");
    }
}
