namespace ChatPhone.Platform.Services;

/// <summary>An audio system without sound: keeps the sources it made and every play, in order.</summary>
public sealed class HeadlessAudioSystem : IAudioSystem
{
    private readonly List<HeadlessAudioSource> _sources = [];
    private readonly List<AudioPlay> _plays = [];

    public IReadOnlyList<HeadlessAudioSource> Sources => _sources;

    /// <summary>Every play of every source, with the volume it had when it started.</summary>
    public IReadOnlyList<AudioPlay> Plays => _plays;

    public IAudioSource CreateSource(string clip)
    {
        var source = new HeadlessAudioSource(this, clip ?? string.Empty);
        _sources.Add(source);
        return source;
    }

    public void ClearPlays() => _plays.Clear();

    internal void RecordPlay(AudioPlay play) => _plays.Add(play);
}
