/*
 * Lets callers write up to five keys and values as plain alternating arguments instead of tuples.
 * Each overload packs them into five pairs and hands them to the tuple overload of the same name
 * that takes a delay. Places left out travel on as null pairs, which CreateArrayList drops before
 * anything is sent.
 */
namespace Velmira.Game.Platform;

public static partial class DaDianMgr
{
    /// <summary>
    /// Passing the float second selects the tuple overload, since key1 here must be a string; the
    /// call therefore does not come back to this method. As delay is the last parameter, callers
    /// name it, as in delay: 2.
    /// </summary>
    public static void Show(
        string action,
        string key1,
        object? value1,
        string? key2 = null,
        object? value2 = null,
        string? key3 = null,
        object? value3 = null,
        string? key4 = null,
        object? value4 = null,
        string? key5 = null,
        object? value5 = null,
        float delay = 0
    ) => Show(action, delay, (key1, value1), (key2, value2), (key3, value3), (key4, value4), (key5, value5));

    /// <summary>
    /// A key whose value is null is left out of the event, so an optional value can be passed
    /// without a check.
    /// </summary>
    public static void Click(
        string action,
        string key1,
        object? value1,
        string? key2 = null,
        object? value2 = null,
        string? key3 = null,
        object? value3 = null,
        string? key4 = null,
        object? value4 = null,
        string? key5 = null,
        object? value5 = null,
        float delay = 0
    ) => Click(action, delay, (key1, value1), (key2, value2), (key3, value3), (key4, value4), (key5, value5));

    public static void Task(
        string action,
        string key1,
        object? value1,
        string? key2 = null,
        object? value2 = null,
        string? key3 = null,
        object? value3 = null,
        string? key4 = null,
        object? value4 = null,
        string? key5 = null,
        object? value5 = null,
        float delay = 0
    ) => Task(action, delay, (key1, value1), (key2, value2), (key3, value3), (key4, value4), (key5, value5));

    /// <summary>
    /// The keys of one call must differ, because the pairs end up in one dictionary.
    /// </summary>
    public static void PvBegin(
        string action,
        string key1,
        object? value1,
        string? key2 = null,
        object? value2 = null,
        string? key3 = null,
        object? value3 = null,
        string? key4 = null,
        object? value4 = null,
        string? key5 = null,
        object? value5 = null,
        float delay = 0
    ) => PvBegin(action, delay, (key1, value1), (key2, value2), (key3, value3), (key4, value4), (key5, value5));
}
