namespace Velmira.Game.Framework;

/// <summary>The remote configuration. The field names are the keys of its JSON; intervals are in seconds.</summary>
public sealed class ConfigModel
{
    public int showInter = 1;
    public int showBanner = 1;
    public int showReward = 1;
    public bool showSplashAd = true;
    public int showAntiAddiction = 1;
    public int interstitialAdInterval = 1;
    public int interstitialRewardAdInterval = 30;
    public int interstitialAdLoadInterval = 90;

    /// <summary>A player who has finished a rewarded video sees no more interstitials.</summary>
    public bool isJumpInterAdOnRewardAdAfter = true;
    public bool popupAppReview = true;
    public List<TestGroupInfo>? allTestGroup;
    public string? abTestName;

    /// <summary>The multipliers of the reward wheel. The JSON's elements are appended to these three.</summary>
    public List<int> taskJieSuanZhuanPanMultiple = [4, 3, 2];
    public int normalDollarCount = 2000;
    public int rewardAdDollarCount = 200;

    /// <summary>The number of finished tasks from which interstitials are requested.</summary>
    public int interstitialAdBeginTask = 4;

    /// <summary>Contest rewards for rank 1, rank 2, rank 3, ranks 4 to 6 and ranks 7 to 10.</summary>
    public List<ActivityRewardItem> activityRewards = [];
    public DaDianConfig daDianConfig = new();
    public Dictionary<string, bool> attributionChannelAntiAddictionControls = [];
}

public sealed class ActivityRewardItem
{
    public int Dollar;
}

/// <summary>The thresholds at which attribution events are sent.</summary>
public sealed class DaDianConfig
{
    public List<int> rewardAdTimes = [];
    public List<int> interstitialAdTimes = [];
    public List<RewardEcpmDaDianConfig> rewardEcpmAvg = [];
    public List<int> rewardAdEcpm = [];
    public List<int> getActivityReward = [];
    public List<int> levelDaDianList = [];
    public List<int> finishTaskCount = [];
}

public sealed class RewardEcpmDaDianConfig
{
    /// <summary>How many of the latest rewarded impressions are averaged.</summary>
    public int count;
    public int ecpmAverage;
}
