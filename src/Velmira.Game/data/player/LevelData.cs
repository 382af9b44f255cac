using CsvHelper.Configuration.Attributes;

namespace Velmira.Game.Data;

/// <summary>The step from <see cref="Level"/> to the next level.</summary>
public sealed class LevelConfigModel
{
    /// <summary>Icon names, and "Dollar" followed by an amount.</summary>
    public List<string> RewardList = [];

    [Index(0)]
    public int Level { get; set; }

    /// <summary>The experience that the step takes.</summary>
    [Index(1)]
    public int UpGradeCondition { get; set; }

    [Index(2)]
    public string AllReward { get; set; } = "";

    /// <summary><see cref="Const.Activity"/>, <see cref="Const.DressMatch"/> or empty.</summary>
    [Index(3)]
    public string UnlockFunc { get; set; } = "";

    public void OnInit() => RewardList = AllReward == "" ? [] : [.. AllReward.Split(',')];
}

/// <summary>The level table. Turning experience into levels is the experience bar's job.</summary>
public sealed class LevelData : Singleton<LevelData>
{
    public List<LevelConfigModel> AllLevelConfig { get; set; } = [];
    public int MaxLevel { get; set; }
    public bool FullLevel => UserData.level >= MaxLevel;

    /// <summary>How far the player is towards the next level, from 0 to 1; 0 at the top level.</summary>
    public float Progress =>
        !FullLevel && RowOf(UserData.level) is { } row ? (float)UserData.exp / row.UpGradeCondition : 0;

    private IEnumerable<LevelConfigModel> PassedLevels => AllLevelConfig.Where(row => row.Level < UserData.level);

    public void OnInit(string strContent)
    {
        AllLevelConfig = CsvDataParser.Deserialize<LevelConfigModel>(strContent);
        AllLevelConfig.ForEach(row => row.OnInit());
        MaxLevel = AllLevelConfig.Select(row => row.Level).DefaultIfEmpty().Max() + 1;
        foreach (var row in PassedLevels.DistinctBy(row => row.UnlockFunc))
            UnlockFeature(row.UnlockFunc);
        AdaptOldUser().Start();
    }

    /// <summary>The step that leaves a level.</summary>
    public LevelConfigModel? RowOf(int level) => AllLevelConfig.Find(row => row.Level == level);

    public void AddExp(int value)
    {
        if (!FullLevel)
            UserData.exp.Value += value;
    }

    /// <summary>Gives the items and features of passed levels to a player who lacks them. Money is not paid again.</summary>
    public IEnumerator AdaptOldUser()
    {
        yield return Wait.Until(() => AssetData.Initialized);
        foreach (var row in PassedLevels)
        {
            AssetData.GrantMissing(row.RewardList, EAssetSource.Level);
            UnlockFeature(row.UnlockFunc);
        }
    }

    public static void UnlockFeature(string feature)
    {
        if (feature == Const.Activity)
            UserData.IsUnlockActivity = true;
        else if (feature == Const.DressMatch)
            UserData.IsUnlockDressMatch = true;
    }
}
