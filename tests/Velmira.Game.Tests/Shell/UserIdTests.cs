/*
 * Checks that a first launch creates a single user although two parts of the game ask for one. Two
 * plays of one installation against a local server must report the same id.
 */
using System.Text.Json.Nodes;
using Velmira.Game.Tests.Activities;

namespace Velmira.Game.Tests.Shell;

public class UserIdTests
{
    [Fact]
    public async Task AFirstLaunchCreatesOneUserOnTheServerAndKeepsIt()
    {
        await using var server = await FlakyServer.StartAsync();
        string address = server.Address;
        using var game = new Installation { Setup = new Setup { Server = address } };

        string first = game.PlayFor(player =>
        {
            // The schedule asks for a user before it downloads; the start-up asks again soon after.
            player.WaitUntil(() => ThemeActivityOnOffData.Ins.activityOnOffConfigs is not null);
            player.WaitFor<RoleSelectUI>();
            player.Wait(1);
            return UserData.UserId;
        });
        string again = game.PlayFor(player =>
        {
            player.WaitFor<RoleSelectUI>();
            return UserData.UserId;
        });

        using var http = new HttpClient();
        // This request creates a user itself, so an id of 2 proves that both launches together had
        // created only user 1.
        var next = JsonNode.Parse(await http.GetStringAsync($"{address}/api/users/new"))!["data"]!["Id"]!;
        Assert.Equal(("1", "1", 2), (first, again, (int)next));
    }
}
