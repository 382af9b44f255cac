namespace Velmira.Game.Framework;

/// <summary>An ordered list of states, walked forward and back or entered by name. It starts in state 0.</summary>
public class StateMachine<T>
    where T : struct, Enum
{
    private readonly OrderedDictionary<T, (Action? Enter, Action? Exit)> _states = [];

    public T curState { get; private set; }
    public int curStateIndex { get; private set; }

    /// <summary>Runs at every entry, before the state's own action.</summary>
    public event Action<T>? onStateEnter;

    /// <summary>Runs at every exit, before the state's own action.</summary>
    public event Action<T>? onStateExit;

    public void AddState(T state, Action? onStateEnter = null, Action? onStateExit = null) =>
        _states.Add(state, (onStateEnter, onStateExit));

    public void ChangeState(T targetState)
    {
        if (targetState.Equals(curState))
            return;
        int index = _states.IndexOf(targetState);
        if (index < 0)
            throw new ArgumentException($"The state {targetState} was never added.", nameof(targetState));
        MoveTo(index);
    }

    public virtual void NextState()
    {
        if (curStateIndex + 1 < _states.Count)
            MoveTo(curStateIndex + 1);
    }

    public virtual void BackLastState()
    {
        if (curStateIndex > 0)
            MoveTo(curStateIndex - 1);
    }

    private void MoveTo(int index)
    {
        onStateExit?.Invoke(curState);
        _states.GetValueOrDefault(curState).Exit?.Invoke();

        var (state, actions) = _states.GetAt(index);
        (curState, curStateIndex) = (state, index);
        onStateEnter?.Invoke(state);
        actions.Enter?.Invoke();
    }
}
