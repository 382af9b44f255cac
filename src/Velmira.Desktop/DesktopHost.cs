using System.Diagnostics;
using System.Globalization;
using System.Net.NetworkInformation;
using Velmira.Engine.Storage;
using static SDL.SDL3;

namespace Velmira.Desktop;

/// <summary>Runs the engine in a window, on the real clock.</summary>
public sealed class DesktopHost : IHost, IDisposable
{
    private static readonly TimeSpan OutOfSightFrame = TimeSpan.FromSeconds(0.25);

    private readonly GameSession session;
    private readonly Speaker speaker;

    public DesktopHost(string dataFolder, GameSession session)
    {
        NativeHeap.Tune();
        DataFolder = dataFolder;
        this.session = session;
        Window = new GameWindow();
        try
        {
            Runtime.Start(this);
        }
        catch (SaveInUseException error)
        {
            Window.ShowMessage(error.Message);
            throw;
        }

        // After the save is claimed, so that a second copy leaves the sound device alone.
        speaker = new Speaker();
    }

    public GameWindow Window { get; }
    public string DataFolder { get; }
    public string ShippedFolder => session.ShippedFolder;
    public SystemLanguage Language { get; } = Locales.LanguageOf(FindLocale());
    public TimeProvider Calendar => TimeProvider.System;
    public bool IsNetworkReachable => session.HostsItsServer || NetworkInterface.GetIsNetworkAvailable();

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>Under XDG_DATA_HOME, AppData or Application Support.</summary>
    public static string FindDataFolder() =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "Velmira"
        );

    public void SetTextEntry(Rect? area) => Window.SetTextEntry(area);

    public void OpenUrl(string url) => SDL_OpenURL(url);

    public void Alert(string message)
    {
        Console.Error.WriteLine(message);
        session.Services.Tell(message);
    }

    /// <summary>Until the player closes the window or the game quits.</summary>
    public void Run()
    {
        long previous = Stopwatch.GetTimestamp();
        while (!Runtime.IsQuitRequested)
        {
            long start = Stopwatch.GetTimestamp();
            RunFrame((float)Stopwatch.GetElapsedTime(previous, start).TotalSeconds);
            previous = start;

            // Out of sight the game draws nothing, and keeps its clock going at a few frames a second.
            if (Window.IsOutOfSight)
            {
                Window.AwaitEvent(OutOfSightFrame);
                continue;
            }

            // A little short of the frame, so that a display that waits for its refresh sets the pace.
            var rest = TimeSpan.FromSeconds(0.97 / Runtime.TargetFrameRate) - Stopwatch.GetElapsedTime(start);
            if (rest > TimeSpan.Zero)
                SDL_DelayNS((ulong)rest.TotalNanoseconds);
        }
    }

    public void RunFrame(float seconds)
    {
        Window.PumpEvents();
        Runtime.Step(seconds);
        speaker.Feed(seconds);
        if (!Runtime.IsPictureHeld)
            Window.Draw(Runtime.Draw);
        NativeHeap.GiveBackNowAndThen();
        session.CheckServer();
    }

    public void Dispose()
    {
        Runtime.Stop();
        speaker.Dispose();
        Window.Dispose();
    }

    private static string FindLocale() =>
        new[] { "LC_ALL", "LC_MESSAGES", "LANG" }
            .Select(Environment.GetEnvironmentVariable)
            .FirstOrDefault(name => !string.IsNullOrEmpty(name))
        ?? (OperatingSystem.IsLinux() ? "" : CultureInfo.CurrentUICulture.Name);
}
