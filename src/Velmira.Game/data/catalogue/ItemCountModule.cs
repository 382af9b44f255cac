namespace Velmira.Game.Data;

/// <summary>The counters of items in use, one for each kind of use.</summary>
public static class ItemCountModule
{
    /// <summary>The base garment being designed.</summary>
    public const int DIY = 0;

    /// <summary>The design parts placed on it.</summary>
    public const int ITEM = 1;

    /// <summary>DaPei, matching: the clothing worn.</summary>
    public const int DAPEI = 2;

    private static readonly Dictionary<int, ItemCounter> _counters = [];

    /// <summary>Whether counters follow their buy rule rather than their unlock rule.</summary>
    public static bool RequireBuy { get; set; } = true;
    public static bool IsInGuide => false;
    public static bool RequireBuyDiy => false;

    public static ItemCounter GetOrNew(int id) =>
        _counters.TryGetValue(id, out var counter) ? counter : _counters[id] = new(id);

    public static void Consume(params int[] idList)
    {
        foreach (int id in idList)
            _counters.GetValueOrDefault(id)?.ApplyConsume();
    }

    public static void Remove(int id) => _counters.GetValueOrDefault(id)?.Destory();

    public static void ClearAll()
    {
        foreach (var counter in _counters.Values)
            counter.Destory();
    }
}
