namespace ChatPhone.Game.Content;

/// <summary>
/// The authored part of the phone scene, as read from the content folder's manifest.json: the
/// routes and their scripts, the contact list, the chats, the gallery lists, the sounds and the
/// home-screen apps. Paths are relative to the content folder.
/// </summary>
public sealed class ContentManifest
{
    /// <summary>The manifest format this build reads.</summary>
    public const int CurrentFormatVersion = 1;

    public int FormatVersion { get; set; } = CurrentFormatVersion;

    public List<RouteEntry> Routes { get; set; } = [];

    /// <summary>The messenger's contact list, position 0 first.</summary>
    public List<ContactEntry> Contacts { get; set; } = [];

    /// <summary>One chat window per entry, in authored order.</summary>
    public List<ChatEntry> Chats { get; set; } = [];

    /// <summary>Gallery route key to its pictures in position order.</summary>
    public Dictionary<string, List<GalleryEntry>> Gallery { get; set; } = [];

    public List<SoundEntry> Sounds { get; set; } = [];

    public List<AppEntry> Apps { get; set; } = [];

    /// <summary>The progress charts with their checkpoint nodes.</summary>
    public List<ProgressChartEntry> Progress { get; set; } = [];

    /// <summary>The endings screen's tiles; position i is ending i.</summary>
    public List<EndingEntry> Endings { get; set; } = [];
}
