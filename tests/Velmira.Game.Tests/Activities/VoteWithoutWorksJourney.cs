/*
 * Takes away both sources of works for a vote game, the server's list and the shipped presets
 * bundle, and then tries to start one. The damage is done to a shared shipped folder before the
 * visit begins, and the server is broken before the player starts.
 */
using Velmira.Game.Tests.Data;

namespace Velmira.Game.Tests.Activities;

public class VoteWithoutWorksJourney
{
    /// <summary>
    /// With the server's works out of reach and the shipped stand-ins unreadable there is nothing to judge: the player is
    /// told, and stays on the vote page with nothing held.
    /// </summary>
    [Fact]
    public async Task AVoteGameWithNoWorksToShowTellsThePlayerAndStaysOnThePage()
    {
        await using var server = await FlakyServer.StartAsync();
        string address = server.Address;
        using var game = new Installation();
        string shipped = DamagedFileTests.ShareShippedFolder(game.DataFolder);
        string presets = Directory.GetFiles(Path.Combine(shipped, "Local"), "presets_*.bundle").Single();
        // The shared folder may hold hard links to the real files. Writing through the link would
        // spoil the real bundle, so the link is deleted first and a new file is made under its
        // name.
        File.Delete(presets);
        File.WriteAllBytes(presets, new byte[4096]);
        game.Setup = game.Setup with { Server = address, ShippedFolder = shipped };

        game.Play(player =>
        {
            FlakyServer.Break(address, "vote-list");
            // The bundle's own name is broken on the server too, so that fetching it again cannot
            // replace the unreadable copy.
            FlakyServer.Break(address, Path.GetFileName(presets));
            player.StartOnActivityTab();
            var entrance = player.WaitFor<ActivityEntranceUI>();
            player.WaitForClose<LoadUI>();
            player.Tap(entrance.toggleVoteActivity);
            player.WaitUntil(() => entrance.scrollRect.HorizontalPosition < 0.01f);
            // The guide does not have to appear, so it is read only if it turns up within the
            // limit.
            if (player.TryWaitUntil(() => UIMgr.Ins.GetUI<GuideUI>()!.objRoleIntroduce.IsActiveInScene, 1))
                player.ReadGuide();
            player.Tap(entrance.voteActivityPanel.btnStartVote);

            player.WaitForToast(Util.Text(TextId.NetworkError));
            player.WaitForClose<LoadUI>();
            Assert.True(player.Sees<ActivityEntranceUI>());
            Assert.False(player.Sees<VoteGameUI>());
            Assert.Equal(EGameMode.None, UserData.GameMode);
            Assert.Empty(VoteActivityData.Ins.VoteWorks);
            player.Host.TakeError("presets");
        });
    }
}
