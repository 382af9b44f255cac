/*
 * Checks over real HTTP that the server hands out files in the Local folder, under either form of
 * the content path, and answers 400 to 404 for names that reach outside it.
 */
namespace Velmira.Server.Tests;

public class ContentFilesTests : TestServer
{
    private const string Root = "/Lanthorn/Velmira/Production/GoogleAndroid/V1.0.4";

    [Fact]
    public async Task Content_is_served_and_nothing_outside_it()
    {
        File.WriteAllText(Path.Combine(Folder, "Local", "catalog_main.json"), "[]");
        foreach (var folder in (string[])["/V1.0.4", "/AA/V1.0.4"])
            Assert.Equal("[]", await (await Fetch($"{Root}{folder}/catalog_main.json")).Content.ReadAsStringAsync());

        // With data and content in one folder, server.db lies one level above Local, so the first
        // three names aim at a real file.
        foreach (
            var name in (string[])
                ["../server.db", "..%2Fserver.db", "%2e%2e%5Cserver.db", "%2Fetc%2Fpasswd", "a%00b", "..", "none"]
        )
            Assert.InRange((int)(await Fetch($"{Root}/V1.0.4/{name}")).StatusCode, 400, 404);
    }

    [Fact]
    public async Task A_file_linked_into_the_folder_is_sent_whole()
    {
        string outside = Path.Combine(Folder, "pack.zip");
        // The length tells the file's own bytes from those of the link.
        File.WriteAllBytes(outside, new byte[70_000]);
        File.CreateSymbolicLink(Path.Combine(Folder, "Local", "DataPackage.zip"), outside);
        var reply = await Fetch($"{Root}/V1.0.4/DataPackage.zip");
        Assert.Equal(70_000, (await reply.Content.ReadAsByteArrayAsync()).Length);
    }
}
