using System.Collections.Concurrent;
using ChatPhone.Game.Content;
using ChatPhone.Game.Scene;
using ChatPhone.Game.Scripts;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.Services;
using PlatformScene = ChatPhone.Platform.Scenes.Scene;

namespace ChatPhone.Game.Writing;

/// <summary>
/// A writer's <c>--watch</c>: files saved in the content folder are queued from any thread and
/// taken on the frame thread once the folder has been quiet for <see cref="QuietSeconds"/> of the
/// phone's clock, so an editor's burst of writes is one reload. Story scripts and the manifest go
/// through the story tool's check (<see cref="ReloadCheck"/>); pictures and sounds the phone uses
/// are dropped from the backend's caches and read again.
/// </summary>
public sealed class LiveReload : ISceneSystem, IDisposable
{
    /// <summary>How long the folder stays quiet before the saves are taken.</summary>
    public const double QuietSeconds = 0.3;

    private readonly ConcurrentQueue<string> _queue = new();
    private readonly HashSet<string> _pending = new(StringComparer.Ordinal);
    private readonly PhoneScene _phone;
    private readonly ReloadCheck _check;
    private ContentWatcher? _watcher;
    private double _lastChange;

    private LiveReload(PhoneScene phone, ReloadBanner banner)
    {
        _phone = phone;
        Banner = banner;
        _check = new ReloadCheck(phone);
    }

    public ReloadBanner Banner { get; }

    /// <summary>Bursts of saves taken so far.</summary>
    public int Reloads { get; private set; }

    /// <summary>
    /// Puts the watch on <paramref name="phone"/>: its banner, the frame-thread work, and with
    /// <paramref name="watchFolder"/> the folder watcher (tests hand paths to <see cref="Changed"/>).
    /// </summary>
    public static LiveReload AddTo(PhoneScene phone, bool watchFolder = true)
    {
        var reload = new LiveReload(phone, ReloadBanner.AddTo(phone));
        phone.Scene.AddSystem(reload);
        if (watchFolder)
        {
            reload._watcher = new ContentWatcher(phone.Pack.Directory, reload.Changed);
            if (reload._watcher.Watching)
            {
                Log.Info("Watching " + phone.Pack.Directory + ": saved scripts, the manifest, pictures and sounds are reloaded");
            }
        }

        return reload;
    }

    /// <summary>A file of the content folder changed; safe from any thread.</summary>
    public void Changed(string fullPath) => _queue.Enqueue(fullPath);

    public void BeforeFrame(PlatformScene scene)
    {
        while (_queue.TryDequeue(out var path))
        {
            if (NameOf(path) is { } name)
            {
                _pending.Add(name);
                _lastChange = scene.Clock.Time;
            }
        }

        if (_pending.Count == 0 || scene.Clock.Time - _lastChange < QuietSeconds - 1e-9)
        {
            return;
        }

        var names = _pending.Order(StringComparer.Ordinal).ToArray();
        _pending.Clear();
        Reloads++;
        Take(names);
    }

    public void AfterFrame(PlatformScene scene)
    {
    }

    public void Dispose() => _watcher?.Dispose();

    private void Take(string[] names)
    {
        var stories = new List<string>();
        foreach (var name in names)
        {
            if (_check.IsStoryFile(name))
            {
                stories.Add(name);
            }
            else if (_phone.Pack.UsesFile(name))
            {
                ReloadFile(name);
            }
        }

        if (stories.Count > 0)
        {
            _check.Take(stories, Banner);
        }
    }

    private void ReloadFile(string name)
    {
        foreach (var cache in new object[] { _phone.Platform.Renderer, _phone.Platform.Audio }.OfType<IContentFileCache>())
        {
            cache.Reload(name);
        }

        Log.Info("Reloaded " + name);
    }

    /// <summary>The content name of a path in the folder ("stories/route1.story"), or none outside it.</summary>
    private string? NameOf(string fullPath)
    {
        var relative = Path.GetRelativePath(_phone.Pack.Directory, fullPath);
        if (relative == "." || relative.StartsWith("..", StringComparison.Ordinal) || Path.IsPathRooted(relative))
        {
            return null;
        }

        return relative.Replace(Path.DirectorySeparatorChar, '/');
    }
}
