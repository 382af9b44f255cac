/*
 * Rolls the daily offer and carries it in plain public fields, which DailyRewardModule stores and
 * reads back. An offer has either two item names and a dollarCount of 0, or two empty names and a
 * sum.
 */
namespace Velmira.Game.Tasks;

/// <summary>The daily offer: two items or, when too few are left to win, a sum of dollars on each card.</summary>
public sealed class DailyReward
{
    private const int DollarsInstead = 200;

    private static readonly string[] OfferedTypes =
    [
        Const.TouFa,
        Const.ZhuangRong,
        Const.ErHuan,
        Const.XiangLian,
        Const.TouShi,
    ];

    public string Asset1 = "";
    public string Asset2 = "";
    public int dollarCount;

    /// <summary>
    /// Testing Asset1 is enough, because Create fills both names or neither.
    /// </summary>
    internal string[] Items => string.IsNullOrEmpty(Asset1) ? [] : [Asset1, Asset2];

    public static DailyReward Create()
    {
        var candidates = AssetData.AllAssetConfig.FindAll(CanBeOffered);
        // A single candidate cannot fill two cards, so it is passed over for dollars.
        if (candidates.Count < 2)
        {
            Log.Info("已解锁的资源不足，使用货币代替");
            return new() { dollarCount = DollarsInstead };
        }
        var pair = Util.RandomGet(candidates, 2);
        return new() { Asset1 = pair[0].iconName, Asset2 = pair[1].iconName };
    }

    private static bool CanBeOffered(AssetConfigModel row) =>
        OfferedTypes.Contains(Util.ToFirstType(row.assetType)) && VideoOffer.IsWinnable(row);
}
