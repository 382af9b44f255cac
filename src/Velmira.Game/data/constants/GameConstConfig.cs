/*
 * Holds the lookup tables that tie dress types to their second-level types, text ids, conflicts,
 * skeleton slots, screen groups and default outfits. The table of second-level types is the root:
 * the list of base garments is flattened from it, and CanDiy tests its keys. Static fields are
 * initialised in textual order, so that table must stay above the list, or type initialisation
 * fails. Conflicts are entered in both directions and on both levels: QunZi names KuZi and KuZi
 * names QunZi, while DuanQun names DuanKu and ChangKu. A new rule needs its reverse entry too.
 */
using static Velmira.Game.Data.Const;

namespace Velmira.Game.Data;

/// <summary>The fixed tables of the dress vocabulary. Their order matters to those who list them.</summary>
public static class GameConstConfig
{
    /// <summary>
    /// One array shared by seven types in dressSlotDic: the dress, both tops, both skirts and both
    /// coats. An edit here reaches all of them. It must stay above dressSlotDic, whose initialiser
    /// copies the reference; declared later, it would still be null at that point.
    /// </summary>
    private static readonly string[] GarmentSlots = ["waitao", "waitao_r", "waitao_r2", "waitao_l", "waitao_l2"];
    /// <summary>
    /// Shared by DuanKu and ChangKu, and bound to the same order of declaration as the array above.
    /// </summary>
    private static readonly string[] TrouserSlots = ["kutui_l", "kutui_r", "kuzi"];

    /// <summary>
    /// Enumerates in the order written, so moving an entry reorders whatever lists the table.
    /// Indexing with a task type that has no entry throws, so use TryGetValue where one may be
    /// absent.
    /// </summary>
    public static readonly IReadOnlyDictionary<ETaskType, string> taskLocalNameDic = new OrderedDictionary<
        ETaskType,
        string
    >
    {
        [ETaskType.HuaLongDianJing] = "273",
        [ETaskType.SuiJiXuQiu] = "275",
        [ETaskType.DaPeiXuQiu] = "276",
    };

    /// <summary>The first-level garment types that can be designed, each with its second-level types.</summary>
    public static readonly IReadOnlyDictionary<string, IReadOnlyList<string>> dressSecondType = new Groups
    {
        [LianTiFu] = [LianYiQun],
        [NeiDa] = [WuXiuNeiDa, YouXiuNeiDa],
        [QunZi] = [DuanQun, ChangQun],
        [KuZi] = [DuanKu, ChangKu],
        [WaiTao] = [DuanWaiTao, ChangWaiTao],
    };

    /// <summary>The nine types of base garment.</summary>
    public static readonly IReadOnlyList<string> diyDressType = [.. dressSecondType.Values.SelectMany(types => types)];

    /// <summary>The text id of each dress type's and design step's name.</summary>
    public static readonly IReadOnlyDictionary<string, string> dressNameLocalized = new OrderedDictionary<
        string,
        string
    >
    {
        [LianTiFu] = "74",
        [LianYiQun] = "74",
        ["LianTiKu"] = "",
        [NeiDa] = "101",
        [WuXiuNeiDa] = "75",
        [YouXiuNeiDa] = "76",
        [QunZi] = "102",
        [DuanQun] = "77",
        [ChangQun] = "78",
        [KuZi] = "103",
        [DuanKu] = "79",
        [ChangKu] = "80",
        [WaiTao] = "104",
        [DuanWaiTao] = "81",
        [ChangWaiTao] = "82",
        [Xie] = "107",
        [TouFa] = "105",
        [WaZi] = "106",
        [LouKong] = "83",
        [HuaWen] = "84",
        [LeiSi] = "85",
        [ShiPin] = "86",
        [RanSe] = "87",
        [TieZhi] = "88",
        [TouShi] = "808",
        [ErHuan] = "809",
        [XiangLian] = "810",
        [ZhuangRong] = "811",
        [FuSe] = "812",
    };

    /// <summary>KeZhi: the types that come off when the key type is put on.</summary>
    public static readonly IReadOnlyDictionary<string, IReadOnlyList<string>> dressKeZhiDic = new Groups
    {
        [LianYiQun] = [WuXiuNeiDa, YouXiuNeiDa, DuanKu, ChangKu, DuanQun, ChangQun],
        [WuXiuNeiDa] = [YouXiuNeiDa, LianYiQun],
        [YouXiuNeiDa] = [WuXiuNeiDa, LianYiQun],
        [DuanQun] = [ChangQun, LianYiQun, DuanKu, ChangKu],
        [ChangQun] = [DuanQun, LianYiQun, DuanKu, ChangKu],
        [DuanKu] = [DuanQun, LianYiQun, ChangQun, ChangKu],
        [ChangKu] = [DuanQun, LianYiQun, DuanKu, ChangQun],
        [DuanWaiTao] = [ChangWaiTao],
        [ChangWaiTao] = [DuanWaiTao],
        [LianTiFu] = [KuZi, NeiDa, QunZi],
        [NeiDa] = [LianTiFu],
        [QunZi] = [KuZi, LianTiFu],
        [KuZi] = [QunZi, LianTiFu],
    };

