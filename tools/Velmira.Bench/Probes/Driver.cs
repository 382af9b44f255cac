using Velmira.Desktop;

namespace Velmira.Bench.Probes;

/// <summary>Steps the game in its window on the real clock, without the pause that paces a player's frames.</summary>
internal sealed class Driver(DesktopHost host)
{
    private long previous = Stopwatch.GetTimestamp();

    public void Step()
    {
        long now = Stopwatch.GetTimestamp();
        host.RunFrame((float)Stopwatch.GetElapsedTime(previous, now).TotalSeconds);
        previous = now;
    }

    public Frames Run(int count)
    {
        var frames = new Frames();
        for (int i = 0; i < count; i++)
            frames.Time(Step);
        return frames;
    }

    public bool RunUntil(Func<bool> done, double seconds)
    {
        var start = Stopwatch.GetTimestamp();
        while (!done())
        {
            if (Stopwatch.GetElapsedTime(start).TotalSeconds > seconds)
                return false;
            Step();
        }

        return true;
    }

    /// <summary>Lets the screen settle, then reports its median and 99th percentile frame.</summary>
    public Frames Measure(string screen, int settle)
    {
        Run(settle);
        var frames = Run(Scenes.FramesToTime);
        Report.Write($"{screen}.median-ms", frames.Median);
        Report.Write($"{screen}.p99-ms", frames.Percentile(99));
        return frames;
    }

    public void Tap(Component widget) => TapAt(widget.UiRect.WorldRect.Center);

    /// <summary>
    /// Taps a garment and counts the frames, from the press, until the figure in the mirror wears it; null if it
    /// never does.
    /// </summary>
    public int? FramesUntilFigureChanges(Vector2 garment, int patience = 60)
    {
        using var before = Pictures.Take();
        Input.ReportMouseButton(garment, isDown: true);
        for (int frame = 1; frame <= patience; frame++)
        {
            Step();
            if (frame == 2)
                Input.ReportMouseButton(garment, isDown: false);
            using var now = Pictures.Take();
            if (Pictures.ShareChanged(before, now, Pictures.Mirror) > 0.02)
                return frame;
        }

        return null;
    }

    /// <summary>A click, as the window reports one, at a point of the layout.</summary>
    public void TapAt(Vector2 point)
    {
        Input.ReportMouseButton(point, isDown: true);
        Run(2);
        Input.ReportMouseButton(point, isDown: false);
        Step();
    }
}
