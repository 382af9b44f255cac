/*
 * Plays the first choice of a role from start to finish, once for a free role and once for one
 * that needs a video. Each test plays the same Installation twice: the first run chooses and
 * checks what was granted, and the second must go straight to the menu with the outfit still worn.
 * RoleSelectSteps supplies the shared wait and the comparison of outfits.
 */
namespace Velmira.Game.Tests.Role;

public class RoleSelectJourneys
{
    [Theory]
    [InlineData(SystemLanguage.English)]
    [InlineData(SystemLanguage.ChineseSimplified)]
    public void AFirstRunChoosesAFreeRoleAndKeepsHerOutfit(SystemLanguage language)
    {
        using var game = new Installation { Setup = new Setup { Language = language } };
        game.Play(player =>
        {
            var screen = player.WaitFor<RoleSelectUI>();
            player.WaitUntil(() => !StartPage.Ins.IsOpen);
            player.LookAt("role-select");
            // Cards stand in this order, not by role id, so position and id differ from the third
            // card on: position 2 holds role 6.
            Assert.Equal([0, 1, 6, 4, 2, 3, 5], screen.Cards.Select(card => card.RoleId));
            Assert.False(screen.btnLeft.Object.IsActive);
            Assert.False(screen.IsNeedAd);

            player.Tap<RoleSelectUI>(ui => ui.btnRight);
            player.WaitUntilDressedAs(1);
            player.LookAt("role-select-second");
            player.Tap<RoleSelectUI>(ui => ui.btnConfirm);
            player.WaitForMenu();
            player.WaitForClose<RoleSelectUI>();
            player.WaitForClose<LoadUI>();
            player.LookAt("role-chosen-home");

            Assert.All(
                GameConstConfig.normalDress[1],
                icon => Assert.Equal(AssetState.Have, AssetData.GetIconState(icon))
            );
            // Both sides are sorted, because only the items matter and not the order in which they
            // were put on.
            Assert.Equal(
                [.. GameConstConfig.normalDress[1].Order()],
                RoleController.GetDressHistory().Order().ToArray()
            );
        });

        game.Play(player =>
        {
            player.WaitForMenu();
            Assert.False(player.Sees<RoleSelectUI>());
            Assert.True(RoleSelectSteps.Wears(GameConstConfig.normalDress[1]));
        });
    }

    [Fact]
    public void AVideoRoleIsChosenAfterSwipesAndTheVideo()
    {
        using var game = new Installation();
        game.Play(player =>
        {
            var screen = player.WaitFor<RoleSelectUI>();
            player.WaitUntil(() => !StartPage.Ins.IsOpen);
            var middle = Viewport.Size / 2;

            // A swipe to the right brings the next role, and leaves the tap guide running.
            player.Drag(middle, middle + new Vector2(400, 0));
            player.WaitUntilDressedAs(1);
            player.Drag(middle, middle + new Vector2(400, 0));
            player.WaitUntilDressedAs(6);
            // showRole counts positions: two swipes lead from 0 to 2, where role 6 stands.
            Assert.Equal(2, screen.showRole.Value);
            Assert.True(screen.IsNeedAd);
            Assert.True(player.Find<GuideUI>()!.InClickGuide);
            player.LookAt("role-select-video");

            // The last card is position 6 with role 5. Tapping a card ends the guide, which the
            // swipes did not.
            player.Tap(screen.Cards[^1].btnBody);
            player.WaitUntilDressedAs(5);
            Assert.False(player.Find<GuideUI>()!.InClickGuide);
            Assert.False(screen.btnRight.Object.IsActive);
            // There is no next role here, so the same swipe must change nothing; the second of
            // waiting gives a wrong move time to show.
            player.Drag(middle, middle + new Vector2(400, 0));
            player.Wait(1);
            Assert.Equal(6, screen.showRole.Value);

            // One step left of position 6 is position 5, which holds role 3.
            player.Tap<RoleSelectUI>(ui => ui.btnLeft);
            player.WaitUntilDressedAs(3);
            player.Tap<RoleSelectUI>(ui => ui.btnConfirm);
            player.WatchVideo();
            player.WaitForMenu();
            player.WaitForClose<RoleSelectUI>();
            Assert.All(
                GameConstConfig.normalDress[3],
                icon => Assert.Equal(AssetState.Have, AssetData.GetIconState(icon))
            );
            Assert.True(UserData.IsUnlockDressMatch);
        });

        game.Play(player =>
        {
            player.WaitForMenu();
            Assert.True(RoleSelectSteps.Wears(GameConstConfig.normalDress[3]));
        });
    }
}

internal static class RoleSelectSteps
{
    /// <summary>
    /// Waits for the mask to go as well as for the outfit, because the next tap or swipe must not
    /// come while objRayMask is still active.
    /// </summary>
    public static void WaitUntilDressedAs(this Player player, int roleId) =>
        player.WaitUntil(
            () => Wears(GameConstConfig.normalDress[roleId]) && !UIMgr.Ins.objRayMask.IsActive,
            what: $"her to wear the outfit of role {roleId}"
        );

    /// <summary>
    /// True only for exactly the same items: sorting removes the order, but a missing, extra or
    /// doubled item makes the sequences differ.
    /// </summary>
    public static bool Wears(IEnumerable<string> outfit) =>
        RoleController.Ins.curDressList.Order().SequenceEqual(outfit.Order());
}
