namespace Velmira.Game.Framework;

/// <summary>The loading curtain's events. They share the bus, and its numbers, with <see cref="E"/>.</summary>
public enum ELoadUI : ushort
{
    /// <summary><c>float</c>: the progress of a scene load.</summary>
    OnUpdateProgress,

    /// <summary>The curtain covers the screen.</summary>
    OnMaskClose,
    End,
}
