using ChatPhone.Game.Content;
using ChatPhone.Platform.Logging;

namespace ChatPhone.Game.Checking;

/// <summary>
/// A content folder as the script check sees it: its manifest read by the game's own loader (so
/// the check agrees with what the phone will find), what the loader refused, and which route
/// each script belongs to.
/// </summary>
public sealed class CheckContent
{
    private readonly Dictionary<string, string> _routesByScript;

    private CheckContent(ContentManifest manifest, IPhoneCatalogue catalogue, IReadOnlyList<ScriptFinding> problems, Dictionary<string, string> routesByScript)
    {
        Manifest = manifest;
        Catalogue = catalogue;
        Problems = problems;
        _routesByScript = routesByScript;
    }

    /// <summary>The manifest as the loader took it.</summary>
    public ContentManifest Manifest { get; }

    public IPhoneCatalogue Catalogue { get; }

    /// <summary>What the manifest loader refused or left out, as findings on the manifest.</summary>
    public IReadOnlyList<ScriptFinding> Problems { get; }

    /// <summary>The content of the folder; none (with a reason) when it has no readable manifest.</summary>
    public static CheckContent? Load(string directory, out string error)
    {
        var path = Path.Combine(directory, ContentManifestLoader.ManifestFileName);
        error = string.Empty;
        if (!File.Exists(path))
        {
            error = $"no {ContentManifestLoader.ManifestFileName} in {directory}";
            return null;
        }

        ContentManifest manifest;
        IReadOnlyList<string> lines;
        // The loader's lines come back as findings; they are not said twice.
        using (var log = LogCapture.Hold())
        {
            manifest = ContentManifestLoader.Load(path);
            lines = log.Errors;
        }

        if (lines.Count > 0 && manifest.Routes.Count == 0 && manifest.Gallery.Count == 0 && manifest.Chats.Count == 0)
        {
            error = lines[0];
            return null;
        }

        var problems = lines.Select(l => ScriptFinding.Of(PhoneCheckCode.ManifestRefused, true, path, 1, 1, l)).ToArray();
        var routes = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var route in manifest.Routes)
        {
            if (ContentFolder.PathOf(directory, route.Script) is { } script)
            {
                routes.TryAdd(script, route.Name);
            }
        }

        return new CheckContent(manifest, new ManifestCatalogue(manifest), problems, routes);
    }

    /// <summary>The route whose script is the file at <paramref name="path"/>; else the file's name without ".story".</summary>
    public string RouteOf(string path) =>
        _routesByScript.GetValueOrDefault(Path.GetFullPath(path)) ?? Path.GetFileNameWithoutExtension(path);
}
