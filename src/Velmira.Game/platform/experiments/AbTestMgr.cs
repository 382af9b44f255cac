namespace Velmira.Game.Platform;

/// <summary>One group of an experiment. The shares of all its groups add up to 1.</summary>
public sealed record TestGroupInfo(string TestId = "A", float Ratio = 0);

/// <summary>Draws the installation's group once for each experiment, and tags the player with it in analytics.</summary>
public static class AbTestMgr
{
    public static TestGroupInfo CurTestGroup { get; private set; } = new();
    public static string CurTestGroupId => CurTestGroup.TestId;

    public static void OnInit(ConfigModel configModel)
    {
        if (configModel is not { allTestGroup: { Count: > 0 } groups, abTestName: { Length: > 0 } name })
            return;

        string key = "ABTestType_" + name;
        string stored = Prefs.GetString(key);
        if (stored != "" && groups.Find(group => group.TestId == stored) is { } known)
        {
            CurTestGroup = known;
            Log.Info("之前已进行过ABTest分组，Type=" + stored);
        }
        else if (AbRandomTool.RandomGroup(groups) is { } drawn)
        {
            CurTestGroup = drawn;
            Prefs.SetString(key, drawn.TestId);
            DaDianMgr.SetUserProperty(name, drawn.TestId);
            Log.Info("ABTest分类完成，Type=" + drawn.TestId);
        }
    }
}
