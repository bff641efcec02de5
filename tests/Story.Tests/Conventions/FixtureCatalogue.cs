using ChatPhone.Story.Conventions;

namespace ChatPhone.Story.Tests.Conventions;

/// <summary>A content catalogue with a fixed list of gallery items.</summary>
internal sealed class FixtureCatalogue(params string[] galleryItems) : IStoryContentCatalogue
{
    private readonly HashSet<string> _items = new(galleryItems, StringComparer.Ordinal);

    public bool HasGalleryItem(string itemId) => _items.Contains(itemId);
}
