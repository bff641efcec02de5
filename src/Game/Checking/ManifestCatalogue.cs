using ChatPhone.Game.Content;
using ChatPhone.Game.Scripts.Maanager;

namespace ChatPhone.Game.Checking;

/// <summary>
/// What the story checker needs to know of a content manifest: its gallery items by id (route
/// key, "_", position), its contacts and its chats by route, so a name no content has is caught
/// before play.
/// </summary>
public sealed class ManifestCatalogue : IPhoneCatalogue
{
    private readonly ContentManifest _manifest;
    private readonly HashSet<string> _contacts;
    private readonly HashSet<string> _chats;
    private readonly Dictionary<string, HashSet<string>> _chatsByRoute = new(StringComparer.Ordinal);

    public ManifestCatalogue(ContentManifest manifest)
    {
        _manifest = manifest;
        _contacts = manifest.Contacts.Select(c => c.Name).ToHashSet(StringComparer.Ordinal);
        _chats = manifest.Chats.Select(c => c.ChatName).ToHashSet(StringComparer.Ordinal);
        foreach (var chat in manifest.Chats)
        {
            foreach (var route in chat.AlsoRoutes.Prepend(chat.RouteName))
            {
                if (!_chatsByRoute.TryGetValue(route, out var set))
                {
                    _chatsByRoute[route] = set = new HashSet<string>(StringComparer.Ordinal);
                }

                set.Add(chat.ChatName);
            }
        }
    }

    /// <summary>Whether the phone finds the item: the id read as the photo line is read.</summary>
    public bool HasGalleryItem(string itemId) =>
        GalleryManager.TryParseId(itemId, out var key, out var position)
        && _manifest.Gallery.TryGetValue(key, out var list) && position < list.Count;

    public bool HasContact(string name) => _contacts.Contains(name);

    public bool HasChat(string chatName) => _chats.Contains(chatName);

    public IReadOnlySet<string>? ChatsOfRoute(string route) =>
        _manifest.Routes.Any(r => r.Name == route) ? _chatsByRoute.GetValueOrDefault(route) ?? [] : null;
}
