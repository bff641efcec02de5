namespace ChatPhone.Game.Scripts;

/// <summary>The kinds of bubble a chat window prints, as the observer hears them.</summary>
public static class BubbleKinds
{
    public const string Player = "mc";
    public const string Speaker = "speaker";
    public const string Pause = "pause";
    public const string PlayerPhoto = "photo-mc";
    public const string SpeakerPhoto = "photo-speaker";

    /// <summary>The kind of a message bubble by speaker id (0 player, 1 other party, 2 time-passed).</summary>
    public static string OfMessage(int speakerID) => speakerID switch
    {
        0 => Player,
        1 => Speaker,
        _ => Pause,
    };

    public static string OfPhoto(int speakerID) => speakerID == 0 ? PlayerPhoto : SpeakerPhoto;

    /// <summary>The observer's word for a kept bubble's kind.</summary>
    public static string Of(History.BubbleKind kind) => kind switch
    {
        History.BubbleKind.PlayerMessage => Player,
        History.BubbleKind.TimePassed => Pause,
        History.BubbleKind.PlayerPhoto => PlayerPhoto,
        History.BubbleKind.OtherPhoto => SpeakerPhoto,
        _ => Speaker,
    };
}
