using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.Timing;

namespace ChatPhone.Game.Scripts.Maanager;

/// <summary>
/// Named sound effects: one audio source per sound, played at the effects volume times a
/// per-call factor, and faded out in fixed steps.
/// </summary>
public sealed class AudioManager : Component
{
    public const string VolumeKey = "sfxVolume";
    public const float DefaultVolume = 0.7f;

    /// <summary>The output group of every source.</summary>
    public string mixerGroup = string.Empty;

    public Sound[] sounds = [];

    /// <summary>The current effects volume.</summary>
    public float cVolume;

    public override int CreationOrder => CreationOrders.Managers;

    protected override void OnCreate()
    {
        var audio = GameServices.Audio(Scene);
        foreach (var s in sounds)
        {
            var source = audio.CreateSource(s.clip);
            source.Clip = s.clip;
            source.Loop = s.loop;
            source.MixerGroup = mixerGroup;
            s.source = source;
        }

        var prefs = GameServices.Prefs(Scene);
        if (!prefs.HasKey(VolumeKey))
        {
            prefs.SetFloat(VolumeKey, DefaultVolume);
        }

        cVolume = prefs.GetFloat(VolumeKey);
    }

    /// <summary>Plays the named sound from its start at <see cref="cVolume"/> × <paramref name="adjustVolume"/>.</summary>
    public void Play(string sound, float adjustVolume)
    {
        var s = Find(sound);
        if (s?.source is null)
        {
            Log.Warning("Sound: " + sound + " not found!");
            return;
        }

        s.source.Volume = cVolume * adjustVolume;
        s.source.Play();
    }

    /// <summary>Fades the sound out on this manager, so the fade outlives whoever asked for it.</summary>
    public void StopPlayingSound(string _sound, float fadeStep)
    {
        if (IsActive)
        {
            StartSequence(FadeVolume(_sound, fadeStep), nameof(FadeVolume));
        }
    }

    /// <summary>Lowers the sound's volume by <paramref name="fadeStep"/> every 0.1 seconds, then stops it.</summary>
    public IEnumerator<Wait?> FadeVolume(string _sound, float fadeStep)
    {
        var source = Find(_sound)?.source;
        if (source is null)
        {
            yield break;
        }

        while (source.Volume > 0f)
        {
            source.Volume = Math.Max(0f, source.Volume - fadeStep);
            yield return Wait.Seconds(0.1);
        }

        source.Stop();
    }

    /// <summary>Sets the effects volume for later plays; the store is not written.</summary>
    public void UpdateVolume(float volume) => cVolume = volume;

    private Sound? Find(string name)
    {
        foreach (var s in sounds)
        {
            if (s.name == name)
            {
                return s;
            }
        }

        return null;
    }
}
