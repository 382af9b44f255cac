using Velmira.Bench.Probes;

namespace Velmira.Bench;

internal static class Probe
{
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(5);

    /// <summary>Runs one probe in a child process and hands on its lines; answers why it failed, if it did.</summary>
    public static string? Run(string name, Action<string> line)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!, ["probe", name])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // Frames are timed as fast as they come, not at the pace of the display.
        start.Environment["vblank_mode"] = "0";
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";

        string? data = PlayedGame.PrepareSave(name);
        if (data is not null)
            start.Environment[PlayedGame.DataVariable] = data;
        try
        {
            return Await(start, line);
        }
        finally
        {
            if (data is not null)
                Directory.Delete(data, recursive: true);
        }
    }

    private static string? Await(ProcessStartInfo start, Action<string> line)
    {
        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        while (process.StandardOutput.ReadLine() is { } text)
            line(text);
        if (!process.WaitForExit(Patience))
        {
            process.Kill(entireProcessTree: true);
            return "it took too long";
        }

        if (process.ExitCode == 0)
            return null;
        string last = errors.Result.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault() ?? "";
        return $"it failed ({process.ExitCode}): {last}";
    }
}
