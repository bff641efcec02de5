namespace ChatPhone.Game.Checking;

/// <summary>What the phone's content tells the convention check; the content manifest supplies it.</summary>
public interface IPhoneCatalogue
{
    /// <summary>Whether a gallery item of this id (route key, "_", position, e.g. <c>route0_3</c>) exists.</summary>
    bool HasGalleryItem(string itemId);

    bool HasContact(string name);

    bool HasChat(string chatName);

    /// <summary>The chats the manifest gives the route; none when the manifest does not know the route.</summary>
    IReadOnlySet<string>? ChatsOfRoute(string route);
}
