/*
 * Checks that a failed outfit download does not end or block the choice of a role. ShippedCopy
 * builds a temporary content folder without the dress files, and the game runs on it: a role in a
 * dress fails twice, then the first role is chosen normally. The copy must outlive the game, so it
 * is disposed only after PlayOnce returns.
 */
namespace Velmira.Game.Tests.Role;

public class RoleSelectRecoveryTests
{
    // The dresses are missing from the installation and from its server, so no role in a dress can be shown.
    [Fact]
    public void AnOutfitThatCannotBeDownloadedLeavesTheChoiceOpen()
    {
        using var shipped = new ShippedCopy(without: "dresses_");
        Installation.PlayOnce(
            player =>
            {
                var screen = player.WaitFor<RoleSelectUI>();
                player.WaitUntil(() => !StartPage.Ins.IsOpen);
                // Looks up the card position of role 4, since cards are indexed by position and
                // not by role id.
                int inDress = RoleSelectUI.RoleOrder.ToList().FindIndex(role => role == 4);

                player.Tap(screen.Cards[inDress].btnBody);
                player.WaitForToast(Util.Text(TextId.NetworkError));
                player.WaitUntil(() => !UIMgr.Ins.objRayMask.IsActive);
                player.LookAt("role-select-failed");

                // Confirming tries the download again instead of keeping an outfit that never arrived.
                player.Tap<RoleSelectUI>(ui => ui.btnConfirm);
                player.WaitUntil(() => !UIMgr.Ins.objRayMask.IsActive);
                Assert.True(player.Sees<RoleSelectUI>());
                Assert.False(RoleSelectUI.IsFinishSelectRole);

                // After two failures a role whose outfit is present must still load and be
                // confirmed.
                player.Tap(screen.Cards[0].btnBody);
                player.WaitUntil(() =>
                    !UIMgr.Ins.objRayMask.IsActive
                    && RoleController.Ins.curDressList.Order().SequenceEqual(GameConstConfig.normalDress[0].Order())
                );
                player.Tap<RoleSelectUI>(ui => ui.btnConfirm);
                player.WaitForMenu();
                player.WaitForClose<RoleSelectUI>();
            },
            new Setup { ShippedFolder = shipped.Folder }
        );
    }
}

/// <summary>A copy of the shipped content, less the files whose names begin so.</summary>
internal sealed class ShippedCopy : IDisposable
{
    /// <summary>
    /// Folder already exists when this body runs, because property initializers run before the
    /// constructor body.
    /// </summary>
    public ShippedCopy(string without)
    {
        string original = ContentFolder.Find();
        foreach (string file in Directory.EnumerateFiles(original, "*", SearchOption.AllDirectories))
        {
            // Only the file name is compared, with case, so a folder whose name begins so is still
            // searched.
            if (Path.GetFileName(file).StartsWith(without, StringComparison.Ordinal))
                continue;
            // Keeps the path below the root, so the copy has the same subfolders as the source.
            string copy = Path.Combine(Folder, Path.GetRelativePath(original, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public string Folder { get; } = Directory.CreateTempSubdirectory("velmira-shipped").FullName;

    public void Dispose() => Directory.Delete(Folder, recursive: true);
}
