using SDL;
using Velmira.Desktop;
using Velmira.Game.Shell;
using static SDL.SDL3;

namespace Velmira.Bench.Probes;

/// <summary>
/// What the game does while its window is minimised: home is left open, the window minimised, and the game's own
/// loop, paced as for a player, runs for a while.
/// </summary>
internal static unsafe class MinimisedWindow
{
    // The loop settles first, and the runtime finishes compiling what the frames call; then it is measured.
    private static readonly TimeSpan Settling = TimeSpan.FromSeconds(3);
    private static readonly TimeSpan Measured = TimeSpan.FromSeconds(3);

    public static void Run() => PlayedGame.Play("minimised", Play);

    private static void Play(Driver game, DesktopHost host)
    {
        game.Tap(game.Shown<FirstLevelMenuUI>()!.btnHome);
        game.WaitFor<HomeUI>();
        game.Run(120);

        using var windows = SDL_GetWindows();
        var window = windows is { Count: > 0 } ? windows[0] : null;
        SDL_MinimizeWindow(window);
        SDL_SyncWindow(window);
        game.Run(10);
        if ((SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) == 0)
        {
            Report.Lack("minimised.draws", "the window could not be minimised here (is there a window manager?)");
            return;
        }

        using var self = Process.GetCurrentProcess();
        (long Shown, int Steps, TimeSpan Busy) start = default;
        using var begin = new Timer(
            _ => start = (host.Window.FramesShown, Clock.Frame, Busy(self)),
            null,
            Settling,
            Timeout.InfiniteTimeSpan
        );
        using var end = new Timer(_ => Runtime.Quit(), null, Settling + Measured, Timeout.InfiniteTimeSpan);
        host.Run();
        var busy = Busy(self) - start.Busy;
        double seconds = Measured.TotalSeconds;
        Report.Write("minimised.draws", host.Window.FramesShown - start.Shown);
        Report.Write("minimised.steps-per-s", (Clock.Frame - start.Steps) / seconds);
        Report.Write("minimised.cpu-ms-per-s", busy.TotalMilliseconds / seconds);
    }

    private static TimeSpan Busy(Process self)
    {
        self.Refresh();
        return self.TotalProcessorTime;
    }
}
