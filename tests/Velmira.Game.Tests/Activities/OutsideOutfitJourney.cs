/*
 * A vote is fed with broken and hostile works to show that the game drops the bad pieces, wears
 * the rest and lets the vote go on. Works builds the list as JSON text, the relay in front of the
 * server gives it out as the reply to the vote-list call, and the test then looks at the first
 * pair and picks one.
 */
using System.Text.Json.Nodes;

namespace Velmira.Game.Tests.Activities;

public class OutsideOutfitJourney
{
    /// <summary>
    /// Builds a new object at each call, because a JsonNode can have only one parent and cannot be
    /// put into a second array.
    /// </summary>
    private static JsonObject Part(string iconName, float x = 0, float y = 3) =>
        new()
        {
            ["iconName"] = iconName,
            ["posX"] = x,
            ["posY"] = y,
            ["scaleX"] = 0.9f,
            ["scaleY"] = 0.9f,
            ["color"] = "FFE38AFF",
        };

    /// <summary>
    /// Ten works as another game might send them: a designed dress among missing lists, an unknown skin, a name that
    /// climbs out of its folder, a part named by nothing, and a design of thousands of parts.
    /// </summary>
    private static string Works()
    {
        // X runs from 0 to 4 again and again, so the 5000 parts lie on five spots and their number
        // is the only thing unusual about them.
        JsonArray Huge() => new([.. Enumerable.Range(0, 5000).Select(i => Part("Icon_DIY_HuaWen_#15", i % 5, 2))]);
        JsonNode Designed() =>
            new JsonObject
            {
                ["activityId"] = 3,
                ["skinId"] = 999,
                ["allSystemDress"] = null,
                ["allDiyDress"] = new JsonArray(
                    new JsonObject
                    {
                        ["diyDressIconName"] = "Icon_DIY_LianYiQun_#3",
                        ["dressColor"] = "9ED9E6FF",
                        ["allDiyAssetInfo"] = new JsonArray(Part("Icon_DIY_LeiSi_#13"), Part("../../../home"), null),
                    },
                    new JsonObject { ["diyDressIconName"] = "../Icon_DIY_LianYiQun_#3", ["allDiyAssetInfo"] = null }
                ),
            };
        JsonNode Odd() =>
            new JsonObject
            {
                ["activityId"] = 3,
                ["allSystemDress"] = new JsonArray("Icon_TouFa_#3", "Icon_../../x", null, "Icon_NoSuchThing_#1"),
                ["allDiyDress"] = new JsonArray(
                    new JsonObject { ["diyDressIconName"] = "Icon_DIY_WuXiuNeiDa_#2", ["allDiyAssetInfo"] = Huge() }
                ),
            };
        // Even places get the designed work and odd places the other, so the first pair shows one
        // of each: turn 0 on the left, turn 1 on the right.
        return new JsonArray([
            .. Enumerable.Range(0, VoteActivityData.WorkCount).Select(i => i % 2 == 0 ? Designed() : Odd()),
        ]).ToJsonString();
    }

    [Fact]
    public async Task OutfitsFromOtherGamesAreWornSafelyAndTheVoteGoesOn()
    {
        await using var server = await FlakyServer.StartAsync();
        string address = server.Address;
        Installation.PlayOnce(
            player =>
            {
                // Has to be set before the vote starts, since that is when the list is fetched.
                FlakyServer.Answer(address, "vote-list", Works());
                player.StartOnActivityTab();
                var vote = player.StartVoteGame();
                var left = VoteActivityData.Ins.WorkOfTurn(0);
                // Two designs were sent, but the one whose name starts with "../" is dropped
                // whole. In the other, only the lace part outlives the climbing name and the null.
                var design = Assert.Single(left.allDiyDress);
                Assert.Equal(["Icon_DIY_LeiSi_#13"], design.allDiyAssetInfo.Select(part => part.iconName));
                // Skin 999 is unknown, so the figure falls back to this one.
                Assert.Contains("Icon_FuSe_#1", CloneRole.Ins!.curDressList);
                Assert.Contains(CloneRole.Ins.curDressList, name => name.StartsWith("Icon_UserDIY_LianYiQun"));
                var right = VoteActivityData.Ins.WorkOfTurn(1);
                // Skin names are left out of the comparison. Of the four names sent, only the hair
                // is a real one.
                Assert.Equal(["Icon_TouFa_#3"], right.allSystemDress.Where(name => !name.Contains("FuSe")));
                // The huge design is cut down to the limit, not thrown away, so at least one part
                // must be left.
                Assert.InRange(right.allDiyDress[0].allDiyAssetInfo.Count, 1, DiyDressMaker.MaxParts);
                player.Snapshot("vote-outside-outfits");
                player.Pick(vote, vote.btnVoteRight);
                // Ten works make five pairs, and one pick leads to the second.
                Assert.Equal("2/5", vote.txtVoteProgress.Text);
            },
            new Setup { Server = address }
        );
    }
}
