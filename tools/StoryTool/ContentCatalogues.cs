using ChatPhone.Game.Content;
using ChatPhone.Platform.Logging;
using ChatPhone.Story.Conventions;

namespace ChatPhone.StoryTool;

/// <summary>
/// Where <c>check --content DIR</c> gets the phone's content from: the folder's manifest.json,
/// read by the same loader the game uses, so the check agrees with what the phone will find.
/// </summary>
internal static class ContentCatalogues
{
    /// <summary>Reads the catalogue of a content folder; none (with a reason) when it cannot.</summary>
    public static Func<string, (IStoryContentCatalogue? Catalogue, string Error)> Loader { get; set; } = FromManifest;

    public static IStoryContentCatalogue? Load(string directory, out string error)
    {
        var (catalogue, reason) = Loader(directory);
        error = reason;
        return catalogue;
    }

    private static (IStoryContentCatalogue? Catalogue, string Error) FromManifest(string directory)
    {
        var path = Path.Combine(directory, ContentManifestLoader.ManifestFileName);
        if (!File.Exists(path))
        {
            return (null, $"no {ContentManifestLoader.ManifestFileName} in {directory}");
        }

        using var log = LogCapture.Start();
        var manifest = ContentManifestLoader.Load(path);
        var problems = log.Errors;
        if (problems.Count > 0 && manifest.Routes.Count == 0 && manifest.Gallery.Count == 0)
        {
            return (null, problems[0]);
        }

        return (new ManifestStoryCatalogue(manifest), string.Empty);
    }
}
