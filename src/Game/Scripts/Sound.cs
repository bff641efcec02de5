using ChatPhone.Platform.Services;

namespace ChatPhone.Game.Scripts;

/// <summary>The authored record of one named sound effect; <see cref="source"/> is made at run time.</summary>
public sealed class Sound
{
    public string name = string.Empty;

    /// <summary>The clip as the audio system knows it (its content path).</summary>
    public string clip = string.Empty;

    // Authored values that playback does not apply.
    public float volume = 0.75f;
    public float volumeVariance = 0.1f;
    public float pitch = 1f;
    public float pitchVariance = 0.1f;

    public bool loop;

    /// <summary>Authored but not applied: every source uses the manager's group.</summary>
    public string mixerGroup = string.Empty;

    /// <summary>The one source of this sound, made when the sound manager is created.</summary>
    public IAudioSource? source;
}
