using System.Diagnostics;

namespace Velmira.Desktop.Tests;

/// <summary>Runs the program from a copy of its own folder, where its settings file can be spoiled.</summary>
public sealed class StartUpTests : IDisposable
{
    private const string GoodSettings = """{ "PackPassword": "20481536" }""";

    private readonly string root = Directory.CreateTempSubdirectory("velmira start ").FullName;
    private readonly string program;

    public StartUpTests()
    {
        program = Path.Combine(root, "program");
        Directory.CreateDirectory(program);
        foreach (string file in Directory.GetFiles(AppContext.BaseDirectory))
            File.Copy(file, Path.Combine(program, Path.GetFileName(file)));
    }

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Theory]
    [InlineData("{ \"IsEditor\": ", "settings.json cannot be read")]
    [InlineData("[1, 2]", "settings.json cannot be read")]
    [InlineData(null, "settings.json cannot be read")]
    [InlineData(GoodSettings, "There is no display")]
    public void AFaultOnThisMachineIsOneClearLineAndAFailedExit(string? settings, string reason)
    {
        string settingsFile = Path.Combine(program, GameSession.SettingsFile);
        File.Delete(settingsFile);
        if (settings is not null)
            File.WriteAllText(settingsFile, settings);

        var (code, errors) = Run();

        Assert.Equal(1, code);
        string line = Assert.Single(errors.Split('\n', StringSplitOptions.RemoveEmptyEntries));
        Assert.StartsWith("Velmira cannot start.", line);
        Assert.Contains(reason, line);
    }

    private (int Code, string Errors) Run()
    {
        var start = new ProcessStartInfo(Path.Combine(program, "Velmira.Desktop"))
        {
            RedirectStandardError = true,
            RedirectStandardOutput = true,
        };
        foreach (string name in new[] { "DISPLAY", "WAYLAND_DISPLAY", "SDL_VIDEO_DRIVER" })
            start.Environment.Remove(name);
        start.Environment["XDG_DATA_HOME"] = Path.Combine(root, "data");

        using var process = Process.Start(start)!;
        var errors = process.StandardError.ReadToEndAsync();
        process.StandardOutput.ReadToEnd();
        if (!process.WaitForExit(TimeSpan.FromSeconds(30)))
        {
            process.Kill();
            Assert.Fail("The program did not give up.");
        }

        return (process.ExitCode, errors.Result);
    }
}
