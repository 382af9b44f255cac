using static Velmira.Game.Data.Const;

namespace Velmira.Game.Role;

/// <summary>Which region of the role's atlas shows which texture.</summary>
internal static class DressRegions
{
    /// <summary>Shared by dresses, skirts, tops and coats.</summary>
    public const string Merged = "2/waitao";
    public const string Trousers = "2/kuzi";

    /// <summary>The textures of a skin colour; each is named after its region.</summary>
    public static readonly string[] Skin =
    [
        "1/js_shou3",
        "1/js_shou4",
        "1/js_shou5",
        "1/js1_you2",
        "1/js1_zuo1",
        "1/js1_zuo2",
        "2/shenti_1",
        "1/shou1_you",
        "1/shou1_zuo",
        "1/tou_1",
    ];

    /// <summary>The layers of the merged region, bottom first. Each holds at most one garment.</summary>
    public static readonly string[][] MergeLayers =
    [
        [LianYiQun, DuanQun, ChangQun],
        [WuXiuNeiDa, YouXiuNeiDa],
        [ChangWaiTao, DuanWaiTao],
    ];

    /// <summary>The regions that an item of this type has to itself. Of two, the first lies behind the body.</summary>
    public static string[] OfItem(string? type) =>
        type switch
        {
            DuanKu or ChangKu or "LianTiKu" => [Trousers],
            WaZi => ["2/wazi"],
            Xie => ["2/xie_you"],
            TouFa => ["1/toufa_1_x", "1/toufa_1_s"],
            TouShi => ["1/toushi_x", "1/toushi_s"],
            XiangLian => ["1/xianglian"],
            ErHuan => ["1/erhuan"],
            _ => [],
        };

    public static bool IsMakeUp(string type) => type is CaiZhuang or MeiMao or "meimao" or MeiTong or KouHong or "zui";

    /// <summary>Lips come closed (bi) and open (zhang).</summary>
    public static string OfMakeUp(string textureName) =>
        Util.GetTypeByDressName(textureName) switch
        {
            CaiZhuang => "1/tou_2",
            MeiMao or "meimao" => "1/meimao",
            MeiTong => "1/yanzhu",
            _ when textureName.Contains("_bi") => "1/zui_bi_1",
            _ when textureName.Contains("_zhang") => "1/zui_zhang_1",
            _ => textureName,
        };

    /// <summary>A base garment's picture is cropped to its band; these shares of the region lie above and below it.</summary>
    public static (float Top, float Bottom) Margins(string textureName) =>
        (Util.IsDiyAsset(textureName) ? Util.GetTypeByDressName(textureName) : "") switch
        {
            DuanKu => (0.209f, 0.416f),
            ChangKu => (0.213f, 0),
            DuanQun => (0.212f, 0.416f),
            ChangQun => (0.215f, 0),
            DuanWaiTao or YouXiuNeiDa => (0, 0.537f),
            WuXiuNeiDa => (0, 0.687f),
            _ => (0, 0),
        };
}
