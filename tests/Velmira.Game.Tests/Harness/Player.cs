/*
 * Plays one visit to the game without a window, for a test that supplies the story. Run builds the
 * settings, session and host from a Setup, launches the game and passes a Player to the story
 * through Live, which leaves a picture and a log when the story throws. The waits advance the game
 * by stepping the host and test their condition between frames, so their seconds are game time. A
 * story that ends well is still followed by a check of the host's log for errors.
 */
using System.Runtime.CompilerServices;
using Velmira.Desktop;

namespace Velmira.Game.Tests;

/// <summary>Someone at the real game: waits, looks and uses the mouse. An unexpected error in the log fails the visit.</summary>
public sealed partial class Player
{
    /// <summary>Game seconds after which a wait fails.</summary>
    public const float Patience = 20;

    private static readonly string ScreensFolder = Path.Combine(ContentFolder.Find(), "..", "screens");

    private readonly GameSession session;

    private Player(HeadlessHost host, GameSession session) => (Host, this.session) = (host, session);

    public HeadlessHost Host { get; }
    public HostServices Services => session.Services;

    /// <summary>The screens that are open now.</summary>
    public IEnumerable<BaseUI> Screens =>
        UIMgr.Exists ? UIMgr.Ins.LoadedScreens.Where(screen => screen.Object.IsActiveInScene) : [];

    public void Wait(float seconds) => Host.Run(seconds);

    /// <summary>
    /// Unless the caller names it, the failure message quotes the condition's own source text,
    /// which the compiler passes in.
    /// </summary>
    public void WaitUntil(
        Func<bool> condition,
        float seconds = Patience,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        if (!TryWaitUntil(condition, seconds))
            Assert.Fail($"Waited {seconds} s in vain for: {what}");
    }

    public bool TryWaitUntil(Func<bool> condition, float seconds)
    {
        // The condition is tested before the first step, so one that already holds costs no frame.
        // With seconds at 0, one frame still runs and the condition gets a second look before this
        // gives up.
        for (float waited = 0; !condition(); waited += HeadlessHost.FrameSeconds)
        {
            if (waited > seconds)
                return false;
            Host.Step();
        }

        return true;
    }

    /// <summary>The screen, if it is open.</summary>
    public T? Find<T>()
        where T : BaseUI => UIMgr.Ins.GetUI<T>() is { Object.IsActiveInScene: true } screen ? screen : null;

    public bool Sees<T>()
        where T : BaseUI => Find<T>() is not null;

    public T WaitFor<T>(float seconds = Patience)
        where T : BaseUI
    {
        WaitUntil(Sees<T>, seconds, $"{typeof(T).Name} to open");
        // No frame runs between the successful wait and this lookup, so the screen is still there.
        return Find<T>()!;
    }

    /// <summary>
    /// A screen that has not opened yet counts as closed, so wait for it to open first where that
    /// matters.
    /// </summary>
    public void WaitForClose<T>(float seconds = Patience)
        where T : BaseUI => WaitUntil(() => !Sees<T>(), seconds, $"{typeof(T).Name} to close");

    /// <summary>Lets things settle and saves artifacts/screens/NAME.png, or NAME.zh.png in Chinese.</summary>
    public void Snapshot(string name, float settle = 0.6f, int width = 540)
    {
        Wait(settle);
        string suffix = Host.Language == SystemLanguage.ChineseSimplified ? ".zh" : "";
        Host.SaveCapture(Path.Combine(ScreensFolder, $"{name}{suffix}.png"), width);
    }

    /// <summary>Waits for the screen and saves a snapshot under its name.</summary>
    public T Snapshot<T>(float settle = 0.6f)
        where T : BaseUI
    {
        var screen = WaitFor<T>();
        Snapshot(typeof(T).Name, settle);
        return screen;
    }

    internal static object? Run(Setup setup, Func<Player, object?> story)
    {
        var settings = BuildSettings.Read(Path.Combine(AppContext.BaseDirectory, GameSession.SettingsFile)) with
        {
            StartScene = setup.StartScene,
        };
        // Session and host share one calendar, so both see the date of the setup.
        var calendar = new ManualCalendar(setup.Date);
        using var session = new GameSession(
            setup.Server is null ? settings : settings.WithServer(setup.Server),
            setup.ShippedFolder,
            setup.DataFolder,
            calendar
        );
        var host = new HeadlessHost(setup.DataFolder)
        {
            ShippedFolder = setup.ShippedFolder,
            Language = setup.Language,
            Calendar = calendar,
        };
        // The upper bound of Next is exclusive: a SlowestLoad of 3 gives latencies of 1, 2 or 3.
        // Latency and dice are seeded before the launch, so that startup draws from the seed too.
        var loads = new Random(setup.Seed);
        Background.Latency = () => loads.Next(1, setup.SlowestLoad + 1);
        Dice.Seed(setup.Seed);

        object? result;
        // The host is disposed before its log is checked. If the story throws, that check is
        // skipped and the story's own exception comes out.
        using (host)
        {
            session.Launch();
            result = new Player(host, session).Live(story);
        }

        host.AssertNoErrors();
        return result;
    }

    private object? Live(Func<Player, object?> story)
    {
        try
        {
            return story(this);
        }
        catch
        {
            // The process number keeps test processes that run side by side from overwriting each
            // other's pictures.
            string name = $"failed-{System.Environment.ProcessId}";
            Snapshot(name, settle: 0);
            Console.WriteLine(
                $"See artifacts/screens/{name}.png. Open: {string.Join(", ", Screens.Select(s => s.GetType().Name))}"
            );
            Console.WriteLine(Host.DescribeErrors());
            throw;
        }
    }
}
