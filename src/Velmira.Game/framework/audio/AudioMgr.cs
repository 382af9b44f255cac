/*
 * Plays one piece of music and up to ten effects at once through channels that OnInit creates on a
 * persistent object. Calls that take a Sound load its clip through ResMgr and then go on to the
 * overload that takes a clip. An effect channel moves from the idle pool to the work pool when it
 * starts and back in StopSound, which a routine calls when a sound that does not loop is over. A
 * looping effect holds its channel until someone stops it.
 */
namespace Velmira.Game.Framework;

/// <summary>One music channel and ten effect channels. It is silent until <see cref="OnInit"/>.</summary>
public sealed class AudioMgr : Singleton<AudioMgr>
{
    public const int EffectSourceMaxCount = 10;
    /// <summary>
    /// A channel is held at least this long, even for a shorter clip.
    /// </summary>
    private const float ShortestEffectSeconds = 0.5f;

    private readonly List<AudioChannel> idlePool = [];

    // Each channel in use, with the routine that will release it unless it loops.
    private readonly OrderedDictionary<AudioChannel, Routine?> workPool = [];
    private AudioChannel? bgSource;

    public bool isPlaySound { get; private set; }

    /// <summary>
    /// Before OnInit it reads as 1 and a value set is dropped.
    /// </summary>
    public float BGMVolume
    {
        get => bgSource?.Volume ?? 1;
        set => bgSource?.Volume = Maths.Clamp01(value);
    }

    /// <summary>Setting it overrides the volume scale of the effects that are playing.</summary>
    public float SoundVolume
    {
        get;
        // An effect started with scale 0.5 at volume 0.8 plays at 0.4; setting 0.6 here brings it
        // to 0.6, not 0.3.
        set
        {
            field = Maths.Clamp01(value);
            foreach (var channel in EffectChannels)
                channel.Volume = field;
        }
    } = 1;

    private IEnumerable<AudioChannel> EffectChannels => idlePool.Concat(workPool.Keys);
    private bool CanPlayEffects => bgSource is not null && SetData.AudioEffectOn;

    /// <summary>
    /// To be called once: every call adds another music channel and ten more effect channels.
    /// </summary>
    public void OnInit()
    {
        var audioObj = new SceneObject(nameof(AudioMgr)) { IsPersistent = true };
        bgSource = audioObj.Add<AudioChannel>();
        for (int i = 0; i < EffectSourceMaxCount; i++)
            idlePool.Add(audioObj.Add(new AudioChannel { Volume = SoundVolume }));
        SetMuteToEffect(!SetData.AudioEffectOn);
        SetMuteToBGM(!SetData.BGMusicOn);
    }

    public void PlayMusic(Sound music, bool loop = true)
    {
        if (bgSource is not null)
            Load(music, clip => PlayMusic(clip, loop));
    }

    public void PlayMusic(AudioClip clip, bool loop = true)
    {
        if (bgSource is null)
            return;
        (bgSource.Clip, bgSource.Loops) = (clip, loop);
        bgSource.Play();
    }

    public void PauseMusic() => bgSource?.Pause();

    public void ResumeMusic() => bgSource?.Resume();

    public void StopMusic()
    {
        bgSource?.Stop();
        bgSource?.Clip = null;
    }

    public void PlaySound(Sound sound, float volumeScale = 1, bool loop = false)
    {
        // Tested before loading, so that no clip is fetched in vain, and again in the other
        // overload, since the setting may change while the clip loads.
        if (CanPlayEffects)
            Load(sound, clip => PlaySound(clip, volumeScale, loop));
    }

    /// <returns>The channel, or nothing when the effect is not played.</returns>
    public AudioChannel? PlaySound(AudioClip clip, float volumeScale = 1, bool loop = false)
    {
        if (!CanPlayEffects)
            return null;
        // With all ten channels in use the new effect is dropped; no playing one is cut off for
        // it.
        if (idlePool is not [var channel, ..])
        {
            Log.Warning("播放失败,EffectSource无空闲");
            return null;
        }
        idlePool.RemoveAt(0);
        (channel.Clip, channel.Volume, channel.Loops) = (clip, Maths.Clamp01(volumeScale) * SoundVolume, loop);
        channel.Play();
        // The routine is kept so that StopSound can end it. Left running after an early stop, it
        // could release the channel while a later sound is using it.
        workPool[channel] = loop ? null : ReleaseWhenOver(channel, clip.Length).Start();
        return channel;
    }

    public void PauseSound(AudioChannel channel)
    {
        if (!workPool.ContainsKey(channel))
            return;
        isPlaySound = false;
        channel.Pause();
    }

    public void UnPauseSound(AudioChannel channel)
    {
        if (!workPool.ContainsKey(channel))
            return;
        isPlaySound = true;
        channel.Resume();
    }

    public void StopSound(AudioChannel channel)
    {
        // Removing the channel first makes a second stop do nothing, so a channel cannot enter the
        // idle pool twice.
        if (!workPool.Remove(channel, out var release))
            return;
        release?.Stop();
        channel.Stop();
        channel.Clip = null;
        idlePool.Add(channel);
    }

    public void StopSound(Sound sound)
    {
        // Stops the first channel whose clip bears the sound's name; other channels playing the
        // same sound go on.
        if (workPool.Keys.FirstOrDefault(channel => channel.Clip?.Name == sound.Name) is { } playing)
            StopSound(playing);
    }

    /// <summary>
    /// Works on a copy of the keys, because StopSound removes from the work pool.
    /// </summary>
    public void StopAllSound() => workPool.Keys.ToList().ForEach(StopSound);

    public void SetMuteToEffect(bool mute)
    {
        // Idle channels are included, so effects started later are muted too.
        foreach (var channel in EffectChannels)
            channel.IsMuted = mute;
    }

    public void SetMuteToBGM(bool mute) => bgSource?.IsMuted = mute;

    /// <summary>A clip stays loaded for the whole run; one that the content lacks is skipped.</summary>
    private static void Load(Sound sound, Action<AudioClip> play)
    {
        // A missing key ends here without a message, and nothing is played.
        if (ResMgr.ExistKey(sound.Key))
            ResMgr.LoadAsync<AudioClip>(sound.Key, (clip, _) => play(clip));
    }

    private IEnumerator ReleaseWhenOver(AudioChannel channel, float length)
    {
        // After the clip's length, or half a second if that is longer, it checks each frame until
        // the channel has stopped playing.
        yield return Wait.Seconds(Math.Max(length, ShortestEffectSeconds));
        while (channel.IsPlaying)
            yield return null;
        StopSound(channel);
    }
}
