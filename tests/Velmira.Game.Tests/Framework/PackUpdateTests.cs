/*
 * Plays a whole update: a copy of the shipped content with an altered pack is offered by a real
 * game server, and a fresh installation pointed at it must show the altered text. Renaming
 * rewrites the pack, Offer builds the folder around it, and the server runs only while the game
 * plays. The cached file is compared afterwards.
 */
using System.Text;
using ICSharpCode.SharpZipLib.Zip;
using Velmira.Server;

namespace Velmira.Game.Tests.Framework;

/// <summary>A newer configuration pack on the game's own server reaches a game that shipped with the old one.</summary>
public class PackUpdateTests
{
    private const string Renamed = "Boutique";

    [Fact]
    public async Task TheServersPackIsReadAndCached()
    {
        string shipped = ContentFolder.Find();
        string offered = Directory.CreateTempSubdirectory("offered content ").FullName;
        byte[] newer = Renaming(File.ReadAllBytes(Path.Combine(shipped, ContentFolder.Local, ConfigMgr.PackFile)));
        Offer(shipped, offered, newer);

        using var game = new Installation();
        await using (
            var server = await GameServer.StartAsync(new ServerOptions(offered, Path.Combine(offered, "data")))
        )
        {
            // Set before Play, as the address is known only once the server has started.
            game.Setup = game.Setup with { Server = server.Address };
            game.Play(player =>
            {
                var menu = player.StartAsReturningPlayer();
                // The text table shows that the new pack was read, and the label shows that the
                // menu was built from it.
                Assert.Equal(Renamed, Util.Text(TextId.MenuHome));
                Assert.Equal(Renamed, menu.btnHome.Object.GetInChildren<Label>()!.Text);
            });
        }

        string cached = Path.Combine(game.DataFolder, "Download", AppConst.CurVersion, ConfigMgr.PackFile);
        Assert.Equal(newer, File.ReadAllBytes(cached));

        // Deleting recursively removes the symbolic links themselves, not the shipped files they
        // point to.
        Directory.Delete(offered, recursive: true);
    }

    /// <summary>The shipped content, but for the pack.</summary>
    private static void Offer(string shipped, string offered, byte[] pack)
    {
        // Links spare a copy of the content. The pack alone is written as a real file, because
        // writing through a link would overwrite the shipped one.
        Directory.CreateSymbolicLink(Path.Combine(offered, "Server"), Path.Combine(shipped, "Server"));
        string local = Directory.CreateDirectory(Path.Combine(offered, ContentFolder.Local)).FullName;
        foreach (string file in Directory.GetFiles(Path.Combine(shipped, ContentFolder.Local)))
            if (Path.GetFileName(file) != ConfigMgr.PackFile)
                File.CreateSymbolicLink(Path.Combine(local, Path.GetFileName(file)), file);
        File.WriteAllBytes(Path.Combine(local, ConfigMgr.PackFile), pack);
    }

    /// <summary>The same pack, with the home tab renamed in every language.</summary>
    private static byte[] Renaming(byte[] pack)
    {
        string password = BuildSettings.Read(Path.Combine(AppContext.BaseDirectory, "settings.json")).PackPassword;
        using var source = new ZipFile(new MemoryStream(pack)) { Password = password };
        using var bytes = new MemoryStream();
        // The inner scope closes the archive before the bytes are taken, since its directory is
        // written at the end. ToArray still works on the closed memory stream.
        using (var zip = new ZipOutputStream(bytes) { Password = password, UseZip64 = UseZip64.Off })
        {
            foreach (ZipEntry entry in source)
            {
                using var reader = new StreamReader(source.GetInputStream(entry));
                string text = reader.ReadToEnd();
                // Only the home tab's line changes: "key,a,b" becomes "key,Boutique,Boutique". The
                // comma in the prefix keeps out longer keys that begin alike. Other entries are
                // written back with the same text.
                if (entry.Name == "MultiLanguage-Main.csv")
                    text = string.Join(
                        '\n',
                        text.Split('\n')
                            .Select(line =>
                                line.StartsWith(TextId.MenuHome + ",")
                                    ? string.Join(',', line.Split(',').Select((cell, i) => i == 0 ? cell : Renamed))
                                    : line
                            )
                    );
                zip.PutNextEntry(new ZipEntry(entry.Name));
                zip.Write(Encoding.UTF8.GetBytes(text));
            }
        }
        return bytes.ToArray();
    }
}
