using ChatPhone.Game.Scripts;
using ChatPhone.Platform.Scenes;
using ChatPhone.Platform.UI.Widgets;

namespace ChatPhone.Game.History;

/// <summary>What a chat-log rebuild needs of its chat window: where bubbles go and what they are made from.</summary>
public interface IChatBubbleHost
{
    /// <summary>The container of the bubbles, newest first; none for a window without one.</summary>
    View? BubbleList { get; }

    /// <summary>The scroll view over <see cref="BubbleList"/>; none for a window without one.</summary>
    ScrollView? BubbleScroll { get; }

    /// <summary>The template a bubble of this kind is made from; none when the window has no such template.</summary>
    View? TemplateOf(BubbleKind kind);

    /// <summary>A logged photo's picture (it is not unlocked again); none when the catalogue lacks it.</summary>
    GalleryItemSO? LoggedPicture(string key, int position);

    /// <summary>Shows the newest bubble's text in the chat's contact entry.</summary>
    void ShowPreview(string shownText);
}
