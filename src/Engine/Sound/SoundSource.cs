namespace Bandbox.Engine;

/// <summary>Where sounds are heard. A source has one voice: playing it again starts it over.</summary>
public interface ISpeaker
{
    /// <summary>The volume of everything, 0 to 1.</summary>
    float Volume { get; set; }

    void Play(SoundSource source);

    void Stop(SoundSource source);
}

/// <summary>Plays one clip. It falls silent when its object is hidden or destroyed.</summary>
public sealed class SoundSource : Component
{
    public required SoundClip Clip { get; init; }
    public float Volume { get; set; } = 1;

    /// <summary>A looping source plays for as long as it is enabled.</summary>
    public bool Loops { get; init; }

    public static float MasterVolume
    {
        get => Device.Current.Speaker.Volume;
        set => Device.Current.Speaker.Volume = value;
    }

    public void Play()
    {
        if (IsRunning)
            Device.Current.Speaker.Play(this);
    }

    public void Stop() => Device.Current.Speaker.Stop(this);

    protected override void OnEnable()
    {
        if (Loops)
            Play();
    }

    protected override void OnDisable() => Stop();
}
