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

    /// <summary>The heroine cards, matched to the heroines by name.</summary>
    public List<HeroineEntry> Heroines { get; set; } = [];

    /// <summary>The picture a gallery tile shows while its picture is locked.</summary>
    public string LockedPicture { get; set; } = string.Empty;

    /// <summary>The credits card's text.</summary>
    public string Credits { get; set; } = string.Empty;

    /// <summary>The credits card's links, opened in the browser.</summary>
    public List<LinkEntry> Links { get; set; } = [];
}
