/*
 * Opens the default playback device and lets SDL call Feed whenever its stream needs more samples.
 * Feed finds its Speaker through a GCHandle passed as user data, pulls samples from the Mixer into
 * a reused buffer and hands them to the stream. Session gives the same Mixer to the runtime, so
 * the game and the audio thread share it.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Vexmoor.Desktop;

/// <summary>Feeds the mixer's output to the default audio device, on that device's thread.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int Channels = 2;
    /// <summary>
    /// Holds 512 stereo frames, that is 1024 floats or 4096 bytes. Only Feed uses it.
    /// </summary>
    private readonly float[] buffer = new float[512 * Channels];
    private GCHandle self;
    private SDL_AudioStream* stream;

    public Mixer Mixer { get; } = new(ContentFolder.Path);

    /// <summary>Null without an audio device; the game is then silent.</summary>
    public static Speaker? Open()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return null;
        var speaker = new Speaker();
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Channels, freq = Mixer.SampleRate };
        // The handle keeps the speaker from being collected while native code refers to it, and
        // must exist before the stream is opened with it.
        speaker.self = GCHandle.Alloc(speaker);
        speaker.stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(speaker.self));
        if (speaker.stream is not null && SDL_ResumeAudioStreamDevice(speaker.stream))
            return speaker;
        // Also serves a half-opened speaker: SDL ignores a null stream, and the handle is already
        // allocated by now.
        speaker.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first, since Feed may use the handle until the stream is destroyed.
        SDL_DestroyAudioStream(stream);
        self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var speaker = (Speaker)GCHandle.FromIntPtr(handle).Target!;
        int bytes = speaker.buffer.Length * sizeof(float);
        // Writes whole buffers only: for 5000 needed bytes it runs twice and puts 8192, and the
        // surplus waits in the stream. With nothing needed it does not run.
        for (; neededBytes > 0; neededBytes -= bytes)
        {
            speaker.Mixer.Read(speaker.buffer);
            fixed (float* samples = speaker.buffer)
                SDL_PutAudioStreamData(stream, (nint)samples, bytes);
        }
    }
}
