namespace Velmira.Game.Framework;

/// <summary>Change listeners in the order added, each held at most once.</summary>
internal sealed class Listeners<T>
{
    private Action<T>? _all;

    /// <returns>False when the listener was already there.</returns>
    public bool Add(Action<T> action)
    {
        if (_all?.GetInvocationList().Contains(action) == true)
            return false;
        _all += action;
        return true;
    }

    public void Remove(Action<T> action) => _all -= action;

    public void Clear() => _all = null;

    public void Notify(T value) => _all?.Invoke(value);
}
