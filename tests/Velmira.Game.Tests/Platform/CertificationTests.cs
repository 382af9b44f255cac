/*
 * Plays the identity check that stands before the menu, with a small loopback server in the place
 * of the verification service. OpenGate switches the check on and waits for its form, Submit fills
 * the form in and sends it, and the tests then look at the notices, the stored verdict and the
 * requests the server has kept. Tests that play several visits use one installation for them, so
 * that what an earlier visit saved decides how the next one begins.
 */
using System.Net;
using System.Text;

namespace Velmira.Game.Tests.Platform;

/// <summary>The gate of the builds for mainland China, against a verification service that records what it is sent.</summary>
public class CertificationTests
{
    private const string Name = "李明";
    /// <summary>
    /// The seventh to fourteenth digits are the birthday, 19900307, the same as in the Adult reply.
    /// </summary>
    private const string AdultId = "110101199003070011";

    private const string Adult = """{"code":"6000","msg":"","records":{"valid":1,"birthday":"19900307","adult":1}}""";
    private const string Minor = """{"code":"6000","msg":"","records":{"valid":1,"birthday":"20150307","adult":0}}""";
    /// <summary>
    /// Here valid is 0, so this is a failed attempt, unlike Minor, which matches a person but with
    /// adult at 0.
    /// </summary>
    private const string NoMatch = """{"code":"6000","msg":"","records":{"valid":0,"birthday":"","adult":0}}""";

    [Fact]
    public void AnAdultIsVerifiedOnceAndNeverAskedAgain()
    {
        using var game = new Installation();
        game.Play(player =>
        {
            using var service = new VerificationService(Adult);
            var panel = OpenGate(player, service.Address);
            Submit(player, panel, Name, AdultId);
            player.WaitForMenu();

            var request = Assert.Single(service.Requests);
            Assert.Contains(Name, request);
            Assert.Contains(AdultId, request);
            Assert.Equal(1, addictionData.Adult);
            // The name and the ID number go to the service and nowhere else.
            Assert.DoesNotContain(player.Host.Entries, entry => entry.Message.Contains(AdultId));
        });
        // OpenGate is not used here because it waits for the form, and on this visit the form must
        // not hold up the menu. The server runs just to show that it gets no request.
        game.Play(player =>
        {
            using var service = new VerificationService(Adult);
            AppConst.IsGuoNeiAndroid = true;
            AppConst.Settings = AppConst.Settings with { VerificationUrl = service.Address };
            RoleSelectUI.IsFinishSelectRole = true;
            player.WaitForMenu();
            Assert.Empty(service.Requests);
        });
        // Latin-1 turns every byte into one character, so binary files can be searched as well,
        // and digits stored as plain text keep their form.
        string save = string.Join(
            '\n',
            Directory
                .EnumerateFiles(game.DataFolder, "*", SearchOption.AllDirectories)
                .Select(path => Encoding.Latin1.GetString(File.ReadAllBytes(path)))
        );
        Assert.DoesNotContain(AdultId, save);
    }

    [Fact]
    public void TwoFailedAttemptsADayAndAMinorNeverPasses()
    {
        using var game = new Installation();
        game.Play(player =>
        {
            using var service = new VerificationService(NoMatch);
            var panel = OpenGate(player, service.Address);

            // With 16 characters instead of 18, the number is refused before anything is sent. It
            // does not use up an attempt either: verifyTime is 1 after the next submission.
            Submit(player, panel, Name, "1101011990030700");
            Assert.True(panel.firstTip.Object.IsActiveInScene, "a short ID number was not refused");
            Assert.Empty(service.Requests);
            // The notice is dismissed by its own button before the form is filled in again.
            player.Tap(() => panel.firstTip.Object.GetInChildren<ThemedButton>());

            Submit(player, panel, Name, AdultId);
            player.WaitUntil(() => panel.firstTip.Object.IsActiveInScene, what: "the first failure");
            Assert.Equal(1, addictionData.verifyTime);
            player.Tap(() => panel.firstTip.Object.GetInChildren<ThemedButton>());

            Submit(player, panel, Name, AdultId);
            player.WaitUntil(() => panel.SecondTip.Object.IsActiveInScene, what: "the second failure");
            Assert.Equal(2, addictionData.verifyTime);
            player.Tap(() => panel.SecondTip.Object.GetInChildren<ThemedButton>());

            // From here the server would accept the player, so a third request would open the
            // gate. The count staying at 2 shows that the attempt was stopped before it was sent.
            service.Reply = Adult;
            Submit(player, panel, Name, AdultId);
            player.Wait(1);
            Assert.Equal(2, service.Requests.Count);
            Assert.True(panel.SecondTip.Object.IsActiveInScene, "a third attempt was allowed on the same day");
        });

        // A new day brings two new attempts.
        game.Setup = game.Setup with
        {
            Date = game.Setup.Date.AddDays(1),
        };
        game.Play(player =>
        {
            using var service = new VerificationService(Minor);
            var panel = OpenGate(player, service.Address);
            Submit(player, panel, Name, "110101201503070011");
            player.WaitUntil(() => panel.NonAdultTip.Object.IsActiveInScene, what: "the minor's notice");
            player.Snapshot("certification-minor");
            // Adult is 1 for a verified adult, 0 for a minor and -1 while there is no verdict.
            Assert.Equal(0, addictionData.Adult);
        });

        // The verdict of the visit before is enough to bring up the minor's notice, with no server
        // and nothing submitted.
        game.Play(player =>
        {
            var panel = OpenGate(player, "http://127.0.0.1:9/verify");
            Assert.True(panel.NonAdultTip.Object.IsActiveInScene, "a minor was shown the form without the notice");
            // Three more seconds give the menu time to appear, if the gate were to let the player
            // through.
            player.Wait(3);
            Assert.False(player.Sees<FirstLevelMenuUI>());
        });
    }

