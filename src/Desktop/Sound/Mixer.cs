namespace Bandbox.Desktop;

/// <summary>Adds up the sounds that are playing. The game's thread starts and stops them; the device's thread mixes.</summary>
public sealed class Mixer : ISpeaker
{
    public const int Channels = 2;

    private readonly Dictionary<SoundClip, Task<float[]>> clips = [];
    private readonly List<Voice> voices = [];
    private readonly Limiter limiter = new();
    private readonly Lock gate = new();

    public float Volume { get; set; } = 1;

    /// <summary>Nothing is listening, so nothing is made or played.</summary>
    public bool IsUnheard { get; set; }

    /// <summary>Makes the clip's samples in the background, once.</summary>
    public Task<float[]> Prepare(SoundClip clip) => clips.TryGetValue(clip, out var samples) ? samples : clips[clip] = BeginMaking(clip);

    public void Play(SoundSource source)
    {
        if (IsUnheard)
            return;

        Stop(source);
        lock (gate)
            voices.Add(new(source, Prepare(source.Clip)));
    }

    public void Stop(SoundSource source)
    {
        lock (gate)
        {
            foreach (var voice in voices)
                voice.IsStopping |= voice.Source == source;
        }
    }

    /// <summary>Fills the buffer with the next samples, left and right in turn.</summary>
    public void Mix(Span<float> buffer)
    {
        buffer.Clear();
        lock (gate)
        {
            for (var i = voices.Count - 1; i >= 0; i--)
            {
                if (!voices[i].AddTo(buffer, Volume))
                    voices.RemoveAt(i);
            }
        }

        limiter.Apply(buffer);
    }

    private static Task<float[]> BeginMaking(SoundClip clip) => BackgroundWork.Run(() =>
    {
        try
        {
            return clip.Samples;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            return [];
        }
    });
}
