using CsvHelper.Configuration.Attributes;

namespace Velmira.Game.Tasks;

/// <summary>The names go into analytics and preference keys.</summary>
public enum ETaskType
{
    /// <summary>Finishing touch: complete a given design.</summary>
    HuaLongDianJing,

    /// <summary>Matching requirement: dress the client to a brief.</summary>
    DaPeiXuQiu,

    /// <summary>Random requirement: choose a garment and design it.</summary>
    SuiJiXuQiu,
}

/// <summary>One row of the task table.</summary>
public sealed class TaskConfigModel
{
    private static readonly Dictionary<string, string> GarmentWords = new()
    {
        ["长外套"] = Const.ChangWaiTao,
        ["短外套"] = Const.DuanWaiTao,
        ["长裙"] = Const.ChangQun,
        ["短裙"] = Const.DuanQun,
        ["连衣裙"] = Const.LianYiQun,
        ["无袖内搭"] = Const.WuXiuNeiDa,
        ["有袖内搭"] = Const.YouXiuNeiDa,
        ["长裤"] = Const.ChangKu,
        ["短裤"] = Const.DuanKu,
    };

    public const string DollarReward = "Dollar";

    public ETaskType taskType;
    public List<EStyle> allStyle = [];
    public List<ETag> allTag = [];

    /// <summary>The design parts to add. An empty cell gives one empty entry.</summary>
    public List<string> assetConditionList = [];
    public List<string> npcNormalDressList = [];

    /// <summary>Entry k is the reward for star k + 1: an icon name, or "Dollar" and an amount.</summary>
    public List<string> rewardList = [];

    [Index(0)]
    public int TaskId { get; set; }

    /// <summary>A text id, as is <see cref="SimpleDescription"/>.</summary>
    [Index(1)]
    public string Description { get; set; } = "";

    [Index(2)]
    public string SimpleDescription { get; set; } = "";

    [Index(3)]
    public string Reward { get; set; } = "";

    [Index(4)]
    public string Type { get; set; } = "";

    [Index(5)]
    public int BgIndex { get; set; }

    /// <summary>The number of the given design of a finishing-touch task.</summary>
    [Index(6)]
    public int WorksId { get; set; }

    [Index(7)]
    public string DiyAssetIcon { get; set; } = "";

    [Index(8)]
    public string DiyDressAssetIcon { get; set; } = "";

    [Index(9)]
    public string DiyStep { get; set; } = "";

    [Index(10)]
    public string DressType { get; set; } = "";

    [Index(11)]
    public string Style { get; set; } = "";

    [Index(12)]
    public string Tag { get; set; } = "";

    /// <summary>The colour family asked for.</summary>
    [Index(13)]
    public string SeXi { get; set; } = "";

    [Index(14)]
    public int NPCPortraitId { get; set; }

    [Index(15)]
    public string NPCNormalDress { get; set; } = "";

    [Index(16)]
    public int MapPos { get; set; }

    [Index(17)]
    public int MapIndex { get; set; }

    /// <summary>1 when a full outfit must include shoes.</summary>
    public int IsForceXie { get; set; } = 1;

    /// <summary>The amount of a "Dollar" reward; none for an item or another currency.</summary>
    public static int? DollarsOf(string reward) =>
        reward.StartsWith(DollarReward, StringComparison.Ordinal)
        && int.TryParse(reward[DollarReward.Length..], out int n)
            ? n
            : null;

    public void OnInit()
    {
        allStyle = Util.GetStyles(Style);
        allTag = Util.GetTags(Tag);
        taskType = Type switch
        {
            "随机需求" => ETaskType.SuiJiXuQiu,
            "搭配需求" => ETaskType.DaPeiXuQiu,
            _ => ETaskType.HuaLongDianJing,
        };
        assetConditionList = [.. DiyAssetIcon.Split(',')];
        DressType = GarmentWords.GetValueOrDefault(DressType, DressType);
        npcNormalDressList = NPCNormalDress == "" ? [] : [.. NPCNormalDress.Split(',')];
        rewardList = [.. Reward.Split(',')];
    }
}
