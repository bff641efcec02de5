namespace ChatPhone.Platform.Services;

/// <summary>Creates the audio sources; each source plays one sound as one voice.</summary>
public interface IAudioSystem
{
    /// <summary>A new stopped source for <paramref name="clip"/> at full volume, not looping.</summary>
    IAudioSource CreateSource(string clip);
}
