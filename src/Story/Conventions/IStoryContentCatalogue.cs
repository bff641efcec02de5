namespace ChatPhone.Story.Conventions;

/// <summary>
/// What the phone's content tells the convention check. The content manifest supplies it; the
/// chat names a route may use come from the script's own global <c>chats</c> tag.
/// </summary>
public interface IStoryContentCatalogue
{
    /// <summary>Whether a gallery item of this id (route key, "_", position, e.g. <c>route0_3</c>) exists.</summary>
    bool HasGalleryItem(string itemId);
}