    /// <summary>The skeleton slots that show each type.</summary>
    public static readonly IReadOnlyDictionary<string, IReadOnlyList<string>> dressSlotDic = new Groups
    {
        [LianYiQun] = GarmentSlots,
        [WuXiuNeiDa] = GarmentSlots,
        [YouXiuNeiDa] = GarmentSlots,
        [DuanQun] = GarmentSlots,
        [ChangQun] = GarmentSlots,
        [DuanKu] = TrouserSlots,
        [ChangKu] = TrouserSlots,
        [DuanWaiTao] = GarmentSlots,
        [ChangWaiTao] = GarmentSlots,
        [WaZi] = ["wazi_l", "wazi_r"],
        [Xie] = ["xie_you", "xie_zuo"],
        [TouFa] = ["toufa_s", "toufa_x"],
        [XiangLian] = ["xianglian"],
        [TouShi] = ["toushi", "toushi2"],
        [ErHuan] = ["erhuan_zuo", "erhuan_you"],
    };

    /// <summary>The design steps that place parts on a garment.</summary>
    public static readonly IReadOnlyList<string> allDiyStep = [HuaWen, LeiSi, TieZhi, ShiPin, LouKong];

    /// <summary>The groups of the clothing screen, each with its tabs.</summary>
    public static readonly IReadOnlyDictionary<string, IReadOnlyList<string>> allFashionSecondType = new Groups
    {
        [XieWa] = [Xie, WaZi],
        [ShouShi] = [TouShi, XiangLian, ErHuan],
        [MianZhuang] = [ZhuangRong, FuSe],
    };

    /// <summary>The groups of preset outfits that fill the vote game.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<int>> activityIdToDressMatchPreset =
    [
        [.. Enumerable.Range(0, 10)],
        [.. Enumerable.Range(10, 10)],
        [.. Enumerable.Range(20, 10)],
    ];

    /// <summary>The default outfit of each role, by role id.</summary>
    public static readonly IReadOnlyList<IReadOnlyList<string>> normalDress =
    [
        ["Icon_FuSe_#1", "Icon_TouFa_#1", "Icon_Xie_#2", "Icon_WuXiuNeiDa_#25", "Icon_DuanKu_#29"],
        ["Icon_FuSe_#2", "Icon_TouFa_#8", "Icon_Xie_#2", "Icon_WuXiuNeiDa_#25", "Icon_DuanKu_#29"],
        [
            "Icon_FuSe_#5",
            "Icon_ZhuangRong_#1",
            "Icon_TouFa_#10",
            "Icon_XiangLian_#12",
            "Icon_Xie_#2",
            "Icon_LianYiQun_#28",
        ],
        [
            "Icon_FuSe_#3",
            "Icon_ZhuangRong_#2",
            "Icon_TouFa_#18",
            "Icon_ErHuan_#15",
            "Icon_Xie_#2",
            "Icon_YouXiuNeiDa_#15",
            "Icon_DuanKu_#29",
        ],
        ["Icon_FuSe_#1", "Icon_ZhuangRong_#14", "Icon_TouFa_#6", "Icon_ErHuan_#9", "Icon_Xie_#2", "Icon_LianYiQun_#14"],
        [
            "Icon_FuSe_#6",
            "Icon_ZhuangRong_#13",
            "Icon_TouFa_#4",
            "Icon_XiangLian_#7",
            "Icon_Xie_#2",
            "Icon_LianYiQun_#39",
        ],
        [
            "Icon_FuSe_#5",
            "Icon_ZhuangRong_#3",
            "Icon_TouFa_#20",
            "Icon_ErHuan_#8",
            "Icon_Xie_#2",
            "Icon_YouXiuNeiDa_#18",
            "Icon_DuanKu_#29",
        ],
    ];

    /// <summary>
    /// True only for the five first-level keys: QunZi passes, while its second-level type DuanQun
    /// and the shoe type Xie do not. The comparison is case-sensitive, and null throws.
    /// FilterSetting.Create relies on the answer to choose between an exact type and a list, so a
    /// new key in dressSecondType changes filtering as well.
    /// </summary>
    public static bool CanDiy(string dressType) => dressSecondType.ContainsKey(dressType);

    /// <summary>
    /// Keeps insertion order, which a plain Dictionary does not promise; diyDressType therefore
    /// starts with LianYiQun, WuXiuNeiDa, YouXiuNeiDa. The tables fill it through the indexer, so a
    /// key written twice raises no error: the later list replaces the earlier one and keeps its
    /// position.
    /// </summary>
    private sealed class Groups : OrderedDictionary<string, IReadOnlyList<string>>;
}
