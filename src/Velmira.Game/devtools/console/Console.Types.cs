namespace Velmira.Game.Devtools;

public sealed partial class Console
{
    public sealed record PanelInfo(PanelBase Panel, int Order);

    /// <summary>A page of the console. Each frame that it is shown, it draws itself into the panel view.</summary>
    public abstract class PanelBase
    {
        public virtual void Activate() { }

        public virtual void Draw() { }

        public virtual void Deactivate() { }

        /// <summary>Its caption in the menu.</summary>
        public string Title => GetType().Name.Replace("Case", "", StringComparison.Ordinal);
    }

    /// <summary>The place of a panel in the menu, lowest first.</summary>
    [AttributeUsage(AttributeTargets.Class)]
    public sealed class WindowAttribute(int order) : Attribute
    {
        public int Order { get; } = order;
    }

    /// <summary>Makes a method of <see cref="CommandList"/> a command, under its own name unless one is given.</summary>
    [AttributeUsage(AttributeTargets.Method)]
    public sealed class CommandAttribute(string? name = null) : Attribute
    {
        public string? Name { get; } = name;
    }

    /// <summary>Makes a method of <see cref="KeyCommandList"/> run when its key is pressed.</summary>
    [AttributeUsage(AttributeTargets.Method)]
    public sealed class KeyCommandAttribute(Key key) : Attribute
    {
        public Key Key { get; } = key;
    }
}
