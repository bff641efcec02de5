/*
 * Turns the manifest's JSON text into a ContentManifest that the rest of the game can index by
 * name and position. LoadFromFolder builds the path, Load checks the size and reads the text, and
 * Parse deserializes it, checks the limits and hands the result to Clean, which repairs the same
 * object in place. A failure before Clean gives up the whole manifest, while a bad entry found by
 * Clean costs only that entry. No state is kept between calls.
 */
using System.Text.Json;
using ChatPhone.Platform.Logging;

namespace ChatPhone.Game.Content;

/// <summary>
/// Reads manifest.json. An unreadable or damaged manifest is one error line and an empty manifest;
/// entries that would break the scene's tables (duplicate or empty names, a chat without its
/// contact entry, a gallery key with "_", a chat name no log file can have) are each one error
/// line and left out. A manifest past <see cref="ContentLimits"/> is refused whole with one line.
/// Every step is linear in the size of the manifest.
/// </summary>
public static class ContentManifestLoader
{
    public const string ManifestFileName = "manifest.json";

    /// <summary>Reads the manifest of the content folder <paramref name="contentDirectory"/>.</summary>
    public static ContentManifest LoadFromFolder(string contentDirectory) =>
        Load(Path.Combine(contentDirectory, ManifestFileName));

    public static ContentManifest Load(string manifestPath)
    {
        string json;
        try
        {
            // The size is checked before the read, so an oversized file is never brought into
            // memory. For a missing file, Length throws FileNotFoundException, an IOException, so
            // it ends in the catch below.
            var length = new FileInfo(manifestPath).Length;
            if (length > ContentLimits.MaxManifestBytes)
            {
                Log.Error($"Content manifest {manifestPath} is refused: {length} bytes, more than the limit of {ContentLimits.MaxManifestBytes}");
                return new ContentManifest();
            }

            json = File.ReadAllText(manifestPath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            Log.Error($"Could not read content manifest {manifestPath}: {e.Message}");
            return new ContentManifest();
        }

        return Parse(json, manifestPath);
    }

    /// <summary>Reads a manifest from its JSON text; <paramref name="source"/> names it in error lines.</summary>
    public static ContentManifest Parse(string json, string source = ManifestFileName)
    {
        ContentManifest? manifest;
        try
        {
            manifest = JsonSerializer.Deserialize(json, ContentManifestJson.Default.ContentManifest);
        }
        catch (JsonException e)
        {
            Log.Error($"Content manifest {source} is damaged: {e.Message}");
            return new ContentManifest();
        }

        // The JSON text "null" deserializes to null without an exception; an empty text throws
        // JsonException and is handled above.
        if (manifest is null)
        {
            Log.Error($"Content manifest {source} is empty");
            return new ContentManifest();
        }

        // A newer format is only a warning: the serializer skips properties it has no member for,
        // so loading goes on with the known ones.
        if (manifest.FormatVersion > ContentManifest.CurrentFormatVersion)
        {
            Log.Warning($"Content manifest {source} has format {manifest.FormatVersion}; this build reads {ContentManifest.CurrentFormatVersion} and ignores what it does not know");
        }

        // Counted before Clean, so entries that Clean would drop still count: 501 chats are
        // refused even when two share a name.
        if (ContentLimits.Passed(manifest) is { } limit)
        {
            Log.Error($"Content manifest {source} is refused: {limit}");
            return new ContentManifest();
        }

        Clean(manifest);
        return manifest;
    }

    /// <summary>
    /// An explicit null in the JSON replaces a property's initial value, hence the null fallbacks
    /// throughout. Contacts must be cleaned before chats, because a chat is kept only if its
    /// contact survived.
    /// </summary>
    private static void Clean(ContentManifest m)
    {
        m.Routes = Unique(m.Routes ?? [], r => r?.Name, "route");
        m.Contacts = Unique(m.Contacts ?? [], c => c?.Name, "contact");
        var contactNames = m.Contacts.Select(c => c.Name).ToHashSet(StringComparer.Ordinal);
        var chats = Unique(m.Chats ?? [], c => c?.ChatName, "chat");
        // Unique compares case-sensitively, so "Anna" and "anna" both get past it and meet here.
        // The value holds the first spelling, for the error line.
        var chatFiles = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        // The filter fills chatFiles as it runs, so ToList must run it exactly once; a second pass
        // would find every name taken.
        m.Chats = chats.Where(c =>
        {
            if (ChatNames.Problem(c.ChatName) is { } problem)
            {
                Log.Error($"Content manifest: chat {LogQuote.Cut(c.ChatName)} is refused: {problem}; left out");
                return false;
            }

            if (!chatFiles.TryAdd(c.ChatName, c.ChatName))
            {
                Log.Error($"Content manifest: chat {c.ChatName} differs from chat {chatFiles[c.ChatName]} only in case, and the two would share one log file; left out");
                return false;
            }

            if (contactNames.Contains(c.Contact ?? string.Empty))
            {
                c.AlsoRoutes = (c.AlsoRoutes ?? []).Where(r => !string.IsNullOrEmpty(r)).Distinct(StringComparer.Ordinal).ToList();
                return true;
            }

            Log.Error($"Content manifest: chat {c.ChatName} names no contact entry ({c.Contact}); left out");
            return false;
        }).ToList();

        var gallery = new Dictionary<string, List<GalleryEntry>>(StringComparer.Ordinal);
        foreach (var (key, list) in m.Gallery ?? [])
        {
            // Gallery ids are split at their first "_": with a key "a_b", the id "a_b_3" would be
            // read as key "a" and position "b_3", and match nothing.
            if (string.IsNullOrEmpty(key) || key.Contains('_'))
            {
                Log.Error($"Content manifest: gallery key \"{key}\" is empty or holds \"_\"; left out");
                continue;
            }

            // A null entry becomes a blank one instead of being removed, because the position is
            // the picture's id: dropping entry 1 of three would turn picture 2 into picture 1.
            gallery[key] = (list ?? []).Select(e => e ?? new GalleryEntry()).ToList();
        }

        m.Gallery = gallery;
        m.Sounds = (m.Sounds ?? []).Where(s => s is not null).ToList();
        m.Apps = (m.Apps ?? []).Where(a => a is not null).ToList();
        m.Progress = CleanCharts(m.Progress ?? []);
        // Endings are also known by position, so nulls are replaced here, unlike the sounds and
        // apps above.
        m.Endings = (m.Endings ?? []).Select(e => e ?? new EndingEntry()).ToList();
        m.Heroines = Unique(m.Heroines ?? [], h => h?.Name, "heroine");
        foreach (var heroine in m.Heroines)
        {
            heroine.Pictures = (heroine.Pictures ?? []).Where(p => !string.IsNullOrEmpty(p)).ToList();
        }

        m.Links = (m.Links ?? []).Where(l => l is not null).ToList();
        m.LockedPicture ??= string.Empty;
        m.Credits ??= string.Empty;
    }

    /// <summary>
    /// The set of seen checkpoints is shared by all charts, so a checkpoint keeps one node in the
    /// whole manifest, the first in chart order. "route1.root13" splits into two parts and passes;
    /// "route1" and "a.b.c" do not.
    /// </summary>
    private static List<ProgressChartEntry> CleanCharts(List<ProgressChartEntry> charts)
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var result = new List<ProgressChartEntry>();
        foreach (var chart in Unique(charts, c => c?.Chart, "progress chart"))
        {
            chart.Nodes = (chart.Nodes ?? []).Where(n =>
            {
                if (n is null || n.Checkpoint.Split('.').Length != 2)
                {
                    Log.Error($"Content manifest: progress chart {chart.Chart} has a node without a knot.stitch checkpoint; left out");
                    return false;
                }

                if (!seen.Add(n.Checkpoint))
                {
                    Log.Error($"Content manifest: checkpoint {n.Checkpoint} has two nodes; the second is left out");
                    return false;
                }

                n.ChatsToSetOn ??= [];
                return true;
            }).ToList();
            result.Add(chart);
        }

        return result;
    }

    /// <summary>
    /// Keeps the first entry of each name, in the original order, comparing case-sensitively. A
    /// null entry counts as nameless, so nothing null reaches the result.
    /// </summary>
    private static List<T> Unique<T>(List<T> entries, Func<T, string?> nameOf, string kind)
        where T : class
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        var result = new List<T>();
        foreach (var entry in entries)
        {
            var name = entry is null ? null : nameOf(entry);
            if (string.IsNullOrEmpty(name))
            {
                Log.Error($"Content manifest: a {kind} without a name; left out");
                continue;
            }

            if (!seen.Add(name))
            {
                Log.Error($"Content manifest: {kind} {name} is listed twice; the second is left out");
                continue;
            }

            result.Add(entry!);
        }

        return result;
    }
}
