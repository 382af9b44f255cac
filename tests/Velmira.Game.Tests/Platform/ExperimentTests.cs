namespace Velmira.Game.Tests.Platform;

/// <summary>The installation's group in the one experiment that the remote configuration may define.</summary>
public class ExperimentTests
{
    private const string Key = "ABTestType_layout";

    [Fact]
    public void AGroupIsDrawnOnlyFromSharesThatAddUpAndIsKeptForGood() =>
        Isolated.Run(host =>
        {
            // Info lines carry the user property that tags the player.
            Log.Filter = LogLevel.Info;
            var config = new ConfigModel { abTestName = "layout", allTestGroup = [new("A", 0.5f), new("B", 0.4f)] };
            AbTestMgr.OnInit(config);
            host.TakeError("所有测试组比例的和不为1");
            Assert.False(Prefs.HasKey(Key));

            // Ten shares of a tenth add up, in single precision, and the last group takes what is left over.
            config.allTestGroup =
            [
                .. Enumerable.Range(0, 9).Select(i => new TestGroupInfo($"{i}", 0.1f)),
                new("B", 0.1f),
            ];
            Dice.Seed(7);
            AbTestMgr.OnInit(config);
            string drawn = AbTestMgr.CurTestGroupId;
            Assert.Equal(drawn, Prefs.GetString(Key));
            Assert.True(host.HasLogged($"SetUserProperty:{{\"layout\":\"{drawn}\"}} once=False"));

            int reported = host.Entries.Count(entry => entry.Message.Contains("SetUserProperty:"));
            AbTestMgr.OnInit(new ConfigModel { abTestName = "layout", allTestGroup = config.allTestGroup });
            Assert.Equal(drawn, AbTestMgr.CurTestGroupId);
            Assert.Equal(reported, host.Entries.Count(entry => entry.Message.Contains("SetUserProperty:")));
        });
}
