using ChatPhone.Game.Scripts;

namespace ChatPhone.Game.History;

/// <summary>
/// One bubble of a chat without its view: the kind, the text it shows (a message's fixed-up
/// text, a photo's gallery item id) and, for a photo, the gallery item.
/// </summary>
public readonly record struct ChatHistoryEntry(BubbleKind Kind, string Text, GalleryItemSO? Photo = null)
{
    public bool IsPhoto => Kind is BubbleKind.PlayerPhoto or BubbleKind.OtherPhoto;
}
