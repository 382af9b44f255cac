/*
 * Runs the benchmark in one of two roles chosen by the arguments. Given "probe" and a name, it
 * runs that probe in this process and returns 0, 1 if the probe fails or 2 if the name is unknown.
 * Otherwise it goes through the list of probes once a round, passes their output lines to
 * Report.Read, and hands the medians and gaps to a Table. A name in that list needs a case in the
 * switch.
 */
using Velmira.Bench;
using Velmira.Bench.Probes;

// Each probe runs in a process of its own, so that start-up and memory are its alone.
if (args is ["probe", var name])
{
    try
    {
        switch (name)
        {
            case "bare":
                BareWindow.Run();
                break;
            case "reference":
                ReferenceScene.Run();
                break;
            case "game":
                GamePlay.Run();
                break;
            case "design":
                DesignEditor.Run();
                break;
            case "catwalk":
                Catwalk.Run();
                break;
            case "minimised":
                MinimisedWindow.Run();
                break;
            case "tasks":
                TaskMemory.Run();
                break;
            case "vote":
                VoteGame.Run();
                break;
            case "server":
                await ServerLists.Run();
                break;
            default:
                Console.Error.WriteLine($"There is no probe \"{name}\".");
                return 2;
        }
    }
    catch (ProbeFailed failure)
    {
        Console.Error.WriteLine(failure.Message);
        return 1;
    }

    return 0;
}

// The machine's pace drifts during a run, baselines and all: each probe runs in a few rounds, taken in turn, and each
// figure is the median of its rounds.
const int Rounds = 3;
var rounds = new Dictionary<string, List<double>>();
var gaps = new Dictionary<string, string>();
for (int round = 1; round <= Rounds; round++)
{
    foreach (
        string probe in new[]
        {
            "bare",
            "reference",
            "game",
            "design",
            "catwalk",
            "vote",
            "minimised",
            "tasks",
            "server",
        }
    )
    {
        Console.Error.WriteLine($"measuring: {probe}, round {round} of {Rounds}");
        var measured = new Dictionary<string, double>();
        // A failure becomes the gap for this probe and the loop goes on; figures read before it
        // still count.
        if (Probe.Run(probe, line => Report.Read(line, measured, gaps)) is { } failure)
            gaps[probe] = failure;
        foreach (var (figure, value) in measured)
        {
            // A round that lacks a figure adds nothing, so a median may rest on fewer values than
            // there are rounds.
            if (!rounds.TryGetValue(figure, out var values))
                rounds[figure] = values = [];
            values.Add(value);
        }
    }
}

var figures = rounds.ToDictionary(figure => figure.Key, figure => Median(figure.Value));
var table = new Table(figures, gaps);
table.Print(Console.Out);
return table.Misses > 0 ? 1 : 0;

// An even count takes the mean of the middle two, so 4 and 6 give 5. The list must not be empty.
static double Median(List<double> values)
{
    var sorted = values.Order().ToList();
    int middle = sorted.Count / 2;
    return sorted.Count % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
}
