namespace Velmira.Game.Framework;

/// <summary>The developer's switches.</summary>
public sealed class Debuger : SceneSingleton<Debuger>
{
    /// <summary>The game clock follows the device in place of the server.</summary>
    public bool UseNativeTime
    {
        get => Prefs.GetBool(nameof(UseNativeTime));
        set => Prefs.SetBool(nameof(UseNativeTime), value);
    }
}
