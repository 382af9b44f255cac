/*
 * Holds handlers until the flag turns true, then runs each once; one added later runs at once. It
 * is a mutable struct, so its owner must keep it in a field that is not readonly.
 */
namespace Velmira.Game.Framework;

/// <summary>The completion of a task: a flag, a state, and who waits for them.</summary>
public struct XComplete<T>(T defaultValue)
{
    private bool _complete;
    private Action? _continuations;
    private Action<T>? _stateHandlers;

    public T Value { readonly get; set; } = defaultValue;

    public bool IsComplete
    {
        readonly get => _complete;
        set
        {
            _complete = value;
            Invoke();
        }
    }

    public void Invoke()
    {
        if (!_complete)
            return;
        // Detached before the calls, so that a handler that re-enters Invoke cannot run the others
        // twice.
        var (continuations, stateHandlers) = (_continuations, _stateHandlers);
        (_continuations, _stateHandlers) = (null, null);
        continuations?.Invoke();
        stateHandlers?.Invoke(Value);
    }

    public void On(Action handler)
    {
        _continuations += handler;
        Invoke();
    }

    public void On(Action<T> handler)
    {
        _stateHandlers += handler;
        Invoke();
    }
}
