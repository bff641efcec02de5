using ChatPhone.Story.Conventions;

namespace ChatPhone.Game.Content;

/// <summary>
/// What the story checker needs to know of a content manifest: the gallery items it lists, by
/// their ids (route key, "_", position), so a photo line naming no picture is caught before play.
/// </summary>
public sealed class ManifestStoryCatalogue(ContentManifest manifest) : IStoryContentCatalogue
{
    public bool HasGalleryItem(string itemId)
    {
        var separator = itemId.IndexOf('_');
        if (separator <= 0 || !int.TryParse(itemId.AsSpan(separator + 1), out var position) || position < 0)
        {
            return false;
        }

        return manifest.Gallery.TryGetValue(itemId[..separator], out var list) && position < list.Count;
    }
}
