namespace ChatPhone.Game.Content;

/// <summary>
/// How big a content pack may be. Far above any story a phone can hold (the shipped one has a
/// few dozen chats), these keep a broken or hostile pack from running for minutes in gigabytes:
/// past one, the manifest or script is refused with one line that names the limit.
/// </summary>
public static class ContentLimits
{
    public const long MaxManifestBytes = 8L * 1024 * 1024;
    public const long MaxScriptBytes = 4L * 1024 * 1024;
    public const int MaxRoutes = 100;
    public const int MaxChats = 500;
    public const int MaxContacts = 500;
    public const int MaxGalleryPictures = 5000;
    public const int MaxSounds = 500;
    public const int MaxApps = 100;
    public const int MaxProgressNodes = 5000;
    public const int MaxEndings = 1000;

    /// <summary>The first limit the manifest passes, as "N chats, more than the limit of 500"; null within every limit.</summary>
    public static string? Passed(ContentManifest m)
    {
        return Over(m.Routes?.Count ?? 0, MaxRoutes, "routes")
            ?? Over(m.Chats?.Count ?? 0, MaxChats, "chats")
            ?? Over(m.Contacts?.Count ?? 0, MaxContacts, "contacts")
            ?? Over(m.Gallery?.Values.Sum(l => (long)(l?.Count ?? 0)) ?? 0, MaxGalleryPictures, "gallery pictures")
            ?? Over(m.Sounds?.Count ?? 0, MaxSounds, "sounds")
            ?? Over(m.Apps?.Count ?? 0, MaxApps, "apps")
            ?? Over(m.Progress?.Sum(c => (long)(c?.Nodes?.Count ?? 0)) ?? 0, MaxProgressNodes, "progress nodes")
            ?? Over(m.Endings?.Count ?? 0, MaxEndings, "endings");
    }

    private static string? Over(long count, int limit, string what) =>
        count > limit ? $"{count} {what}, more than the limit of {limit}" : null;
}
