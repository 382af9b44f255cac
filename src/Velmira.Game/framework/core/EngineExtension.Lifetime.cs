namespace Velmira.Game.Framework;

/// <summary>The small operations on scene objects that the whole game uses.</summary>
public static partial class EngineExtension
{
    /// <summary>Runs the callback when the object is destroyed, or now if it already is.</summary>
    public static void DestroyHook(this SceneObject owner, Action? callback)
    {
        if (owner.IsDestroyed)
            callback?.Invoke();
        else
            owner.GetOrAdd<ObservableLife>().Destroyed += callback;
    }

    public static void DestroyHook(this Component owner, Action? callback) => owner.Object.DestroyHook(callback);

    /// <summary>Runs the callback whenever the object, or one above it, is deactivated.</summary>
    public static void DisableHook(this SceneObject owner, Action? callback) =>
        owner.GetOrAdd<ObservableLife>().Disabled += callback;

    /// <summary>Starts a routine that dies with its host or, without one, runs on <see cref="GameRoot"/> to its end.</summary>
    public static Routine Start(this IEnumerator routine, Component? host = null) =>
        (host.IsAlive() ? host : GameRoot.Ins).StartRoutine(routine);
}
