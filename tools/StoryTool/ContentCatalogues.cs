using ChatPhone.Story.Conventions;

namespace ChatPhone.StoryTool;

/// <summary>
/// Where <c>check --content DIR</c> gets the phone's content from. The reader of the content
/// manifest plugs in here; until it does, the option reports that it cannot be used yet.
/// </summary>
internal static class ContentCatalogues
{
    /// <summary>Reads the catalogue of a content folder; none (with a reason) when it cannot.</summary>
    public static Func<string, (IStoryContentCatalogue? Catalogue, string Error)>? Loader { get; set; }

    public static IStoryContentCatalogue? Load(string directory, out string error)
    {
        if (Loader is null)
        {
            error = "reading a content folder is not available yet";
            return null;
        }

        var (catalogue, reason) = Loader(directory);
        error = reason;
        return catalogue;
    }
}
