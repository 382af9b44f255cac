/*
 * Plays one session through the developer console's server page against a local recording server.
 * Each step types into numbered fields, taps a button and waits until the matching request has
 * been recorded before its user, content type or body is checked, so the steps have to stay in
 * this order. Files are laid out and settings replaced before the player starts. The last step
 * closes the server and looks at the log alone.
 */
using DevConsole = Velmira.Game.Devtools.Console;

namespace Velmira.Game.Tests;

public class ServerPanelJourney
{
    [Fact]
    public void EachButtonSendsItsRequestAndAnUploadStaysInItsFolder()
    {
        ConsoleSteps.PlayMarkedBuild(Story);

        static void Story(Player player)
        {
            using var server = new RecordingServer();
            string uploads = Path.Combine(Runtime.Host.DataFolder, "uploads");
            Directory.CreateDirectory(uploads);
            File.WriteAllText(Path.Combine(uploads, "style.json"), """{"Style": "HuaLi"}""");
            // Sits one level above the upload folder, so the name "../secret.json" typed later
            // points at a file that does exist. A refusal therefore cannot be mistaken for a
            // missing file.
            File.WriteAllText(Path.Combine(Runtime.Host.DataFolder, "secret.json"), "secret");
            AppConst.Settings = AppConst.Settings with
            {
                DesignShareHost = server.Host,
                DesignUploadFolder = "uploads",
            };
            player.StartAsReturningTester();

            player.TapConsole("Console");
            player.TapConsole("Server");
            player.WaitUntil(() => server.Last("users/basic") is { UserId: "1", Method: "GET" });
            // The button captioned with the server's time appears only once the answer has been
            // drawn, so the time request is certain to be recorded when the next line reads it.
            player.WaitUntil(() => DevConsole.Ins.Drawing!.FindButton(RecordingServer.Time) is not null);
            Assert.Null(server.Last("time")!.UserId);

            player.TypeIntoConsole(field: 1, "5");
            player.TypeIntoConsole(field: 2, "Mira");
            player.TypeIntoConsole(field: 3, "10");
            player.TapConsole("Update User Info");
            player.WaitUntil(() => server.Last("users/update-basic") is not null);
            var update = server.Last("users/update-basic")!;
            Assert.Equal("5", update.UserId);
            Assert.StartsWith("multipart/form-data", update.ContentType);
            Assert.Contains("filename=screenShot.png", update.Body);
            // These are the first six bytes of the PNG signature, looked for in the raw request
            // because the image is not text.
            Assert.True(update.Holds([0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A]), "The portrait is no PNG.");
            Assert.Contains("Mira", update.Body);

            player.TapConsole("Hot Event Info ");
            player.WaitUntil(() => server.Last("users/style-event/hot-event-info") is { Method: "POST" });
            // The form encoding turns the list "1, 2" into 1%2C%202, keeping the space after the
            // comma.
            Assert.Equal("ExcludeList=1%2C%202", server.Last("users/style-event/hot-event-info")!.Body);

            player.TypeIntoConsole(field: 7, "42");
            player.TypeIntoConsole(field: 8, "7");
            player.TapConsole("Vote");
            player.WaitUntil(() => server.Last("users/style-event/update-vote") is not null);
            Assert.Equal("EventId=42&DressId=7&Select=0", server.Last("users/style-event/update-vote")!.Body);
            player.WaitUntil(() => player.Host.HasLogged("users/style-event/update-vote"));

            player.TypeIntoConsole(field: 5, "../secret.json");
            player.TapConsole("Upload Style Info");
            player.TypeIntoConsole(field: 5, "style.json");
            player.TapConsole("Upload Style Info");
            player.WaitUntil(() => server.Last("users/style-event/update-basic") is not null);
            var upload = server.Last("users/style-event/update-basic")!;
            Assert.Equal(
                ("1", "application/json", """{"Style": "HuaLi"}"""),
                (upload.UserId, upload.ContentType, upload.Body)
            );
            // Both uploads were tapped, yet one request arrived, and its body was that of
            // style.json. The name that climbs out of the folder sent nothing.
            Assert.Single(server.Requests, request => request.Path == "users/style-event/update-basic");
            player.Snapshot("console-server");

            // A server that is not there: the request's error is logged, and nothing else happens.
            int warnings = player.Host.Entries.Count(entry => entry.Level == LogLevel.Warning);
            // The warnings are counted before the server closes, so the comparison at the end
            // covers just the refused request.
            server.Dispose();
            player.TapConsole("New User");
            player.WaitUntil(() =>
                player.Host.Entries.Exists(entry =>
                    entry.Message.Contains("refused", StringComparison.OrdinalIgnoreCase)
                )
            );
            Assert.Equal(warnings, player.Host.Entries.Count(entry => entry.Level == LogLevel.Warning));
        }
    }
}
