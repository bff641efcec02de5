using ChatPhone.Game.Checking;
using ChatPhone.Game.Scripts;
using ChatPhone.Game.Scripts.Maanager;
using ChatPhone.Game.Story;
using ChatPhone.Platform.Logging;
using ChatPhone.Platform.UI;
using ChatPhone.Story.Compiler;
using ChatPhone.Story.Runtime;

namespace ChatPhone.Game.Content;

/// <summary>
/// A content folder read and compiled: the manifest, one compiled script per route, the gallery
/// records by route key and the sound records. Anything that cannot be used (a missing or broken
/// script, a path outside the folder) is an error line and is left out; the game still starts.
/// Picture and clip names are the manifest's paths, relative to the folder.
/// </summary>
public sealed class ContentPack
{
    private ContentPack(string directory, ContentManifest manifest)
    {
        Directory = directory;
        Manifest = manifest;
    }

    public string Directory { get; }

    public ContentManifest Manifest { get; }

    public List<RouteScript> Routes { get; } = [];

    /// <summary>The sixteen gallery lists by route key (empty lists for keys the manifest leaves out).</summary>
    public Dictionary<string, List<GalleryItemSO>> Gallery { get; } = new(StringComparer.Ordinal);

    public List<Sound> Sounds { get; } = [];

    private readonly Dictionary<string, Picture> _pictures = new(StringComparer.Ordinal);

    public static ContentPack Load(string directory)
    {
        var full = Path.GetFullPath(directory);
        var pack = new ContentPack(full, ContentManifestLoader.LoadFromFolder(full));
        pack.CompileRoutes();
        pack.BuildGallery();
        pack.BuildSounds();
        return pack;
    }

    /// <summary>The full path of a content name, or null when it would leave the folder.</summary>
    public string? PathOf(string contentName) => ContentFolder.PathOf(Directory, contentName);

    private void CompileRoutes()
    {
        foreach (var route in Manifest.Routes)
        {
            if (CompileRoute(route) is { } script)
            {
                Routes.Add(script);
            }
        }
    }

    /// <summary>
    /// The route's script read and compiled as at start-up, or null with its error lines: a path
    /// outside the folder, a file that does not read, a script with errors.
    /// </summary>
    public RouteScript? CompileRoute(RouteEntry route)
    {
        var path = PathOf(route.Script);
        if (path is null)
        {
            Log.Error($"Route {route.Name} has no usable script path; left out");
            return null;
        }

        if (!ScriptFile.TryRead(path, out var text, out var failure))
        {
            Log.Error($"Could not read the script of route {route.Name} ({route.Script}:{failure.Line}:{failure.Column}): {failure.Message}; left out");
            return null;
        }

        var script = StoryCompiler.Compile(text, route.Name + ".story", out var diagnostics);
        foreach (var d in diagnostics.Where(d => d.IsError))
        {
            Log.Error(d.ToString());
        }

        if (script is null)
        {
            Log.Error($"The script of route {route.Name} has errors; left out");
            return null;
        }

        return new RouteScript(route.Name, script);
    }

    /// <summary>Whether the phone shows or plays the file of <paramref name="contentName"/>: a picture it uses or a sound clip.</summary>
    public bool UsesFile(string contentName) =>
        _pictures.ContainsKey(contentName) || Sounds.Any(s => string.Equals(s.clip, contentName, StringComparison.Ordinal));

    private void BuildGallery()
    {
        foreach (var key in GalleryManager.RouteKeys)
        {
            Gallery[key] = [];
        }

        foreach (var (key, entries) in Manifest.Gallery)
        {
            if (!Gallery.TryGetValue(key, out var list))
            {
                Log.Warning($"Gallery list {key} is not one of the gallery's lists; left out");
                continue;
            }

            for (var i = 0; i < entries.Count; i++)
            {
                var e = entries[i];
                list.Add(new GalleryItemSO
                {
                    routeName = key,
                    charaName = e.Character ?? string.Empty,
                    itemID = i,
                    sprite = PictureOf(e.Picture),
                    isHorisontal = e.Horizontal,
                });
            }
        }
    }

    private void BuildSounds()
    {
        foreach (var s in Manifest.Sounds)
        {
            Sounds.Add(new Sound { name = s.Name ?? string.Empty, clip = SafeName(s.Clip), loop = s.Loop });
        }
    }

    /// <summary>
    /// The one picture record of a content name (every view showing it shares it), with its pixel
    /// size from the file; null for an empty name or one outside the folder.
    /// </summary>
    public Picture? PictureOf(string? contentName)
    {
        if (string.IsNullOrEmpty(contentName))
        {
            return null;
        }

        if (_pictures.TryGetValue(contentName, out var known))
        {
            return known;
        }

        var path = PathOf(contentName);
        if (path is null)
        {
            return null;
        }

        var (width, height) = PictureSize.Read(path);
        var picture = new Picture(contentName, width, height);
        _pictures[contentName] = picture;
        return picture;
    }

    /// <summary>The content name itself, or empty when it names a place outside the folder.</summary>
    private string SafeName(string? name) =>
        string.IsNullOrEmpty(name) || PathOf(name) is null ? string.Empty : name;
}
