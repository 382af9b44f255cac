/*
 * Plays one visit in which counters change and made-up advertising reports arrive, then reads the
 * host's log to see which analytics events came of them. The reports travel through the native
 * bridge to the SDK manager's callback, and the thresholds are replaced with small ones so that
 * four impressions reach them. The log filter has to be lowered before anything is counted,
 * because the log is the evidence.
 */
namespace Velmira.Game.Tests.Platform;

/// <summary>What the player's counters and the host's reports on rewarded videos become in analytics.</summary>
public class AnalyticsTests
{
    private const string Attribution = "打点：LogAppFlyerEvent：";

    [Fact]
    public void CountersBecomeEventsAndRewardedRevenueReachesEachMilestoneOnce() =>
        Installation.PlayOnce(player =>
        {
            player.StartAsReturningPlayer();

            // A production build logs warnings only, and the analytics bridges write their events at info level.
            Log.Filter = LogLevel.Info;
            var rules = ConfigMgr.Ins.ConfigModel.daDianConfig;
            // Worth 5, 20 and 20, the first three impressions average 15, which passes the average
            // of 10 asked for at a count of 3.
            rules.rewardEcpmAvg = [new RewardEcpmDaDianConfig { count = 3, ecpmAverage = 10 }];
            rules.rewardAdEcpm = [10, 20];

            // Events carry the size of the change, not the new total: 50 gained, 30 spent, and
            // tickets going from 3 to 1 give 2 used.
            UserData.dollarCount.Value += 50;
            UserData.dollarCount.Value -= 30;
            UserData.themeMakeActivityTicketCount.Value = 3;
            UserData.themeMakeActivityTicketCount.Value = 1;
            Assert.True(player.Host.HasLogged("LogShowEvent:dollar container = [{\"get_coin\":50}]"));
            Assert.True(player.Host.HasLogged("LogShowEvent:dollar container = [{\"use_coin\":30}]"));
            Assert.True(player.Host.HasLogged("LogShowEvent:ticket container = [{\"use_ticket\":2}]"));

            // The milestones are reached by the third rewarded impression, and by the first one worth 20.
            foreach (string ecpm in new[] { "5", "20", "20", "30" })
                Report("ImpressionCallback", $"{{\"adtype\":\"reward\",\"ecpm\":\"{ecpm}\"}}");
            // At 99 this would pass both thresholds if it counted, but it must stay out of the
            // list checked below.
            Report("ImpressionCallback", "{\"adtype\":\"interstitial\",\"ecpm\":\"99\"}");
            Report("RewardSecretKeyCallback", "s3cr3t");
            player.Wait(0.1f);

            string[] sent =
            [
                .. player
                    .Host.Entries.Select(entry => entry.Message)
                    .Where(message => message.StartsWith(Attribution, StringComparison.Ordinal))
                    .Select(message => message[Attribution.Length..])
                    .Where(name => name.StartsWith("reward_", StringComparison.Ordinal)),
            ];
            // The second impression, worth 20, passes 10 and 20 together; the third completes the
            // average. The fourth, worth 30, passes them again and must add nothing.
            Assert.Equal(["reward_ecpm_10", "reward_ecpm_20", "reward_3_10"], sent);
            Assert.Equal([5f, 20, 20, 30], DaDianLogic.RewawrdAdECPMList);
            Assert.False(player.Host.HasLogged("s3cr3t"));
        });

    /// <summary>
    /// For impressions the data is itself JSON, so it ends up as a string inside the outer JSON
    /// message.
    /// </summary>
    private static void Report(string method, string data) =>
        Velmira.Engine.Native.NativeBridge.Send(
            SDKManager.ObjectName,
            nameof(SDKManager.CommCallback),
            Json.Write(new SDKManager.HostCallbackData(method, data))
        );
}
