using System.Runtime.CompilerServices;

namespace Velmira.Game.Framework;

/// <summary>The handlers of one event. They may come and go while it is being sent, also in nested sends.</summary>
internal sealed class HandlerList
{
    // A handler removed during a send leaves a hole, so that no running walk loses its place.
    private readonly List<(Delegate Identity, Action<ITuple?> Invoke)?> _handlers = [];
    private int _runningSends;

    public void Add(Delegate identity, Action<ITuple?> invoke)
    {
        if (IndexOf(identity) < 0)
            _handlers.Add((identity, invoke));
    }

    public void Remove(Delegate identity)
    {
        int index = IndexOf(identity);
        if (index < 0)
            return;
        _handlers[index] = null;
        CloseHoles();
    }

    public void Send(ITuple? msg)
    {
        _runningSends++;
        try
        {
            for (int i = 0; i < _handlers.Count; i++)
                _handlers[i]?.Invoke(msg);
        }
        finally
        {
            _runningSends--;
            CloseHoles();
        }
    }

    private int IndexOf(Delegate identity) => _handlers.FindIndex(handler => identity.Equals(handler?.Identity));

    private void CloseHoles()
    {
        if (_runningSends == 0)
            _handlers.RemoveAll(handler => handler is null);
    }
}
