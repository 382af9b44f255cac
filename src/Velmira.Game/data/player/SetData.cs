namespace Velmira.Game.Data;

/// <summary>The player's three switches. It only stores them: the settings screen applies them.</summary>
public sealed class SetData : Singleton<SetData>
{
    public static bool BGMusicOn
    {
        get => Prefs.GetBool(nameof(BGMusicOn), true);
        set => Prefs.SetBool(nameof(BGMusicOn), value);
    }

    public static bool AudioEffectOn
    {
        get => Prefs.GetBool(nameof(AudioEffectOn), true);
        set => Prefs.SetBool(nameof(AudioEffectOn), value);
    }

    public static bool VibrateOn
    {
        get => Prefs.GetBool(nameof(VibrateOn), true);
        set => Prefs.SetBool(nameof(VibrateOn), value);
    }
}
