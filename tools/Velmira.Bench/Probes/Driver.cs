using Velmira.Desktop;
using Velmira.Engine.Ui;
using Velmira.Game.Framework;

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

    /// <summary>Steps at a player's pace, about sixty frames a second, for as long as the screen is to rest.</summary>
    public void Rest(double seconds)
    {
        var start = Stopwatch.GetTimestamp();
        while (Stopwatch.GetElapsedTime(start).TotalSeconds < seconds)
        {
            Step();
            Thread.Sleep(16);
        }
    }

    /// <summary>Steps until the condition holds; a probe that cannot get there fails, naming what it waited for.</summary>
    public void WaitUntil(Func<bool> done, double seconds, string what)
    {
        if (!RunUntil(done, seconds))
            throw new ProbeFailed($"waited {seconds} s in vain for {what}");
    }

    public T? Shown<T>()
        where T : BaseUI => UIMgr.Ins.GetUI<T>() is { Object.IsActiveInScene: true } screen ? screen : null;

    public T WaitFor<T>(double seconds = 30)
        where T : BaseUI
    {
        WaitUntil(() => Shown<T>() is not null, seconds, typeof(T).Name);
        return Shown<T>()!;
    }

    /// <summary>Waits until the widget is shown, enabled and uncovered where it is drawn, and taps it there.</summary>
    public void Tap(Func<Component?> widget, string what)
    {
        Vector2? aim = null;
        // Twice, a few frames apart, so that a widget still sliding in is pressed where it comes to rest.
        for (int look = 0; look < 2; look++)
        {
            if (!RunUntil(() => (aim = AimAt(widget())) is not null, 30))
                throw new ProbeFailed($"{what} could not be pressed: {Obstacle(widget())}");
            Run(6);
        }

        TapAt(AimAt(widget()) ?? aim!.Value);
    }

    public bool CanTap(Component widget) => AimAt(widget) is not null;

    public void Tap(Component widget) => Tap(() => widget, widget.Object.ToString() ?? "");

    /// <summary>Lets the screen settle, then reports its median and 99th percentile frame.</summary>
    public Frames Measure(string screen, int settle)
    {
        Run(settle);
        var frames = Run(Scenes.FramesToTime);
        Report.Write($"{screen}.median-ms", frames.Median);
        Report.Write($"{screen}.p99-ms", frames.Percentile(99));
        return frames;
    }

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

    /// <summary>Presses, moves the pointer frame by frame along the path, and lets go; answers the frames while held.</summary>
    public Frames Drag(Func<int, Vector2> path, int count)
    {
        Input.ReportMouseButton(path(0), isDown: true);
        Step();
        var frames = new Frames();
        for (int i = 1; i <= count; i++)
        {
            Input.ReportMouseMove(path(i));
            frames.Time(Step);
        }

        Input.ReportMouseButton(path(count), isDown: false);
        Step();
        return frames;
    }

    private static Vector2? AimAt(Component? widget) =>
        widget is { Object.IsActiveInScene: true } and not Control { Interactable: false }
        && widget.UiRect.WorldRect.Center is var center
        && Viewport.Bounds.Contains(center)
        && UiInput.Reaches(center, widget.UiRect)
            ? center
            : null;

    private static string Obstacle(Component? widget) =>
        widget switch
        {
            null => "it is not there",
            { Object.IsActiveInScene: false } => "it is hidden",
            Control { Interactable: false } => "it is disabled",
            _ => $"the pointer meets {UiInput.TopAt(widget.UiRect.WorldRect.Center)?.Object.ToString() ?? "nothing"}",
        };

    /// <summary>A click, as the window reports one, at a point of the layout.</summary>
    public void TapAt(Vector2 point)
    {
        Input.ReportMouseButton(point, isDown: true);
        Run(2);
        Input.ReportMouseButton(point, isDown: false);
        Step();
    }
}

/// <summary>A probe could not get where it measures.</summary>
internal sealed class ProbeFailed(string message) : Exception(message);
