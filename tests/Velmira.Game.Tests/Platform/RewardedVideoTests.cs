/*
 * Plays sessions in which a rewarded video is requested, then checks the dollars, the reward
 * callback and the input mask raised while the video plays. Two tests go through the dialog that
 * OpenOffer brings up from the top bar; the third asks AdMgr directly, so that it can count how
 * often the reward callback runs. A video ends either by a tap on its card or by host messages
 * that the test sends through NativeBridge. The balance or counter is read before the action,
 * because the checks compare against that start.
 */
using Velmira.Engine.Native;

namespace Velmira.Game.Tests.Platform;

/// <summary>The free dollars of the top bar, paid for a video that the host shows as a page of its magazine.</summary>
public class RewardedVideoTests
{
    public enum Ending
    {
        WatchedToTheEnd,
        ClosedEarly,
        PlayError,
    }

    [Theory]
    [InlineData(Ending.WatchedToTheEnd, true)]
    [InlineData(Ending.ClosedEarly, false)]
    [InlineData(Ending.PlayError, false)]
    public void AVideoPaysOnlyWhenWatchedToItsEnd(Ending ending, bool pays) =>
        Installation.PlayOnce(player =>
        {
            player.StartAsReturningPlayer();
            int before = UserData.dollarCount.Value;
            var offer = OpenOffer(player);
            player.Tap(offer.btnAd);
            player.WaitUntil(() => player.Services.Ads.Card is not null, what: "the video");
            Assert.True(UIMgr.Ins.objRayMask.IsActive, "the game took input while the video played");

            var card = player.Services.Ads.Card!;
            switch (ending)
            {
                case Ending.WatchedToTheEnd:
                    // Collect is tapped only after 5.5 seconds, while the early ending taps Close
                    // after 2, so that the two cases differ in how much was watched.
                    player.Wait(5.5f);
                    player.Snapshot("rewarded-video-watched");
                    player.Tap(card.Collect);
                    break;
                case Ending.ClosedEarly:
                    player.Wait(2);
                    player.Snapshot("rewarded-video-counting-down");
                    player.Tap(card.Close);
                    break;
                case Ending.PlayError:
                    // The error takes the host's own route: a JSON message addressed by object
                    // name and method name, with no tap on the card.
                    NativeBridge.Send(
                        SDKManager.ObjectName,
                        nameof(SDKManager.CommCallback),
                        Json.Write(new SDKManager.HostCallbackData("Callback", AdsManager.REWARD_PLAY_ERROR))
                    );
                    player.Wait(0.5f);
                    // Nobody tapped this card away, so the test removes it itself.
                    card.Object.Destroy();
                    break;
            }

            player.Wait(3);
            Assert.False(UIMgr.Ins.objRayMask.IsActive, "input stayed blocked after the video");
            // Both results hang on pays: when true, the balance has grown and the dialog is gone;
            // when false, it has not grown and the dialog is still open, to be closed by hand.
            Assert.Equal(pays, UserData.dollarCount.Value > before);
            Assert.Equal(!pays, player.Sees<AddDollarUI>());
            if (!pays)
                player.Tap<AddDollarUI>(dialog => dialog.btnClose);
        });

    [Fact]
    public void WithNoVideoReadyThePlayerIsAskedToWaitAndCanTryAgain() =>
        Installation.PlayOnce(player =>
        {
            player.StartAsReturningPlayer();
            int before = UserData.dollarCount.Value;
            // The stock is emptied before the tap, so that the request finds no video.
            player.Services.Ads.IsStocked = false;
            var offer = OpenOffer(player);
            player.Tap(offer.btnAd);
            player.WaitFor<RewardAdLoadUI>();
            player.Snapshot<RewardAdLoadUI>();
            Assert.Null(player.Services.Ads.Card);
            Assert.Equal(before, UserData.dollarCount.Value);

            player.Services.Ads.IsStocked = true;
            // The offer is not tapped again after restocking, so the video has to come from a
            // retry within these 30 seconds.
            player.WaitUntil(() => player.Services.Ads.Card is not null, seconds: 30, what: "the video after a retry");
            player.Wait(5.5f);
            player.Tap(player.Services.Ads.Card!.Collect);
            player.Wait(3);
            Assert.True(UserData.dollarCount.Value > before);
        });

    // Hosts may report a watched video twice, as rewarded and as complete: it counts twice, and pays once.
    [Fact]
    public void AVideoReportedTwiceAsWatchedPaysOnce() =>
        Installation.PlayOnce(player =>
        {
            player.StartAsReturningPlayer();
            // The count before the video is kept, while paid counts the runs of the reward
            // callback.
            var (watched, paid) = (UserData.FinishRewardAdCount, 0);
            AdMgr.Ins.OnEnterRewardLocation(RewardPlacement.Money);
            AdMgr.Ins.ShowRewardVideo(() => paid++, RewardPlacement.Money);
            player.WaitUntil(() => player.Services.Ads.Card is not null, what: "the video");
            foreach (
                string report in new[] { AdsManager.USER_REWARD, AdsManager.REWARD_COMPLETE, AdsManager.REWARD_CLOSE }
            )
                NativeBridge.Send(
                    SDKManager.ObjectName,
                    nameof(SDKManager.CommCallback),
                    Json.Write(new SDKManager.HostCallbackData("Callback", report))
                );
            player.Wait(0.5f);
            player.Services.Ads.Card!.Object.Destroy();

            Assert.Equal(1, paid);
            // The rewarded and the complete report each add one, so a count of 4 would become 6,
            // although the callback ran once.
            Assert.Equal(watched + 2, UserData.FinishRewardAdCount);
            Assert.Equal(1, Prefs.GetInt("AFDaDian_" + RewardPlacement.Money));
            Assert.False(UIMgr.Ins.objRayMask.IsActive, "input stayed blocked after the video");
        });

    private static AddDollarUI OpenOffer(Player player)
    {
        player.Tap<TopTitleUI>(bar => bar.dollarCountView.btnBody);
        return player.Snapshot<AddDollarUI>();
    }
}
