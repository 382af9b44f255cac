/*
 * Puts the installation into one group of the configured experiment and keeps it there. OnInit
 * first looks for a stored group and calls AbRandomTool only when there is none; a successful draw
 * is stored and reported as a user property.
 */
namespace Velmira.Game.Platform;

/// <summary>One group of the A/B experiment. The ratios of all groups sum to 1.</summary>
public sealed class TestGroupInfo
{
    public string TestId = "A";
    public float Ratio;
}

/// <summary>Draws the installation's group once for each experiment and remembers it.</summary>
public static class AbTestMgr
{
    /// <summary>
    /// Group "A" with ratio 0 until OnInit finds or draws another, so readers never get null.
    /// </summary>
    public static TestGroupInfo CurTestGroup { get; private set; } = new();
    public static string CurTestGroupId => CurTestGroup.TestId;

    public static void OnInit(ConfigModel configModel)
    {
        if (configModel is not { allTestGroup: { Count: > 0 } groups, abTestName: { Length: > 0 } testName })
            return;

        // The experiment's name is part of the key, so a new name leads to a new draw.
        string key = "ABTestType_" + testName;
        string storedId = Prefs.GetString(key);
        if (storedId != "")
        {
            // If the stored group is no longer configured, the current group stays and nothing is
            // drawn again.
            CurTestGroup = groups.Find(group => group.TestId == storedId) ?? CurTestGroup;
            Log.Info("之前已进行过ABTest分组，Type=" + storedId);
        }
        else if (AbRandomTool.RandomGroup(groups) is { } drawn)
        {
            CurTestGroup = drawn;
            Prefs.SetString(key, drawn.TestId);
            DaDianMgr.SetUserProperty(testName, drawn.TestId);
            Log.Info("ABTest分类完成，Type=" + drawn.TestId);
        }
    }
}

public static class AbRandomTool
{
    private const int Lots = 1_000_000;

    public static TestGroupInfo? RandomGroup(List<TestGroupInfo>? groups)
    {
        if (groups is not { Count: > 0 })
        {
            Log.Error("AbRandomTool: allTestGroup == null 或 allTestGroup.Count = 0");
            return null;
        }
        // Summing as double and then rounding to float absorbs small errors: 0.1, 0.2 and 0.7
        // pass, while three times 0.33 is refused.
        if ((float)groups.Sum(group => (double)group.Ratio) != 1)
        {
            Log.Error("AbRandomTool: 所有测试组比例的和不为1");
            return null;
        }
        int lot = Util.Random(0, Lots);
        // Each step takes one group's share off the lot, and the group that brings it below zero
        // wins. With two halves, lot 600000 becomes 100000, then -400000, so the second is drawn.
        // Shares are truncated: three thirds cover 999999 lots, and lot 999999 falls to the last
        // group.
        return groups.Find(group => (lot -= (int)(group.Ratio * Lots)) < 0) ?? groups[^1];
    }
}
