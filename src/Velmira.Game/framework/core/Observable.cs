namespace Velmira.Game.Framework;

/// <summary>A value whose listeners run only when it really changes.</summary>
public class Observable<T>(T value = default!)
{
    private readonly Listeners<T> _listeners = new();
    private T _value = value;

    public T Value
    {
        get => _value;
        set
        {
            bool changed = !EqualityComparer<T>.Default.Equals(_value, value);
            _value = value;
            if (changed)
                _listeners.Notify(value);
        }
    }

    /// <summary>Listens until <paramref name="bindObj"/> is destroyed. The listener is not called now.</summary>
    public void AddListener(Action<T> action, SceneObject? bindObj)
    {
        if (_listeners.Add(action))
            bindObj?.DestroyHook(() => RemoveListener(action));
    }

    public void AddListener(Action<T> action, bool autoInvoke = true)
    {
        _listeners.Add(action);
        if (autoInvoke)
            action(_value);
    }

    public void RemoveListener(Action<T> action) => _listeners.Remove(action);

    public void RemoveAllListeners() => _listeners.Clear();
}
