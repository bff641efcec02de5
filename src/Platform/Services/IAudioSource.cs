namespace ChatPhone.Platform.Services;

/// <summary>One voice: a clip it plays, how loud, whether it repeats and which mixer group it goes to.</summary>
public interface IAudioSource
{
    /// <summary>The clip's name or content path, as the audio system knows it.</summary>
    string Clip { get; set; }

    /// <summary>0..1; values outside are clamped, and a change applies to a sound already playing.</summary>
    float Volume { get; set; }

    bool Loop { get; set; }

    string MixerGroup { get; set; }

    bool IsPlaying { get; }

    /// <summary>Plays the clip from its start, restarting it if it already plays.</summary>
    void Play();

    void Stop();
}
