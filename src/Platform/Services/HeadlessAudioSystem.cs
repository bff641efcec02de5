namespace ChatPhone.Platform.Services;

/// <summary>An audio system without sound: keeps the sources it made, every play and every file reload, in order.</summary>
public sealed class HeadlessAudioSystem : IAudioSystem, IContentFileCache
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

    /// <summary>The content names whose files were reported changed, in order.</summary>
    public List<string> ReloadedFiles { get; } = [];

    public void ClearPlays() => _plays.Clear();

    public void Reload(string contentName) => ReloadedFiles.Add(contentName);

    internal void RecordPlay(AudioPlay play) => _plays.Add(play);
}
