/*
 * Judges the benchmark's figures against their limits and prints a row for each, then the gaps
 * with their reasons. Print shows the baselines and plain measurements first, then works out a
 * bound for each entry of Limits and counts the misses. Misses therefore means something only once
 * Print has run, and a second Print would add to it.
 */
namespace Velmira.Bench;

/// <summary>Each figure beside its limit, which is a multiple of a baseline taken in the same run.</summary>
internal sealed class Table(Dictionary<string, double> figures, Dictionary<string, string> gaps)
{
    /// <summary>
    /// The six screens get two limits each, both against the reference median: at 8 ms there, a
    /// screen's median may reach 10 and its 99th percentile 24. Names must match those the probes
    /// write.
    /// </summary>
    private static readonly Limit[] Limits =
    [
        .. new[] { "map", "home", "wardrobe", "editor-drag", "catwalk", "vote" }.SelectMany(screen =>
            new[]
            {
                new Limit($"{screen}.median-ms", 1.25, "reference.median-ms"),
                new Limit($"{screen}.p99-ms", 3, "reference.median-ms"),
            }
        ),
        new("screen-change.longest-ms", 10, "reference.median-ms"),
        new("design-save.longest-ms", 50, "reference.median-ms"),
        new("game.start-ms", 3, "bare.first-frame-ms"),
        new("home.idle-alloc-bytes", 1024, null),
        new("garment-tap.frames", 9, null),
        new("minimised.draws", 0, null),
        new("game.peak-mb", 3, "bare.peak-mb"),
        new("memory.growth-percent", 5, null),
        new("server.ranking-100000-ms", 2, "server.ranking-1000-ms"),
        new("server.vote-list-100000-ms", 2, "server.vote-list-1000-ms"),
    ];

    public int Misses { get; private set; }

    public void Print(TextWriter output)
    {
        output.WriteLine($"{"figure", -28} {"measured", 10} {"limit", 10}  result");
        foreach (var name in new[] { "bare.first-frame-ms", "bare.median-ms", "bare.peak-mb" })
            Row(output, name, null, "baseline");
        Row(output, "reference.median-ms", null, "baseline");
        Row(output, "reference.p99-ms", null, "baseline");
        Row(output, "server.ranking-1000-ms", null, "baseline");
        Row(output, "server.vote-list-1000-ms", null, "baseline");
        // What the game still does while minimised, beside the draws that it must not make.
        Row(output, "minimised.steps-per-s", null, "measured");
        Row(output, "minimised.cpu-ms-per-s", null, "measured");
        Row(output, "memory.task10-mb", null, "measured");
        Row(output, "memory.task40-mb", null, "measured");
        Row(output, "game.items-worn", null, "measured");

        foreach (var limit in Limits)
        {
            // Without a baseline name the factor is itself the bound; a named baseline that was
            // not measured leaves no bound.
            double? bound =
                limit.Baseline is null ? limit.Factor
                : figures.TryGetValue(limit.Baseline, out double baseline) ? limit.Factor * baseline
                : null;
            bool measured = figures.TryGetValue(limit.Figure, out double value);
            // The missing figure is tested first because its value reads as 0, which would pass. A
            // value equal to its bound is ok, so a limit of 0 can be met.
            string result =
                !measured ? "not measured"
                : bound is null ? "no baseline"
                : value <= bound ? "ok"
                : "MISS";
            if (result == "MISS")
                Misses++;
            Row(output, limit.Figure, bound, result);
        }

        foreach (var (figure, reason) in gaps)
            output.WriteLine($"{figure}: {reason}");
        output.WriteLine(Misses == 0 ? "no misses" : $"{Misses} misses");
    }

    private void Row(TextWriter output, string name, double? bound, string result)
    {
        // Rounded for display only; the verdict compares unrounded values, so a MISS may look
        // equal to its limit.
        string value = figures.TryGetValue(name, out double figure) ? $"{figure:0.##}" : "-";
        string limit = bound is { } b ? $"{b:0.##}" : "";
        output.WriteLine($"{name, -28} {value, 10} {limit, 10}  {result}");
    }

    private sealed record Limit(string Figure, double Factor, string? Baseline);
}
