namespace Velmira.Game.Design;

/// <summary>What a finished design is: the styles and tags that its garment and parts vote for, and its price.</summary>
public static class DesignVote
{
    /// <summary>The garment's voice counts three times over a part's.</summary>
    private const int GarmentVotes = 3;
    private const float PriceShare = 0.8f;

    public static (List<EStyle> Styles, List<ETag> Tags) StylesAndTags(
        AssetConfigModel garment,
        IReadOnlyList<AssetConfigModel> parts
    ) => (Winners(Ballots(garment, parts, row => row.allStyle)), Winners(Ballots(garment, parts, row => row.allTag)));

    /// <summary>Every vote cast, sorted: the garment's three times, then each part's once.</summary>
    public static List<T> Ballots<T>(
        AssetConfigModel garment,
        IReadOnlyList<AssetConfigModel> parts,
        Func<AssetConfigModel, List<T>> of
    )
        where T : struct, Enum =>
        [.. Enumerable.Repeat(of(garment), GarmentVotes).Concat(parts.Select(of)).SelectMany(ballot => ballot).Order()];

    /// <summary>Most of what the garment and its parts cost, each part counted as often as it is used.</summary>
    public static int Price(AssetConfigModel garment, IReadOnlyList<AssetConfigModel> parts) =>
        (int)(
            PriceShare * parts.Prepend(garment).Sum(row => Math.Max(0, row.DollarCount) + Math.Max(0, row.DiamondCount))
        );

    /// <summary>The two values with most votes, ties to the lower; one when only one was cast.</summary>
    private static List<T> Winners<T>(List<T> ballots)
        where T : struct, Enum
    {
        var counted = ballots
            .GroupBy(value => value)
            .OrderByDescending(group => group.Count())
            .ThenBy(group => Convert.ToInt32(group.Key, AppConst.NormalCultureInfo))
            .Select(group => group.Key)
            .ToList();
        return [.. counted.Take(counted.Count > 1 ? 2 : 1)];
    }
}
