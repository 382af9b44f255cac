namespace Velmira.Game.Tests;

/// <summary>The circumstances of a visit to the game.</summary>
public sealed record Setup
{
    public SystemLanguage Language { get; init; } = SystemLanguage.English;

    /// <summary>A stand-alone server; without one the game hosts its own.</summary>
    public string? Server { get; init; }

    /// <summary>Each load and request takes up to this many frames.</summary>
    public int SlowestLoad { get; init; } = 1;

    /// <summary>When the visit begins, on the game's clock and on its own server's.</summary>
    public DateTimeOffset Date { get; init; } = new(2026, 3, 10, 9, 0, 0, TimeSpan.Zero);

    public int Seed { get; init; } = 1;
    public string DataFolder { get; init; } = "";
    public string ShippedFolder { get; init; } = ContentFolder.Find();

    /// <summary>A test scene to start in place of the game.</summary>
    public string StartScene { get; init; } = "";
}

/// <summary>The game as installed for one player. Each <see cref="Play(Action{Player})"/> starts it anew on the same save.</summary>
public sealed class Installation : IDisposable
{
    public string DataFolder { get; } = Directory.CreateTempSubdirectory("velmira é #").FullName;

    /// <summary>Applies to the visits that follow.</summary>
    public Setup Setup { get; set; } = new();

    /// <summary>One visit to a new installation.</summary>
    public static void PlayOnce(Action<Player> story, Setup? setup = null)
    {
        using var game = new Installation { Setup = setup ?? new Setup() };
        game.Play(story);
    }

    /// <summary>
    /// The story begins before the game's first frame, so it may still arrange the save. See <see cref="Isolated"/>
    /// for what it can capture.
    /// </summary>
    public void Play(Action<Player> story) => Visit<object>(story);

    /// <summary>A visit that brings back a value for the next.</summary>
    public T PlayFor<T>(Func<Player, T> story) => Visit<T>(story);

    /// <summary>A visit cut short from outside, with no chance to save, at the given moment after the start.</summary>
    public void PlayUntilKilled(Action<Player> story, TimeSpan after)
    {
        Isolated.Call<object>(story, Setup with { DataFolder = DataFolder }, after);
        Setup = Setup with { Date = Setup.Date.AddMinutes(30) };
    }

    public void Dispose() => Directory.Delete(DataFolder, recursive: true);

    private T Visit<T>(Delegate story)
    {
        var result = Isolated.Call<T>(story, Setup with { DataFolder = DataFolder })!;
        Setup = Setup with { Date = Setup.Date.AddMinutes(30) };
        return result;
    }
}
