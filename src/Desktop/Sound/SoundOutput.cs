/*
 * Opens the default playback device and lets SDL pull sound from the mixer through a callback. The
 * constructor hands SDL a handle to the mixer, which Feed turns back into the object whenever more
 * samples are wanted. If no device opens, the stream stays null and the mixer is marked unheard,
 * so that clips are neither made nor played.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Bandbox.Desktop;

/// <summary>Feeds the mixer to the audio device. Without a device the game plays silently.</summary>
internal sealed unsafe class SoundOutput : IDisposable
{
    /// <summary>
    /// Counts single floats, so a chunk is 512 pairs of left and right.
    /// </summary>
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixerHandle;

    public SoundOutput()
    {
        QuietenAlsa();
        mixerHandle = new(Mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = Mixer.Channels, freq = SoundClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixerHandle));

        // SDL opens such a stream paused, so it has to be resumed before anything is heard.
        Mixer.IsUnheard = stream is null;
        if (Mixer.IsUnheard)
            Log.Warning($"No audio device, so the game is silent: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public Mixer Mixer { get; } = new();

    public bool IsPaused
    {
        get;
        set
        {
            // SDL hears only of real changes, while the value is kept even without a device.
            if (field != value && stream is not null)
                _ = value ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
            field = value;
        }
    }

    public void Prepare(IEnumerable<SoundClip> clips)
    {
        foreach (var clip in Mixer.IsUnheard ? [] : clips)
            Mixer.Prepare(clip);
    }

    public void Dispose()
    {
        // The stream goes first, because its callback still reads the handle.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Dispose();
    }

    // On a machine without a sound card, ALSA writes a page of complaints straight to the terminal.
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa) && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    /// <summary>
    /// Whole chunks of 4096 bytes are sent until the request is met: for 5000 bytes two go out, and
    /// the surplus waits in the stream.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        for (var left = bytesWanted; left > 0; left -= ChunkSamples * sizeof(float))
        {
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
