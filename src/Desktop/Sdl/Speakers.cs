/*
 * Plays the mixer's sound through an SDL audio stream that asks for samples as it runs short.
 * OpenOrNull opens the stream, and the constructor ties a mixer to it and starts it. From then on
 * SDL calls Feed, which finds the mixer through the handle passed as a plain number.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Quorvan.Desktop.Sdl;

/// <summary>The default audio device, fed from the engine's mixer on the device's own thread.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int BlockFrames = 256;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<Mixer> _mixer;

    private Speakers(SDL_AudioStream* stream)
    {
        _stream = stream;
        _mixer = new GCHandle<Mixer>(Mixer.Open());
        SDL_SetAudioStreamGetCallback(_stream, &Feed, GCHandle<Mixer>.ToIntPtr(_mixer));
        // SDL opens the device of such a stream paused, so nothing plays until this call, which
        // comes once the callback is in place.
        Resume();
    }

    /// <summary>Null when the machine has no audio device.</summary>
    public static Speakers? OpenOrNull()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0)
            : null;
        if (stream == null)
        {
            Log.Warning($"No audio device, so the game is silent: {SDL_GetError()}");
            return null;
        }

        return new Speakers(stream);
    }

    public void Pause() => SDL_PauseAudioStreamDevice(_stream);

    public void Resume() => SDL_ResumeAudioStreamDevice(_stream);

    public void Dispose()
    {
        // The stream goes first, because Feed may use the handle for as long as the stream lives.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesAsked)
    {
        const int blockSamples = BlockFrames * Mixer.Channels;
        const int blockBytes = blockSamples * sizeof(float);
        var block = stackalloc float[blockSamples];
        // Whole blocks are put in, so a need of one block and one byte gets two; the surplus waits
        // in the stream. A need of zero adds nothing.
        for (; bytesNeeded > 0; bytesNeeded -= blockBytes)
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Fill(new Span<float>(block, blockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, blockBytes);
        }
    }
}
