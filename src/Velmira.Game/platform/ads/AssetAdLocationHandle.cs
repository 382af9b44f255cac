namespace Velmira.Game.Platform;

/// <summary>Keeps a kind of card's reward placement entered while any card of that kind shows a video offer.</summary>
public static class AssetAdLocationHandle
{
    private static readonly Dictionary<Type, List<AssetModelItemBase>> allItem = [];

    public static void Add(AssetModelItemBase card)
    {
        if (!card.IsNeedPlayRewardAd || CardsLike(card) is var cards && cards.Contains(card))
            return;

        cards.Add(card);
        if (cards.Count == 1)
            AdMgr.Ins.OnEnterRewardLocation(card.adLocation);
    }

    public static void Remove(AssetModelItemBase card)
    {
        var cards = CardsLike(card);
        if (cards.Remove(card) && cards.Count == 0)
            AdMgr.Ins.OnExitRewardLocation(card.adLocation);
    }

    /// <summary>Showing a video leaves the placement; this enters it again for the cards that remain.</summary>
    public static void CheckAdLocation(AssetModelItemBase card)
    {
        if (CardsLike(card).Count > 0)
            AdMgr.Ins.OnEnterRewardLocation(card.adLocation);
    }

    public static void Clear()
    {
        foreach (var cards in allItem.Values.Where(cards => cards.Count > 0))
            AdMgr.Ins.OnExitRewardLocation(cards[0].adLocation);
        allItem.Clear();
    }

    private static List<AssetModelItemBase> CardsLike(AssetModelItemBase card)
    {
        allItem.TryAdd(card.GetType(), []);
        return allItem[card.GetType()];
    }
}
