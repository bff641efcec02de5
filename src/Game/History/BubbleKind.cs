namespace ChatPhone.Game.History;

/// <summary>The five kinds of chat bubble, one per template.</summary>
public enum BubbleKind
{
    PlayerMessage,
    OtherMessage,
    TimePassed,
    PlayerPhoto,
    OtherPhoto,
}
