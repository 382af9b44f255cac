namespace Velmira.Game.Tests.Role;

public class SavedOutfitTests
{
    // A save that cannot be read, or that names an item the catalogue has lost, dresses her in what remains,
    // with the first role lending what she must not lack.
    [Theory]
    [InlineData("[\"Icon_TouFa_#6\", \"Icon_WuXiu", "The saved outfit cannot be read", new[] { "Icon_TouFa_#1" })]
    [InlineData(
        "[\"Icon_TouFa_#6\", \"Icon_LianYiQun_#999\"]",
        "Icon_LianYiQun_#999, which no longer exists",
        new[] { "Icon_TouFa_#6", "Icon_FuSe_#1" }
    )]
    public void ADamagedSaveIsLoggedAndWhatIsValidIsWorn(string saved, string warning, string[] worn) =>
        Installation.PlayOnce(player =>
        {
            player.StartAsReturningPlayer(arrange: () => Prefs.SetString("RoleDress", saved));
            player.WaitUntil(() => worn.All(RoleController.Ins.curDressList.Contains));
            Assert.DoesNotContain("Icon_LianYiQun_#999", RoleController.Ins.curDressList);
            Assert.Contains(
                player.Host.Entries,
                entry => entry.Level == LogLevel.Warning && entry.Message.Contains(warning)
            );
        });
}
