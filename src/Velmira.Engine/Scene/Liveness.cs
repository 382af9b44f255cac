using System.Diagnostics.CodeAnalysis;

namespace Velmira.Engine;

/// <summary>Whether a component or an object may still be used: a destroyed one stays non-null until dropped.</summary>
public static class Liveness
{
    /// <summary>Neither null nor destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this Component? component) => component is { IsDestroyed: false };

    /// <inheritdoc cref="IsAlive(Component)"/>
    public static bool IsAlive([NotNullWhen(true)] this SceneObject? item) => item is { IsDestroyed: false };
}
