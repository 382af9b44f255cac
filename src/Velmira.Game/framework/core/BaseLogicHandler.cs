namespace Velmira.Game.Framework;

/// <summary>Base of the event-driven game flows. Ending a flow drops every event handler that it bound.</summary>
public class BaseLogicHandler<T> : Singleton<T>, IEventLife
    where T : class
{
    public Action? OnUnRegAllHandler { get; set; }

    public virtual void Begin() { }

    public virtual void End() => this.UnRegAllHandlers();
}
