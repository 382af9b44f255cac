/*
 * Switches the host's network off and on during play and checks that BlackLoadUI and
 * SingleBtnHintUI come and go with it.
 */
namespace Velmira.Game.Tests.Shell;

public class ConnectivityTests
{
    [Fact]
    public void LosingTheNetworkCoversTheScreenAndOffersTheSettingsUntilItIsBack() =>
        Installation.PlayOnce(player =>
        {
            player.StartAsReturningPlayer();
            player.Host.IsNetworkReachable = false;
            player.WaitFor<BlackLoadUI>(seconds: 2);
            // The cover comes first and alone; the hint must follow within five seconds.
            Assert.False(player.Sees<SingleBtnHintUI>());
            player.WaitFor<SingleBtnHintUI>(seconds: 5);
            player.LookAt("offline");

            player.Host.IsNetworkReachable = true;
            player.WaitForClose<SingleBtnHintUI>(seconds: 2);
            player.WaitForClose<BlackLoadUI>(seconds: 2);
        });
}
