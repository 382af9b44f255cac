namespace Velmira.Game.Tests.Platform;

/// <summary>Interstitials between the bottom menu's tabs, under the remote switches and their cool-downs.</summary>
public class InterstitialTests
{
    [Fact]
    public void ShownBetweenTabsOutsideTheCoolDownsAndNeverAfterAPaidVideo() =>
        Installation.PlayOnce(player =>
        {
            var menu = player.StartAsReturningPlayer(arrange: () => UserData.IsUnlockActivity = true);
            var rules = ConfigMgr.Ins.ConfigModel;
            (rules.showInter, rules.interstitialAdBeginTask) = (1, 0);
            (rules.interstitialAdInterval, rules.interstitialAdLoadInterval) = (10, 2);
            AdMgr.Ins.TryLoadInterstitial();
            player.Wait(1);

            ShowsAnInterstitial(player, menu.btnMap);
            Assert.Equal(1, UserData.InterstitialAdCount);

            // Another is loaded two seconds later, but the ten seconds since the last have not passed.
            player.Wait(3);
            player.Tap(menu.btnHome);
            player.Wait(1);
            Assert.Null(player.Services.Ads.Card);

            player.Wait(7);
            ShowsAnInterstitial(player, menu.btnMap);
            Assert.Equal(2, UserData.InterstitialAdCount);

            // Once a video has paid out, none is shown again.
            player.Wait(11);
            UserData.FinishRewardAdCount++;
            player.Tap(menu.btnHome);
            player.Wait(1);
            Assert.Null(player.Services.Ads.Card);
            Assert.Equal(2, UserData.InterstitialAdCount);
        });

    private static void ShowsAnInterstitial(Player player, Component tab)
    {
        player.Tap(tab);
        player.WaitUntil(() => player.Services.Ads.Card is not null, what: "an interstitial");
        Assert.Equal(0, Clock.Scale);
        player.Snapshot("interstitial");
        player.Tap(player.Services.Ads.Card!.Close);
        player.Wait(0.5f);
        Assert.Equal(1, Clock.Scale);
    }
}
