/*
 * Names the game's sound files and turns each name into its asset key. A Sound pairs a file name
 * with a suffix, and AudioMgr uses Key to load the clip and Name to find the channel that plays
 * it.
 */
namespace Velmira.Game.Framework;

/// <summary>
/// The member names become the file extension in the key, so they must be spelled like the
/// extension.
/// </summary>
public enum EAudioSuffix
{
    mp3,
    wav,
}

/// <summary>A sound file in the asset system.</summary>
public readonly record struct Sound(string Name, EAudioSuffix Suffix = EAudioSuffix.mp3)
{
    /// <summary>
    /// For btnClick_Normal this gives "Audios/btnClick_Normal.wav".
    /// </summary>
    public string Key => $"Audios/{Name}.{Suffix}";
}

/// <summary>Every sound that the game plays, under its file's name.</summary>
public static class Sounds
{
    /// <summary>
    /// The field's own name is the file name, so renaming a field changes its key; AudioMgr plays
    /// nothing for a key that does not exist. The suffix must match the file as well.
    /// </summary>
    public static readonly Sound btnClick_Normal = new(nameof(btnClick_Normal), EAudioSuffix.wav);
    public static readonly Sound btnClick_DIY = new(nameof(btnClick_DIY), EAudioSuffix.mp3);
    public static readonly Sound btnClick_DIY2 = new(nameof(btnClick_DIY2), EAudioSuffix.wav);
    public static readonly Sound btnClick_FirstMenu = new(nameof(btnClick_FirstMenu), EAudioSuffix.wav);
    public static readonly Sound btnClick_SecondMenu = new(nameof(btnClick_SecondMenu), EAudioSuffix.wav);
    public static readonly Sound ShanGuangDeng = new(nameof(ShanGuangDeng), EAudioSuffix.mp3);
    public static readonly Sound GetDollar = new(nameof(GetDollar), EAudioSuffix.wav);
    public static readonly Sound RewardPopup = new(nameof(RewardPopup), EAudioSuffix.mp3);
    public static readonly Sound UIPopup = new(nameof(UIPopup), EAudioSuffix.wav);
    public static readonly Sound GetActivityTicket = new(nameof(GetActivityTicket), EAudioSuffix.mp3);
    public static readonly Sound DollarConsume = new(nameof(DollarConsume), EAudioSuffix.mp3);
    public static readonly Sound TaskReward = new(nameof(TaskReward), EAudioSuffix.mp3);
    public static readonly Sound LevelUp = new(nameof(LevelUp), EAudioSuffix.mp3);
    public static readonly Sound TaskZhuanChang = new(nameof(TaskZhuanChang), EAudioSuffix.wav);
    public static readonly Sound BGM_Global = new(nameof(BGM_Global), EAudioSuffix.mp3);
    public static readonly Sound BGM_PK = new(nameof(BGM_PK), EAudioSuffix.wav);
}
