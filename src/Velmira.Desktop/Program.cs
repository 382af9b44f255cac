/*
 * Reads the build settings, then runs one session inside one host, with the log attached around
 * both. The using declarations unwind in reverse: the host stops the engine first, then the
 * session ends its server, and the log detaches last.
 */
using System.Text.Json;
using Velmira.Desktop;
using Velmira.Engine.Storage;
using Velmira.Game.Data;

string settingsFile = Path.Combine(AppContext.BaseDirectory, GameSession.SettingsFile);
BuildSettings settings;
try
{
    settings = BuildSettings.Read(settingsFile);
}
catch (Exception error) when (error is JsonException || error.IsFileError())
{
    return Refuse($"{settingsFile} cannot be read: {error.Message}");
}

string dataFolder = DesktopHost.FindDataFolder();

// Before anything else, so that what the start-up finds wrong with the save is in the file too.
using var log = new LogFile(dataFolder);
try
{
    using var session = new GameSession(settings, ContentFolder.Find(), dataFolder, TimeProvider.System);
    using var host = new DesktopHost(dataFolder, session);
    // The host's constructor has started the engine by now, which Launch relies on.
    session.Launch();
    host.Run();
    return 0;
}
catch (Exception error) when (error is StartUpException or SaveInUseException)
{
    return Refuse(error.Message);
}

static int Refuse(string reason)
{
    Console.Error.WriteLine($"Velmira cannot start. {reason.ReplaceLineEndings(" ")}");
    return 1;
}
