namespace Velmira.Bench;

/// <summary>
/// How a probe, run in a process of its own, hands its figures to the table: one line each on standard output,
/// "figure NAME VALUE", "missing NAME REASON" for one that it could not take, or "note TEXT" for the one running the
/// benchmark to read beside the table.
/// </summary>
internal static class Report
{
    private const string Figure = "figure";
    private const string Missing = "missing";
    private const string Remark = "note";

    public static void Write(string name, double value) =>
        Console.WriteLine(FormattableString.Invariant($"{Figure} {name} {value:0.###}"));

    public static void Lack(string name, string reason) => Console.WriteLine($"{Missing} {name} {reason}");

    public static void Note(string text) => Console.WriteLine($"{Remark} {text}");

    public static void WritePeakMemory(string name)
    {
        using var self = Process.GetCurrentProcess();
        self.Refresh();
        Write(name, self.PeakWorkingSet64 / 1e6);
    }

    /// <summary>Milliseconds since the process began.</summary>
    public static double SinceStart()
    {
        using var self = Process.GetCurrentProcess();
        return (DateTime.Now - self.StartTime).TotalMilliseconds;
    }

    public static void Read(string line, Dictionary<string, double> figures, Dictionary<string, string> gaps)
    {
        var parts = line.Split(' ', 3);
        if (parts is [Figure, var name, var value])
            figures[name] = double.Parse(value, System.Globalization.CultureInfo.InvariantCulture);
        else if (parts is [Missing, var lacking, var reason])
            gaps[lacking] = reason;
        else if (line.StartsWith(Remark + " ", StringComparison.Ordinal))
            Console.Error.WriteLine(line[(Remark.Length + 1)..]);
    }
}
