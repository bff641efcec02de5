using Raylib_cs;

namespace ChatPhone.Desktop.Audio;

/// <summary>One clip file read into memory: its length, and its sound when a device plays it.</summary>
internal sealed class LoadedClip
{
    private Sound _sound;
    private bool _hasSound;

    private LoadedClip(double seconds)
    {
        Seconds = seconds;
    }

    public double Seconds { get; }

    public bool HasSound => _hasSound;

    public Sound Sound => _sound;

    public static LoadedClip? Load(string path, bool withSound)
    {
        var wave = Raylib.LoadWave(path);
        if (!Raylib.IsWaveValid(wave))
        {
            return null;
        }

        // The first field counts frames (one sample per channel), whatever its name.
        var clip = new LoadedClip(wave.SampleRate > 0 ? (double)wave.SampleCount / wave.SampleRate : 0);
        if (withSound)
        {
            clip._sound = Raylib.LoadSoundFromWave(wave);
            clip._hasSound = Raylib.IsSoundValid(clip._sound);
        }

        Raylib.UnloadWave(wave);
        return clip;
    }

    public void Release()
    {
        if (_hasSound)
        {
            _hasSound = false;
            Raylib.UnloadSound(_sound);
        }
    }
}
