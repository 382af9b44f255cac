/*
 * Launches the built program as a separate process and judges it by its exit code and error
 * output. Start gives it a private data folder and a controlled display, Finish collects its
 * outcome, and AssertRefused demands code 1 and a single clear line. One test spoils the settings
 * or withholds the display; the other runs two copies over the same save.
 */
using System.Diagnostics;

namespace Velmira.Desktop.Tests;

/// <summary>Runs the program as a player would, each time over a data folder of its own.</summary>
public sealed class StartUpTests : IDisposable
{
    /// <summary>
    /// Readable settings let the start get past the settings check, so that the missing display is
    /// the fault reported.
    /// </summary>
    private const string GoodSettings = """{ "PackPassword": "20481536" }""";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly string root = Directory.CreateTempSubdirectory("velmira start ").FullName;

    private string DataHome => Path.Combine(root, "data");

    public void Dispose() => Directory.Delete(root, recursive: true);

    /// <summary>
    /// The cases are JSON cut short, valid JSON of the wrong shape, no file at all (null), and good
    /// settings without a display.
    /// </summary>
    [Theory]
    [InlineData("{ \"IsEditor\": ", "settings.json cannot be read")]
    [InlineData("[1, 2]", "settings.json cannot be read")]
    [InlineData(null, "settings.json cannot be read")]
    [InlineData(GoodSettings, "There is no display")]
    public void AFaultOnThisMachineIsOneClearLineAndAFailedExit(string? settings, string reason)
    {
        // A copy of the program's folder, where its settings file can be spoiled.
        string program = Path.Combine(root, "program");
        Directory.CreateDirectory(program);
        foreach (string file in Directory.GetFiles(AppContext.BaseDirectory))
            File.Copy(file, Path.Combine(program, Path.GetFileName(file)));
        string settingsFile = Path.Combine(program, GameSession.SettingsFile);
        File.Delete(settingsFile);
        if (settings is not null)
            File.WriteAllText(settingsFile, settings);

        AssertRefused(Finish(Start(program, withDisplay: false)), reason);
    }

    [Fact]
    public void ASecondCopyOnTheSameSaveSaysSoAndLeavesTheFirstPlaying()
    {
        using var first = Start(AppContext.BaseDirectory, withDisplay: true);
        // Both pipes are drained in the background; otherwise the first copy could block once a
        // pipe's buffer filled.
        first.BeginOutputReadLine();
        first.BeginErrorReadLine();
        try
        {
            var clock = Stopwatch.StartNew();
            // The second copy must not start until the first has opened the save, or either might
            // win. The save file's appearance is the signal, and an early exit fails at once
            // instead of using up the wait.
            while (!File.Exists(Path.Combine(DataHome, "Velmira", "save.db")))
            {
                Assert.False(first.HasExited, "The first copy did not start.");
                Assert.True(clock.Elapsed < Patience, "The first copy never opened its save.");
                Thread.Sleep(100);
            }

            AssertRefused(Finish(Start(AppContext.BaseDirectory, withDisplay: true)), "already running");
            Assert.False(first.HasExited);
        }
        finally
        {
            // The first copy would go on playing, so it is killed even when an assertion fails.
            // Waiting for its exit comes before Dispose deletes the folder that it is using.
            first.Kill();
            first.WaitForExit();
        }
    }

    private static void AssertRefused((int Code, string Errors) outcome, string reason)
    {
        Assert.Equal(1, outcome.Code);
        // Blank lines are dropped, then exactly one must remain, so a stack trace or a second
        // message fails here.
        string line = Assert.Single(outcome.Errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("Velmira cannot start.", line);
        Assert.Contains(reason, line);
    }

    /// <param name="withDisplay">Whether it gets the display that needs no screen, or none at all.</param>
    private Process Start(string folder, bool withDisplay)
    {
        var start = new ProcessStartInfo(Path.Combine(folder, "Velmira.Desktop"))
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        // These are inherited from whoever runs the tests and could lend the program a real
        // display, so they are cleared before the offscreen driver is chosen.
        foreach (string name in new[] { "DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEO_DRIVER" })
            start.Environment.Remove(name);
        if (withDisplay)
            start.Environment["SDL_VIDEO_DRIVER"] = "offscreen";
        start.Environment["XDG_DATA_HOME"] = DataHome;
        return Process.Start(start)!;
    }

    private static (int Code, string Errors) Finish(Process process)
    {
        using (process)
        {
            // Errors are read in the background while output is read here. Reading one pipe to its
            // end before the other could deadlock if the program filled the second.
            var errors = process.StandardError.ReadToEndAsync();
            process.StandardOutput.ReadToEnd();
            if (!process.WaitForExit(Patience))
            {
                process.Kill();
                Assert.Fail("The program did not give up.");
            }

            return (process.ExitCode, errors.Result);
        }
    }
}
