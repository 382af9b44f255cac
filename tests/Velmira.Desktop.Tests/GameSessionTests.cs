using Velmira.Engine.Assets;
using Velmira.Game.Data;

namespace Velmira.Desktop.Tests;

public sealed class GameSessionTests : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("velmira session ").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public async Task ADataFolderThatCannotBeWrittenStillGivesTheGameItsServer()
    {
        // A file where the folder should be refuses every write beneath it, even to root.
        string blocked = Path.Combine(root, "data");
        File.WriteAllText(blocked, "");

        using (var session = new GameSession(new BuildSettings(), ContentFolder.Find(), blocked, TimeProvider.System))
        {
            using var http = new HttpClient();
            string reply = await http.GetStringAsync($"{session.ServerAddress}/api/users/new");
            Assert.Contains("\"code\":200", reply);
        }

        Assert.Equal("", File.ReadAllText(blocked));
    }
}
