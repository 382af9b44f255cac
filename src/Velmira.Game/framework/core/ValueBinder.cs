namespace Velmira.Game.Framework;

/// <summary>A value seen through its owner's getter and setter. Handlers receive the old and the new value.</summary>
public class ValueBinder<T>(Func<T> getHandler, Action<T> setHandler) : IDisposable
{
    private Func<T>? _get = getHandler;
    private Action<T>? _set = setHandler;
    private Action<T, T>? _updateHandler;
    private Func<T, T, bool>? _condUpdateHandler;

    public T Value
    {
        get => (_get ?? throw new ObjectDisposedException(nameof(ValueBinder<T>)))();
        set
        {
            T old = Value;
            if (EqualityComparer<T>.Default.Equals(old, value))
                return;
            _set?.Invoke(value);
            Notify(old, Value);
        }
    }

    public static implicit operator T(ValueBinder<T> binder) => binder.Value;

    /// <summary>Tells the handlers of a change that the owner made in place.</summary>
    public void Trigger()
    {
        T value = Value;
        Notify(value, value);
    }

    public void AddHandler(Action<T, T>? handler, bool atonceInvoke = false)
    {
        _updateHandler += handler;
        if (atonceInvoke)
            handler?.Invoke(Value, Value);
    }

    public void RemoveHandler(Action<T, T>? handler) => _updateHandler -= handler;

    /// <summary>Runs the handler now and at every change until it returns true.</summary>
    public void AddCondHandler(Func<T, T, bool>? handler)
    {
        if (handler is not null && !handler(Value, Value))
            _condUpdateHandler += handler;
    }

    public void RemoveCondHandler(Func<T, T, bool>? handler) => _condUpdateHandler -= handler;

    public override string ToString() => $"{Value}";

    public virtual void Dispose() => (_get, _set, _updateHandler, _condUpdateHandler) = (null, null, null, null);

    private void Notify(T old, T current)
    {
        _updateHandler?.Invoke(old, current);
        foreach (var handler in Delegate.EnumerateInvocationList(_condUpdateHandler))
        {
            if (handler(old, current))
                _condUpdateHandler -= handler;
        }
    }
}
