using SkiaSharp;
using Velmira.Engine.Graphics;

namespace Velmira.Engine.Ui;

/// <summary>
/// Pictures of the runs of a canvas's widgets that stay as they were, each drawn again in its place for as long as a
/// record of the canvas shows its widgets alike; the widgets between them are drawn afresh each frame. The pictures
/// are on the screen's own device, so on a graphics card they stay there.
/// </summary>
internal sealed class CanvasCache : IDisposable
{
    // Laying the picture of a single widget costs about as much as drawing the widget.
    private const int ShortestRun = 2;

    private static SKNoDrawCanvas? probe;

    private List<Run> runs = [];
    private List<Run> wereRuns = [];
    private DrawRecord record = new();
    private DrawRecord previous = new();

    public void Draw(SKCanvas screen, UiCanvas canvas)
    {
        var device = screen.DeviceClipBounds;
        if (device.IsEmpty)
            return;

        (record, previous) = (previous, record);
        record.Clear();
        UiPainter.Describe(Begin(Probe(device), screen.TotalMatrix, device), canvas, record);
        Update(screen, canvas);

        int next = 0;
        foreach (var run in runs)
        {
            if (next < run.From)
                UiPainter.Draw(screen, canvas, record, next, run.From);
            if (run.Picture != null)
            {
                screen.Save();
                screen.ResetMatrix();
                foreach (var area in run.Areas)
                {
                    var onScreen = SKRect.Create(area.Left, area.Top, area.Width, area.Height);
                    onScreen.Offset(run.Extent.Left, run.Extent.Top);
                    screen.DrawImage(run.Picture, area, onScreen, default(SKSamplingOptions));
                }
                screen.Restore();
            }
            next = run.Until;
        }
        UiPainter.Draw(screen, canvas, record, next, int.MaxValue);
    }

    public void Dispose()
    {
        foreach (var run in runs)
            run.Picture?.Dispose();
        runs.Clear();
        record.Clear();
        previous.Clear();
    }

    /// <summary>
    /// Takes pictures of the runs of widgets drawn as they were, keeps those it has already, and lets go of the rest. A
    /// run is known by its widgets, wherever the widgets before it now put it in the order.
    /// </summary>
    private void Update(SKCanvas screen, UiCanvas canvas)
    {
        int count = record.WidgetCount;
        (runs, wereRuns) = (wereRuns, runs);
        runs.Clear();
        for (int from = 0; from < count; )
        {
            // The longest run of widgets alike, from a point where the drawing can be parted to another.
            int was = record.NumberOf(from, previous);
            if (!record.CanCutBefore(from) || !record.IsAlike(from, previous, was))
            {
                from++;
                continue;
            }
            int until = from;
            int end = from;
            while (end < count && record.IsAlike(end, previous, was + end - from))
            {
                end++;
                if (record.CanCutBefore(end))
                    until = end;
            }
            if (until - from < ShortestRun)
            {
                from = end + 1;
                continue;
            }

            int kept = IndexOfRun(wereRuns, was, was + until - from);
            if (kept >= 0)
            {
                runs.Add(wereRuns[kept] with { From = from, Until = until });
                wereRuns.RemoveAt(kept);
            }
            else if (Take(screen, canvas, from, until) is { } run)
            {
                runs.Add(run);
            }
            from = until;
        }
        foreach (var run in wereRuns)
            run.Picture?.Dispose();
        wereRuns.Clear();
    }

    private static int IndexOfRun(List<Run> runs, int from, int until)
    {
        for (int i = 0; i < runs.Count; i++)
        {
            if (runs[i].From == from && runs[i].Until == until)
                return i;
        }
        return -1;
    }

    private Run? Take(SKCanvas screen, UiCanvas canvas, int from, int until)
    {
        var areas = Areas(from, until);
        if (areas.Count == 0)
            return new Run(from, until, SKRectI.Empty, [], null);

        var extent = areas.Aggregate(SKRectI.Union);
        var size = new SKImageInfo(extent.Width, extent.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = screen.Context is GRRecordingContext gpu
            ? SKSurface.Create(gpu, false, size)
            : SKSurface.Create(size);
        if (surface is null)
            return null;

        var matrix = SKMatrix.CreateTranslation(-extent.Left, -extent.Top).PreConcat(screen.TotalMatrix);
        var painting = Begin(surface.Canvas, matrix, SKRectI.Create(extent.Width, extent.Height));
        painting.Clear();
        UiPainter.Draw(painting, canvas, record, from, until);
        var inPicture = areas.Select(area =>
            SKRect.Create(area.Left - extent.Left, area.Top - extent.Top, area.Width, area.Height)
        );
        return new Run(from, until, extent, [.. inPicture], surface.Snapshot());
    }

    /// <summary>Where the widgets paint, as rectangles apart from each other, so that the gaps between cost nothing.</summary>
    private List<SKRectI> Areas(int from, int until)
    {
        var areas = new List<SKRectI>();
        for (int i = from; i < until; i++)
        {
            var area = record.ExtentOf(i);
            if (!area.IsEmpty)
                areas.AddJoined(area);
        }
        return areas;
    }

    private static SKCanvas Probe(SKRectI device)
    {
        if (
            probe is null
            || probe.DeviceClipBounds.Right < device.Right
            || probe.DeviceClipBounds.Bottom < device.Bottom
        )
        {
            probe?.Dispose();
            probe = new SKNoDrawCanvas(device.Right, device.Bottom);
        }
        return probe;
    }

    /// <summary>Sets a canvas up as the screen is, within the same pixels.</summary>
    private static SKCanvas Begin(SKCanvas canvas, SKMatrix matrix, SKRectI device)
    {
        canvas.RestoreToCount(1);
        canvas.Save();
        canvas.ResetMatrix();
        canvas.ClipRect(device);
        canvas.SetMatrix(matrix);
        return canvas;
    }

    /// <summary>The widgets from one number to another, as they were drawn on the device's pixels.</summary>
    private readonly record struct Run(int From, int Until, SKRectI Extent, SKRect[] Areas, SKImage? Picture);
}
