using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Services;
using Raylib_cs;

namespace ChatPhone.Desktop.Audio;

/// <summary>
/// Sound through the machine's audio device. Each clip file is read once; every source plays it
/// as a voice of its own. Without a device there is one warning line and every source is silent
/// but keeps its volume and playing state, so the game behaves the same.
/// </summary>
internal sealed class RaylibAudioSystem : IAudioSystem, IContentFileCache, IDisposable
{
    private readonly ClipFiles _files;
    private readonly Func<double> _now;
    private readonly Dictionary<string, LoadedClip?> _clips = new(StringComparer.Ordinal);
    private readonly List<RaylibAudioSource> _sources = [];
    private bool _disposed;

    /// <param name="contentRoot">The content folder the clips are found in.</param>
    /// <param name="now">The game clock's time, which silent sources play against.</param>
    /// <param name="openDevice">False to stay silent without trying the device (the headless runs).</param>
    public RaylibAudioSystem(string contentRoot, Func<double> now, bool openDevice = true)
    {
        _files = new ClipFiles(contentRoot);
        _now = now;
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        if (openDevice)
        {
            QuietSoundLibrary.Install();
            Raylib.InitAudioDevice();
            DeviceReady = Raylib.IsAudioDeviceReady();
        }

        if (!DeviceReady)
        {
            Log.Warning("No audio device: sounds are silent");
        }
    }

    public bool DeviceReady { get; }

    internal double Now => _now();

    public IAudioSource CreateSource(string clip)
    {
        var source = new RaylibAudioSource(this, clip ?? string.Empty);
        _sources.Add(source);
        return source;
    }

    /// <summary>Once a frame: restarts looping voices whose clip came to its end.</summary>
    public void Update()
    {
        foreach (var s in _sources)
        {
            s.Update();
        }
    }

    /// <summary>
    /// A clip file saved again (a writer's --watch): the clip is read again, and every source of
    /// it takes the new one (a looping sound that was playing starts again).
    /// </summary>
    public void Reload(string contentName)
    {
        var file = _files.Find(contentName);
        foreach (var clip in _clips.Keys.Where(k => k == contentName || (file is not null && _files.Find(k) == file)).ToArray())
        {
            var old = _clips[clip];
            _clips.Remove(clip);
            foreach (var source in _sources.Where(s => s.Clip == clip))
            {
                source.Reload();
            }

            old?.Release();
        }
    }

    /// <summary>The clip read once and shared; none when it has no readable file.</summary>
    internal LoadedClip? Clip(string clip)
    {
        if (_clips.TryGetValue(clip, out var loaded))
        {
            return loaded;
        }

        loaded = null;
        if (_files.Find(clip) is { } path)
        {
            loaded = LoadedClip.Load(path, DeviceReady);
            if (loaded is null)
            {
                Log.Warning($"Sound clip could not be read: {clip}");
            }
        }

        _clips[clip] = loaded;
        return loaded;
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }

        _disposed = true;
        foreach (var s in _sources)
        {
            s.Release();
        }

        foreach (var c in _clips.Values)
        {
            c?.Release();
        }

        if (DeviceReady)
        {
            Raylib.CloseAudioDevice();
        }
    }
}
