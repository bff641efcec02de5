using ChatPhone.Platform.Services;
using Raylib_cs;

namespace ChatPhone.Desktop.Audio;

/// <summary>One voice of the audio system: a clip, a volume, a loop flag and a mixer group.</summary>
internal sealed class RaylibAudioSource : IAudioSource
{
    private readonly RaylibAudioSystem _system;
    private readonly VoiceState _state = new();
    private string _clip = string.Empty;
    private LoadedClip? _loaded;
    private Sound _voice;
    private bool _hasVoice;
    private float _volume = 1f;

    public RaylibAudioSource(RaylibAudioSystem system, string clip)
    {
        _system = system;
        Clip = clip;
    }

    public string Clip
    {
        get => _clip;
        set
        {
            value ??= string.Empty;
            if (value == _clip && (_loaded is not null || value.Length == 0))
            {
                return;
            }

            // Stopping comes first because it needs the old alias, which the next call unloads.
            Stop();
            ReleaseVoice();
            _clip = value;
            _loaded = value.Length == 0 ? null : _system.Clip(value);
            if (_loaded is { HasSound: true })
            {
                // An alias shares the clip's samples but plays as a voice of its own.
                _voice = Raylib.LoadSoundAlias(_loaded.Sound);
                _hasVoice = Raylib.IsSoundValid(_voice);
                ApplyVolume();
            }
        }
    }

    public float Volume
    {
        get => _volume;
        set
        {
            _volume = AudioVolume.Clamp(value);
            ApplyVolume();
        }
    }

    public bool Loop { get; set; }

    /// <summary>Kept as authored; every voice goes to the one output.</summary>
    public string MixerGroup { get; set; } = string.Empty;

    /// <summary>
    /// A looping voice still counts as playing between its end and the next update. Without a voice
    /// the clock decides: a 2 s clip started at 10 ends at 12, and a missing clip has length 0, so
    /// it plays only when looping.
    /// </summary>
    public bool IsPlaying => _hasVoice
        ? _state.IsStarted && (Loop || Raylib.IsSoundPlaying(_voice))
        : _state.IsPlaying(_system.Now, _loaded?.Seconds ?? 0, Loop);

    public void Play()
    {
        _state.Play(_system.Now);
        if (_hasVoice)
        {
            Raylib.PlaySound(_voice);
        }
    }

    public void Stop()
    {
        _state.Stop();
        if (_hasVoice)
        {
            Raylib.StopSound(_voice);
        }
    }

    internal void Update()
    {
        if (_hasVoice && Loop && _state.IsStarted && !Raylib.IsSoundPlaying(_voice))
        {
            Raylib.PlaySound(_voice);
        }
    }

    internal void Release() => ReleaseVoice();

    /// <summary>Takes the clip again from the audio system, whose file was saved anew; a looping voice plays on.</summary>
    internal void Reload()
    {
        var replay = Loop && IsPlaying;
        var clip = _clip;
        Stop();
        ReleaseVoice();
        _loaded = null;
        _clip = string.Empty;
        Clip = clip;
        if (replay)
        {
            Play();
        }
    }

    private void ApplyVolume()
    {
        if (_hasVoice)
        {
            Raylib.SetSoundVolume(_voice, _volume);
        }
    }

    private void ReleaseVoice()
    {
        if (_hasVoice)
        {
            _hasVoice = false;
            Raylib.UnloadSoundAlias(_voice);
        }
    }
}
