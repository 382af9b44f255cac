namespace Velmira.Server;

/// <summary>Runs the server alone, for several players.</summary>
internal static class Program
{
    /// <summary>The content build's output, seen from this project's bin/CONFIGURATION/FRAMEWORK folder.</summary>
    private static string BuiltContent =>
        Path.GetFullPath("../../../../../artifacts/content", AppContext.BaseDirectory);

    private static async Task<int> Main(string[] args)
    {
        var settings = new ConfigurationBuilder().AddCommandLine(args).Build();
        if (settings["data"] is not { } dataFolder)
        {
            Console.Error.WriteLine(
                "usage: Velmira.Server --data FOLDER [--urls http://127.0.0.1:5080] [--content FOLDER]"
            );
            return 2;
        }

        try
        {
            var options = new ServerOptions(settings["content"] ?? BuiltContent, dataFolder)
            {
                Urls = settings["urls"] ?? "http://127.0.0.1:5080",
            };
            await using var server = await GameServer.StartAsync(options);
            Console.WriteLine($"Listening on {server.Address}");

            // Every request is on disk before it is answered, so being killed is a safe way to stop.
            await Task.Delay(Timeout.Infinite);
            return 0;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine(error.Message);
            return 1;
        }
    }
}
