using ChatPhone.Game.Content;
using ChatPhone.Platform.Logging;

namespace ChatPhone.Game.Writing;

/// <summary>
/// Watches the content folder and its subfolders for saved, created, renamed and deleted files.
/// The watcher's own threads only hand the full path on (<paramref name="changed"/> must be safe
/// to call from any thread); everything else happens on the frame thread.
/// </summary>
public sealed class ContentWatcher : IDisposable
{
    private readonly FileSystemWatcher? _watcher;

    public ContentWatcher(string directory, Action<string> changed)
    {
        try
        {
            _watcher = new FileSystemWatcher(directory)
            {
                IncludeSubdirectories = true,
                NotifyFilter = NotifyFilters.FileName | NotifyFilters.LastWrite | NotifyFilters.Size | NotifyFilters.CreationTime,
            };
            _watcher.Changed += (_, e) => changed(e.FullPath);
            _watcher.Created += (_, e) => changed(e.FullPath);
            _watcher.Deleted += (_, e) => changed(e.FullPath);
            _watcher.Renamed += (_, e) => changed(e.FullPath);

            // Events were lost (a burst larger than the buffer): the manifest brings every script to a check.
            _watcher.Error += (_, _) => changed(Path.Combine(directory, ContentManifestLoader.ManifestFileName));
            _watcher.EnableRaisingEvents = true;
        }
        catch (Exception e) when (e is IOException or ArgumentException or PlatformNotSupportedException or UnauthorizedAccessException)
        {
            Log.Error($"Cannot watch the content folder {directory}: {e.Message}; saves are not reloaded");
            _watcher?.Dispose();
            _watcher = null;
        }
    }

    public bool Watching => _watcher is not null;

    public void Dispose() => _watcher?.Dispose();
}
