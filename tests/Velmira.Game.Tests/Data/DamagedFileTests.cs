using System.Security.Cryptography;
using Velmira.Game.Tests.Activities;
using Velmira.Game.Tests.Role;

namespace Velmira.Game.Tests.Data;

/// <summary>
/// Each file that the game keeps, cut short or garbled in a well-played installation, costs at most itself: the game
/// starts, shows what it still has, and every other file and the rest of the save are as they were.
/// </summary>
public class DamagedFileTests(DamagedFileTests.PlayedInstallation played)
    : IClassFixture<DamagedFileTests.PlayedInstallation>
{
    private const string Design = "Icon_UserDIY_LianYiQun_1";
    private const string SaveFile = Prefs.FileName;
    private const string Shipped = "shipped/";
    private const string Refetched = "is not the bundle that the catalog describes";

    public enum Damage
    {
        /// <summary>The first half is left, as when the disk filled up.</summary>
        Truncated,

        /// <summary>Every byte is noise, from the first.</summary>
        Garbled,
    }

    /// <summary>What the save holds after the played visit, to compare with after the damage.</summary>
    public sealed record Holdings(int Dollars, int Works, int Designs);

    /// <summary>What the next visit reads.</summary>
    public enum Visit
    {
        /// <summary>Her contest works and their photos, and her design in the wardrobe, worn.</summary>
        Everything,

        /// <summary>Only as far as the menu.</summary>
        Start,
    }

    /// <param name="told">What the player is told.</param>
    /// <param name="logged">The errors logged, each with one of these texts, for a picture that cannot be drawn.</param>
    [Theory]
    [InlineData(SaveFile, Damage.Truncated, Visit.Start, "damaged", null)]
    [InlineData(SaveFile, Damage.Garbled, Visit.Start, "damaged", null)]
    [InlineData("diyresult/UserDIY_LianYiQun_1.png", Damage.Truncated, Visit.Everything, null, "UserDIY_LianYiQun_1")]
    [InlineData("diyresult/UserDIY_LianYiQun_1.png", Damage.Garbled, Visit.Everything, null, "UserDIY_LianYiQun_1")]
    [InlineData("diyresult/Icon_UserDIY_LianYiQun_1.png", Damage.Truncated, Visit.Everything, null, null)]
    [InlineData("diyresult/Icon_UserDIY_LianYiQun_1.png", Damage.Garbled, Visit.Everything, null, null)]
    [InlineData("ThemeMakeResult/DressMatch_1/BanShenPhoto.png", Damage.Garbled, Visit.Everything, null, null)]
    [InlineData("ThemeMakeResult/DressMatch_1/QuanShenPhoto.png", Damage.Truncated, Visit.Everything, null, null)]
    // The server's copy comes first, and takes the cached one's place.
    [InlineData("Download/1.0.4/DataPackage.zip", Damage.Garbled, Visit.Start, null, null)]
    [InlineData("server/server.db", Damage.Truncated, Visit.Everything, null, null)]
    [InlineData("server/server.db", Damage.Garbled, Visit.Start, null, null)]
    // Fetched again, in vain here: the game's own server serves the same damaged copy.
    [InlineData("shipped/Local/garment-icons_*.bundle", Damage.Truncated, Visit.Everything, null, Refetched)]
    [InlineData("shipped/Local/hair_*.bundle", Damage.Garbled, Visit.Everything, null, Refetched + "|TouFa")]
    public void ADamagedFileCostsOnlyItself(string file, Damage damage, Visit visit, string? told, string? logged)
    {
        using var game = new Installation();
        CopyFolder(played.Folder, game.DataFolder);
        string path = Path.Combine(game.DataFolder, file);
        if (file.StartsWith(Shipped, StringComparison.Ordinal))
        {
            game.Setup = game.Setup with { ShippedFolder = ShareShippedFolder(game.DataFolder) };
            path = Directory.GetFiles(Path.GetDirectoryName(path)!, Path.GetFileName(path)).Single();
            file = Path.GetRelativePath(game.DataFolder, path).Replace('\\', '/');
            // Its own copy, so that the damage stays in this installation.
            File.Delete(path);
            File.Copy(
                Path.Combine(ContentFolder.Find(), Path.GetRelativePath(Path.Combine(game.DataFolder, Shipped), path)),
                path
            );
        }
        byte[] damaged = Spoil(File.ReadAllBytes(path), damage);
        File.WriteAllBytes(path, damaged);
        var others = Fingerprints(game.DataFolder, except: file);
        var before = played.Holdings;

        game.Play(player =>
        {
            player.StartOnActivityTab();
            LevelTable.StandInIfMissing();
            if (told is not null)
                Assert.Contains(told, Assert.Single(player.Host.Alerts));
            else
                Assert.Empty(player.Host.Alerts);
            if (visit != Visit.Everything)
                return;

            Assert.Equal(before, Count());
            var work = player.WaitForSubmittedCard(EActivityStatus.Voting);
            player.Wait(1);
            player.Tap(work.btnBody);
            player.WaitFor<DressMatchFinalDisplayUI>();
            player.Wait(1);
            player.Tap<DressMatchFinalDisplayUI>(photo => photo.CloseBtn);
            player.WaitForClose<DressMatchFinalDisplayUI>();

            player.Tap<FirstLevelMenuUI>(menu => menu.btnHome);
            player.EnterFreeDressUp();
            player.OpenCategory(Const.LianTiFu);
            player.Tap(player.FindCard(card => card.IconName == Design).m_SelectBtn);
            player.Wait(2);
            foreach (string text in logged?.Split('|') ?? [])
                player.Host.TakeError(text);
        });

        Assert.Equal(others, Fingerprints(game.DataFolder, except: file));
        if (file == SaveFile)
        {
            string kept = Assert.Single(Directory.GetFiles(game.DataFolder, $"{SaveFile}.damaged-*"));
            Assert.Equal(damaged, File.ReadAllBytes(kept));
        }
    }

    private static Holdings Count() =>
        new(
            UserData.dollarCount.Value,
            ThemeMadeActivityData.Ins.SubmittedActivityList.Count,
            AssetData.GetDressDiyMadeData(Design) is null ? 0 : 1
        );

    private static byte[] Spoil(byte[] bytes, Damage damage)
    {
        if (damage == Damage.Truncated)
            return bytes[..(bytes.Length / 2)];
        var noise = new byte[bytes.Length];
        new Random(bytes.Length).NextBytes(noise);
        return noise;
    }

    /// <summary>The files that the game must leave as they are; the save and its server's data change as it plays.</summary>
    private static Dictionary<string, string> Fingerprints(string folder, string except) =>
        Directory
            .GetFiles(folder, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(folder, path).Replace('\\', '/'))
            .Where(file =>
                // A fresh copy of the damaged file may take its place, or a place in the cache.
                Path.GetFileName(file) != Path.GetFileName(except)
                && !file.StartsWith(SaveFile, StringComparison.Ordinal)
                && !file.StartsWith("server/", StringComparison.Ordinal)
                && !file.StartsWith(Shipped, StringComparison.Ordinal)
                && file != "save.lock"
            )
            .ToDictionary(
                file => file,
                file => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(Path.Combine(folder, file))))
            );

    [System.Runtime.InteropServices.DllImport("libc", EntryPoint = "link", SetLastError = true)]
    private static extern int HardLink(string existing, string link);

    /// <summary>A shipped folder of links to the real one, in which one file can be replaced.</summary>
    internal static string ShareShippedFolder(string dataFolder)
    {
        string shipped = ContentFolder.Find();
        string copy = Path.Combine(dataFolder, Shipped);
        foreach (string file in Directory.GetFiles(shipped, "*", SearchOption.AllDirectories))
        {
            string link = Path.Combine(copy, Path.GetRelativePath(shipped, file));
            Directory.CreateDirectory(Path.GetDirectoryName(link)!);
            if (HardLink(file, link) != 0)
                File.Copy(file, link);
        }
        return copy;
    }

    private static void CopyFolder(string from, string to)
    {
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(to, Path.GetRelativePath(from, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }
    }

    /// <summary>
    /// An installation in which she has won a contest, entered a second in a garment of her own design, and voted.
    /// </summary>
    public sealed class PlayedInstallation : IDisposable
    {
        private readonly Installation game = new();

        public PlayedInstallation() =>
            Holdings = game.PlayFor(player =>
            {
                player.StartOnActivityTab();
                LevelTable.StandInIfMissing();
                player.PlayTheFirstContestThrough();
                var contest = player.EnterFirstRunningContest();
                player.DesignADressOnTheDetour(contest);
                if (ThemeMadeActivityData.Ins.CurActivityConfigData!.IsForceXie == 1)
                    player.PutOnFirstFree(Const.XieWa, nameHolds: "Xie_");
                player.Submit();
                player.WaitForSubmittedCard(EActivityStatus.Voting);
                var vote = player.StartVoteGame();
                player.Pick(vote, vote.btnVoteLeft);
                player.Tap(vote.btnBack);
                player.WaitFor<ActivityEntranceUI>();
                return Count();
            });

        public string Folder => game.DataFolder;
        public Holdings Holdings { get; }

        public void Dispose() => game.Dispose();
    }
}
