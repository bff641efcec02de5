namespace ChatPhone.Desktop.Audio;

/// <summary>
/// Whether a source is playing, worked out from when it started and how long its clip lasts. A
/// silent source (no audio device, or a clip that could not be read) keeps exactly this state, so
/// the game sees a sound start, play for the clip's length and end as it would with a device.
/// </summary>
internal sealed class VoiceState
{
    private bool _started;
    private double _startedAt;

    public void Play(double now)
    {
        _started = true;
        _startedAt = now;
    }

    public void Stop() => _started = false;

    /// <summary>Started, not stopped, and either looping or not yet past the clip's end.</summary>
    public bool IsPlaying(double now, double clipSeconds, bool loop) =>
        _started && (loop || now - _startedAt < clipSeconds);

    /// <summary>Started and not stopped, whatever the clip's length.</summary>
    public bool IsStarted => _started;
}
