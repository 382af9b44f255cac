namespace Velmira.Game.Tests.Role;

public class RoleSelectJourneys
{
    [Fact]
    public void AFirstRunChoosesAFreeRoleAndKeepsHerOutfit()
    {
        using var game = new Installation();
        game.Play(player =>
        {
            var screen = player.WaitFor<RoleSelectUI>();
            player.WaitUntil(() => !StartPage.Ins.IsOpen);
            player.Snapshot("role-select");
            Assert.Equal([0, 1, 6, 4, 2, 3, 5], screen.Cards.Select(card => card.RoleId));
            Assert.False(screen.btnLeft.Object.IsActive);
            Assert.False(screen.IsNeedAd);

            player.Tap<RoleSelectUI>(ui => ui.btnRight);
            player.WaitUntil(() => Wears(GameConstConfig.normalDress[1]));
            player.Snapshot("role-select-second");
            player.Tap<RoleSelectUI>(ui => ui.btnConfirm);
            player.WaitForMenu();
            player.WaitForClose<LoadUI>();
            player.Snapshot("role-chosen-home");

            Assert.All(
                GameConstConfig.normalDress[1],
                icon => Assert.Equal(AssetState.Have, AssetData.GetIconState(icon))
            );
            Assert.Equal(
                [.. GameConstConfig.normalDress[1].Order()],
                RoleController.GetDressHistory().Order().ToArray()
            );
        });

        game.Play(player =>
        {
            player.WaitForMenu();
            Assert.False(player.Sees<RoleSelectUI>());
            Assert.True(Wears(GameConstConfig.normalDress[1]));
        });
    }

    private static bool Wears(IEnumerable<string> outfit) =>
        RoleController.Ins.curDressList.Order().SequenceEqual(outfit.Order());
}
