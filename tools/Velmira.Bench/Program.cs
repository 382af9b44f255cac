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

var figures = new Dictionary<string, double>();
var gaps = new Dictionary<string, string>();
foreach (
    string probe in new[] { "bare", "reference", "game", "design", "catwalk", "vote", "minimised", "tasks", "server" }
)
{
    Console.Error.WriteLine($"measuring: {probe}");
    if (Probe.Run(probe, line => Report.Read(line, figures, gaps)) is { } failure)
        gaps[probe] = failure;
}

var table = new Table(figures, gaps);
table.Print(Console.Out);
return table.Misses > 0 ? 1 : 0;
