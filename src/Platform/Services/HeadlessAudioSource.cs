namespace ChatPhone.Platform.Services;

/// <summary>A source that plays nothing but remembers what it was asked.</summary>
public sealed class HeadlessAudioSource : IAudioSource
{
    private readonly HeadlessAudioSystem _system;
    private float _volume = 1f;

    internal HeadlessAudioSource(HeadlessAudioSystem system, string clip)
    {
        _system = system;
        Clip = clip;
    }

    public string Clip { get; set; }

    public float Volume
    {
        get => _volume;
        set => _volume = AudioVolume.Clamp(value);
    }

    public bool Loop { get; set; }

    public string MixerGroup { get; set; } = string.Empty;

    /// <summary>True from a play until a stop or <see cref="Finish"/>: a headless clip has no length.</summary>
    public bool IsPlaying { get; private set; }

    public int PlayCount { get; private set; }

    public int StopCount { get; private set; }

    public void Play()
    {
        IsPlaying = true;
        PlayCount++;
        _system.RecordPlay(new AudioPlay(Clip, _volume, Loop, MixerGroup));
    }

    public void Stop()
    {
        IsPlaying = false;
        StopCount++;
    }

    /// <summary>Lets a test end the clip as if it had played to its end.</summary>
    public void Finish() => IsPlaying = false;
}
