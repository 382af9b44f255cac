/*
 * Plays a short constant tone through audio channels and checks the mixer's sums and the channels'
 * timing. Play builds a WAV in memory, decodes it and starts it on a new scene object. One test
 * pulls frames straight from Mixer.Mix; the other lets the host's steps carry the time forward.
 */
using Velmira.Engine.Audio;

namespace Velmira.Engine.Tests;

public class AudioTests : EngineTest
{
    [Fact]
    public void ChannelsAddUpAtTheirVolumesUntilTheyEnd()
    {
        var once = Play(volume: 1, loops: false);
        Play(volume: 0.5f, loops: true);
        Play(volume: 1, loops: true).IsMuted = true;
        var frames = new Vector2[Mixer.SampleRate / 5];

        Mixer.Mix(frames);

        // Early on, the full and half volume tones add up to 0.25 + 0.125 = 0.375, and the muted
        // one adds nothing. The buffer lasts twice as long as the tone, so by frame 5000 the
        // unlooped one has ended and 0.125 is left.
        Assert.Equal((new Vector2(0.375f), new Vector2(0.125f)), (frames[4000], frames[5000]));
        Assert.False(once.IsPlaying);
    }

    [Fact]
    public void APausedChannelKeepsItsPlace()
    {
        var channel = Play(volume: 1, loops: false);
        // Four steps leave the clip unfinished and seven finish it. The pause between lasts ten
        // times the clip's length, so a channel that ran on would have ended.
        Host.Step(4);
        channel.Pause();
        Host.Run(1);
        channel.Resume();
        Assert.True(channel.IsPlaying);
        Host.Step(3);
        Assert.False(channel.IsPlaying);
    }

    /// <summary>A tenth of a second at a quarter of full scale, recorded at half the mixer's rate.</summary>
    private static AudioChannel Play(float volume, bool loops)
    {
        const int rate = Mixer.SampleRate / 2;
        // The bytes are little-endian 0x2000, which is 8192 of 32768, or a quarter of full scale.
        byte[] samples = [.. Enumerable.Repeat<byte[]>([0, 0x20], rate / 10).SelectMany(sample => sample)];
        // A mono, 16-bit PCM header. The RIFF size and byte rate are left at zero, so decoding
        // must work without them.
        byte[] wav =
        [
            .. "RIFF\0\0\0\0WAVEfmt "u8,
            16,
            0,
            0,
            0,
            1,
            0,
            1,
            0,
            .. BitConverter.GetBytes(rate),
            0,
            0,
            0,
            0,
            2,
            0,
            16,
            0,
            .. "data"u8,
            .. BitConverter.GetBytes(samples.Length),
            .. samples,
        ];
        var channel = new SceneObject("speaker").Add(
            new AudioChannel
            {
                Clip = AudioClip.Decode(wav, "tone"),
                Volume = volume,
                Loops = loops,
            }
        );
        channel.Play();
        return channel;
    }
}
