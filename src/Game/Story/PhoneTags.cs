using ChatPhone.Game.History;

namespace ChatPhone.Game.Story;

/// <summary>
/// The phone's tag vocabulary, written once: the keys of line and script tags, their fixed
/// values, the chat-log markers built from them and the bubble words the observer hears.
/// </summary>
public static class PhoneTags
{
    public const string Speaker = "sp";
    public const string Image = "ph";
    public const string Chat = "chat";
    public const string Tutorial = "tutorial";
    public const string Contact = "contact";
    public const string DaySkip = "dayskip";
    public const string TimeSkip = "timeskip";
    public const string Ending = "ending";
    public const string Progress = "prog";

    /// <summary>The script-top tag listing the route's chats.</summary>
    public const string Chats = "chats";

    /// <summary>"sp" and "ph": the player character.</summary>
    public const string Player = "mc";

    /// <summary>"sp" and "ph": the other party of the chat.</summary>
    public const string OtherParty = "speaker";

    /// <summary>"sp": a time-passed marker.</summary>
    public const string Pause = "pause";

    /// <summary>"ph": a photo the player must first shoot with the camera.</summary>
    public const string CameraPhoto = "photo";

    public const string TutorialSetup = "setup";
    public const string TutorialFinish = "finish";

    /// <summary>"contact": hide every contact and empty this chat.</summary>
    public const string ContactClear = "clear";

    /// <summary>The observer's words for photo bubbles; messages use the speaker value.</summary>
    public const string PlayerPhotoWord = "photo-mc";
    public const string OtherPhotoWord = "photo-speaker";

    public static readonly IReadOnlySet<string> LineKeys = new HashSet<string>(StringComparer.Ordinal)
    {
        Speaker, Image, Chat, Tutorial, Contact, DaySkip, TimeSkip, Ending, Progress,
    };

    public static readonly IReadOnlySet<string> SpeakerValues = new HashSet<string>(StringComparer.Ordinal) { Player, OtherParty, Pause };

    public static readonly IReadOnlySet<string> ImageValues = new HashSet<string>(StringComparer.Ordinal) { Player, OtherParty, CameraPhoto };

    public static readonly IReadOnlySet<string> TutorialValues = new HashSet<string>(StringComparer.Ordinal) { TutorialSetup, TutorialFinish };

    /// <summary>The bubble kind a chat-log marker names ("sp"/"ph" and a speaker value); null for any other.</summary>
    public static BubbleKind? KindOfLogged(string kind, string speaker) => (kind, speaker) switch
    {
        (Speaker, Player) => BubbleKind.PlayerMessage,
        (Speaker, OtherParty) => BubbleKind.OtherMessage,
        (Speaker, Pause) => BubbleKind.TimePassed,
        (Image, Player) => BubbleKind.PlayerPhoto,
        (Image, OtherParty) => BubbleKind.OtherPhoto,
        _ => null,
    };

    /// <summary>The bubble kind printed for a speaker id (0 player, 1 other party, 2 time-passed); null for another id.</summary>
    public static BubbleKind? KindOfSpeaker(bool photo, int speakerId) => (photo, speakerId) switch
    {
        (false, 0) => BubbleKind.PlayerMessage,
        (false, 1) => BubbleKind.OtherMessage,
        (false, 2) => BubbleKind.TimePassed,
        (true, 0) => BubbleKind.PlayerPhoto,
        (true, 1) => BubbleKind.OtherPhoto,
        _ => null,
    };

    /// <summary>Whether the kind is one of the two photo bubbles.</summary>
    public static bool IsPhoto(BubbleKind kind) => kind is BubbleKind.PlayerPhoto or BubbleKind.OtherPhoto;

    /// <summary>The "sp" or "ph" of a kind's log marker.</summary>
    public static string LoggedKind(BubbleKind kind) => IsPhoto(kind) ? Image : Speaker;

    /// <summary>The speaker value of a kind's log marker.</summary>
    public static string LoggedSpeaker(BubbleKind kind) => kind switch
    {
        BubbleKind.PlayerMessage or BubbleKind.PlayerPhoto => Player,
        BubbleKind.TimePassed => Pause,
        _ => OtherParty,
    };

    /// <summary>The marker that follows a logged text: "#sp:mc", "#ph:speaker" ...</summary>
    public static string Marker(BubbleKind kind) => "#" + LoggedKind(kind) + ":" + LoggedSpeaker(kind);

    /// <summary>The observer's word for a bubble kind: "mc", "speaker", "pause", "photo-mc", "photo-speaker".</summary>
    public static string Word(BubbleKind kind) => kind switch
    {
        BubbleKind.PlayerPhoto => PlayerPhotoWord,
        BubbleKind.OtherPhoto => OtherPhotoWord,
        _ => LoggedSpeaker(kind),
    };
}
