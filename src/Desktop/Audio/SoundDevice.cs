/*
 * Plays the mixer's signal through an SDL audio stream on the default playback device. Follow
 * passes the state of each frame to the mixer, while SDL calls Feed whenever the stream wants more
 * samples. Both sides share one mixer, which the static callback reaches through a GCHandle passed
 * as its user data.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Skarvo.Desktop;

/// <summary>The system's sound output, fed by a <see cref="Mixer"/>.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    private readonly Mixer _mixer = new();
    private GCHandle<Mixer> _handle;
    private SDL_AudioStream* _stream;

    private SoundDevice() => _handle = new(_mixer);

    /// <summary>Null when the machine has no sound: the game then plays silently.</summary>
    public static SoundDevice? Open()
    {
        var device = new SoundDevice();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            SDL_AudioSpec format = new()
            {
                format = SDL_AudioFormat.SDL_AUDIO_F32LE,
                channels = 1,
                freq = AudioClip.SampleRate
            };
            device._stream = SDL_OpenAudioDeviceStream(
                SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(device._handle));
        }

        // SDL opens the stream paused, so the device pulls nothing until this call succeeds.
        if (device._stream is not null && SDL_ResumeAudioStreamDevice(device._stream))
        {
            SynthesiseAhead();
            return device;
        }

        Log.Warning($"[SoundDevice.Open] Playing without sound: {SDL_GetError()}");
        device.Dispose();
        return null;
    }

    public void Follow(World world) => _mixer.Follow(world);

    /// <summary>
    /// The stream goes first, because its callback still finds the mixer through the handle that is
    /// freed after it.
    /// </summary>
    public void Dispose()
    {
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
        _stream = null;
        _handle.Dispose();
    }

    // Otherwise a sound's first play would hold up the mix while its samples are made.
    private static void SynthesiseAhead()
    {
        // The clips are gathered on the calling thread; only the making of their samples moves to
        // the pool.
        AudioClip[] clips = [.. Resources.Paths.Select(Resources.Load<AudioClip>).OfType<AudioClip>()];
        Task.Run(() => Array.ForEach(clips, clip => clip.Load()));
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int BlockLength = 512;
        float* block = stackalloc float[BlockLength];
        // SDL counts in bytes: a request for 4800 is 1200 samples, mixed in blocks of 512, 512 and
        // 176.
        for (int left = wantedBytes / sizeof(float); left > 0; left -= BlockLength)
        {
            int count = Math.Min(left, BlockLength);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }
}
