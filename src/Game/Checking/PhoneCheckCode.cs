namespace ChatPhone.Game.Checking;

/// <summary>
/// The phone's findings on a script, printed as <c>CP0101</c> and up (the story language's own
/// are below 100). 101–149 need only the script; 150 and up need the content folder's manifest.
/// Never renumber one, only add; docs/authoring-guide.md lists each with its fix.
/// </summary>
public enum PhoneCheckCode
{
    NoChatsTag = 101,
    StitchChatTag = 102,
    UnknownChat = 103,
    LineKindTag = 104,
    UnknownTagKey = 105,
    TagForm = 106,
    TagValue = 107,
    KnotTopContent = 108,
    ChatNotFirst = 109,
    ChatsWithSpaces = 110,
    ContactNotKept = 111,

    UnknownGalleryItem = 150,
    UnknownContact = 151,
    ContactVariableNotBool = 152,
    ChatsNotInManifest = 153,
    ChatNotOfRoute = 154,
    ManifestRefused = 155,
}
