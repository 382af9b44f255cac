using SDL;
using Velmira.Engine.Audio;
using static SDL.SDL3;

namespace Velmira.Desktop;

/// <summary>Keeps the sound device a little ahead of the game. Without a device the game is silent.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    // Enough to ride out a slow frame, little enough that a click is heard as it is made.
    private const int FramesAhead = Mixer.SampleRate / 12;

    private readonly Vector2[] frames = new Vector2[FramesAhead];
    private readonly SDL_AudioStream* stream;

    public Speaker()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;

        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = 2,
            freq = Mixer.SampleRate,
        };
        stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (stream is not null)
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Feed(float seconds)
    {
        if (stream is null)
        {
            Mixer.Skip(seconds);
            return;
        }

        int wanted = Math.Clamp(FramesAhead - SDL_GetAudioStreamQueued(stream) / sizeof(Vector2), 0, FramesAhead);
        Mixer.Mix(frames.AsSpan(0, wanted));
        fixed (Vector2* samples = frames)
            SDL_PutAudioStreamData(stream, (nint)samples, wanted * sizeof(Vector2));
    }

    public void Dispose() => SDL_DestroyAudioStream(stream);
}
