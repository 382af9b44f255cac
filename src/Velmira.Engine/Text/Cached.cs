namespace Velmira.Engine.Text;

/// <summary>Remembers the value made from the last key, and makes another only when the key differs.</summary>
internal sealed class Cached<TKey, TValue>(Func<TKey, TValue> make) : IDisposable
    where TKey : struct, IEquatable<TKey>
    where TValue : class
{
    private TKey lastKey;
    private TValue? value;

    public TValue For(TKey key)
    {
        if (value != null && key.Equals(lastKey))
            return value;
        Dispose();
        lastKey = key;
        return value = make(key);
    }

    public void Dispose()
    {
        (value as IDisposable)?.Dispose();
        value = null;
    }
}
