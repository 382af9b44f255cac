namespace Velmira.Game.Tests.Data;

/// <summary>What the save holds is read back with suspicion: a value that does not parse costs only itself.</summary>
public class DamagedSaveTests
{
    private static readonly string[] Garbled =
    [
        "AllTaskInfo",
        "InitAllTaskFinish",
        "DailyRewardModule_Reward",
        "DailyRewardModule_m_LastTime",
        "OldAsset",
        "UnReadDiyDress_TouFa",
        "DressDeleted_LianYiQun",
        "DiyCount_LianYiQun",
        "DressDiyMadeData_Icon_UserDIY_LianYiQun_1",
        "DiyDressStyleAndTag_Icon_UserDIY_LianYiQun_1",
        "FirstEnterTime",
        "verifyDate",
        "VoteWorks",
        "dollarCount",
        "level",
        "exp",
    ];

    [Fact]
    public void ValuesThatDoNotParseAreReadAsTheirDefaults() =>
        Installation.PlayOnce(player =>
        {
            player.StartAsReturningPlayer(arrange: () =>
            {
                foreach (string key in Garbled)
                    Prefs.SetString(key, "{not [json");
            });
            player.Snapshot("returning-player-after-damaged-values");
            Assert.True(UserData.dollarCount.Value >= 0);
            Assert.True(UserData.level.Value >= 0);
        });

    [Fact]
    public void ACacheFolderThatCannotBeMadeCostsOnlyTheCache()
    {
        using var game = new Installation();
        // A file where the cache's folder should be: even the superuser cannot make the folder.
        File.WriteAllText(Path.Combine(game.DataFolder, "Download"), "");
        game.Play(player =>
        {
            player.StartAsReturningPlayer();
            Assert.True(player.Host.HasLogged("cannot be made"));
        });
    }
}