    [Fact]
    public void WithoutTheServiceTheAttemptFailsWithANotice() =>
        Installation.PlayOnce(player =>
        {
            var panel = OpenGate(player, "http://127.0.0.1:9/verify");
            Submit(player, panel, Name, AdultId);
            player.WaitForToast("请检查网络");
            // The failed request logs an error that this test expects. Taking it out keeps it from
            // failing the visit when the log is checked at the end.
            player.Host.TakeError("The verification request failed");
            Assert.True(panel.firstTip.Object.IsActiveInScene);
            // A request that got no answer leaves the verdict open, so the player is not recorded
            // as a minor.
            Assert.Equal(-1, addictionData.Adult);
        });

    [Fact]
    public void ANoticeOfTheGateLeavesTheGameToStartCleanly() =>
        Installation.PlayOnce(player =>
        {
            // The notice opens the toasts before the game does.
            var panel = OpenGate(player, "http://127.0.0.1:9/verify");
            Submit(player, panel, Name, AdultId);
            player.WaitForToast("请检查网络");
            player.Host.TakeError("The verification request failed");
            player.Tap(() => panel.firstTip.Object.GetInChildren<ThemedButton>());
            // The service becomes reachable within the same visit, so the second submission runs
            // in a game where the notice has already opened the toasts.
            using var service = new VerificationService(Adult);
            AppConst.Settings = AppConst.Settings with { VerificationUrl = service.Address };
            Submit(player, panel, Name, AdultId);
            player.WaitForMenu();
            // Errors that come shortly after the menu has opened also fail the visit, so the game
            // runs on for a while.
            player.Wait(2);
        });

    /// <summary>
    /// Call this at the start of a visit: the switches are set before the first wait steps the
    /// game, so that startup finds them. Marking the role as chosen keeps the role choice out of
    /// the way.
    /// </summary>
    private static CertifictionPanel OpenGate(Player player, string address)
    {
        AppConst.IsGuoNeiAndroid = true;
        AppConst.Settings = AppConst.Settings with { VerificationUrl = address };
        RoleSelectUI.IsFinishSelectRole = true;
        player.WaitUntil(() => Scene.Find<CertifictionPanel>() is not null, what: "the certification form");
        var panel = Scene.Find<CertifictionPanel>()!;
        player.Wait(1);
        player.Snapshot("certification-form");
        return panel;
    }

    /// <summary>
    /// The half second covers the tap and any check made on the spot, not the server's answer.
    /// Callers that depend on the answer wait for its effect themselves.
    /// </summary>
    private static void Submit(Player player, CertifictionPanel panel, string name, string id)
    {
        Fill(player, panel.nameInput, name);
        Fill(player, panel.idInput, id);
        player.Tap(panel.btnSubmit);
        player.Wait(0.5f);
    }

    /// <summary>
    /// The field may still hold the text of an earlier attempt. End puts the caret behind it, so
    /// that Backspace can remove it all before the new text is typed.
    /// </summary>
    private static void Fill(Player player, TextField field, string text)
    {
        player.Tap(field);
        player.Host.Strike(Key.End);
        while (field.Text.Length > 0)
            player.Host.Strike(Key.Backspace);
        player.Host.Type(text);
    }

    /// <summary>Answers every POST with the reply of the moment, and keeps the bodies it was sent.</summary>
    private sealed class VerificationService : IDisposable
    {
        private readonly LoopbackListener listener;

        public VerificationService(string reply)
        {
            // The reply is set before the listener exists, so that no request can find it missing.
            Reply = reply;
            listener = new LoopbackListener(Answer, "/verify");
        }

        public string Address => listener.Address;
        /// <summary>
        /// Read anew for every request, so a test can change the answer between two attempts.
        /// </summary>
        public string Reply { get; set; }
        public List<string> Requests { get; } = [];

        public void Dispose() => listener.Dispose();

        private async Task Answer(HttpListenerContext context)
        {
            using var reader = new StreamReader(context.Request.InputStream, Encoding.UTF8);
            string body = await reader.ReadToEndAsync();
            // Requests may be answered on other threads, at the same time, and a List does not
            // allow concurrent additions. The body is kept before the reply goes out, so once the
            // game has its answer the request is already in the list.
            lock (Requests)
                Requests.Add(body);
            await context.Response.OutputStream.WriteAsync(Encoding.UTF8.GetBytes(Reply));
        }
    }
}
