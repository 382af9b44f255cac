/*
 * Collects durations, either measured by Time or handed to Add, and answers NaN for its figures
 * while it is empty.
 */
namespace Velmira.Bench;

/// <summary>The lengths of a run of frames, or of requests, in milliseconds.</summary>
internal sealed class Frames
{
    private readonly List<double> lengths = [];

    public int Count => lengths.Count;

    public double Median => Percentile(50);

    public double Longest => lengths.Count == 0 ? double.NaN : lengths.Max();

    /// <summary>Times one frame.</summary>
    public void Time(Action frame)
    {
        long start = Stopwatch.GetTimestamp();
        frame();
        Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    public void Add(double milliseconds) => lengths.Add(milliseconds);

    /// <summary>
    /// Takes the nearest rank, without interpolation: of 4 lengths, 50 percent gives index 1, the
    /// second shortest. The clamp keeps 0 percent at the first.
    /// </summary>
    public double Percentile(double percent)
    {
        if (lengths.Count == 0)
            return double.NaN;
        var sorted = lengths.Order().ToList();
        return sorted[(int)Math.Clamp(Math.Ceiling(percent / 100 * sorted.Count) - 1, 0, sorted.Count - 1)];
    }
}
