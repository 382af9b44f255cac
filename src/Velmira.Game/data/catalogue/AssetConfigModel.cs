using CsvHelper.Configuration.Attributes;

namespace Velmira.Game.Data;

/// <summary>One row of the asset tables: a clothing item, a design part or a base garment.</summary>
public sealed class AssetConfigModel
{
    public string iconName = "";
    public EUnlockCondition unlockCondition;
    public List<EStyle> allStyle = [];
    public List<ETag> allTag = [];
    public string assetType = "";

    /// <summary>The kind of an ornament; empty for everything else.</summary>
    public string shiPinType = "";

    [Index(0)]
    public string name { get; set; } = "";

    [Index(2)]
    public string Style { get; set; } = "";

    [Index(3)]
    public string Tag { get; set; } = "";

    /// <summary>The fit: "紧" tight, "宽" loose or "无" none.</summary>
    [Index(4)]
    public string Fitness { get; set; } = "";

    [Index(5)]
    public string strUnlockCondition { get; set; } = "";

    [Index(6)]
    public int DollarCount { get; set; } = -1;

    [Index(7)]
    public int DiamondCount { get; set; } = -1;

    [Index(9)]
    public string buyMethod { get; set; } = "";

    /// <summary>The price of one more piece of an item that is already unlocked.</summary>
    [Index(10)]
    public int BuySpend { get; set; }

    public void OnInit()
    {
        unlockCondition = strUnlockCondition switch
        {
            "免费" => EUnlockCondition.Normal,
            "美元" => EUnlockCondition.Dollar,
            "升级解锁" => EUnlockCondition.Level,
            "关卡" => EUnlockCondition.Task,
            "活动" => EUnlockCondition.Activity,
            "激励" => EUnlockCondition.AdReward,
            _ => EUnlockCondition.SpecialLevel,
        };
        allTag = Util.GetTags(Tag);
        allStyle = Util.GetStyles(Style);
        name = Util.ToAssetName(name);
        iconName = Util.IconPrefix + name;
        assetType = Util.GetTypeByIconName(iconName) ?? "";
        if (assetType == Const.ShiPin)
            shiPinType = Util.GetShiPinTypeByIconName(iconName);
        SeedState();
    }

    private void SeedState()
    {
        if (AssetData.GetIconState(iconName) != AssetState.None)
            return;
        bool isOwned = unlockCondition == EUnlockCondition.Normal || AssetData.GetIconIsUnLock(iconName);
        AssetData.SetIconState(iconName, isOwned ? AssetState.Have : AssetState.Lock, EAssetSource.Normal);
    }
}
