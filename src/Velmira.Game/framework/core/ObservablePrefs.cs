/*
 * Wraps one entry of Prefs as a value with change listeners. A subclass supplies Read and Write;
 * the Value setter compares with the stored number, writes, then notifies. No value is cached, so
 * two instances with the same key read the same number, but each notifies only its own listeners.
 */
namespace Velmira.Game.Framework;

/// <summary>A number that lives in the preferences store, read afresh at every access.</summary>
public abstract class ObservablePrefs<T>
    where T : IEquatable<T>
{
    private readonly Listeners<T> _listeners = new();

    public T Value
    {
        get => Read();
        set
        {
            if (Read().Equals(value))
                return;
            // Listeners get what Write returns, not what was assigned: with a minimum of 0,
            // setting -5 over a stored 3 stores 0 and passes on 0.
            T stored = Write(value);
            _listeners.Notify(stored);
        }
    }

    /// <summary>Listens until <paramref name="bindObj"/> is destroyed. The listener is not called now.</summary>
    public void AddListener(Action<T> action, SceneObject? bindObj = null)
    {
        _listeners.Add(action);
        bindObj?.DestroyHook(() => RemoveListener(action));
    }

    public void RemoveListener(Action<T> action) => _listeners.Remove(action);

    public void RemoveAllListeners() => _listeners.Clear();

    public static implicit operator T(ObservablePrefs<T> observable) => observable.Value;

    public override string ToString() => $"{Value}";

    protected abstract T Read();

    /// <returns>The value as it was stored.</returns>
    protected abstract T Write(T value);
}

public sealed class ObservablePrefsInt(string key, int defaultValue, int minValue = 0) : ObservablePrefs<int>
{
    protected override int Read() => Prefs.GetInt(key, defaultValue);

    protected override int Write(int value)
    {
        // Only writes are raised to the minimum; defaultValue and a number already stored are read
        // as they are.
        value = Math.Max(value, minValue);
        Prefs.SetInt(key, value);
        return value;
    }
}

public sealed class ObservablePrefsFloat(string key, float defaultValue) : ObservablePrefs<float>
{
    protected override float Read() => Prefs.GetFloat(key, defaultValue);

    protected override float Write(float value)
    {
        Prefs.SetFloat(key, value);
        return value;
    }
}
