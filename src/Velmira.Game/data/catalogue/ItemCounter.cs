namespace Velmira.Game.Data;

/// <summary>Gives the pieces in use of each item, by icon name.</summary>
public delegate IReadOnlyDictionary<string, int>? ItemUseRule();

/// <summary>Keeps, for each item, the pieces left: its stored count minus its count in use. Below 0 it must be bought.</summary>
public sealed class ItemCounter(int id)
{
    private readonly OrderedDictionary<string, Info> _items = [];
    private ItemUseRule? _buyRule;
    private ItemUseRule? _unlockRule;

    public int Id => id;
    public bool Valid { get; private set; }

    private IReadOnlyDictionary<string, int> InUse =>
        (ItemCountModule.RequireBuy ? _buyRule : _unlockRule)?.Invoke() ?? new Dictionary<string, int>();

    private IEnumerable<KeyValuePair<string, int>> Missing =>
        _items.Select(item => KeyValuePair.Create(item.Key, item.Value.Binder.Value)).Where(item => item.Value < 0);

    public void Initialize(ItemUseRule? buyHandler, ItemUseRule? unlockHandler)
    {
        (_buyRule, _unlockRule, Valid) = (buyHandler, unlockHandler, true);
        _items.Clear();
        EventMgr.RegHandler<string, int>(E.ItemStoreChangeCount, OnStoreChanged);
    }

    public void Refresh()
    {
        var inUse = InUse;
        foreach (var (iconName, count) in inUse)
        {
            var item = Track(iconName, count);
            int stored = AssetData.GetIconStoreCount(iconName);
            Log.Warning($"refresh 1--- {iconName} {item.Binder.Value} {item.Count} {count} {stored}");
        }
        foreach (string iconName in _items.Keys.ToList())
            Track(iconName, inUse.GetValueOrDefault(iconName));
    }

    /// <summary>The pieces left of an item, for a card to bind to.</summary>
    public Observable<int> Get(string iconName) =>
        (_items.GetValueOrDefault(iconName) ?? Track(iconName, InUse.GetValueOrDefault(iconName))).Binder;

    /// <param name="iconList">The pieces left, below 0, of each item that must be bought.</param>
    public bool IsNeedBuy(out OrderedDictionary<string, int> iconList)
    {
        iconList = new(Missing);
        return iconList.Count > 0;
    }

    public int IsNeedBuyCount() => Missing.Count();

    /// <summary>The row and the pieces left, below 0, of each item that must be bought.</summary>
    public List<(AssetConfigModel Config, int Count)> NeedBuyCountList() =>
        [
            .. from item in Missing
            let config = AssetData.GetAssetConfig(item.Key)
            where config is not null
            select (config, item.Value),
        ];

    /// <summary>Takes the pieces in use out of the stored counts. The tutorial costs nothing.</summary>
    public void ApplyConsume()
    {
        if (TaskGuideMgr.InGuide)
            return;
        Log.Warning("ApplyConsume");
        foreach (var (iconName, item) in _items.Where(item => item.Value.Count != 0))
        {
            int stored = AssetData.GetIconStoreCount(iconName);
            Log.Warning($" result count {item.Count} {stored}");
            AssetData.SetIconStoreCount(iconName, stored - item.Count);
        }
        _items.Clear();
    }

    public void Destory()
    {
        EventMgr.UnRegHandler(E.ItemStoreChangeCount, OnStoreChanged);
        foreach (var item in _items.Values)
            item.Binder.RemoveAllListeners();
        _items.Clear();
    }

    private Info Track(string iconName, int count)
    {
        if (!_items.TryGetValue(iconName, out var item))
            _items[iconName] = item = new();
        item.Count = count;
        item.Binder.Value = AssetData.GetIconStoreCount(iconName) - count;
        return item;
    }

    private void OnStoreChanged(string iconName, int change)
    {
        if (_items.TryGetValue(iconName, out var item))
            item.Binder.Value += change;
    }

    private sealed class Info
    {
        public int Count { get; set; }
        public Observable<int> Binder { get; } = new();
    }
}
